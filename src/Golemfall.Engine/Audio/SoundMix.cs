namespace Golemfall.Engine;

/// <summary>
/// A buffer that tones are mixed into at given times, for effects made of several notes and for music loops.
/// A note running past the end continues at the start, so a loop plays round without a seam.
/// </summary>
public sealed class SoundMix
{
    private readonly float[] samples;

    public SoundMix(float seconds, int sampleRate = AudioClip.DefaultSampleRate)
    {
        SampleRate = sampleRate > 0 ? sampleRate : AudioClip.DefaultSampleRate;
        samples = new float[Math.Max(1, Synth.SampleCount(seconds, SampleRate))];
    }

    public int SampleRate { get; }

    public float Length => samples.Length / (float)SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    public SoundMix Add(Tone tone, float atSeconds = 0f)
    {
        Synth.RenderInto(samples, Synth.SampleCount(atSeconds, SampleRate), tone, SampleRate);
        return this;
    }

    /// <summary>The mix as a clip, scaled down first if the notes together would clip.</summary>
    public AudioClip ToClip(string name)
    {
        float peak = 0f;
        foreach (float s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        if (peak <= 1f)
        {
            return AudioClip.FromFloats(name, samples, SampleRate);
        }
        var scaled = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            scaled[i] = samples[i] / peak;
        }
        return AudioClip.FromFloats(name, scaled, SampleRate);
    }
}
