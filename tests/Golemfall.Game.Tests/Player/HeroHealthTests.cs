/*
 * Checks how the hero takes damage, heals, dies and is reset, and how the developer switches and
 * the damage diagnostic find the hero by object name. The test framework builds a new instance for
 * each case, so the constructor loads and lands a fresh arena and the two counters start at zero.
 * Tests act through SetHealth, whose argument is damage (negative heals), then read health,
 * animator flags, the life bar and the log. Delayed effects appear only after the runtime is
 * stepped.
 */
using Golemfall.Engine;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using static Golemfall.Game.Level.InGameManager.MoveType;

namespace Golemfall.Game.Tests.Player;

public sealed class HeroHealthTests : ArenaTest
{
    private int vibrations;
    private int deathEvents;

    /// <summary>
    /// The arena is loaded before the death handler is added because the hero it hooks onto comes
    /// with the level. The vibrator is replaced first, so a vibration during loading or landing
    /// would be counted too.
    /// </summary>
    public HeroHealthTests()
    {
        Runtime.Input.Vibrator = _ => vibrations++;
        LoadArenaAndLand(EnemiesCombat);
        Hero.onDeadEvent.Add(LevelPart.Other, () => deathEvents++);
    }

    /// <summary>
    /// Expected health is 100 - earlier damage - hit * (1 - resistance), held within 0 and 100: a
    /// hit of 30 at 0.25 takes 22.5 and leaves 77.5. At resistance 100000 the product is hugely
    /// negative, so it heals up to the cap. A negative hit skips the resistance: 50 left plus 20
    /// gives 70, not 60.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.25f, 30f, 77.5f)]
    [InlineData(0f, 1f, 30f, 100f)]
    [InlineData(0f, 0f, 30f, 70f)]
    // The developer's master value turns every hit into a full heal.
    [InlineData(60f, 100000f, 30f, 100f)]
    // Healing ignores resistance and stops at the maximum.
    [InlineData(50f, 0.5f, -20f, 70f)]
    [InlineData(10f, 0f, -50f, 100f)]
    public void Resistance_removes_its_share_of_a_hit(float earlierDamage, float resistance, float hit, float expectedHealth)
    {
        Hero.SetHealth(earlierDamage);
        Hero.damageResistence = resistance;

        Hero.SetHealth(hit);

        Assert.Equal(expectedHealth, Hero.Health, 3);
    }

    /// <summary>
    /// The limit is 1, not 0: a hit of 99 leaves exactly 1 and the hero lives, while 99.5 leaves
    /// 0.5 and kills. A hit of 250 shows that health stops at 0 and the life bar with it.
    /// </summary>
    [Theory]
    [InlineData(99f, false)]
    [InlineData(99.5f, true)]
    [InlineData(100f, true)]
    [InlineData(250f, true)]
    public void The_hero_dies_below_1_health(float hit, bool dies)
    {
        Hero.SetHealth(hit);

        Assert.Equal(dies, HeroAnimator.GetBool("dead"));
        Assert.Equal(Math.Max(0f, 100f - hit), Hero.Health, 3);
        Assert.Equal(Hero.Health / Hero.maxHealth, LifeBar.FillAmount, 3);
    }

    [Fact]
    public void A_hit_on_a_live_hero_shakes_vibrates_and_hurts_but_hits_on_a_dead_hero_only_lower_health()
    {
        Hero.SetHealth(10f);
        Assert.Equal(1, vibrations);
        Assert.True(HeroAnimator.IsTriggerSet("hurt"));
        Assert.True(ShakeTriggered());

        // Takes health from 90 to 0.5, which is dead but not yet empty, so the next hit can still
        // be seen to lower it.
        Hero.SetHealth(89.5f);
        // Called for its side effect: it clears the shake triggers of the killing hit, so that the
        // later check sees only new ones.
        ShakeTriggered();
        HeroAnimator.ResetTrigger("hurt");
        Assert.Equal(0.5f, Hero.Health, 3);
        vibrations = 0;

        Hero.SetHealth(10f);

        Assert.Equal(0f, Hero.Health);
        Assert.Equal(0, vibrations);
        Assert.False(HeroAnimator.IsTriggerSet("hurt"));
        Assert.False(ShakeTriggered());
        // Longer than the 2.5 s death delay, so a second event caused by the hit on the dead hero
        // would have been counted.
        StepSeconds(3f);
        Assert.Equal(1, deathEvents);
    }

