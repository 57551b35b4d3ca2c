/*
 * Checks that a death in Level1 heals a hero carrying a vitality booster. Each test lends the
 * booster, loads the level and lands, in that order, then sets the health just before the death so
 * the share is easy to work out.
 */
using Golemfall.Game.Boosters;
using Golemfall.Engine;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Tests.LevelFlow;

namespace Golemfall.Game.Tests.Boosters;

/// <summary>Vitality boosters in Level1: a heal of their share of the current health at each death, and none from a level gone by.</summary>
public sealed class VitalityTests : Level1Test
{
    /// <summary>
    /// Looked up on each use, because a second LoadLevel brings a new hero.
    /// </summary>
    private static PlayerController Hero => PlayerController.instance!;

    /// <summary>
    /// Waits up to 1800 frames, 30 seconds at 60 a second, for the first minion.
    /// </summary>
    private Minion OneOut()
    {
        Assert.True(Host.RunUntil(() => Out.Any(), 60 * 30), "no minion came out");
        return Out.First();
    }

    [Theory]
    // booster, health before the kill, health after, the green number over the hero ("" none)
    [InlineData("VitalPotion", 50f, 52.5f, "+3")]
    [InlineData("VitalPotion", 100f, 100f, "")]
    [InlineData("VitalHeart", 50f, 51f, "+1")]
    [InlineData("KingsBloodHeart", 80f, 100f, "+20")]
    public void A_minion_death_heals_a_share_of_the_current_health_up_to_the_maximum(string booster, float before, float after, string number)
    {
        LentBoosters.Lend([booster]);
        LoadLevel();
        Land();
        Minion minion = OneOut();
        Hero.Health = before;

        minion.SetHealth(10_000f);

        // VitalPotion gives 5%: 50 gains 2.5, shown rounded as +3. At full health nothing is
        // gained and no number appears.
        Assert.Equal(after, Hero.Health, 3);
        string[] shown = EngineObject.FindObjectsOfType<FloatingNumber>().Select(n => n.text!.Content).ToArray();
        Assert.Equal(number.Length > 0, shown.Contains(number));
        Assert.DoesNotContain(shown, t => t.StartsWith('+') && t != number);
    }

    [Fact]
    public void The_golems_death_heals_too()
    {
        LentBoosters.Lend(["VitalPotion"]);
        LoadLevel();
        Land();
        Hero.Health = 40f;

        // Raising the event stands in for the whole boss fight; 5% of 40 is 2.
        Golem.instance!.onDeadEvent.Raise();

        Assert.Equal(42f, Hero.Health, 3);
    }

    [Fact]
    public void In_a_second_level_each_death_heals_once_per_booster()
    {
        LentBoosters.Lend(["VitalPotion"]);
        LoadLevel();
        Land();
        LoadLevel();
        Land();
        Assert.Single(Hero.GameObject.GetComponents<Booster>());
        Minion minion = OneOut();
        Hero.Health = 50f;

        minion.SetHealth(10_000f);

        // A handler left over from the first level would heal a second time, to 55.125.
        Assert.Equal(52.5f, Hero.Health, 3);
        Assert.Contains("VitalPotion: healed 2.5 to 52.5", Log.Lines);
    }
}
