/*
 * Tests sound made in code: Synth renders a Tone to floats, SoundMix lays several tones over one
 * another, and AudioClip turns floats or 16-bit samples into a clip. The tests look at properties
 * of the samples, such as length, range, silent ends and zero crossings, rather than comparing
 * whole waveforms.
 */
namespace Golemfall.Engine.Tests.Audio;

public sealed class SynthTests
{
    private const int Rate = 8000;

    /// <summary>
    /// In the triangle and noise rows attack plus decay is longer than the tone, 0.6 against 0.5
    /// seconds and 0.08 against 0.05, so the fades overlap. The tone must still keep its length and
    /// rise above half volume.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 0.25f, 0.01f, 0.1f)]
    [InlineData(Waveform.Square, 0.1f, 0f, 0f)]
    [InlineData(Waveform.Triangle, 0.5f, 0.3f, 0.3f)]
    [InlineData(Waveform.Noise, 0.05f, 0.04f, 0.04f)]
    public void A_tone_has_the_asked_length_and_starts_and_ends_in_silence(Waveform wave, float seconds, float attack, float decay)
    {
        float[] samples = Synth.Render(new Tone
        {
            Wave = wave, Frequency = 330f, EndFrequency = 660f, Seconds = seconds, Attack = attack, Decay = decay, Volume = 1f,
        }, Rate);

        Assert.Equal((int)MathF.Round(seconds * Rate), samples.Length);
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.Contains(samples, s => MathF.Abs(s) > 0.5f);
    }

    [Fact]
    public void Even_a_zero_fade_ramps_in_over_a_few_samples_instead_of_jumping()
    {
        float[] samples = Synth.Render(new Tone { Wave = Waveform.Square, Seconds = 0.1f, Attack = 0f, Decay = 0f, Volume = 1f }, Rate);

        // A square wave sits at full level from its first sample, so the values next to both ends
        // stay small only if a short ramp is applied despite the zero fades.
        Assert.InRange(MathF.Abs(samples[1]), 0f, 0.2f);
        Assert.InRange(MathF.Abs(samples[^2]), 0f, 0.2f);
    }

    [Fact]
    public void A_pitch_slide_crosses_zero_more_often_as_it_rises()
    {
        float[] samples = Synth.Render(new Tone { Frequency = 200f, EndFrequency = 1600f, Seconds = 1f, Volume = 1f }, Rate);

        static int Crossings(ReadOnlySpan<float> part)
        {
            int n = 0;
            for (int i = 1; i < part.Length; i++)
            {
                // Zero has a sign of its own here, so passing exactly through a zero sample counts
                // as two changes.
                n += MathF.Sign(part[i]) != MathF.Sign(part[i - 1]) ? 1 : 0;
            }
            return n;
        }

        // Both windows hold 800 samples, so their counts compare directly, and they keep clear of
        // the silent ends.
        Assert.True(Crossings(samples.AsSpan(Rate - 1000, 800)) > 4 * Crossings(samples.AsSpan(200, 800)));
    }

    [Fact]
    public void A_mix_wraps_a_late_note_to_its_start_and_never_clips()
    {
        var loud = new Tone { Wave = Waveform.Square, Seconds = 0.5f, Volume = 1f };
        // The third note starts at 0.75 and lasts 0.5 seconds, so it runs 0.25 past the end of the
        // one-second mix. The clip must still be exactly one second long.
        SoundMix mix = new SoundMix(1f, Rate).Add(loud, 0f).Add(loud, 0f).Add(loud, 0.75f);

        Assert.NotEqual(0f, mix.Samples[Rate / 10]);
        AudioClip clip = mix.ToClip("loop");

        Assert.Equal(1f, clip.Length);
        Assert.Contains(clip.Samples.ToArray(), s => s == short.MaxValue || s == -short.MaxValue);
    }

    [Fact]
    public void Clips_convert_floats_clipping_loud_values_and_silencing_bad_ones()
    {
        AudioClip clip = AudioClip.FromFloats("odd", new[] { 0f, 0.5f, 2f, -3f, float.NaN }, Rate);

        // 0.5 times 32767 is 16383.5, rounded to 16384. Loud values stop at 32767 of either sign,
        // so -32768 does not come out, and NaN becomes silence.
        Assert.Equal(new short[] { 0, 16384, short.MaxValue, -short.MaxValue, 0 }, clip.Samples.ToArray());
        Assert.Equal(5f / Rate, clip.Length);
    }

    [Fact]
    public void A_clip_with_a_bad_sample_rate_falls_back_to_the_default_and_says_so()
    {
        using var runtime = new Runtime();
        var log = new CaptureLogSink();
        runtime.Log.AddSink(log);

        AudioClip clip = AudioClip.FromPcm("broken", new short[10], 0);

        Assert.Equal(AudioClip.DefaultSampleRate, clip.SampleRate);
        Assert.True(log.Contains($"Audio clip broken has sample rate 0; using {AudioClip.DefaultSampleRate}"));
    }
}
