/*
 * Drives the frame rate readout with frames of fixed length and checks the number it settles on,
 * both as a value and as label text. Runtime.Step takes real time, so the time scale, even zero,
 * must not change the result.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.DevTools;

namespace Golemfall.Game.Tests.DevTools;

public sealed class FrameRateTests : RuntimeTest
{
    /// <summary>At a steady 30 frames a second the readout settles on 30, whatever the game's speed: it reads real time.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(2f)]
    public void At_a_steady_thirty_frames_a_second_the_readout_settles_on_30(float timeScale)
    {
        var label = new GameObject("Fps").AddComponent<Text>();
        FrameRate readout = label.GameObject.AddComponent<FrameRate>();
        readout.fpsText = label;
        Runtime.Clock.TimeScale = timeScale;

        for (int i = 0; i < 300; i++)
        {
            Runtime.Step(1f / 30f);
        }

        Assert.Equal(30, readout.Shown);
        Assert.Equal("30", label.Content);
    }

    [Fact]
    public void The_readout_follows_a_change_of_pace_within_a_second()
    {
        // No label is assigned here; Shown has to work without one.
        FrameRate readout = new GameObject("Fps").AddComponent<FrameRate>();
        for (int i = 0; i < 300; i++)
        {
            Runtime.Step(1f / 30f);
        }

        // Sixty frames of 1/60 s are the one second allowed; the range leaves room for a remainder
        // of the old pace.
        for (int i = 0; i < 60; i++)
        {
            Runtime.Step(1f / 60f);
        }

        Assert.InRange(readout.Shown, 59, 61);
    }
}
