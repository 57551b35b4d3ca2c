/*
 * Stands in for a sound device by writing each play, stop, volume and pitch call as a line of text
 * that tests compare in order. Wording and two-decimal rounding are part of those expectations.
 */
namespace Golemfall.Engine.Tests.Audio;

/// <summary>Records what the engine asks of a sound device; voices finish only when told to.</summary>
internal sealed class FakeAudioDevice : IAudioDevice
{
    private int lastHandle;

    public List<string> Calls { get; } = new();

    public HashSet<int> Finished { get; } = new();

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        // Counting up before use makes the first handle 1, so 0 is not given out.
        lastHandle++;
        Calls.Add($"play {lastHandle} {clip.Name} v{volume:0.##} p{pitch:0.##} {(loop ? "loop" : "once")} at {startSeconds:0.##}");
        return lastHandle;
    }

    public void Stop(int voice) => Calls.Add($"stop {voice}");

    public void SetVolume(int voice, float volume) => Calls.Add($"volume {voice} {volume:0.##}");

    public void SetPitch(int voice, float pitch) => Calls.Add($"pitch {voice} {pitch:0.##}");

    public bool IsFinished(int voice) => Finished.Contains(voice);
}
