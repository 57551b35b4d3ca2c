/*
 * Checks what the golems' special attacks switch on, and that they switch it off again however the
 * special ends. The tests call the DoFinal and FinishFinal methods directly instead of playing the
 * animation, so each controls the moment a special starts and finishes. Load supplies an awake
 * golem that starts nothing by itself, and the tests set attaking by hand to stand for an attack
 * in progress. Run then carries time past the delay, if there is one, between a special's finish
 * and the clearing of ulti and attaking.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Tests.Enemies;

public sealed class GolemBigMoveTests : GolemRosterTest
{
    /// <summary>
    /// Seconds that ulti and attaking stay on after FinishFinal. A tail of 0 means FinishFinal has
    /// ended the attack by the time it returns.
    /// </summary>
    public static TheoryData<GolemKind, float> Tails() => new()
    {
        { GolemKind.Golem1, 0.5f }, { GolemKind.Golem3, 0.5f }, { GolemKind.Golem5, 0f }, { GolemKind.Golem6, 0f },
        { GolemKind.Golem7, 0f }, { GolemKind.Golem8, 0f }, { GolemKind.Golem9, 0f }, { GolemKind.Golem9N, 0f }, { GolemKind.Golem10, 0f },
    };

    [Theory]
    [MemberData(nameof(Tails))]
    public void The_special_spins_toward_the_heros_side_and_ends_after_its_tail(GolemKind kind, float tail)
    {
        Load(kind);
        // The golem faces +z, so a hero at x = -20 is on its left and the heading has to fall,
        // which gives the minus sign expected below.
        Hero.Transform.Position = new Vector3(-20f, 0f, 1f);
        Boss.attaking = true;

        Boss.DoFinal();
        Assert.Equal((true, true, true), (Boss.turn, Boss.ulti, Boss.final!.ActiveSelf));
        Assert.True(Boss.ultiPart!.IsPlaying);
        Assert.Equal(-Boss.SpinStep, MathF.Round(NextTurn(), 3));
        Boss.FinishFinal();
        Assert.False(Boss.final.ActiveSelf);
        // Read before any frame is stepped: with a tail of 0.5 both flags must still be on, with a
        // tail of 0 they may not both be.
        Assert.Equal(tail > 0f, Boss.ulti && Boss.attaking);
        Run(tail + 0.05f);

        Assert.Equal((false, false), (Boss.ulti, Boss.attaking));
    }

    [Fact]
    public void The_second_golems_special_opens_both_side_blasts_without_spinning_and_ends_half_a_second_after_its_finish()
    {
        Load(GolemKind.Golem2);
        var second = (Golem2)Boss;
        second.attaking = true;

        second.DoFinal();
        Assert.Equal((true, true, false), (second.finalRight!.ActiveSelf, second.finalLeft!.ActiveSelf, second.ulti));
        second.FinishFinal();
        // The blasts close inside the finish call, while attaking outlives it by half a second.
        Assert.Equal((false, false, true), (second.finalRight.ActiveSelf, second.finalLeft.ActiveSelf, second.attaking));
        Run(0.55f);

        Assert.False(second.attaking);
    }

    [Fact]
    public void The_fourth_golems_spin_ends_a_second_after_its_finish_and_its_blast_ends_at_once()
    {
        Load(GolemKind.Golem4);
        var fourth = (Golem4)Boss;
        fourth.attaking = true;
        fourth.DoFinal1();
        fourth.FinishFinal1();
        // The two runs bracket the one-second tail: 0.9 s after the finish the spin is still on,
        // and at 0.9 + 0.15 = 1.05 s it is off.
        Run(0.9f);
        Assert.Equal((true, true, false), (fourth.ulti, fourth.attaking, fourth.final1!.ActiveSelf));
        Run(0.15f);
        Assert.Equal((false, false), (fourth.ulti, fourth.attaking));

        // The first special's end cleared attaking, so it is set again to show that FinishFinal2
        // clears it without a frame passing.
        fourth.attaking = true;
        fourth.DoFinal2();
        Assert.Equal((true, false), (fourth.final2!.ActiveSelf, fourth.ulti));
        fourth.FinishFinal2();

        Assert.Equal((false, false), (fourth.final2.ActiveSelf, fourth.attaking));
    }

    [Fact]
    public void The_tenth_golems_rain_gathers_then_falls_over_the_arena_and_its_finish_turns_it_back()
    {
        Load(GolemKind.Golem10);
        var tenth = (Golem10)Boss;
        AttackFuegoGolem10 rain = tenth.fireRain!;

        tenth.DoFinal2();
        // Juntar brings the balls together at InitPos, then Fire spreads them at height Y between
        // Xmin and Xmax. No frame runs in between, so the positions read are those the two calls
        // set.
        rain.Juntar();
        Assert.All(rain.FireBalls, b => Assert.Equal(rain.InitPos!.Position, b.Transform.Position));
        rain.Fire();
        Assert.All(rain.FireBalls, b => Assert.True(b.ActiveSelf && b.Transform.Position.Y == rain.Y
            && b.Transform.Position.X >= rain.Xmin && b.Transform.Position.X <= rain.Xmax));
        Assert.Equal((true, false), (tenth.final2!.ActiveSelf, tenth.turn));
        tenth.FinishFinal2();

        Assert.Equal((false, true, false), (tenth.final2.ActiveSelf, tenth.turn, tenth.attaking));
    }

    /// <summary>
    /// The text picks the branch in the test: "felled" kills the golem, and the other value kills
    /// the hero.
    /// </summary>
    public static TheoryData<GolemKind, string> Endings() => new()
    {
        { GolemKind.Golem1, "felled" }, { GolemKind.Golem2, "felled" }, { GolemKind.Golem4, "felled" },
        { GolemKind.Golem10, "felled" }, { GolemKind.Golem10, "hero down" }, { GolemKind.Golem7, "hero down" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_golem_felled_or_a_hero_down_in_the_middle_of_a_special_leaves_nothing_on_or_spinning(GolemKind kind, string ending)
    {
        Load(kind);
        Boss.attaking = true;

        if (ending == "felled")
        {
            StartEverySpecial();
            // More than a ushort health can hold (65,535), so one hit fells a golem of whatever
            // kind.
            Boss.SetHealth(100_000f);
            Runtime.Step(Frame);
        }
        else
        {
            // The hero's death is told 2.5 s after it falls: the specials start just before.
            Hero.SetHealth(100_000f);
            // 2.3 + 0.4 = 2.7 s, so the specials have been running for about 0.2 s when the news
            // of the death arrives at 2.5 s.
            Run(2.3f);
            StartEverySpecial();
            Run(0.4f);
        }

        Assert.False(Boss.ulti);
        Assert.DoesNotContain(Boss.GameObject.GetComponentsInChildren<Transform>().Select(t => t.GameObject),
            g => g.ActiveSelf && g.Name is "Final" or "Final1" or "Final2" or "FinalRight" or "FinalLeft" or "FireBall");
        Assert.DoesNotContain(Boss.GameObject.GetComponentsInChildren<ParticleSystem>(), p => p.GameObject.Name.StartsWith("UltiPart") && p.IsPlaying);
        // For a golem that is not a Golem10 the cast gives null, and the empty array lets the
        // check pass.
        Assert.All(((Boss as Golem10)?.fireRain?.FireBalls ?? Array.Empty<GameObject>()), b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void A_golem_felled_while_its_spin_winds_down_stays_as_it_fell()
    {
        Load(GolemKind.Golem1);
        Boss.attaking = true;
        Boss.DoFinal();
        Boss.FinishFinal();

        Boss.SetHealth(100_000f);
        // Runs past the 0.5 s tail. Had the tail still completed, it would have cleared attaking,
        // so attaking staying true shows that the fall cut it short.
        Run(0.6f);

        Assert.Equal((false, true, true), (Boss.ulti, Boss.attaking, Boss.stunned));
    }

    private void StartEverySpecial()
    {
        // Golem4 and Golem10 have two specials each, and both are started so that the ending has
        // to clean up after both. The rain is fired by hand to have its balls out as well.
        switch (Boss)
        {
            case Golem4 fourth:
                fourth.DoFinal1();
                fourth.DoFinal2();
                break;
            case Golem10 tenth:
                tenth.DoFinal();
                tenth.DoFinal2();
                tenth.fireRain!.Fire();
                break;
            default:
                Boss.DoFinal();
                break;
        }
    }
}
