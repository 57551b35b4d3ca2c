/*
 * Holds a sound's samples and rate, from which its length follows. Both factories pass the rate
 * through CheckedRate, so it is positive and Length never divides by zero.
 */
namespace Golemfall.Engine;

/// <summary>A sound made of 16-bit mono PCM samples, built by content code at start-up.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 22050;

    private readonly short[] samples;

    private AudioClip(string name, short[] samples, int sampleRate)
    {
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public ReadOnlySpan<short> Samples => samples;

    public int SampleCount => samples.Length;

    public float Length => samples.Length / (float)SampleRate;

    /// <summary>
    /// Keeps the given array without copying it, so later changes to the array change the clip.
    /// </summary>
    public static AudioClip FromPcm(string name, short[] samples, int sampleRate = DefaultSampleRate) =>
        new(name, samples, CheckedRate(name, sampleRate));

    /// <summary>Converts samples in -1..1; louder values are clipped and NaN is silence.</summary>
    public static AudioClip FromFloats(string name, ReadOnlySpan<float> samples, int sampleRate = DefaultSampleRate)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i];
            // NaN is tested first because Clamp would let it through. Scaling by 32767 maps 1 to
            // 32767, -1 to -32767 and 0.5 to 16384.
            pcm[i] = float.IsNaN(s) ? (short)0 : (short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue);
        }
        return new AudioClip(name, pcm, CheckedRate(name, sampleRate));
    }

    /// <summary>
    /// A zero or negative rate is replaced by the default with a warning, rather than failing the
    /// clip.
    /// </summary>
    private static int CheckedRate(string name, int sampleRate)
    {
        if (sampleRate > 0)
        {
            return sampleRate;
        }
        Log.Warning($"Audio clip {name} has sample rate {sampleRate}; using {DefaultSampleRate}");
        return DefaultSampleRate;
    }

    public override string ToString() => Name;
}
