namespace Golemfall.Engine;

/// <summary>
/// The audio of one runtime: the master volume, the host's device (none when headless) and the
/// enabled sources, whose voices it moves on every frame in unscaled time: a paused game still sounds.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    private readonly List<AudioSource> sources = new();
    private readonly GameClock clock;
    private IAudioDevice? device;
    private readonly float[] groupVolumes = [1f, 1f];
    private float masterVolume = 1f;

    private AudioSystem(GameClock clock)
    {
        this.clock = clock;
    }

    /// <summary>The runtime's audio, added to its frame systems on first use.</summary>
    public static AudioSystem For(Runtime runtime) => runtime.GetOrAddSystem(static r => new AudioSystem(r.Clock));

    /// <summary>The host's sound output; voices already under way carry on on a new device from where they are.</summary>
    public IAudioDevice? Device
    {
        get => device;
        set
        {
            if (ReferenceEquals(device, value))
            {
                return;
            }
            foreach (AudioSource source in sources)
            {
                source.Silence(device);
            }
            device = value;
            foreach (AudioSource source in sources)
            {
                source.Resound();
            }
        }
    }

    /// <summary>Scales every source, 0..1.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Volume(value);
            RefreshSources();
        }
    }

    /// <summary>The music's or the effects' own volume, 0..1, under the master one.</summary>
    public float GroupVolume(AudioGroup group) => groupVolumes[(int)group];

    public void SetGroupVolume(AudioGroup group, float value)
    {
        groupVolumes[(int)group] = Volume(value);
        RefreshSources();
    }

    /// <summary>What a source of the group is scaled by: the master volume times the group's.</summary>
    public float VolumeOf(AudioGroup group) => masterVolume * groupVolumes[(int)group];

    private static float Volume(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    private void RefreshSources()
    {
        foreach (AudioSource source in sources)
        {
            source.RefreshVolume();
        }
    }

    public IReadOnlyList<AudioSource> Sources => sources;

    public void FrameStep(float deltaTime)
    {
        float seconds = clock.UnscaledDeltaTime;
        for (int i = 0; i < sources.Count; i++)
        {
            sources[i].Advance(seconds);
        }
    }

    internal void Register(AudioSource source)
    {
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    internal void Unregister(AudioSource source) => sources.Remove(source);
}

/// <summary>The current runtime's audio settings, for game code.</summary>
public static class AudioSettings
{
    private static AudioSystem System => AudioSystem.For(Runtime.Current);

    public static float MasterVolume
    {
        get => System.MasterVolume;
        set => System.MasterVolume = value;
    }

    public static IAudioDevice? Device
    {
        get => System.Device;
        set => System.Device = value;
    }
}
