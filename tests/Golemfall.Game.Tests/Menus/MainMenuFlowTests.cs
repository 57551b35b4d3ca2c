/*
 * Plays the main menu through its visits: first run, logo and story, later returns, credits, sound
 * switch, exit and menu music. OpenMenu alone gives a fresh profile; calling Returning first
 * stores a player past the first run. After that, OpenMenu starts with the logo, while
 * ReturnToMenu gives a later visit that opens on the map, or on the credits if win is 1. Results
 * are read from the preferences, the visible panels and the analytics events.
 */
using Golemfall.Game.Content.Scenes.Story;
using Golemfall.Game.Audio;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Menus;
using Golemfall.Game.Data;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Menus;

public sealed class MainMenuFlowTests : MenuTest
{
    [Fact]
    public void A_fresh_install_writes_the_first_run_values_and_goes_to_the_inventory()
    {
        OpenMenu();

        var prefs = Runtime.Prefs;
        // A level has two keys: "Level1" holds its lock and "lvl1" its done mark. On a first run
        // level 1 is open and already marked done.
        Assert.Equal(("unlocked", "locked", "locked", "done", "notdone", "empty"),
            (prefs.GetString("Level1"), prefs.GetString("Level2"), prefs.GetString("Level5"), prefs.GetString("lvl1"),
                prefs.GetString("lvl5"), prefs.GetString("chosedLevel")));
        Assert.Equal((0, 1, 1, 0, 0), (prefs.GetInt("chosedPlayer"), prefs.GetInt("unlockedLevel"), prefs.GetInt("Sound"),
            prefs.GetInt("win"), prefs.GetInt("TutorialDone")));
        // Level 6 gets no key at all, which differs from being stored as "locked".
        Assert.False(prefs.HasKey("Level6"));
        (string name, Dictionary<string, object?> parameters) = Reports.Single(e => e.Name == "BeginLoad");
        Assert.Equal("InventorySystem", parameters["LevelName"]);
        Assert.True(Shown("LoadPanel"));

        // The load panel and the BeginLoad event come first; the scene itself changes some frames
        // later, within the 30 allowed.
        Host.RunUntil(() => SceneManager.GetActiveScene().Name == SceneList.InventorySystem, 30);
        Assert.Equal(SceneList.InventorySystem, SceneManager.GetActiveScene().Name);
    }

    /// <summary>
    /// Spanish has its own cut. The Chinese rows expect the English one, although the texts do have
    /// a Chinese form.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "CinematicEn")]
    [InlineData(SystemLanguage.Chinese, "CinematicEn")]
    [InlineData(SystemLanguage.ChineseTraditional, "CinematicEn")]
    [InlineData(SystemLanguage.Spanish, "CinematicEs")]
    public void A_tap_on_the_logo_starts_the_story_cut_of_the_players_language(SystemLanguage language, string cut)
    {
        Runtime.Input.SystemLanguage = language;
        Returning();
        OpenMenu();
        Assert.Equal("FalzorIntro", Menu.videoPlayer!.Clip!.Name);
        Assert.True(Shown("VideoScreen"));

        ClickAt(new System.Numerics.Vector2(900f, 500f));

        Assert.Contains("Logo Skipped", EventNames);
        Assert.Equal(cut, Menu.videoPlayer.Clip!.Name);
        Assert.True(Menu.videoPlayer.IsPlaying);
        Assert.False(Shown("Menu"));
    }

    [Fact]
    public void A_tap_12_5_seconds_into_the_story_skips_it_with_its_time_and_shows_the_menu()
    {
        Returning();
        OpenMenu();
        // Runs 0.1 s past the logo's end, so the story clip is already playing.
        RunSeconds(StoryClips.Logo.Length + 0.1f);
        Assert.StartsWith("Cinematic", Menu.videoPlayer!.Clip!.Name);
        // The story began on the frame the logo ended; wait from there.
        float began = Time.GameTime - 0.1f;
        // Half a frame is taken off so that rounding in the summed frame times cannot cost an
        // extra frame. The 2000 frames only bound the wait.
        Host.RunUntil(() => Time.GameTime >= began + 12.5f - Frame * 0.5f, 2000);

        ClickAt(new System.Numerics.Vector2(900f, 500f));

        (string _, Dictionary<string, object?> parameters) = Reports.Single(e => e.Name == "Cinematic Skipped");
        // Compared to one decimal, because the tap lands on a frame and not exactly at 12.5 s.
        Assert.Equal(12.5f, (float)parameters["Time"]!, 1);
        Assert.True(Shown("Menu"));
        Assert.False(Shown("VideoScreen"));
    }

