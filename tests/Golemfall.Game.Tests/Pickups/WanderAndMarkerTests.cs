/*
 * Tests a wandering object that picks goals in a square around its start, and the rescue markers
 * that hide themselves after a time. Wanderer builds a FloatUp with the given settings, and the
 * tests step it while counting onChangePosEvent for new goals. The markers are shown directly
 * through Active, without a pickup.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.Pickups;

public sealed class WanderAndMarkerTests : RuntimeTest
{
    private void Run(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            Runtime.Step(Frame);
        }
    }

    private static FloatUp Wanderer(Vector3 start, float range, float reaction, float high, float smooth)
    {
        var go = new GameObject("Wisp");
        go.Transform.Position = start;
        FloatUp wander = go.AddComponent<FloatUp>();
        (wander.range, wander.reactionDistance, wander.high, wander.smooth) = (range, reaction, high, smooth);
        return wander;
    }

    [Theory]
    // start, range, reaction distance, bobbing, speed
    [InlineData(0f, 2f, 0.1f, 0.01f, 1.5f)]
    [InlineData(3f, 1f, 0.3f, 0.02f, 4f)]
    [InlineData(5f, 0.5f, 0f, 0f, 0.5f)]
    public void It_wanders_inside_its_square_and_bobs_about_its_start_height(float startHeight, float range, float reaction, float high, float smooth)
    {
        var start = new Vector3(4f, startHeight, -2f);
        FloatUp wander = Wanderer(start, range, reaction, high, smooth);
        int goals = 0;
        Runtime.Step(Frame);
        // Subscribed after the first step, so a goal drawn while the component starts up is not
        // counted.
        wander.onChangePosEvent += () => goals++;
        float lowest = float.MaxValue;
        float highest = float.MinValue;

        for (int i = 0; i < 60 * 30; i++)
        {
            Runtime.Step(Frame);
            Vector3 at = wander.Transform.Position;
            Assert.InRange(at.X, start.X - range - 1e-3f, start.X + range + 1e-3f);
            Assert.InRange(at.Z, start.Z - range - 1e-3f, start.Z + range + 1e-3f);
            // The goal keeps the start height exactly; the bobbing shows in the position, which is
            // given 1.5 units either way below.
            Assert.Equal(startHeight, wander.targetPosition.Y);
            (lowest, highest) = (MathF.Min(lowest, at.Y), MathF.Max(highest, at.Y));
        }

        Assert.True(goals > 2, $"only {goals} goals in 30 s");
        Assert.InRange(lowest, startHeight - 1.5f, startHeight + 1.5f);
        Assert.InRange(highest, startHeight - 1.5f, startHeight + 1.5f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    // Every goal of the square is within the reaction distance.
    [InlineData(1f, 5f)]
    public void Goals_always_within_reach_are_drawn_a_step_apart_not_for_ever(float range, float reaction)
    {
        FloatUp wander = Wanderer(new Vector3(1f, 2f, 3f), range, reaction, 0.01f, 1f);
        int goals = 0;
        Runtime.Step(Frame);
        wander.onChangePosEvent += () => goals++;

        Run(1f);

        // In 60 frames a new goal every frame would give about 60, so 55 at most means there are
        // frames between draws. A redraw loop that waited for a distant goal would never end here.
        Assert.InRange(goals, 30, 55);
        Assert.Equal(new Vector3(1f, 2f, 3f), wander.startPosition);
    }

    [Theory]
    [InlineData(typeof(AnimalSaved))]
    [InlineData(typeof(PlantSaved))]
    public void A_rescue_marker_shown_twice_goes_10_s_after_the_second_showing(Type kind)
    {
        var go = new GameObject("Marker");
        var marker = (RescueMarker)go.AddComponent(kind);
        go.SetActive(false);

        marker.Active(Vector3.Zero, Quaternion.Identity);
        Run(6f);
        // At 15.8 s after the first showing the marker must still be up, so the second call has to
        // replace the first 10 s timer.
        marker.Active(new Vector3(0f, 2f, 0f), Quaternion.Identity);
        Run(9.8f);
        Assert.True(go.ActiveSelf, "gone before 10 s after the second showing");
        Run(0.4f);

        Assert.False(go.ActiveSelf);
    }
}
