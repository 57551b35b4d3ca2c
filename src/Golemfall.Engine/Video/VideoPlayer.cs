namespace Golemfall.Engine;

/// <summary>
/// Plays a storyboard clip. Its time runs in scaled game time, advanced in Update, so slow motion and pause
/// menus hold it like the rest of the game; the clip's music plays through an audio source on the same object.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    private VideoClip? clip;
    private float time;
    private bool playing;
    private bool paused;

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Starts again at the end instead of stopping there; the end event fires on every round.</summary>
    public bool IsLooping { get; set; }

    /// <summary>Raised once each time the clip reaches its end, with this player.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>The clip to show; changing it stops the player.</summary>
    public VideoClip? Clip
    {
        get => clip;
        set
        {
            if (!ReferenceEquals(clip, value))
            {
                Stop();
                clip = value;
            }
        }
    }

    public bool IsPlaying => playing;

    public bool IsPaused => paused;

    /// <summary>The language the texts are shown in, read from the system when playing starts.</summary>
    public SystemLanguage Language { get; private set; } = SystemLanguage.English;

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = clip == null || float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, clip.Length);
            if (Music is { } music && music.Clip == clip?.Music)
            {
                music.Time = time;
            }
        }
    }

    public float Length => clip?.Length ?? 0f;

    /// <summary>What to draw now; null with no clip or between frames.</summary>
    public VideoFrameView? CurrentFrame
    {
        get
        {
            VideoFrame? frame = clip?.FrameAt(time);
            if (frame == null)
            {
                return null;
            }
            float progress = frame.Duration > 0f ? Math.Clamp((time - frame.Start) / frame.Duration, 0f, 1f) : 1f;
            return new VideoFrameView(frame, frame.Text?.For(Language) ?? "", progress);
        }
    }

    private AudioSource? Music => GetComponent<AudioSource>();

    /// <summary>Plays from the start, or on from where a pause left it.</summary>
    public void Play()
    {
        if (clip == null)
        {
            Log.Warning($"Video player on {Name} has no clip to play");
            return;
        }
        if (playing)
        {
            return;
        }
        if (paused)
        {
            paused = false;
            playing = true;
            Music?.UnPause();
            return;
        }
        if (time >= clip.Length)
        {
            time = 0f;
        }
        Language = Runtime.Current.Input.SystemLanguage;
        playing = true;
        StartMusic();
    }

    public void Pause()
    {
        if (!playing)
        {
            return;
        }
        playing = false;
        paused = true;
        Music?.Pause();
    }

    /// <summary>Stops and goes back to the start.</summary>
    public void Stop()
    {
        bool wasRunning = playing || paused;
        playing = false;
        paused = false;
        time = 0f;
        if (wasRunning)
        {
            StopMusic();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake && clip != null)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (!playing || clip == null)
        {
            return;
        }
        time += Engine.Time.DeltaTime;
        float length = clip.Length;
        if (time < length)
        {
            return;
        }
        if (IsLooping && length > 0f)
        {
            time %= length;
            StartMusic();
        }
        else
        {
            time = length;
            playing = false;
            StopMusic();
        }
        RaiseLoopPointReached();
    }

    private void RaiseLoopPointReached()
    {
        try
        {
            LoopPointReached?.Invoke(this);
        }
        catch (Exception e)
        {
            Log.Error($"End of video {clip?.Name} on {Name}: a handler failed", e);
        }
    }

    private void StartMusic()
    {
        if (clip?.Music == null || Music is not { } source || !source.IsActiveAndEnabled)
        {
            return;
        }
        source.Clip = clip.Music;
        source.Group = AudioGroup.Music;
        source.Loop = false;
        source.Play();
        source.Time = time;
    }

    private void StopMusic()
    {
        AudioSource? source = Music;
        if (source != null && clip?.Music != null && source.Clip == clip.Music)
        {
            source.Stop();
        }
    }
}
