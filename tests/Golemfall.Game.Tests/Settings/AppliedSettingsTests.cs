/*
 * Checks that a change made through PlayerSettings.Change reaches the running game: the mixer, the
 * hurt feedback, the minions' status icons, the renderer, the text scale, the clock, the language
 * and the window. A test puts its observer in place (a recording audio device, a counting
 * vibrator, a window that notes what it is given), calls Change, then reads the effect from the
 * runtime or the observer. Source and Peak make and measure a constant tone, while Shook reads and
 * clears the animator's triggers. The observers must be in place before the call they are meant to
 * see.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Enemies;
using Golemfall.Game.Player;
using Golemfall.Game.Settings;
using Golemfall.Game.Tests.LevelFlow;

namespace Golemfall.Game.Tests.Settings;

/// <summary>Each setting, changed as the screen changes it, does what it says in a running level.</summary>
public sealed class AppliedSettingsTests : OutcomeTest
{
    /// <summary>
    /// A constant sample value, so a measured peak is this level times both volumes: master 50 and
    /// music 50 give 10,000 × 0.5 × 0.5 = 2,500, and effects at 20 give 1,000.
    /// </summary>
    private const short Level = 10_000;

    [Theory]
    [InlineData(100, 100, 100, 10_000, 10_000)]
    [InlineData(50, 100, 100, 5_000, 5_000)]
    [InlineData(100, 40, 100, 4_000, 10_000)]
    [InlineData(100, 100, 0, 10_000, 0)]
    [InlineData(50, 50, 20, 2_500, 1_000)]
    public void The_volumes_scale_the_music_and_the_effects_on_the_mixer(int master, int music, int effects, int musicPeak, int effectsPeak)
    {
        var recording = new AudioRecording(expectedSeconds: 1f);
        AudioSettings.Device = recording;
        AudioSource musicSource = Source(AudioGroup.Music);
        AudioSource effectsSource = Source(AudioGroup.Effects);
        musicSource.Play();

        // Changed while it plays: the sounding voice follows.
        PlayerSettings.Change(s => (s.MasterVolume, s.MusicVolume, s.EffectsVolume) = (master, music, effects));

        Assert.InRange(Peak(recording), musicPeak - 30, musicPeak + 30);
        // The music stops before the effects start, so the second peak holds the effects group
        // alone.
        musicSource.Stop();
        effectsSource.Play();
        Assert.InRange(Peak(recording), effectsPeak - 30, effectsPeak + 30);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_hurt_shakes_the_screen_and_vibrates_only_as_chosen(bool shake, bool vibration)
    {
        LoadLevel();
        Land();
        int vibrations = 0;
        Runtime.Input.Vibrator = _ => vibrations++;
        GameObject lens = GameObject.FindWithTag("ScreenShake")!;
        Animator wobble = lens.GetComponent<Animator>()!;
        PlayerSettings.Change(s => (s.ScreenShake, s.Vibration) = (shake, vibration));

        // The hurt is read and its triggers cleared before CamShake runs, so the two halves of the
        // tuple below come from separate causes.
        PlayerController.instance!.SetHealth(1f);
        bool shook = Shook(wobble);
        Runtime.Random.Reseed(7);
        lens.GetComponent<Shake>()!.CamShake();

        Assert.Equal((shake, shake), (shook, Shook(wobble)));
        // Two shakes were asked for, but a single vibration is expected: it belongs to the hurt,
        // not to CamShake.
        Assert.Equal(vibration ? 1 : 0, vibrations);
        // The same draw either way, so a seeded run plays the same with the shake off.
        var expected = new GameRandom(7);
        // Repeats the one draw CamShake makes from seed 7; the next values match only if the game
        // drew equally often, shake on or off.
        expected.Range(0, 3);
        Assert.Equal(expected.Value, Runtime.Random.Value);
    }

    /// <summary>
    /// Which of the three triggers is set depends on a random draw, so all are checked, and the
    /// loop runs to its end to leave none set for the next reading.
    /// </summary>
    private static bool Shook(Animator wobble)
    {
        bool any = false;
        foreach (string trigger in new[] { "shake", "shake02", "shake03" })
        {
            any |= wobble.IsTriggerSet(trigger);
            wobble.ResetTrigger(trigger);
        }
        return any;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frozen_burning_or_weakened_minion_wears_its_icon_only_with_status_marks_on(bool marks)
    {
        LoadLevel();
        Land();
        PlayerSettings.Change(s => s.StatusMarks = marks);
        KillWhenOut(0);
        Assert.True(Host.RunUntil(() => Out.Any(), 60 * 30), "no minion came out");
        Minion minion = Out.First();

        minion.Freeze(5);
        minion.Weaken(5);
        minion.Burn(5);

        Image[] icons = minion.GameObject.GetComponentsInChildren<StatusMark>().Select(m => m.icon!).ToArray();
        // The count comes first because Assert.All passes on an empty array; three icons must
        // exist even with the marks off, when they are merely inactive.
        Assert.Equal(3, icons.Length);
        Assert.All(icons, icon => Assert.Equal(marks, icon.IsActiveAndEnabled));
        Assert.All(icons, icon => Assert.True(icon.Transform.Position.Y > minion.healthUI!.Transform.Position.Y, "the icon sits under the health bar"));
    }

    [Fact]
    public void Quality_text_size_frame_pacing_language_and_the_window_follow_the_settings()
    {
        var window = new WindowSeam();
        PlayerSettings.Window = window;

        PlayerSettings.Change(s =>
        {
            s.Quality = RenderQuality.High;
            s.LargerText = true;
            (s.FrameCap, s.VSync) = (144, false);
            s.Language = SystemLanguage.Spanish;
            (s.Fullscreen, s.WindowWidth, s.WindowHeight) = (true, 1920, 1080);
        });

        Assert.Equal(RenderQuality.High, RenderSettings.For(Runtime).Quality);
        Assert.Equal(1.25f, UISystem.For(Runtime).TextScale);
        Assert.Equal((144, false), (Runtime.Clock.TargetFrameRate, Runtime.Clock.VSync));
        Assert.Equal(SystemLanguage.Spanish, Runtime.Input.SystemLanguage);
        Assert.Equal((true, 1920, 1080), window.Last);
        // One Change has run so far, yet two calls are expected; Last keeps just the latest, so
        // the counter is what shows this.
        Assert.Equal(2, window.Calls);

        // Turning the option off must bring the scale back to 1, so it cannot be a one-way step.
        PlayerSettings.Change(s => s.LargerText = false);
        Assert.Equal(1f, UISystem.For(Runtime).TextScale);
    }

    private AudioSource Source(AudioGroup group)
    {
        AudioSource source = new GameObject(group.ToString()).AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        // The clip lasts one second (44,100 samples at 44,100 Hz); looping keeps the tone sounding
        // however long a test records.
        source.Loop = true;
        source.Group = group;
        source.Clip = AudioClip.FromPcm(group.ToString(), Enumerable.Repeat(Level, 44_100).ToArray(), 44_100);
        return source;
    }

    private static int Peak(AudioRecording recording)
    {
        // Counts from the samples already recorded, so sound from before this call cannot raise
        // the peak.
        int from = recording.Samples.Count;
        recording.Advance(0.05f);
        int peak = 0;
        for (int i = from; i < recording.Samples.Count; i++)
        {
            // Widened to int first, since Math.Abs on a short throws for -32,768.
            peak = Math.Max(peak, Math.Abs((int)recording.Samples[i]));
        }
        return peak;
    }

    private sealed class WindowSeam : IWindowSettings
    {
        public int Calls { get; private set; }

        public (bool, int, int) Last { get; private set; }

        public void Apply(GameSettings settings)
        {
            Calls++;
            Last = (settings.Fullscreen, settings.WindowWidth, settings.WindowHeight);
        }
    }
}
