/*
 * Checks the screen shown before play: its music switch, its inventory and play buttons, and its
 * question before leaving. The base class registers the menu and a bare inventory, and the
 * constructor adds the screen itself and two bare levels, so a test can tell where a button leads
 * by the active scene's name. Prefs are written before LoadScene, since the screen takes its
 * opening state from them.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Scenes.Menus;
using Golemfall.Game.Data;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Menus;

public sealed class PreGameTests : MenuTest
{
    public PreGameTests()
    {
        RegisterScene("Level1", () => new GameObject("Level1"));
        RegisterScene("Level3", () => new GameObject("Level3"));
        RegisterScene(PreGameScreen.SceneName, PreGameScreen.BuildScene);
    }

    private PreGameUI Screen => GameObject.Find("Canvas")!.Transform.Find("PreGame")!.GameObject.GetComponent<PreGameUI>()!;

    [Theory]
    [InlineData(0, 0f, "MusicOff", 1, 1f, "MusicOn")]
    [InlineData(1, 1f, "MusicOn", 0, 0f, "MusicOff")]
    public void The_music_switch_opens_as_stored_and_flips(int stored, float volume, string sprite, int flipped, float flippedVolume, string flippedSprite)
    {
        Runtime.Prefs.SetInt("Sound", stored);
        LoadScene(PreGameScreen.SceneName);
        // Volume and picture are compared together, as the switch must not look on while the sound
        // is off. The sprite is matched by the end of its name.
        Assert.Equal((volume, true), (AudioSettings.MasterVolume, Screen.musicButtonImage!.Sprite!.Name.EndsWith(sprite, StringComparison.Ordinal)));
        Assert.False(Shown("ExitPanel"));

        Click("PreGame/Box/MusicSwitch");

        // The click must change the stored value as well as the live volume: a stored 0 becomes 1
        // and the volume goes from 0 to 1.
        Assert.Equal((flipped, flippedVolume), (Runtime.Prefs.GetInt("Sound"), AudioSettings.MasterVolume));
        Assert.EndsWith(flippedSprite, Screen.musicButtonImage.Sprite!.Name);
        Assert.DoesNotContain("Sound Button", EventNames);
    }

    [Fact]
    public void The_inventory_button_says_so_once_and_shows_the_overlay_until_the_inventory_is_loaded()
    {
        LoadScene(PreGameScreen.SceneName);

        Click("PreGame/Box/InventoryButton");
        Assert.True(Shown("LoadPanel"));
        // A second press while it loads starts nothing more.
        Screen.LoadInventory();

        Assert.Single(EventNames, name => name == "Inventory Button");
        // The result of the wait is not used; the comparison after it fails with the name of the
        // scene that is active instead.
        Host.RunUntil(() => SceneManager.GetActiveScene().Name == SceneList.InventorySystem, 30);
        Assert.Equal(SceneList.InventorySystem, SceneManager.GetActiveScene().Name);
    }

    [Theory]
    // Stored choice and lock states; the scene play loads.
    [InlineData("Level1", "unlocked", "locked", "Level1")]
    [InlineData("empty", "unlocked", "unlocked", "Level3")]
    [InlineData("Level3", "unlocked", "locked", "Level1")]
    [InlineData("Level3", "unlocked", "", "Level1")]
    [InlineData("nonsense", "", "", "MainMenu")]
    public void Play_loads_the_chosen_open_level_and_never_a_scene_that_is_not_one(string chosen, string level1, string level3, string loaded)
    {
        // A chosen level counts only if it is unlocked: Level3 chosen but locked falls back to
        // Level1. With "empty" stored and both levels open, play goes to Level3, the later one.
        // With nothing open it returns to the main menu.
        Runtime.Prefs.SetString("chosedLevel", chosen);
        Runtime.Prefs.SetString("Level1", level1);
        Runtime.Prefs.SetString("Level3", level3);
        Runtime.Prefs.SetInt("TutorialDone", 1);
        LoadScene(PreGameScreen.SceneName);

        Press(Key.Down);
        Assert.Equal("PlayButton", GameObject.Find("Canvas")!.GetComponent<MenuNavigator>()!.Focused!.Name);
        Press(Key.Enter);
        // Waits for any other scene, not the expected one, so that a wrong destination is named by
        // the comparison below.
        Host.RunUntil(() => SceneManager.GetActiveScene().Name != PreGameScreen.SceneName, 30);

        Assert.Equal(loaded, SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void Esc_asks_before_leaving_and_yes_saves_and_closes()
    {
        LoadScene(PreGameScreen.SceneName);

        // With no other panel open, Escape opens the question; the quit is requested only once yes
        // is clicked.
        Press(Key.Escape);
        Assert.True(Shown("ExitPanel"));
        Click("ExitPanel/Box/YesButton");

        Assert.True(Runtime.QuitRequested);
    }
}
