namespace Golemfall.Engine;

/// <summary>
/// A device that plays into the engine's mixer and keeps what it mixes, frame by frame, to be written as a
/// WAV: how a headless run lets one hear a fight. It also notes each clip it was asked to play and where.
/// </summary>
public sealed class AudioRecording : IAudioDevice
{
    private readonly AudioMixer mixer;
    private readonly List<short> samples;
    private readonly List<(string Clip, int AtSample)> played = new();
    private short[] block = new short[2048];
    private double owed;

    public AudioRecording(int sampleRate = AudioClip.DefaultSampleRate, float expectedSeconds = 60f)
    {
        mixer = new AudioMixer(sampleRate);
        samples = new List<short>((int)(sampleRate * Math.Max(1f, expectedSeconds)));
    }

    public int SampleRate => mixer.SampleRate;

    public IReadOnlyList<short> Samples => samples;

    /// <summary>The clips started, in order, each with the sample of the recording it starts at.</summary>
    public IReadOnlyList<(string Clip, int AtSample)> Played => played;

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        played.Add((clip.Name, samples.Count));
        return mixer.Play(clip, volume, pitch, loop, startSeconds);
    }

    public void Stop(int voice) => mixer.Stop(voice);

    public void SetVolume(int voice, float volume) => mixer.SetVolume(voice, volume);

    public void SetPitch(int voice, float pitch) => mixer.SetPitch(voice, pitch);

    public bool IsFinished(int voice) => mixer.IsFinished(voice);

    /// <summary>Mixes the samples of this much time; the fractions left over carry to the next call.</summary>
    public void Advance(float seconds)
    {
        owed += Math.Max(0f, seconds) * mixer.SampleRate;
        int count = (int)owed;
        owed -= count;
        if (count > block.Length)
        {
            block = new short[count];
        }
        Span<short> part = block.AsSpan(0, count);
        mixer.Mix(part);
        foreach (short sample in part)
        {
            samples.Add(sample);
        }
    }

    public void Write(Stream stream) => WavWriter.Write(stream, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(samples), mixer.SampleRate);
}
