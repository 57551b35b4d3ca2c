/*
 * Checks that scene names, their positions in the registered list and SceneList's constants agree,
 * since scenes are loaded by number as well as by name. The constructor registers the game's
 * scenes in the test's runtime before each case; the last test adds a placeholder scene to them.
 */
using Golemfall.Engine;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Scenes;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Content;

public sealed class SceneListTests : RuntimeTest
{
    public SceneListTests() => GameScenes.Register(Runtime.Scenes);

    [Theory]
    [InlineData("MainMenu", SceneList.MainMenuIndex)]
    [InlineData("PlayerSelector", SceneList.PlayerSelectorIndex)]
    [InlineData("InventorySystem", SceneList.InventorySystemIndex)]
    [InlineData("Level1", 3)]
    [InlineData("Level10", 12)]
    [InlineData("TutorialLevel", 13)]
    [InlineData("VideoLvl5After", 14)]
    [InlineData("Final", 15)]
    public void Production_scenes_sit_at_the_build_indices_the_game_loads_them_by(string name, int index)
    {
        Assert.Equal(index, Runtime.Scenes.IndexOf(name));
        Assert.Equal(SceneList.Production[index], name);
    }

    [Fact]
    public void Development_scenes_come_after_every_production_scene()
    {
        foreach (string name in new[] { "Showcase", "Arena", "Gallery" })
        {
            // An index of -1 for an unregistered name fails here as well, so this also proves that
            // the three scenes exist.
            Assert.True(Runtime.Scenes.IndexOf(name) >= SceneList.Production.Count, name);
        }
        Assert.Equal(SceneList.LevelIndex(10), Runtime.Scenes.IndexOf(SceneList.LastLevel));
    }

    [Fact]
    public void A_scene_not_built_yet_says_so_and_returns_to_the_scene_that_loaded_it()
    {
        Runtime.Scenes.Register(PlaceholderScene.For("Nowhere"));
        LoadScene("Gallery");
        SceneManager.LoadScene("Nowhere");
        // Two frames are stepped so that the move to Nowhere and the return to Gallery are both
        // done before the asserts.
        Runtime.Step(Frame);
        Runtime.Step(Frame);

        Assert.Equal("Gallery", SceneManager.GetActiveScene().Name);
        Assert.Contains("No scene \"Nowhere\" yet; Gallery starts over", Log.Lines);
    }
}