    [Fact]
    public void The_story_plays_once_and_the_menu_stays_after_it_ends()
    {
        Returning();
        OpenMenu();
        // One second past both clips, so the story has ended by itself and no tap was involved.
        RunSeconds(StoryClips.Logo.Length + StoryClips.CinematicEn.Length + 1f);
        Assert.True(Shown("Menu"));
        Assert.False(Shown("VideoScreen"));

        // Long past the story's own wait, nothing plays again.
        RunSeconds(100f);
        Assert.True(Shown("Menu"));
        Assert.False(Shown("VideoScreen"));
        Assert.DoesNotContain("Cinematic Skipped", EventNames);
    }

    [Fact]
    public void A_later_visit_opens_on_the_map_without_the_logo()
    {
        Returning();
        ReturnToMenu();

        Assert.False(Shown("VideoScreen"));
        Assert.True(Shown("MapPanel"));
        Assert.Contains("Level :1", Log.Lines);
        // Opening the menu reports the current sound state as a "Sound Button" event, without a
        // press of the switch.
        Assert.Equal(("Sound Button", true), (Reports.Last().Name, (bool)Reports.Last().Parameters["Activate"]!));
    }

    [Fact]
    public void Coming_back_with_win_1_rolls_the_credits_and_clears_win_when_they_end()
    {
        Returning();
        // Must be stored before the menu opens, because opening it decides between the credits and
        // the map.
        Runtime.Prefs.SetInt("win", 1);
        ReturnToMenu();
        Assert.True(Shown("CreditsPanel"));
        Assert.False(Shown("MapPanel"));

        Credits roll = Find("CreditsPanel").GetComponent<Credits>()!;
        // Distance over speed gives the roll's duration in seconds. The checks fall one second
        // before its end and, after two more seconds, one second past it.
        float length = roll.yDistance / roll.speed;

        RunSeconds(length - 1f);
        Assert.True(Shown("CreditsPanel"));
        RunSeconds(2f);

        Assert.False(Shown("CreditsPanel"));
        // The map that a later visit would open stays closed even after the credits end.
        Assert.False(Shown("MapPanel"));
        Assert.Equal(0, Runtime.Prefs.GetInt("win"));
        Assert.Equal(false, Reports.Last(e => e.Name == "Credits").Parameters["Active"]);
    }

    [Theory]
    [InlineData(1, 0, 0f, "MusicOff", false)]
    [InlineData(0, 1, 1f, "MusicOn", true)]
    public void The_music_switch_flips_sound_volume_sprite_and_says_so(int before, int after, float volume, string sprite, bool activate)
    {
        Returning();
        Runtime.Prefs.SetInt("Sound", before);
        ReturnToMenu();
        // A later visit opens on the map, so it is closed before the settings button is clicked.
        CloseMap();
        Click("Menu/SettingsButton");

        Click("SettingsPanel/Box/MusicSwitch");

        Assert.Equal(after, Runtime.Prefs.GetInt("Sound"));
        Assert.Equal(volume, AudioSettings.MasterVolume);
        Assert.EndsWith(sprite, Menu.musicButtonImage!.Sprite!.Name);
        Assert.Equal(activate, Reports.Last(e => e.Name == "Sound Button").Parameters["Activate"]);
    }

    [Fact]
    public void Exit_says_so_saves_the_store_and_closes_the_game()
    {
        // A new GUID in the name keeps runs from sharing a folder.
        string folder = Path.Combine(Path.GetTempPath(), "golemfall-menu-exit-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The file store replaces the old one before Returning, so that the player's values
            // and the menu's own writes go into it.
            Runtime.Prefs = Engine.PreferencesStore.Open(Path.Combine(folder, "prefs.json"));
            Returning();
            ReturnToMenu();
            // Written after the menu has opened, so finding 321 in the file shows that it was
            // saved afterwards.
            Runtime.Prefs.SetInt("coins", 321);
            CloseMap();

            Click("Menu/ExitButton");
            Assert.True(Shown("ExitPanel"));
            Click("ExitPanel/Box/YesButton");

            Assert.Contains("Quit Button", EventNames);
            // Exit only raises a request, which is why the test can go on and read the file.
            Assert.True(Runtime.QuitRequested);
            Assert.Contains("\"coins\": 321", File.ReadAllText(Path.Combine(folder, "prefs.json")));
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("InventorySystem", true)]
    [InlineData("Level1", false)]
    public void The_menu_music_plays_on_through_the_menu_scenes_and_stops_in_a_level(string next, bool playing)
    {
        // A level's sound manager ends the menu music on its first frame.
        RegisterScene("Level1", () => new GameObject("Level1").AddComponent<SoundManager>());
        Returning();
        ReturnToMenu();
        Assert.True(MenuMusic.instance!.source!.IsPlaying);

        LoadScene(next);
        // Gives the level's sound manager the frame it needs to end the music.
        Host.RunFrames(2);

        // Once the music has ended its instance or source may be gone; either one being null
        // counts as not playing.
        Assert.Equal(playing, MenuMusic.instance?.source?.IsPlaying ?? false);
    }
}
