namespace Golemfall.Engine;

/// <summary>
/// The sound output a host provides. Voices are addressed by the handle <see cref="Play"/> returns;
/// a handle of 0 means the device could not play the clip. Volumes passed here already include the master volume.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Starts a voice at <paramref name="startSeconds"/> into the clip.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    /// <summary>True once a voice has played to its end or was stopped; unknown handles count as finished.</summary>
    bool IsFinished(int voice);
}
