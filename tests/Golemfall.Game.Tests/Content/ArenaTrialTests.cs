/*
 * Sets a trial on the static ArenaScene.Trial, builds the arena and lets the bot play until the
 * HUD shows an outcome or a frame limit runs out. Because the scene is built from that static, a
 * trial has to be chosen before LoadArena; the G key test instead lets key presses choose it and
 * rebuild. One lazily made HeadlessHost carries the bot's script and runs the frames. Fights are
 * judged from the HUD, the golem or the wave counters, and the log must hold nothing above Info
 * level.
 */
using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Tests.Player;

namespace Golemfall.Game.Tests.Content;

/// <summary>The arena's trials: any golem class or minion kind put in front of the hero, and the bot fighting it.</summary>
public sealed class ArenaTrialTests : ArenaTest
{
    /// <summary>
    /// 36,000 frames, ten minutes at 60 a second: a fight that reaches no outcome fails here
    /// instead of running on for ever.
    /// </summary>
    private const int FrameLimit = 60 * 600;

    public ArenaTrialTests() => SkillResources.Register(Runtime.Resources);

    /// <summary>
    /// The string goes to ForGolem and the kind is what must appear. "9n" is lower case while the
    /// trial's own name ends in "9N", so the lookup has to accept both spellings.
    /// </summary>
    public static TheoryData<string, GolemKind> Golems() => new()
    {
        { "1", GolemKind.Golem1 }, { "2", GolemKind.Golem2 }, { "3", GolemKind.Golem3 }, { "4", GolemKind.Golem4 },
        { "5", GolemKind.Golem5 }, { "6", GolemKind.Golem6 }, { "7", GolemKind.Golem7 }, { "8", GolemKind.Golem8 },
        { "9", GolemKind.Golem9 }, { "9n", GolemKind.Golem9N }, { "10", GolemKind.Golem10 },
    };

