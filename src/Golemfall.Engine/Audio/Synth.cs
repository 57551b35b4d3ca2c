/*
 * Turns a tone into float samples, in a fresh buffer or added onto what a buffer already holds.
 * RenderInto fixes the length and fades, then for each sample multiplies waveform, envelope and
 * volume and steps a phase counted in cycles from 0 to 1. Nothing is kept between calls, and the
 * noise state starts from the tone's seed. Sums are not limited here; SoundMix.ToClip scales down
 * a mix that peaks above 1.
 */
namespace Golemfall.Engine;

/// <summary>Renders tones into samples. Every tone fades in from silence and out to silence, so nothing clicks.</summary>
public static class Synth
{
    // Shorter fades than this are heard as clicks.
    private const float MinimumFadeSeconds = 0.002f;

    public static float[] Render(Tone tone, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var samples = new float[SampleCount(tone.Seconds, sampleRate)];
        RenderInto(samples, 0, tone, sampleRate);
        return samples;
    }

    /// <summary>
    /// Also places start times for SoundMix, so a negative or NaN time lands on sample 0; 0.25 s at
    /// 8000 Hz gives 2000.
    /// </summary>
    public static int SampleCount(float seconds, int sampleRate) =>
        float.IsNaN(seconds) || seconds <= 0f ? 0 : (int)MathF.Round(seconds * sampleRate);

    /// <summary>Adds the tone into <paramref name="target"/> from sample <paramref name="offset"/>, wrapping past the end to the start.</summary>
    public static void RenderInto(Span<float> target, int offset, Tone tone, int sampleRate = AudioClip.DefaultSampleRate)
    {
        int count = SampleCount(tone.Seconds, sampleRate);
        if (count == 0 || target.Length == 0)
        {
            return;
        }
        float fadeIn = MathF.Max(tone.Attack, MinimumFadeSeconds) * sampleRate;
        float fadeOut = MathF.Max(tone.Decay, MinimumFadeSeconds) * sampleRate;
        float last = count - 1;
        // Fades too long for the tone shrink in proportion until they just meet: 5 and 100 samples
        // with last = 49 become about 2.3 and 46.7. A single-sample tone gets fades of 0 and stays
        // silent.
        if (fadeIn + fadeOut > last)
        {
            float scale = last / (fadeIn + fadeOut);
            fadeIn *= scale;
            fadeOut *= scale;
        }
        float startHz = MathF.Max(tone.Frequency, 0f);
        float endHz = tone.EndFrequency > 0f ? tone.EndFrequency : startHz;
        float volume = Math.Clamp(tone.Volume, 0f, 1f);
        // The shift-and-xor generator can never leave state 0, so seed 0 is replaced by 1.
        uint noise = tone.NoiseSeed == 0 ? 1u : tone.NoiseSeed;
        float noiseLevel = NextNoise(ref noise);
        double phase = 0;
        // The second modulo brings a negative offset into range: -10 in a buffer of 100 starts at
        // 90.
        int index = ((offset % target.Length) + target.Length) % target.Length;
        for (int i = 0; i < count; i++)
        {
            float t = last > 0 ? i / last : 0f;
            float envelope = MathF.Min(1f, MathF.Min(fadeIn > 0f ? i / fadeIn : 0f, fadeOut > 0f ? (last - i) / fadeOut : 0f));
            float value = tone.Wave switch
            {
                Waveform.Square => phase < 0.5 ? 1f : -1f,
                Waveform.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
                Waveform.Noise => noiseLevel,
                _ => MathF.Sin((float)(phase * Math.Tau)),
            };
            target[index] += value * envelope * volume;
            if (++index == target.Length)
            {
                index = 0;
            }
            // Adding up the phase step by step keeps the wave continuous while its frequency
            // slides; computing it from time and the current frequency would make it jump.
            phase += Slide(startHz, endHz, t) / sampleRate;
            if (phase >= 1)
            {
                phase -= Math.Floor(phase);
                // A noise level is held for one whole cycle, which is how the frequency sets the
                // noise's pitch.
                noiseLevel = NextNoise(ref noise);
            }
        }
    }

    /// <summary>Exponential between two pitches, as the ear hears a steady slide.</summary>
    private static float Slide(float from, float to, float t) =>
        from <= 0f || to <= 0f || from == to ? from + (to - from) * t : from * MathF.Pow(to / from, t);

    private static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }
}
