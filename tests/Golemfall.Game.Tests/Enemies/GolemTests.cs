/*
 * Follows one golem through sleep, waking, damage, death and its choice of attacks. The
 * constructor builds a scene without a hero and counts death events, and since xUnit creates the
 * class anew for each test, the count starts at zero. Tests that need a fighting golem call
 * WakeAndFight, while others call Revive and cut in before the five seconds of waking are over.
 * Timed behaviour is checked by running to just before and just after the expected moment.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>The rock golem alone with the player's data and a HUD holding the boss bar; no spawner, so the tests wake it.</summary>
public sealed class GolemTests : RuntimeTest
{
    /// <summary>
    /// Chosen for easy sums: half is exactly 100, and 120 damage leaves 80, or 0.4 of the bar.
    /// </summary>
    private const ushort MaxHealth = 200;

    private int deaths;

    public GolemTests()
    {
        RegisterScene("Boss", () =>
        {
            new GameObject("PlayerData").AddComponent<PlayerData>();
            InGameCanvasController hud = new GameObject("Canvas").AddComponent<InGameCanvasController>();
            var panel = new GameObject("EnemyLifeFrame");
            var bar = new GameObject("EnemyLifeBar");
            bar.Transform.SetParent(panel.Transform);
            hud.enemyLifeBar = bar.AddComponent<Image>();
            panel.SetActive(false);
            Golem1 golem = RockGolem.Build(Vector3.Zero, Palette.Rock, Color.White, LevelRecipes.Level1.Golem!.Stats);
            // Set after Build to replace the level's values, so the sums below do not depend on
            // level data.
            golem.maxHealth = MaxHealth;
            golem.reward = 100;
            golem.expReward = 50;
        });
        LoadScene("Boss");
        Golem.onDeadEvent.Add(LevelPart.Other, () => deaths++);
    }

    private Golem Golem => Golem.instance!;

    private PlayerData Data => PlayerData.instance!;

    /// <summary>
    /// The panel around the bar, which the golem switches on when it starts to fight and off when
    /// it falls.
    /// </summary>
    private GameObject BarPanel => Golem.lifeBarUI!;

    private void Run(float seconds) => new HeadlessHost(Runtime, Frame).RunSeconds(seconds);

    private void WakeAndFight()
    {
        Golem.Revive();
        Run(5.1f);
    }

    [Fact]
    public void It_sleeps_then_wakes_with_full_health_and_fights_five_seconds_later_with_its_bar_shown()
    {
        // A sleeping golem has no health and counts as stunned, which is different from a dead
        // one: no reward has been paid and no death reported.
        Assert.Equal((false, true, 0), (Golem.revived, Golem.stunned, (int)Golem.Health));
        Assert.True(Golem.stars!.ActiveSelf);

        Golem.Revive();
        Assert.Equal((true, true, MaxHealth), (Golem.revived, Golem.stunned, Golem.Health));
        Assert.False(Golem.stars.ActiveSelf);
        Assert.True(Golem.anim!.GetBool("show"));
        Run(4.9f);
        Assert.True(Golem.stunned);
        Assert.False(BarPanel.ActiveSelf);

        // Lands 4.9 s into waking; the next 0.2 s carry the golem past the five-second mark.
        Golem.SetHealth(30f);
        Run(0.2f);
        // Damage taken while waking is wiped out when it stands up.
        Assert.Equal((false, MaxHealth), (Golem.stunned, Golem.Health));
        Assert.True(BarPanel.ActiveSelf);
        Assert.Equal(1f, Golem.lifeBar!.FillAmount);
    }

    /// <summary>
    /// Positive amounts are damage and negative ones heal, so -40 lifts the health from 0 to 40.
    /// The getHit trigger is set by the heal but not by the ignored hits.
    /// </summary>
    [Theory]
    [InlineData(25f, 0, false)]
    [InlineData(1000f, 0, false)]
    [InlineData(-40f, 40, true)]
    public void Hits_on_the_sleeping_golem_change_nothing_and_heals_raise_it_without_waking_it(float amount, int health, bool flinches)
    {
        Golem.SetHealth(amount);

        Assert.Equal(health, Golem.Health);
        Assert.Equal((false, true), (Golem.revived, Golem.stunned));
        Assert.Equal(flinches, Golem.anim!.IsTriggerSet("getHit"));
        Assert.Equal((0u, 0u), (Data.Exp, Data.Coins));
        // Longer than the 2.5 s death delay, so a death started by the hit would have been
        // counted.
        Run(3f);
        Assert.Equal(0, deaths);
    }

    [Fact]
    public void The_killing_blow_pays_at_once_and_the_death_event_comes_once_two_and_a_half_seconds_later()
    {
        WakeAndFight();
        Golem.SetHealth(120f);
        Assert.Equal(0.4f, Golem.lifeBar!.FillAmount, 3);

        // 500 kills the golem, which has 80 left. The further hit and the extra SendDeadInfo must
        // neither pay the reward nor report the death again.
        Golem.SetHealth(500f);
        Golem.SetHealth(10f);
        Golem.StartCoroutine(Golem.SendDeadInfo());

        Assert.Equal((50u, 100u), (Data.Exp, Data.Coins));
        Assert.Equal((true, 0), (Golem.stunned, (int)Golem.Health));
        Assert.True(Golem.anim!.GetBool("death"));
        Assert.True(Golem.stars!.ActiveSelf);
        Assert.False(BarPanel.ActiveSelf);
        // 2.4 s is just before the event and 2.4 + 0.2 = 2.6 s just after it; the 3 s that follow
        // would reveal a second one.
        Run(2.4f);
        Assert.Equal(0, deaths);
        Run(0.2f);
        Assert.Equal(1, deaths);
        Run(3f);
        Assert.Equal(1, deaths);
        Assert.Equal((50u, 100u), (Data.Exp, Data.Coins));
        Assert.True(Golem.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_golem_felled_while_it_wakes_up_stays_down()
    {
        Golem.Revive();
        Run(1f);
        Golem.SetHealth(1000f);
        // Seven seconds after Revive, which is past the end of waking. Standing up normally
        // restores full health and shows the bar, and neither may happen to a golem that has
        // fallen.
        Run(6f);

        Assert.Equal((true, 0), (Golem.stunned, (int)Golem.Health));
        Assert.False(BarPanel.ActiveSelf);
        Assert.True(Golem.anim!.GetBool("death"));
        Assert.Equal(1, deaths);
        Assert.Equal(100u, Data.Coins);
    }

    [Fact]
    public void A_second_golem_destroys_itself_and_the_first_keeps_the_instance()
    {
        Golem first = Golem;
        Golem1 second = RockGolem.Build(Vector3.One, Palette.Rock, Color.White, LevelRecipes.Level1.Golem!.Stats);
        // The duplicate needs a frame to remove itself.
        Runtime.Step(Frame);

        Assert.Same(first, Golem.instance);
        Assert.True(second.IsDestroyed);
    }

    /// <summary>
    /// At 101 of 200 no whirl is allowed. At 100 a share of .75 gives about 75 in 100 rounds, and
    /// 60 to 90 leaves room for chance.
    /// </summary>
    [Theory]
    [InlineData(101, 0, 0, 3f, 7f)]
    [InlineData(100, 60, 90, 2f, 5f)]
    public void The_first_golem_mostly_whirls_at_or_below_half_health_and_waits_less_between_attacks(
        ushort health, int whirlsAtLeast, int whirlsAtMost, float shortest, float longest)
    {
        WakeAndFight();
        var golem = (Golem1)Golem;
        golem.Health = health;
        var chosen = new Dictionary<string, int>();
        for (int i = 0; i < 100; i++)
        {
            // Puts the golem back to an idle state with an attack due, so that each round is a
            // fresh choice.
            golem.anim!.Play("Idle");
            golem.attaking = false;
            golem.timeDelay = -1f;
            // Physics steps are longer than frames: some frames have none.
            for (int step = 0; step < 4 && !golem.attaking; step++)
            {
                Runtime.Step(Frame);
            }
            // One more frame lets the animator enter the state that the attack triggered before
            // its name is read.
            Runtime.Step(Frame);
            string state = golem.anim.CurrentStateName;
            chosen[state] = chosen.GetValueOrDefault(state) + 1;
            golem.FinishAttack();
            Assert.InRange(golem.timeDelay, shortest, longest);
        }

        Assert.InRange(chosen.GetValueOrDefault("Attack3"), whirlsAtLeast, whirlsAtMost);
        // At or below half health these two have a share of .125 each, about 12 in 100, so more
        // than 5 is a low bar that still proves both occur.
        Assert.True(chosen.GetValueOrDefault("Attack1") > 5 && chosen.GetValueOrDefault("Attack2") > 5, string.Join(", ", chosen));
        // A round in which no attack began would have been counted under another state, such as
        // Idle, and the sum would fall short of 100.
        Assert.Equal(100, chosen.Where(c => c.Key.StartsWith("Attack", StringComparison.Ordinal)).Sum(c => c.Value));
    }
}
