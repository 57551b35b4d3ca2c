/*
 * Tests AudioSource through a Runtime stepped in fixed frames, so a sound's progress follows the
 * stepped time. Clip and Source build silent clips and speakers, Run advances the frames, and the
 * tests read IsPlaying, Time or the log. Some tests set a FakeAudioDevice in AudioSettings and
 * compare its recorded calls, which fixes the order, handles and final volumes sent to a device.
 * The runtime has to exist before a source is made, which the field initializer ensures.
 */
namespace Golemfall.Engine.Tests.Audio;

[Collection(AllocationCollection.Name)]
public sealed class AudioSourceTests : IDisposable
{
    private const float Frame = 0.1f;
    private readonly Runtime runtime = new();
    private readonly CaptureLogSink log = new();

    public AudioSourceTests()
    {
        runtime.Log.AddSink(log);
    }

    public void Dispose() => runtime.Dispose();

    // One second of silence at a rate that makes frame arithmetic exact.
    private static AudioClip Clip(string name, float seconds = 1f) =>
        AudioClip.FromPcm(name, new short[(int)(seconds * 1000)], 1000);

    /// <summary>
    /// The clip is assigned after AddComponent, so a source made here stays silent until a test
    /// calls Play.
    /// </summary>
    private static AudioSource Source(AudioClip? clip = null, bool loop = false)
    {
        AudioSource source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    private void Run(float seconds)
    {
        // Rounding keeps a quotient that lands just under a whole number from losing a frame: 1.1
        // seconds gives 11 steps.
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            runtime.Step(Frame);
        }
    }

