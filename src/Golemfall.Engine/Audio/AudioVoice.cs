namespace Golemfall.Engine;

/// <summary>
/// One sound playing on a source. Its position runs on the game's own clock, so the playing state is right
/// with no device; a device voice, when there is one, follows along.
/// </summary>
internal struct AudioVoice
{
    public AudioClip? Clip;
    public float Position;
    public float VolumeScale;
    public bool Loop;
    public int Handle;

    public readonly bool Active => Clip != null;

    public void Start(AudioClip clip, float volumeScale, bool loop, float position)
    {
        Clip = clip;
        VolumeScale = volumeScale;
        Loop = loop;
        Position = position;
        Handle = 0;
    }

    public void Sound(IAudioDevice? device, float volume, float pitch)
    {
        if (device != null && Clip != null && Handle == 0)
        {
            Handle = device.Play(Clip, volume * VolumeScale, pitch, Loop, Position);
        }
    }

    public void Silence(IAudioDevice? device)
    {
        if (Handle != 0)
        {
            device?.Stop(Handle);
            Handle = 0;
        }
    }

    public void End(IAudioDevice? device)
    {
        Silence(device);
        this = default;
    }

    /// <summary>Moves the position on; ends the voice when a non-looping clip is over.</summary>
    public void Advance(float seconds, float pitch, IAudioDevice? device)
    {
        if (Clip == null)
        {
            return;
        }
        Position += seconds * pitch;
        float length = Clip.Length;
        if (Loop && length > 0f)
        {
            Position %= length;
            return;
        }
        bool deviceDone = device != null && Handle != 0 && device.IsFinished(Handle);
        if (Position >= length || deviceDone)
        {
            End(device);
        }
    }

    public readonly void SetVolume(IAudioDevice? device, float volume)
    {
        if (Handle != 0)
        {
            device?.SetVolume(Handle, volume * VolumeScale);
        }
    }

    public readonly void SetPitch(IAudioDevice? device, float pitch)
    {
        if (Handle != 0)
        {
            device?.SetPitch(Handle, pitch);
        }
    }
}
