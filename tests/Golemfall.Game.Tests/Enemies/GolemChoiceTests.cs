/*
 * Measures how often each golem class picks each attack, by calling ChooseAttack thousands of
 * times and comparing the shares with a table. The choice depends on the golem's health and, for a
 * PositionGolem, on which side the hero stands, so both are set before drawing. No frame is
 * stepped between draws, and therefore no attack starts and the inputs stay fixed.
 */
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Tests.Enemies;

public sealed class GolemChoiceTests : GolemRosterTest
{
    /// <summary>
    /// Enough for the 0.025 tolerance: at a share of .5 the standard deviation is sqrt(.25 / 6000),
    /// about 0.0065, so a correct golem strays that far only very rarely.
    /// </summary>
    private const int Draws = 6000;

    /// <summary>Share of each trigger, by class, health side (maxHealth 200: 101 above half, 100 at half) and the hero's side.</summary>
    public static TheoryData<GolemKind, bool, bool, string> Odds() => new()
    {
        { GolemKind.Golem1, true, true, "attack1 .5, attack2 .5" },
        { GolemKind.Golem1, false, true, "attack3 .75, attack1 .125, attack2 .125" },
        { GolemKind.Golem2, false, true, "attack3 .75, attack1 .125, attack2 .125" },
        { GolemKind.Golem5, false, true, "attack3 .75, attack1 .125, attack2 .125" },
        { GolemKind.Golem8, true, true, "attack1 .5, attack2 .5" },
        { GolemKind.Golem3, true, true, "attack1 .5, attack2 .5" },
        { GolemKind.Golem3, false, true, "attack3 .375, attack4 .375, attack1 .125, attack2 .125" },
        { GolemKind.Golem4, false, true, "attack3 .375, attack4 .375, attack1 .125, attack2 .125" },
        { GolemKind.Golem6, true, true, "attack1 .333, attack3 .333, attack5 .333" },
        { GolemKind.Golem6, true, false, "attack2 .333, attack4 .333, attack5 .333" },
        { GolemKind.Golem6, false, true, "attack5 .8, attack1 .1, attack3 .1" },
        { GolemKind.Golem7, true, false, "attack2 .333, attack4 .333, attack5 .333" },
        { GolemKind.Golem7, false, true, "attack6 .8, attack1 .0667, attack3 .0667, attack5 .0667" },
        { GolemKind.Golem9, true, true, "attack1 .5, attack3 .5" },
        { GolemKind.Golem9, false, false, "attack5 .8667, attack2 .0667, attack4 .0667" },
        { GolemKind.Golem9N, true, false, "attack1 .5, attack3 .5" },
        { GolemKind.Golem9N, false, true, "attack5 .8, attack1 .0667, attack2 .0667, attack4 .0667" },
        { GolemKind.Golem10, true, true, "attack1 .5, attack2 .5" },
        { GolemKind.Golem10, false, true, "attack3 .8333, attack1 .0833, attack2 .0833" },
    };

    [Theory]
    [MemberData(nameof(Odds))]
    public void Each_class_chooses_its_attacks_with_the_stated_odds(GolemKind kind, bool aboveHalf, bool heroRight, string odds)
    {
        Load(kind);
        Boss.maxHealth = 200;
        Boss.Health = aboveHalf ? (ushort)101 : (ushort)100;
        // The side is written straight to the marker flag instead of moving the hero. Other golems
        // have no such flag, and their rows pass heroRight without effect.
        if (Boss is PositionGolem markers)
        {
            markers.Right = heroRight;
        }

        var counts = new Dictionary<string, int>();
        for (int i = 0; i < Draws; i++)
        {
            string chosen = Boss.ChooseAttack();
            counts[chosen] = counts.GetValueOrDefault(chosen) + 1;
        }

        // "attack3 .75, attack1 .125" becomes attack3 = 0.75 and attack1 = 0.125. The invariant
        // culture keeps the point a decimal point on machines set to another language.
        Dictionary<string, float> expected = odds.Split(", ").Select(o => o.Split(' '))
            .ToDictionary(o => o[0], o => float.Parse(o[1], System.Globalization.CultureInfo.InvariantCulture));
        // Fails on a trigger that should not come up or one that never did, and so guarantees that
        // the lookup in counts below finds its key.
        Assert.Equal(expected.Keys.Order(), counts.Keys.Order());
        foreach ((string trigger, float share) in expected)
        {
            Assert.InRange((float)counts[trigger] / Draws, share - 0.025f, share + 0.025f);
        }
    }
}
