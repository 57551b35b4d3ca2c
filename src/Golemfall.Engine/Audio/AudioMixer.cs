/*
 * Plays clips through a fixed array of voices and sums them into output blocks. Play claims a free
 * slot and returns a handle, by which the other calls find the voice again through SlotOf. Mix
 * advances the voices and frees the slot of an unlooped one that has run out. A slot is free when
 * its Clip is null, and calls with a handle no longer in use do nothing.
 */
namespace Golemfall.Engine;

/// <summary>
/// A software mixer behind <see cref="IAudioDevice"/>: a fixed set of voices with volume, pitch,
/// looping and start offsets, summed into 16-bit mono blocks that a host hands to its sound card.
/// Allocation-free once built; used from the game's thread only.
/// </summary>
public sealed class AudioMixer : IAudioDevice
{
    private struct Voice
    {
        public int Handle;
        public AudioClip? Clip;
        /// <summary>
        /// Counted in the clip's own samples, with a fraction, not in seconds or output samples.
        /// </summary>
        public double Position;
        public double Step;
        public float Volume;
        public float Pitch;
        public bool Loop;
    }

    private readonly Voice[] voices;
    private int nextHandle = 1;

    public AudioMixer(int sampleRate = AudioClip.DefaultSampleRate, int maxVoices = 32)
    {
        SampleRate = sampleRate;
        voices = new Voice[maxVoices];
    }

    public int SampleRate { get; }

    public int ActiveVoices
    {
        get
        {
            int count = 0;
            foreach (Voice v in voices)
            {
                if (v.Clip != null)
                {
                    count++;
                }
            }
            return count;
        }
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        int slot = FreeSlot();
        // Returns 0, which SlotOf matches to no voice, when all slots are taken. An empty clip is
        // refused because Mix would have no sample to read or wrap to.
        if (slot < 0 || clip.SampleCount == 0)
        {
            return 0;
        }
        int handle = nextHandle++;
        // Restarts at 1 so that handles stay positive and 0 keeps meaning no voice.
        if (nextHandle == int.MaxValue)
        {
            nextHandle = 1;
        }
        voices[slot] = new Voice
        {
            Handle = handle,
            Clip = clip,
            Position = Math.Max(0f, startSeconds) * clip.SampleRate,
            Volume = volume,
            Pitch = pitch,
            Loop = loop,
            Step = StepFor(clip, pitch),
        };
        return handle;
    }

    public void Stop(int voice)
    {
        int slot = SlotOf(voice);
        if (slot >= 0)
        {
            voices[slot] = default;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        int slot = SlotOf(voice);
        if (slot >= 0)
        {
            voices[slot].Volume = volume;
        }
    }

    public void SetPitch(int voice, float pitch)
    {
        int slot = SlotOf(voice);
        if (slot >= 0)
        {
            voices[slot].Pitch = pitch;
            voices[slot].Step = StepFor(voices[slot].Clip!, pitch);
        }
    }

    /// <summary>
    /// Also true for handle 0 and for a voice that was stopped.
    /// </summary>
    public bool IsFinished(int voice) => SlotOf(voice) < 0;

    /// <summary>Fills the block with the sum of every voice, advancing them; silence when none play.</summary>
    public void Mix(Span<short> output)
    {
        // Voices are taken by reference below, so the new position, or the cleared slot, lands in
        // the array and not in a copy.
        Span<Voice> all = voices;
        for (int i = 0; i < output.Length; i++)
        {
            float sum = 0f;
            for (int v = 0; v < all.Length; v++)
            {
                ref Voice voice = ref all[v];
                if (voice.Clip == null)
                {
                    continue;
                }
                ReadOnlySpan<short> samples = voice.Clip.Samples;
                int index = (int)voice.Position;
                // The end is noticed only when a sample past it is due. A loop keeps the
                // overshoot: in a clip of 100 samples, position 101.5 becomes 1.5.
                if (index >= samples.Length)
                {
                    if (!voice.Loop)
                    {
                        voice = default;
                        continue;
                    }
                    voice.Position %= samples.Length;
                    index = (int)voice.Position;
                }
                // Linear interpolation keeps pitched voices smooth.
                float frac = (float)(voice.Position - index);
                // The last sample blends into the first when looping, and otherwise into itself,
                // which avoids reading past the end.
                int next = index + 1 < samples.Length ? index + 1 : voice.Loop ? 0 : index;
                // Between samples 100 and 200, a fraction of 0.25 gives 125.
                float sample = samples[index] + (samples[next] - samples[index]) * frac;
                sum += sample * voice.Volume;
                voice.Position += voice.Step;
            }
            // Clamped after summing, since the bare cast could wrap: two voices at 20000 give
            // 32767.
            output[i] = (short)Math.Clamp(sum, short.MinValue, short.MaxValue);
        }
    }

    /// <summary>
    /// Clip samples to advance per output sample: a 44100 Hz clip mixed at 22050 Hz with pitch 1
    /// steps by 2. A pitch of 0 or less gives 0, so the voice stays in place and does not end by
    /// itself.
    /// </summary>
    private double StepFor(AudioClip clip, float pitch) => Math.Max(0f, pitch) * clip.SampleRate / SampleRate;

    private int FreeSlot()
    {
        for (int i = 0; i < voices.Length; i++)
        {
            if (voices[i].Clip == null)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Cleared slots have handle 0, hence the early exit for it.
    /// </summary>
    private int SlotOf(int handle)
    {
        if (handle == 0)
        {
            return -1;
        }
        for (int i = 0; i < voices.Length; i++)
        {
            if (voices[i].Handle == handle && voices[i].Clip != null)
            {
                return i;
            }
        }
        return -1;
    }
}