    [Theory]
    [MemberData(nameof(Golems))]
    public void The_bot_fights_each_golem_of_the_arena_to_its_knock_out_and_the_golem_fights_back(string number, GolemKind kind)
    {
        ArenaScene.Trial = ArenaTrial.ForGolem(number)!;
        LoadArena(InGameManager.MoveType.EnemiesCombat);
        Golem golem = Golem.instance!;
        // The golem's class must be named exactly as its enum member, so "9n" has to bring out a
        // Golem9N.
        Assert.Equal(kind.ToString(), golem.GetType().Name);
        Assert.Empty(UnityObjects<TrainingTarget>());
        Host().Script = new AutoPlayer().Drive;

        Assert.True(Host().RunUntil(() => InGameCanvasController.instance!.OutcomeShown, FrameLimit),
            $"{kind}: golem health {golem.Health}, awake {golem.IsAwake}");

        Assert.True(InGameCanvasController.instance!.passed, $"{kind} felled the hero");
        Assert.True(golem.stunned && golem.rewarded);
        // An attack came to its end at least once after the golem woke.
        Assert.True(golem.timeAttack > 10f, $"{kind} never finished an attack");
        // Comparing messages rather than a count makes a failure print what was logged.
        Assert.Empty(Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message));
        Assert.False(Runtime.Prefs.HasKey(""));
    }

    [Theory]
    [InlineData("patrollers")]
    [InlineData("tanks")]
    public void A_minion_trial_ends_in_a_victory_once_its_waves_are_down_with_no_boss_announcement(string name)
    {
        ArenaScene.Trial = ArenaTrial.All.Single(t => t.Name == name);
        LoadArena(InGameManager.MoveType.EnemiesCombat);
        InGameCanvasController hud = InGameCanvasController.instance!;
        int presentations = 0;
        // Subscribed after the load, so it counts presentations raised from here on, during the
        // fight itself.
        CinemaMaker.onBossPresentation.Add(LevelPart.Other, () => presentations++);
        bool announced = false;
        Host().Script = new AutoPlayer().Drive;

        Assert.True(Host().RunUntil(() =>
        {
            // Sampled in each frame before the outcome is returned, since a text that shows and
            // hides again mid-fight would escape a single check at the end.
            announced |= hud.kuanchiText!.ActiveSelf;
            return hud.OutcomeShown;
        }, FrameLimit), $"{name}: no outcome");

        Assert.True(hud.passed, $"{name} felled the hero");
        Assert.Equal((0, 0, 0), (hud.basicAmount, hud.intermediateAmount, hud.tankAmount));
        Assert.Equal((0, false), (presentations, announced));
        Assert.Empty(Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message));
        Assert.False(Runtime.Prefs.HasKey(""));
    }

    /// <summary>
    /// One below the roster, one above it, an unknown suffix, and the class name in place of the
    /// number.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("11")]
    [InlineData("9M")]
    [InlineData("Golem1")]
    public void A_golem_number_outside_the_roster_names_no_trial(string number) => Assert.Null(ArenaTrial.ForGolem(number));

    [Fact]
    public void G_builds_the_arena_again_with_the_next_trial_the_dummies_each_golem_in_level_order_then_each_minion_kind()
    {
        LoadArenaAndLand(InGameManager.MoveType.EnemiesCombat);
        Assert.NotEmpty(UnityObjects<TrainingTarget>());
        var seen = new List<string>();

        // The arena starts on the dummies and there are fourteen trials, so the fourteenth press
        // must come round to the dummies again.
        for (int press = 0; press < ArenaTrial.All.Count; press++)
        {
            Press(Key.G);
            seen.Add(ArenaScene.Trial.Name);
            // Read anew after each rebuild; on the dummies it must be null, so no golem from an
            // earlier trial may linger in the static.
            string? golem = Golem.instance?.GetType().Name;
            switch (ArenaScene.Trial.Name)
            {
                case "patrollers":
                    RunUntilOut(() => EnemySpawnManager.instance!.intermediateEnemiesPool);
                    break;
                case "tanks":
                    RunUntilOut(() => EnemySpawnManager.instance!.advancedEnemiesPool);
                    break;
                case "dummies":
                    Assert.Null(golem);
                    Assert.NotEmpty(UnityObjects<TrainingTarget>());
                    break;
                default:
                    // Cuts the prefix off the trial's name: "golem 9N" gives "9N", which makes the
                    // class name "Golem9N".
                    Assert.Equal("Golem" + ArenaScene.Trial.Name["golem ".Length..], golem);
                    break;
            }
        }

        Assert.Equal(new[] { "golem 1", "golem 2", "golem 3", "golem 4", "golem 5", "golem 6", "golem 7", "golem 8", "golem 9", "golem 9N", "golem 10",
            "patrollers", "tanks", "dummies" }, seen);
    }

    private HeadlessHost? host;

    /// <summary>
    /// Made on first use and then kept, so the script set through one call is still there when a
    /// later call runs the frames.
    /// </summary>
    private HeadlessHost Host() => host ??= new HeadlessHost(Runtime, Frame);

    /// <summary>
    /// Holds the key for one frame and releases it for another; without the released frame the next
    /// call would look like the same press held down.
    /// </summary>
    private void Press(Key key)
    {
        Runtime.Input.SetKey(key, true);
        Runtime.Step(Frame);
        Runtime.Input.SetKey(key, false);
        Runtime.Step(Frame);
    }

    private void RunUntilOut(Func<Golemfall.Game.Pools.PoolSystem?> pool)
    {
        // The pool is fetched again in each frame, and a missing pool counts as "not out yet"
        // because null == true is false. The wait is 1,800 frames at most.
        bool Out() => pool()?.poolObjects.Any(m => m.GameObject.ActiveSelf) == true;
        Assert.True(Host().RunUntil(Out, 60 * 30), $"no minion of {ArenaScene.Trial.Name} came out");
    }

    private static List<T> UnityObjects<T>() where T : class => EngineObject.FindObjectsOfType<T>();
}
