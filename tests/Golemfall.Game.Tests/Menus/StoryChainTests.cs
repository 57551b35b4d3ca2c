/*
 * Plays the story scenes from end to end with clicks and key taps, and checks which scenes load
 * and in what order. The constructor registers a level with the story switched on and records each
 * loaded scene's name in loaded, which the tests read to follow the chain. A victory leads to the
 * video and then the menu, a defeat straight to the menu, and the closing scene to a menu that
 * rolls the credits.
 */
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;
using Golemfall.Game.Menus;
using Golemfall.Game.Tests.LevelFlow;

namespace Golemfall.Game.Tests.Menus;

/// <summary>A level followed by the story video, played by pointer and keys: victory, video, loading screen, menu.</summary>
public sealed class StoryChainTests : OutcomeTest
{
    private const string StoryLevel = "StoryLevel";
    private readonly List<string> loaded = new();

    public StoryChainTests()
    {
        // The with expression copies the Level1 recipe, so the shared one stays as it is while the
        // copy gets its own scene name and the story flag.
        RegisterScene(StoryLevel, () => LevelScene.Build(LevelRecipes.Level1 with { Scene = StoryLevel, StoryAfterVictory = true }));
        Runtime.Scenes.SceneLoaded += scene => loaded.Add(scene.Name);
    }

    private void Click(string path) => Hands.Click(Host, path);

    private void Tap(Key key) => Hands.Tap(Host, key);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_victory_continues_to_the_story_video_which_ends_on_a_button_to_the_loading_screen_and_the_menu(bool byKey)
    {
        LoadScene(StoryLevel);
        FellGolem();
        RunSeconds(2f);
        Assert.Null(GameObject.Find("MenuButton"));

        if (byKey)
        {
            Tap(Key.Enter);
        }
        else
        {
            Click("ContinueButton");
        }
        Assert.True(Host.RunUntil(() => loaded.Contains(SceneList.VideoLvl5After), 5), string.Join(",", loaded));
        videoplay video = GameObject.Find("Story")!.GetComponent<videoplay>()!;
        Assert.True(video.VideoPlayer!.IsPlaying);
        Assert.Null(GameObject.Find("Continue"));

        // Running for the clip's whole length brings it to its end, where it must stand paused
        // with Skip gone.
        RunSeconds(video.VideoPlayer.Length);
        Assert.True(video.VideoPlayer.IsPaused);
        Assert.Null(GameObject.Find("Skip"));
        // The focus has moved on to the button that appeared; Enter presses it.
        Tap(Key.Enter);
        Assert.True(Host.RunUntil(() => loaded.Contains(SceneList.MainMenu), 10), string.Join(",", loaded));
        // Stays 0 here, while the closing scene below sets 1, which goes with the credits.
        Assert.Equal(0, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.win));
        Assert.Equal(new[] { StoryLevel, SceneList.VideoLvl5After, SceneList.MainMenu }, loaded.Take(3));
    }

    [Fact]
    public void A_defeat_in_the_story_level_offers_the_menu_and_no_story()
    {
        LoadScene(StoryLevel);
        FellHero();
        RunSeconds(2f);

        Assert.Null(GameObject.Find("ContinueButton"));
        Click("MenuButton");
        Host.RunFrames(2);
        Assert.Equal(new[] { StoryLevel, SceneList.MainMenu }, loaded.Take(2));
    }

    [Fact]
    public void The_closing_scene_can_be_skipped_and_hands_the_credits_to_the_menu_through_a_4_second_loading_screen()
    {
        // A player who has played: the menu keeps the stored values instead of setting a first run's.
        Runtime.Prefs.SetString(GameConstants.LevelState.lvl1, "done");
        new GameObject("PlayerData").AddComponent<PlayerData>().GameStarted = true;
        LoadScene(SceneList.Final);
        Assert.True(GameObject.Find("Story")!.GetComponent<videoplay>()!.VideoPlayer!.IsPlaying);

        // The first Enter skips the video and brings up Continue, the second presses Continue and
        // opens the loading screen.
        Tap(Key.Enter);
        Assert.NotNull(GameObject.Find("Continue"));
        Tap(Key.Enter);
        Assert.NotNull(GameObject.Find("Loading"));
        // Stops 0.2 s short of the hold, when the menu must not have loaded yet.
        RunSeconds(LoadMneu.HoldSeconds - 0.2f);
        Assert.DoesNotContain(SceneList.MainMenu, loaded);

        Assert.True(Host.RunUntil(() => loaded.Contains(SceneList.MainMenu), 30), string.Join(",", loaded));
        Assert.Equal(1, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.win));
        // The menu rolls the credits it was handed.
        Host.RunFrames(2);
        Assert.True(MainMenuLogic.instance!.creditsPanel!.ActiveSelf);
    }
}
