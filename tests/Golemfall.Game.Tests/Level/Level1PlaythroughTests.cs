/*
 * Lets the bot play the first level from its opening until the golem has been presented, then
 * checks the state it got there in. The run stops before the golem's fight is decided, so only the
 * waves and the cinematic events are judged.
 */
using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class Level1PlaythroughTests : Level1Test
{
    /// <summary>
    /// 14,400 frames at most.
    /// </summary>
    private const int FrameLimit = 60 * 60 * 4;

    [Fact]
    public void The_bot_plays_Level1_from_the_opening_fall_through_every_wave_to_the_boss_presentation()
    {
        LoadLevel();
        Host.Script = new AutoPlayer().Drive;

        // The golem being awake is not enough: its presentation must be over too, or the last
        // event would be missing from the list below.
        bool presented = Host.RunUntil(() => Golem.instance!.IsAwake && !CinemaMaker.onEvent, FrameLimit);

        InGameCanvasController hud = InGameCanvasController.instance!;
        Assert.True(presented, $"still {hud.basicAmount} minions to beat in wave {Spawner.wave}; hero health {PlayerController.instance!.Health}");
        Assert.Equal(0, hud.basicAmount);
        Assert.True(PlayerController.instance!.Health > 0f);
        // Pins both the order of the events and the cinema flag as each was raised.
        Assert.Equal(new[] { "onStartEvent True", "onStartFinished False", "onBossPresentation True", "onBossPresentationFinished False" }, Events);
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Equal(3, Log.Lines.Count(l => l.StartsWith("Enemies defeated: ")));
    }
}