    /// <summary>
    /// The steps to 2.4 s and then 2.6 s bracket the 2.5 s delay. Reset restores health and the
    /// dead flag but does not rearm the event: the second death sets the flag, yet the count is
    /// still 1 after 5 s.
    /// </summary>
    [Fact]
    public void The_death_event_comes_once_2_5_s_after_death_and_not_after_a_reset_and_a_second_death()
    {
        Hero.SetHealth(100f);
        StepSeconds(2.4f);
        Assert.Equal(0, deathEvents);
        StepSeconds(0.2f);
        Assert.Equal(1, deathEvents);

        Hero.Reset();
        Assert.Equal(100f, Hero.Health);
        Assert.False(HeroAnimator.GetBool("dead"));
        Hero.SetHealth(100f);
        StepSeconds(5f);

        Assert.True(HeroAnimator.GetBool("dead"));
        Assert.Equal(1, deathEvents);
    }

    [Fact]
    public void A_dead_hero_does_not_slide_on_with_its_last_input()
    {
        // The axis is never released, so the input still pushes right during the 30 frames after
        // death.
        Runtime.Input.SetAxis("Horizontal", 1f);
        Steps(5);
        Hero.SetHealth(100f);
        // One frame passes before the position is noted, so only movement after that frame counts
        // as sliding.
        Runtime.Step(Frame);
        float x = Hero.Transform.Position.X;

        Steps(30);

        Assert.Equal(x, Hero.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(true, "se hizo master", "Boton de master")]
    [InlineData(false, "se hizo noob", "Boton de noob")]
    public void The_developer_switches_change_the_hero_named_PlayerController(bool master, string heroLine, string buttonLine)
    {
        var switches = new GameObject("Switches").AddComponent<MasterNoob>();
        // Starts from the opposite value, so the switch has to change it for the check to pass.
        Hero.damageResistence = master ? 0f : 100000f;

        if (master)
        {
            switches.YaEresMaestro();
        }
        else
        {
            switches.YaEresNoob();
        }

        Assert.Equal(master ? 100000f : 0f, Hero.damageResistence);
        // Keeps only these two lines and compares them in order: the hero's own line must come
        // before the button's.
        Assert.Equal(new[] { heroLine, buttonLine }, Log.Lines.Where(l => l == heroLine || l == buttonLine));
    }

    [Fact]
    public void The_developer_switches_log_and_do_nothing_when_no_object_is_named_PlayerController()
    {
        Hero.GameObject.Name = "Someone";
        var switches = new GameObject("Switches").AddComponent<MasterNoob>();

        switches.YaEresMaestro();
        switches.YaEresNoob();

        Assert.Equal(0f, Hero.damageResistence);
        Assert.DoesNotContain("se hizo master", Log.Lines);
        Assert.Contains("Boton de master: no hero on an object named PlayerController", Log.Lines);
        Assert.Contains("Boton de noob: no hero on an object named PlayerController", Log.Lines);
    }

    /// <summary>
    /// DamageUI looks for the name exactly as spelled here. With a match it logs the bare health,
    /// 100 - 30 = 70; a hero under the other name counts as missing.
    /// </summary>
    [Theory]
    [InlineData("ThePalyerController", "70")]
    [InlineData("PlayerController", "DamageUI found no hero on an object named ThePalyerController")]
    public void The_damage_diagnostic_logs_the_health_of_the_hero_on_its_named_object(string heroName, string expectedLine)
    {
        Hero.GameObject.Name = heroName;
        Hero.SetHealth(30f);

        new GameObject("Diagnostic").AddComponent<DamageUI>();
        Runtime.Step(Frame);

        Assert.Contains(expectedLine, Log.Lines);
    }

    private Engine.UI.Image LifeBar => Level.InGameCanvasController.instance!.playerLifeBar!;

    /// <summary>
    /// Reading also resets: any of the three shake triggers counts, and all are cleared, so a
    /// second call returns false unless a new shake came in between.
    /// </summary>
    private bool ShakeTriggered()
    {
        Animator shake = GameObject.FindWithTag("ScreenShake")!.GetComponent<Animator>()!;
        bool any = shake.IsTriggerSet("shake") || shake.IsTriggerSet("shake02") || shake.IsTriggerSet("shake03");
        shake.ResetTrigger("shake");
        shake.ResetTrigger("shake02");
        shake.ResetTrigger("shake03");
        return any;
    }
}
