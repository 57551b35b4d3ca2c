using Golemfall.Engine;
using Golemfall.Game.Content.Scenes;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class LevelSixManagerTests : Level1Test
{
    [Fact]
    public void The_level_six_manager_starts_the_hero_further_back_and_is_the_manager_the_hero_and_the_pause_button_find()
    {
        Runtime.Scenes.Replace(new SceneDefinition("Level6", () =>
        {
            ArenaCamera.Build(InGameManager.MoveType.BossCombat);
            ArenaHud.BuildCanvas(out _);
            LevelBuilder.Managers();
            LevelBuilder.Combat();
            LevelBuilder.Manager<LevelSixInGameManager>(InGameManager.MoveType.BossCombat);
        }));
        LoadScene("Level6");

        Assert.IsType<LevelSixInGameManager>(InGameManager.instance);
        Assert.Equal(24f, PlayerController.instance!.Transform.Position.Z, 3);
        Assert.Equal(2.08f, PlayerController.instance.Transform.Position.X, 3);
        InGameCanvasController.instance!.Pause();
        Assert.Equal((true, 0f), (InGameManager.instance!.Paused, Time.TimeScale));
    }
}
