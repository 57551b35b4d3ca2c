namespace Golemfall.Engine;

/// <summary>
/// Plays clips on its object: one main clip (restarted by <see cref="Play"/>) and overlapping one-shots.
/// Its state runs on unscaled time from the clip length and pitch, so it is the same with or without a device.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>One-shots beyond this many at once replace the oldest.</summary>
    public const int MaxOneShots = 8;

    private readonly AudioVoice[] oneShots = new AudioVoice[MaxOneShots];
    private AudioVoice main;
    private int nextOneShot;
    private AudioClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private bool paused;
    private AudioSystem? audio;
    private AudioGroup group;

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Read when playing starts.</summary>
    public bool Loop { get; set; }

    /// <summary>The main clip; changing it stops the main clip playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (!ReferenceEquals(clip, value))
            {
                main.End(Device);
                clip = value;
            }
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            RefreshVolume();
        }
    }

    /// <summary>The volume besides the master one that scales this source: effects unless it plays music.</summary>
    public AudioGroup Group
    {
        get => group;
        set
        {
            group = value is >= 0 and < AudioGroup.Count ? value : AudioGroup.Effects;
            RefreshVolume();
        }
    }

    /// <summary>Playback speed, 0..3: pitch 2 plays a clip in half its length.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 3f);
            main.SetPitch(Device, pitch);
            foreach (AudioVoice shot in oneShots)
            {
                shot.SetPitch(Device, pitch);
            }
        }
    }

    /// <summary>True while the main clip or any one-shot sounds.</summary>
    public bool IsPlaying => !paused && (main.Active || AnyOneShot());

    public bool IsPaused => paused;

    /// <summary>Seconds into the main clip.</summary>
    public float Time
    {
        get => main.Position;
        set
        {
            if (!main.Active || main.Clip == null)
            {
                return;
            }
            main.Silence(Device);
            main.Position = Math.Clamp(value, 0f, main.Clip.Length);
            if (!paused)
            {
                main.Sound(Device, EffectiveVolume, pitch);
            }
        }
    }

    private IAudioDevice? Device => audio?.Device;

    private float EffectiveVolume => volume * (audio?.VolumeOf(group) ?? 1f);

    /// <summary>Plays the main clip from its start, cutting off the one already playing.</summary>
    public void Play()
    {
        if (!CanPlay(clip))
        {
            return;
        }
        paused = false;
        main.End(Device);
        main.Start(clip!, 1f, Loop, 0f);
        main.Sound(Device, EffectiveVolume, pitch);
    }

    /// <summary>Plays a clip once over whatever already plays here; the main clip goes on.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (!CanPlay(shot))
        {
            return;
        }
        ref AudioVoice voice = ref oneShots[nextOneShot];
        nextOneShot = (nextOneShot + 1) % MaxOneShots;
        voice.End(Device);
        voice.Start(shot!, Math.Clamp(volumeScale, 0f, 1f), false, 0f);
        if (!paused)
        {
            voice.Sound(Device, EffectiveVolume, pitch);
        }
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        paused = false;
        main.End(Device);
        for (int i = 0; i < MaxOneShots; i++)
        {
            oneShots[i].End(Device);
        }
    }

    /// <summary>Holds every voice where it is until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        if (paused || !IsPlaying)
        {
            return;
        }
        paused = true;
        Silence(Device);
    }

    public void UnPause()
    {
        if (!paused)
        {
            return;
        }
        paused = false;
        Resound();
    }

    protected override void OnEnable()
    {
        audio ??= AudioSystem.For(Runtime.Current);
        audio.Register(this);
        if (PlayOnAwake && clip != null)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        audio?.Unregister(this);
    }

    internal void Advance(float seconds)
    {
        if (paused)
        {
            return;
        }
        IAudioDevice? device = Device;
        main.Advance(seconds, pitch, device);
        for (int i = 0; i < MaxOneShots; i++)
        {
            oneShots[i].Advance(seconds, pitch, device);
        }
    }

    internal void RefreshVolume()
    {
        IAudioDevice? device = Device;
        float effective = EffectiveVolume;
        main.SetVolume(device, effective);
        foreach (AudioVoice shot in oneShots)
        {
            shot.SetVolume(device, effective);
        }
    }

    /// <summary>Drops the device voices without changing the playing state.</summary>
    internal void Silence(IAudioDevice? device)
    {
        main.Silence(device);
        for (int i = 0; i < MaxOneShots; i++)
        {
            oneShots[i].Silence(device);
        }
    }

    /// <summary>Gives every voice that should be heard a device voice, from where it has got to.</summary>
    internal void Resound()
    {
        if (paused)
        {
            return;
        }
        IAudioDevice? device = Device;
        float effective = EffectiveVolume;
        main.Sound(device, effective, pitch);
        for (int i = 0; i < MaxOneShots; i++)
        {
            oneShots[i].Sound(device, effective, pitch);
        }
    }

    private bool AnyOneShot()
    {
        foreach (AudioVoice shot in oneShots)
        {
            if (shot.Active)
            {
                return true;
            }
        }
        return false;
    }

    private bool CanPlay(AudioClip? toPlay)
    {
        if (toPlay == null)
        {
            Log.Warning($"Audio source on {Name} has no clip to play");
            return false;
        }
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Audio source on {Name} is disabled and cannot play {toPlay.Name}");
            return false;
        }
        return true;
    }
}
