/*
 * Registers a level-six scene made from a changed copy of the level-one recipe, loads it, and
 * checks the manager's type and the hero's start position. It then pauses through the HUD to show
 * that the HUD reaches that same manager.
 */
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class LevelSixManagerTests : Level1Test
{
    [Fact]
    public void The_level_six_manager_starts_the_hero_further_back_and_is_the_manager_the_hero_and_the_pause_button_find()
    {
        // Level six is not in the level table yet: its manager on the arena's ground, in the boss mode.
        LevelRecipe sixth = LevelRecipes.Level1 with
        {
            Scene = "Level6", Mode = InGameManager.MoveType.BossCombat, Manager = ManagerKind.LevelSix,
            Waves = Array.Empty<WaveInfo>(), Golem = null, Unlock = null,
        };
        // Must run before the load below, which looks the scene up by this name.
        Runtime.Scenes.Replace(new SceneDefinition(sixth.Scene, () => LevelScene.Build(sixth)));
        LoadScene("Level6");

        Assert.IsType<LevelSixInGameManager>(InGameManager.instance);
        Assert.Equal(24f, PlayerController.instance!.Transform.Position.Z, 3);
        Assert.Equal(2.08f, PlayerController.instance.Transform.Position.X, 3);
        InGameCanvasController.instance!.Pause();
        // Checking the time scale as well as the flag shows that the pause really stops the game.
        Assert.Equal((true, 0f), (InGameManager.instance!.Paused, Time.TimeScale));
    }
}
