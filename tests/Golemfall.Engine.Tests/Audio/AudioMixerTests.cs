/*
 * Tests AudioMixer by starting voices with Play and pulling samples out with Mix, with no sound
 * device involved. Clips and mixer share a rate of 1000, so at pitch 1 one clip sample becomes one
 * output sample and the expected numbers can be worked out by hand. Play returns a handle that
 * IsFinished and Stop take.
 */
namespace Golemfall.Engine.Tests.Audio;

[Collection(AllocationCollection.Name)]
public sealed class AudioMixerTests
{
    /// <summary>
    /// A constant, non-zero value makes sums predictable and lets a test tell a sounding sample
    /// from silence.
    /// </summary>
    private static AudioClip Constant(short value, int samples, string name = "c") =>
        AudioClip.FromPcm(name, Enumerable.Repeat(value, samples).ToArray(), 1000);

    [Fact]
    public void Voices_sum_with_their_volumes_and_clip_at_the_sample_limits()
    {
        var mixer = new AudioMixer(sampleRate: 1000);
        mixer.Play(Constant(1000, 100), 0.5f, 1f, false, 0f);
        mixer.Play(Constant(3000, 100), 1f, 1f, false, 0f);
        var block = new short[10];
        mixer.Mix(block);
        // 1000 at volume 0.5 plus 3000 at volume 1 gives 3500.
        Assert.All(block, s => Assert.Equal(3500, s));

        // Both earlier voices have 90 samples left, so the sum would be 33500, which is held at
        // 32767 instead of wrapping to a negative value.
        mixer.Play(Constant(30000, 100), 1f, 1f, false, 0f);
        mixer.Mix(block);
        Assert.All(block, s => Assert.Equal(short.MaxValue, s));
    }

    /// <summary>
    /// The clip has 100 samples: pitch 2 uses them up in 50 and pitch 0.5 stretches them to 200,
    /// while a start at 0.04 seconds skips 40 and leaves 60.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0f, 100)]
    [InlineData(2f, false, 0f, 50)]
    [InlineData(0.5f, false, 0f, 200)]
    [InlineData(1f, false, 0.04f, 60)]
    public void A_voice_lasts_its_clip_length_over_its_pitch_from_its_start(float pitch, bool loop, float start, int expected)
    {
        var mixer = new AudioMixer(sampleRate: 1000);
        int voice = mixer.Play(Constant(100, 100), 1f, pitch, loop, start);
        var one = new short[1];
        int played = 0;
        // The cap of 1000 ends the loop if the voice never finishes.
        while (!mixer.IsFinished(voice) && played < 1000)
        {
            mixer.Mix(one);
            if (one[0] != 0)
            {
                played++;
            }
        }
        Assert.Equal(expected, played);
    }

    [Fact]
    public void A_looping_voice_plays_until_stopped_and_stopped_handles_read_finished()
    {
        var mixer = new AudioMixer(sampleRate: 1000);
        int voice = mixer.Play(Constant(100, 10), 1f, 1f, true, 0f);
        var block = new short[500];
        mixer.Mix(block);
        Assert.False(mixer.IsFinished(voice));
        Assert.All(block, s => Assert.Equal(100, s));

        mixer.Stop(voice);
        Assert.True(mixer.IsFinished(voice));
        // A handle that was never given out reads as finished too, rather than throwing.
        Assert.True(mixer.IsFinished(12345));
        mixer.Mix(block);
        Assert.All(block, s => Assert.Equal(0, s));
    }

    [Fact]
    public void When_every_voice_is_busy_a_new_one_is_refused_with_handle_zero()
    {
        var mixer = new AudioMixer(sampleRate: 1000, maxVoices: 2);
        AudioClip clip = Constant(1, 100);
        Assert.NotEqual(0, mixer.Play(clip, 1f, 1f, false, 0f));
        Assert.NotEqual(0, mixer.Play(clip, 1f, 1f, false, 0f));
        Assert.Equal(0, mixer.Play(clip, 1f, 1f, false, 0f));
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        var mixer = new AudioMixer(sampleRate: 1000);
        for (int i = 0; i < 8; i++)
        {
            mixer.Play(Constant(10, 50), 0.3f, 1.3f, true, 0f);
        }
        var block = new short[512];
        // One mix before measuring keeps first-use costs out of the count. The voices loop, so
        // they are still sounding in the last measured block.
        mixer.Mix(block);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            mixer.Mix(block);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
