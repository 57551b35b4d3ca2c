/*
 * Checks the menu side of the sound: interface clips on the shared SoundMenuManager, and the one
 * menu music that carries on from scene to scene. The constructor registers the real MenuSounds
 * and LevelSounds builders under scene names, so a test only loads scenes and steps time.
 * MenuMusicPlaying then tells how many sources play the music and which ones they are.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Audio;
using Golemfall.Game.Content.Sounds;

namespace Golemfall.Game.Tests.Audio;

public sealed class SoundMenuManagerTests : RuntimeTest
{
    public SoundMenuManagerTests()
    {
        RegisterScene("MainMenu", () => MenuSounds.Build(startMusic: true));
        RegisterScene("InventorySystem", () => MenuSounds.Build(startMusic: true));
        RegisterScene("Level1", () => LevelSounds.Build("Level1"));
    }

    /// <summary>
    /// Sources are matched by the clip object itself, so Assert.Single on the result fails both
    /// when the music has stopped and when a second copy plays over the first.
    /// </summary>
    private AudioSource[] MenuMusicPlaying() =>
        AudioSystem.For(Runtime).Sources.Where(s => ReferenceEquals(s.Clip, Music.Menu) && s.IsPlaying).ToArray();

    private void Play(float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame)
        {
            Runtime.Step(Frame);
        }
    }

    [Theory]
    [InlineData("Confirm", "Confirm")]
    [InlineData("ItemCatch", "Pick")]
    [InlineData("Select", "Click")]
    [InlineData("Upgrade", "Upgrade")]
    public void Every_interface_sound_plays_its_clip_at_a_pitch_between_three_quarters_and_five_quarters(string call, string clip)
    {
        LoadScene("MainMenu");
        SoundMenuManager sounds = SoundMenuManager.instance!;
        var pitches = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            // The method is looked up by the name in the test data, so renaming one compiles and
            // fails only when the test runs. EmptyTypes picks the overload without parameters.
            typeof(SoundMenuManager).GetMethod(call, Type.EmptyTypes)!.Invoke(sounds, null);
            Assert.True(sounds.source!.IsPlaying);
            Assert.Equal(clip, sounds.source.Clip!.Name);
            pitches.Add(sounds.source.Pitch);
        }
        Assert.All(pitches, p => Assert.InRange(p, 0.75f, 1.25f));
        Assert.True(pitches.Max() - pitches.Min() > 0.3f, "the draws cover the range");
    }

    [Fact]
    public void The_menu_music_plays_on_once_across_menu_scenes_and_a_level_ends_it()
    {
        LoadScene("MainMenu");
        Play(1f);
        AudioSource first = Assert.Single(MenuMusicPlaying());

        foreach (string menu in new[] { "InventorySystem", "MainMenu", "InventorySystem" })
        {
            LoadScene(menu);
            Play(0.5f);
            Assert.Same(first, Assert.Single(MenuMusicPlaying()));
            Assert.Single(EngineObject.FindObjectsOfType<MenuMusic>(includeInactive: true), m => !m.IsDestroyed);
        }
        // The plays add up to 1 + 3 × 0.5 = 2.5 s, so the source can be past 2.4 s only if no
        // scene change set it back.
        Assert.True(first.Time > 2.4f, $"never restarted: {first.Time} s in");

        LoadScene("Level1");
        Assert.Empty(MenuMusicPlaying());
        Assert.Null(GameObject.Find(SoundManager.MenuMusicName));

        LoadScene("MainMenu");
        Assert.NotSame(first, Assert.Single(MenuMusicPlaying()));
    }

    [Fact]
    public void The_intro_video_stops_the_music_kept_from_before_and_starting_it_twice_never_restarts_it()
    {
        RegisterScene("Intro", () => MenuSounds.Build(startMusic: false));
        LoadScene("MainMenu");
        Play(0.5f);
        AudioSource kept = Assert.Single(MenuMusicPlaying());

        // This scene is built without starting music, so whatever StopMenu silences was carried
        // over from MainMenu.
        LoadScene("Intro");
        SoundMenuManager sounds = SoundMenuManager.instance!;
        sounds.StopMenu();
        Assert.Empty(MenuMusicPlaying());

        sounds.StartMenu();
        Play(0.5f);
        sounds.StartMenu();
        Assert.Same(kept, Assert.Single(MenuMusicPlaying()));
        // No frame runs after the second start, so a restart would read 0 here instead of about
        // 0.5 s.
        Assert.True(kept.Time > 0.4f, "a second start leaves it playing on");
    }

    [Fact]
    public void A_menu_button_given_the_click_plays_the_select_sound()
    {
        Button? button = null;
        RegisterScene("Shop", () =>
        {
            MenuSounds.Build();
            var go = new GameObject("BuyButton");
            go.AddComponent<RectTransform>();
            button = go.AddComponent<Button>();
            MenuSounds.Clicks(button);
        });
        LoadScene("Shop");
        AudioSource source = SoundMenuManager.instance!.source!;
        // Building the scene must leave the source silent, or the check after the click would
        // prove nothing.
        Assert.False(source.IsPlaying);

        button!.OnClick.Invoke();

        Assert.Equal(("Click", true), (source.Clip!.Name, source.IsPlaying));
    }
}
