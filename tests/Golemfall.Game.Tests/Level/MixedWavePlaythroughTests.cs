/*
 * Lets the automatic player fight through the mixed-wave level and checks that the HUD's three
 * counters run down to zero before the boss appears. The counters are read once after the load and
 * again when the golem's presentation is over.
 */
using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class MixedWavePlaythroughTests : Level1Test
{
    /// <summary>
    /// 18,000 frames, which is five minutes at 60 frames per second.
    /// </summary>
    private const int FrameLimit = 60 * 60 * 5;

    [Fact]
    public void The_bot_beats_a_wave_of_all_three_kinds_and_each_kind_is_counted_down_to_the_boss()
    {
        LoadScene(LevelRecipes.MixedWaves.Scene);
        InGameCanvasController hud = InGameCanvasController.instance!;
        Assert.Equal((3, 2, 2), (hud.basicAmount, hud.intermediateAmount, hud.tankAmount));
        Assert.Equal(("2", "2"), (hud.intermediateCount!.Content, hud.tankCount!.Content));
        Host.Script = new AutoPlayer().Drive;

        // Both conditions are needed: the golem is already awake while its presentation still
        // runs.
        bool presented = Host.RunUntil(() => Golem.instance!.IsAwake && !CinemaMaker.onEvent, FrameLimit);

        Assert.True(presented, $"left: {hud.basicAmount} basic, {hud.intermediateAmount} patrollers, {hud.tankAmount} tanks; hero health {PlayerController.instance!.Health}");
        Assert.Equal((0, 0, 0), (hud.basicAmount, hud.intermediateAmount, hud.tankAmount));
        Assert.IsType<MinionPila>(Spawner.intermediateEnemiesPool!.poolObjects[0]);
        Assert.IsType<MinionTank>(Spawner.advancedEnemiesPool!.poolObjects[0]);
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }
}
