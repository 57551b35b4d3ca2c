/*
 * Covers the playback rules of VideoPlayer: its clock, its end event, looping, pausing, caption
 * language, panning and the music beside it. Story builds a three-second clip, Player puts it on
 * an instance that starts by itself, and Run advances the runtime in fixed steps. The tests then
 * compare the player's time, state and current frame.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    /// <summary>
    /// A quarter of a second is exact in binary, so the summed times can mostly be compared without
    /// a tolerance.
    /// </summary>
    private const float Frame = 0.25f;
    private static readonly VideoCaption Title = new("La caída", "The fall", "陨落");
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The clip is given a length of 0, yet it ends where its last frame does, at 1 + 2 = 3
    /// seconds.
    /// </summary>
    private static VideoClip Story(AudioClip? music = null) => new VideoClip("story", 0f, music)
        .AddTitle(0f, 1f, Title)
        .AddImage(1f, 2f, "ruins", new Vector2(0f, 0f), new Vector2(10f, -4f));

    /// <summary>
    /// The extra callback runs before the VideoPlayer is added, so components it creates, such as
    /// an AudioSource, are already on the object. The clip is set in the template, and the instance
    /// is playing when this returns.
    /// </summary>
    private static VideoPlayer Player(VideoClip clip, Action<GameObject>? extra = null)
    {
        GameObject obj = new Template("screen", () =>
        {
            var o = new GameObject("screen");
            extra?.Invoke(o);
            o.AddComponent<VideoPlayer>().Clip = clip;
            return o;
        }).Instantiate();
        return obj.GetComponent<VideoPlayer>()!;
    }

    /// <summary>
    /// Turns seconds into whole steps, so 2.75 becomes 11; pass multiples of Frame to get exactly
    /// the time asked for.
    /// </summary>
    private void Run(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            runtime.Step(Frame);
        }
    }

    [Fact]
    public void The_end_event_fires_once_with_the_player_and_playing_stops()
    {
        VideoPlayer player = Player(Story());
        var ends = new List<VideoPlayer>();
        player.LoopPointReached += ends.Add;

        // One step short of the end at 3 seconds. The next 2 seconds run far past it, which shows
        // that the event is not repeated.
        Run(2.75f);
        Assert.Empty(ends);
        Assert.True(player.IsPlaying);
        Run(2f);

        Assert.Equal(new[] { player }, ends);
        Assert.False(player.IsPlaying);
        // The time is held at the clip's length, and the last image stays current after the end.
        Assert.Equal(3f, player.Time);
        Assert.Equal("ruins", player.CurrentFrame?.Image);
    }

    [Fact]
    public void A_looping_player_raises_the_event_every_round_and_keeps_playing()
    {
        VideoPlayer player = Player(Story());
        player.IsLooping = true;
        int ends = 0;
        player.LoopPointReached += _ => ends++;

        // Two rounds of 3 seconds leave 0.5, so the time wraps around and the event comes once per
        // round.
        Run(6.5f);

        Assert.Equal(2, ends);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.5f, player.Time, 4);
    }

    [Fact]
    public void A_handler_may_start_another_clip_at_the_end()
    {
        VideoPlayer player = Player(Story());
        VideoClip next = new VideoClip("next", 10f);
        // The handler changes the clip while the player is still raising its event, so the player
        // must not overwrite that new state afterwards.
        player.LoopPointReached += p =>
        {
            p.Clip = next;
            p.Play();
        };

        // The first clip ends after 3 seconds, and the two remaining steps bring the new one to
        // 0.5.
        Run(3.5f);

        Assert.Same(next, player.Clip);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.5f, player.Time);
    }

    [Fact]
    public void Pause_holds_the_time_and_play_goes_on_from_there()
    {
        VideoPlayer player = Player(Story());
        Run(1f);

        player.Pause();
        // Longer than the whole clip, so any time leaking through the pause would show.
        Run(5f);
        Assert.False(player.IsPlaying);
        Assert.Equal(1f, player.Time);

        player.Play();
        Run(0.5f);
        Assert.Equal(1.5f, player.Time);
    }

    [Fact]
    public void Stop_goes_back_to_the_start_and_a_finished_clip_plays_again_from_the_start()
    {
        VideoPlayer player = Player(Story());
        Run(1f);
        player.Stop();
        Assert.Equal(0f, player.Time);
        Assert.False(player.IsPlaying);

        player.Play();
        // Four seconds outlast the clip, so the next Play meets a finished video and must begin
        // again at 0 instead of staying at the end.
        Run(4f);
        player.Play();
        Assert.Equal(0f, player.Time);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Time_follows_the_time_scale()
    {
        VideoPlayer player = Player(Story());
        runtime.Clock.TimeScale = 0.5f;

        // Four steps of 0.25 at half speed add up to 0.5.
        Run(1f);

        Assert.Equal(0.5f, player.Time);
    }

    [Theory]
    [InlineData(SystemLanguage.Spanish, "La caída")]
    [InlineData(SystemLanguage.ChineseTraditional, "陨落")]
    [InlineData(SystemLanguage.ChineseSimplified, "陨落")]
    [InlineData(SystemLanguage.Chinese, "陨落")]
    [InlineData(SystemLanguage.German, "The fall")]
    [InlineData(SystemLanguage.Unknown, "The fall")]
    public void Texts_are_shown_in_the_system_language_read_when_playing_starts(SystemLanguage language, string expected)
    {
        // The language has to be set before Player starts the clip. The switch to English after it
        // must have no effect, which the Spanish and Chinese rows prove; languages without a text
        // of their own fall back to the English one.
        runtime.Input.SystemLanguage = language;
        VideoPlayer player = Player(Story());
        runtime.Input.SystemLanguage = SystemLanguage.English;

        Run(0.5f);

        Assert.Equal(expected, player.CurrentFrame?.Text);
    }

    [Fact]
    public void The_current_frame_tells_how_far_its_pan_has_gone()
    {
        VideoPlayer player = Player(Story());

        Run(2.5f);

        // The image began at 1 and lasts 2 seconds, so its progress is (2.5 - 1) / 2 = 0.75 and
        // the pan is 0.75 * (10, -4) = (7.5, -3). A frame without a caption gives an empty text,
        // not null.
        VideoFrameView view = player.CurrentFrame!.Value;
        Assert.Equal("ruins", view.Image);
        Assert.Equal("", view.Text);
        Assert.Equal(0.75f, view.Progress);
        Assert.Equal(new Vector2(7.5f, -3f), view.Pan);
    }

    [Fact]
    public void Between_frames_there_is_nothing_to_show()
    {
        // The length of 4 outlasts the only title, so at 2 seconds the player still runs with no
        // frame to show.
        VideoPlayer player = Player(new VideoClip("gap", 4f).AddTitle(0f, 1f, Title));

        Run(2f);

        Assert.Null(player.CurrentFrame);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void The_music_plays_pauses_and_stops_with_the_video_on_the_same_object()
    {
        // 8000 samples at a rate of 1000 last longer than the three-second story, so the music
        // stops at the end because the video does, not because it ran out.
        AudioClip music = AudioClip.FromPcm("theme", new short[8000], 1000);
        VideoPlayer player = Player(Story(music), o => o.AddComponent<AudioSource>());
        AudioSource source = player.GetComponent<AudioSource>()!;
        // Nothing in the test assigned this clip or started the source; both came from the player.
        Assert.Same(music, source.Clip);
        Assert.True(source.IsPlaying);

        player.Pause();
        Assert.False(source.IsPlaying);
        player.Play();
        Assert.True(source.IsPlaying);

        Run(3f);
        Assert.False(player.IsPlaying);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Playing_without_a_clip_is_logged_and_ignored()
    {
        var log = new CaptureLogSink();
        runtime.Log.AddSink(log);
        VideoPlayer player = new GameObject("screen").AddComponent<VideoPlayer>();

        player.Play();

        Assert.False(player.IsPlaying);
        Assert.True(log.Contains("Video player on screen has no clip to play"));
    }
}