    /// <summary>
    /// The last two numbers bracket the end by one frame on each side: a one-second clip at pitch 2
    /// lasts 0.5 seconds, so it plays at 0.4 and is over at 0.6.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.9f, 1.1f)]
    [InlineData(2f, 0.4f, 0.6f)]
    [InlineData(0.5f, 1.9f, 2.1f)]
    public void A_clip_plays_for_its_length_divided_by_the_pitch(float pitch, float stillPlaying, float over)
    {
        AudioSource source = Source(Clip("hit"));
        source.Pitch = pitch;
        source.Play();

        Run(stillPlaying);
        Assert.True(source.IsPlaying);
        Run(over - stillPlaying);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_restarts_and_stop_ends_at_once()
    {
        AudioSource source = Source(Clip("hit"));
        source.Play();
        Run(0.6f);
        Assert.Equal(0.6f, source.Time, 3);

        source.Play();
        Assert.Equal(0f, source.Time);
        // The two runs add up to 1.2 seconds, longer than the clip, so it can still be playing
        // only because the second Play started it over.
        Run(0.6f);
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_source_plays_until_stopped()
    {
        AudioSource source = Source(Clip("music"), loop: true);
        source.Play();

        Run(5.3f);

        Assert.True(source.IsPlaying);
        // Time wraps with the loop: 5.3 seconds into a one-second clip reads 0.3.
        Assert.Equal(0.3f, source.Time, 3);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_without_stopping_the_main_clip()
    {
        AudioSource source = Source(Clip("music", 3f));
        source.Play();
        Run(0.5f);

        source.PlayOneShot(Clip("coin"));
        Run(0.5f);
        source.PlayOneShot(Clip("coin"));
        Run(0.5f);

        // The main clip's time is the full 1.5 seconds run so far, so neither one-shot restarted
        // or moved it.
        Assert.Equal(1.5f, source.Time, 3);
        // This brings the total to 3.1 seconds, past the main clip's three; the one-shots ended
        // earlier.
        Run(1.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_one_shot_alone_counts_as_playing_until_it_ends()
    {
        // With no main clip, IsPlaying can come from the one-shot alone.
        AudioSource source = Source();
        source.PlayOneShot(Clip("roar"), 0.5f);

        Run(0.9f);
        Assert.True(source.IsPlaying);
        Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Time_scale_does_not_hold_the_sound()
    {
        AudioSource source = Source(Clip("pause"));
        source.Play();
        // Scaled time stands still from here, yet the clip ends after 1.1 seconds, so sound has to
        // advance by unscaled frame time.
        runtime.Clock.TimeScale = 0f;

        Run(1.1f);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_position_until_unpaused()
    {
        AudioSource source = Source(Clip("music"));
        source.Play();
        Run(0.3f);

        source.Pause();
        // The pause outlasts the whole clip, so a position that crept on would have ended it.
        // IsPlaying reads false during the pause although the sound can go on afterwards.
        Run(2f);
        Assert.False(source.IsPlaying);
        source.UnPause();

        Assert.True(source.IsPlaying);
        Assert.Equal(0.3f, source.Time, 3);
    }

    [Fact]
    public void Playing_without_a_clip_or_on_a_disabled_source_is_logged_and_ignored()
    {
        AudioSource empty = Source();
        empty.Play();
        AudioSource off = Source(Clip("hit"));
        off.Enabled = false;
        off.Play();

        Assert.False(empty.IsPlaying || off.IsPlaying);
        Assert.Equal(new[]
        {
            "Audio source on speaker has no clip to play",
            "Audio source on speaker is disabled and cannot play hit",
        }, log.Lines);
    }

    [Fact]
    public void Disabling_a_source_stops_it()
    {
        AudioSource source = Source(Clip("music"), loop: true);
        source.Play();

        // Switching off the object, rather than the source itself, has to reach the source as
        // well.
        source.GameObject.SetActive(false);

        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The device gets finished products: 0.8 times master 0.5 is 0.4, and the one-shot's own 0.5
    /// makes it 0.2. Later changes of pitch and master volume reach both voices, and Stop ends the
    /// one-shot along with the main clip.
    /// </summary>
    [Fact]
    public void A_device_gets_every_voice_with_the_master_volume_applied()
    {
        var device = new FakeAudioDevice();
        AudioSettings.Device = device;
        AudioSettings.MasterVolume = 0.5f;
        AudioSource source = Source(Clip("music"), loop: true);
        source.Volume = 0.8f;

        source.Play();
        source.PlayOneShot(Clip("coin"), 0.5f);
        source.Pitch = 1.5f;
        AudioSettings.MasterVolume = 1f;
        source.Stop();

        Assert.Equal(new[]
        {
            "play 1 music v0.4 p1 loop at 0",
            "play 2 coin v0.2 p1 once at 0",
            "pitch 1 1.5",
            "pitch 2 1.5",
            "volume 1 0.8",
            "volume 2 0.4",
            "stop 1",
            "stop 2",
        }, device.Calls);
    }

    /// <summary>
    /// A change to a group or to the master sends a volume to both voices, even to the one whose
    /// value stays the same, hence "volume 2 1". NaN is stored as 0. The last music volume is 0.25
    /// times 0.5, or 0.125, which the fake's two-decimal format writes as 0.13.
    /// </summary>
    [Fact]
    public void A_group_volume_scales_its_own_sources_only_and_reaches_playing_voices()
    {
        var device = new FakeAudioDevice();
        AudioSettings.Device = device;
        AudioSystem audio = AudioSystem.For(runtime);
        AudioSource music = Source(Clip("music"), loop: true);
        music.Group = AudioGroup.Music;
        AudioSource effects = Source(Clip("hit"), loop: true);
        music.Play();
        effects.Play();

        audio.SetGroupVolume(AudioGroup.Music, 0.25f);
        audio.SetGroupVolume(AudioGroup.Effects, float.NaN);
        audio.MasterVolume = 0.5f;

        Assert.Equal((0.25f, 0f), (audio.GroupVolume(AudioGroup.Music), audio.GroupVolume(AudioGroup.Effects)));
        Assert.Equal(new[]
        {
            "play 1 music v1 p1 loop at 0",
            "play 2 hit v1 p1 loop at 0",
            "volume 1 0.25",
            "volume 2 1",
            "volume 1 0.25",
            "volume 2 0",
            "volume 1 0.13",
            "volume 2 0",
        }, device.Calls);
    }

    [Fact]
    public void A_voice_the_device_reports_finished_ends_and_a_new_device_picks_up_playing_voices()
    {
        AudioSource source = Source(Clip("music"));
        source.Play();
        Run(0.5f);

        var device = new FakeAudioDevice();
        AudioSettings.Device = device;
        // The voice is handed over where it stands, 0.5 seconds in, rather than from its
        // beginning.
        Assert.Equal("play 1 music v1 p1 once at 0.5", Assert.Single(device.Calls));

        // Handle 1 is the first the fake gives out. The clip would have 0.4 seconds left after the
        // next frame, so the end comes from the device's report and not from the clock.
        device.Finished.Add(1);
        Run(Frame);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_the_clip_when_the_source_comes_to_life()
    {
        AudioClip music = Clip("music");
        // The clip is assigned inside the template's builder, before the source wakes; when it
        // does wake during Instantiate, the clip is there to start.
        GameObject obj = new Template("speaker", () =>
        {
            var o = new GameObject("speaker");
            o.AddComponent<AudioSource>().Clip = music;
            return o;
        }).Instantiate();

        Assert.True(obj.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void Steady_frames_of_playing_sources_allocate_nothing()
    {
        AudioClip music = Clip("music");
        var sources = new List<AudioSource>();
        for (int i = 0; i < 20; i++)
        {
            AudioSource source = Source(music, loop: i % 2 == 0);
            source.Play();
            sources.Add(source);
        }
        // A second of frames before measuring lets first-use allocations happen outside the count.
        Run(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (AudioSource source in sources)
        {
            // Starting the one-shots falls inside the measured span, so new voices must not
            // allocate either, and the three seconds that follow also cover their end.
            source.PlayOneShot(music);
        }
        Run(3f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
