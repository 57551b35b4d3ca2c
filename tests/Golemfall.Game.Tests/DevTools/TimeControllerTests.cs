/*
 * Checks the keys that change the game's speed while either control key is held: A slows down, S
 * speeds up and D returns to 1. Keys are set on the runtime's input and stay down while frames
 * run, and the result is read from the clock's time scale.
 */
using Golemfall.Engine;
using Golemfall.Game.DevTools;

namespace Golemfall.Game.Tests.DevTools;

public sealed class TimeControllerTests : RuntimeTest
{
    /// <summary>Keys held for 10 frames from a time scale of 1 (the first frame only wakes the controller).</summary>
    [Theory]
    [InlineData(new[] { Key.LeftControl, Key.A, Key.D }, 1f)]
    [InlineData(new[] { Key.LeftControl, Key.A, Key.S, Key.D }, 1f)]
    [InlineData(new[] { Key.LeftControl, Key.A }, 0.9f)]
    [InlineData(new[] { Key.RightControl, Key.S }, 1.1f)]
    [InlineData(new[] { Key.LeftControl, Key.A, Key.S }, 1f)]
    [InlineData(new[] { Key.A }, 1f)]
    [InlineData(new[] { Key.S }, 1f)]
    public void The_speed_keys_answer_with_control_held_and_D_wins(Key[] held, float scale)
    {
        new GameObject("Tools").AddComponent<TimeController>();
        Runtime.Step(Frame);
        foreach (Key key in held)
        {
            Runtime.Input.SetKey(key, true);
        }

        // Each frame changes the scale by 0.01, so ten give 0.9 or 1.1; A and S together cancel
        // out.
        for (int i = 0; i < 10; i++)
        {
            Runtime.Step(Frame);
        }

        Assert.Equal(scale, Runtime.Clock.TimeScale, 4);
    }

    [Fact]
    public void Slowing_down_stops_at_a_standstill_and_never_asks_for_a_negative_scale()
    {
        TimeController tool = new GameObject("Tools").AddComponent<TimeController>();
        tool.difference = 0.3f;
        Runtime.Input.SetKey(Key.LeftControl, true);
        Runtime.Input.SetKey(Key.A, true);

        // From 1 the scale falls to 0.7, 0.4 and 0.1; the next step would give -0.2 and has to
        // stop at 0.
        for (int i = 0; i < 10; i++)
        {
            Runtime.Step(Frame);
        }

        Assert.Equal(0f, Runtime.Clock.TimeScale);
        Assert.DoesNotContain(Log.Lines, line => line.Contains("refused", StringComparison.Ordinal));
        Runtime.Input.SetKey(Key.A, false);
        Runtime.Input.SetKey(Key.D, true);
        // One frame is enough to get back from a standstill, so the tool must keep running at time
        // scale 0.
        Runtime.Step(Frame);
        Assert.Equal(1f, Runtime.Clock.TimeScale);
    }
}
