/*
 * Checks the main menu's level map: choosing a level, the lock and done marks, and the play
 * button. Each test stores its level values through Returning, then opens the map with
 * ReturnToMenu, and only then taps or calls the menu. The choice is read back from the chosedLevel
 * preference, the answer to the player from the message box.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Menus;

public sealed class LevelMapTests : MenuTest
{
    /// <summary>
    /// No choice is stored as the word "empty", not as an empty string.
    /// </summary>
    private string Chosen => Runtime.Prefs.GetString("chosedLevel");

    private string MessageText => Find("MapPanel/Box/Messaje/Text").GetComponent<Text>()!.Content;

    /// <summary>
    /// A level stored as "locked" and one stored as "" are both refused, but with different
    /// messages.
    /// </summary>
    [Theory]
    // Stored value of Level3, then what a tap leaves chosen and the message box says.
    [InlineData("unlocked", "Level3", "Among ochre blocks the first armoured minion waits.")]
    [InlineData("locked", "empty", "You must unlock this level to play it")]
    [InlineData("", "empty", "Very soon you will be able to play this level, wait for it!")]
    public void A_tap_chooses_an_open_level_and_refuses_any_other(string stored, string chosen, string message)
    {
        Returning(("Level3", stored));
        ReturnToMenu();

        Click("MapPanel/Box/Map/Level3/Button");

        Assert.Equal(chosen, Chosen);
        Assert.Equal(message, MessageText);
        Assert.True(Shown("MapPanel/Box/Messaje"));
    }

    [Fact]
    public void A_key_that_reads_empty_is_refused_by_the_choice_itself()
    {
        Returning();
        ReturnToMenu();

        // Calling the menu directly goes past the button, which answers an empty value with the
        // "Very soon" text; the method itself gives the locked message.
        Menu.SaveLevelSelected("Level7");

        Assert.Equal("empty", Chosen);
        Assert.Equal("You must unlock this level to play it", MessageText);
    }

    [Fact]
    public void A_second_tap_lets_the_level_go_and_hides_the_message()
    {
        Returning(("Level2", "unlocked"));
        ReturnToMenu();
        Click("MapPanel/Box/Map/Level2/Button");
        Assert.Equal("Level2", Chosen);

        // Choosing the level already chosen works as a toggle and resets the choice to "empty".
        Menu.SaveLevelSelected("Level2");

        Assert.Equal("empty", Chosen);
        Assert.False(Shown("MapPanel/Box/Messaje"));
    }

    /// <summary>
    /// Level6 shows its lock and no done mark although it is stored as unlocked and done, so the
    /// stored values alone do not open a level.
    /// </summary>
    [Theory]
    // Stored level and done values; whether the lock and the done mark show and the badge's sprite when not chosen.
    [InlineData("Level2", "unlocked", "done", false, true, "BadgeDone")]
    [InlineData("Level3", "unlocked", "notdone", false, false, "Badge")]
    [InlineData("Level4", "locked", "notdone", true, false, "Badge")]
    [InlineData("Level6", "unlocked", "done", true, false, "Badge")]
    [InlineData("Level7", "", "", true, false, "Badge")]
    public void Each_button_shows_its_lock_and_done_marks(string level, string stored, string done, bool locked, bool finished, string sprite)
    {
        // The done value has its own key, derived from the level's number.
        int number = MenuPrefs.LevelNumber(level);
        Returning((level, stored), (MenuPrefs.DoneKey(number), done));
        ReturnToMenu();

        Game.Menus.Level button = Find("MapPanel/Box/Map/" + level).GetComponent<Game.Menus.Level>()!;

        Assert.Equal((locked, finished), (button.ShowsLock, button.ShowsDone));
        Assert.Equal("UI/Menus/" + sprite, button.ButtonImage!.Sprite!.Name);
    }

    [Fact]
    public void Play_with_a_level_chosen_loads_the_hero_selection_and_without_one_says_to_choose()
    {
        Returning(("Level2", "unlocked"));
        ReturnToMenu();
        Click("MapPanel/Box/PlayButton");
        Assert.Equal("You must first select a level", MessageText);
        Assert.DoesNotContain("BeginLoad", EventNames);

        Click("MapPanel/Box/Map/Level2/Button");
        Click("MapPanel/Box/PlayButton");

        Assert.Equal("PlayerSelector", Reports.Single(e => e.Name == "BeginLoad").Parameters["LevelName"]);
        // BeginLoad is reported before the scene changes, so the load gets up to 30 frames to
        // finish.
        Host.RunUntil(() => SceneManager.GetActiveScene().Name == SceneList.PlayerSelector, 30);
        Assert.Equal(SceneList.PlayerSelector, SceneManager.GetActiveScene().Name);
        Assert.Equal("Level2", Chosen);
    }
}
