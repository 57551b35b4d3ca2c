/*
 * Checks how a trail collects, drops and styles its points. The constructor gives the trail a
 * lifetime of one second and a minimum spacing of 0.5, which the tests rely on unless they change
 * them. Most tests call Record with their own positions and times, so no real clock is involved;
 * the last one lets runtime steps do the recording. Xs reads the surviving points back, oldest
 * first.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Rendering;

public sealed class TrailRendererTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly TrailRenderer trail;

    public TrailRendererTests()
    {
        trail = new GameObject("Bolt").AddComponent<TrailRenderer>();
        trail.Time = 1f;
        trail.MinVertexDistance = 0.5f;
    }

    public void Dispose() => runtime.Dispose();

    private float[] Xs() => Enumerable.Range(0, trail.PositionCount).Select(i => trail.GetPoint(i).Position.X).ToArray();

    [Fact]
    public void Points_closer_than_the_minimum_distance_are_skipped_and_old_ones_fall_off()
    {
        // x = 0.2 is too close to 0 and is skipped. At time 1.2 the point from time 0 has outlived
        // its second, while the one from 0.5 is 0.7 old.
        trail.Record(new Vector3(0f, 0f, 0f), 0f);
        trail.Record(new Vector3(0.2f, 0f, 0f), 0.1f);
        trail.Record(new Vector3(1f, 0f, 0f), 0.5f);
        trail.Record(new Vector3(2f, 0f, 0f), 1.2f);

        Assert.Equal(new[] { 1f, 2f }, Xs());
        Assert.Equal(0.7f, trail.AgeFraction(trail.GetPoint(0), 1.2f), 4);
    }

    [Fact]
    public void A_full_ring_keeps_the_newest_points_in_order()
    {
        // The long lifetime keeps age from removing points, so only the capacity can. Ten too many
        // are recorded, so x = 0 to 9 are lost.
        trail.Time = 1000f;
        int total = TrailRenderer.Capacity + 10;
        for (int i = 0; i < total; i++)
        {
            trail.Record(new Vector3(i, 0f, 0f), i * 0.01f);
        }

        Assert.Equal(TrailRenderer.Capacity, trail.PositionCount);
        Assert.Equal(Enumerable.Range(10, TrailRenderer.Capacity).Select(i => (float)i), Xs());
    }

    [Fact]
    public void Not_emitting_adds_nothing_but_lets_the_trail_fade_and_clear_forgets_it()
    {
        trail.Record(Vector3.Zero, 0f);
        trail.Record(Vector3.UnitX, 0.2f);
        trail.Emitting = false;
        trail.Record(new Vector3(5f, 0f, 0f), 0.5f);
        Assert.Equal(new[] { 0f, 1f }, Xs());

        // This call adds no point but still expires old ones: the first is 1.1 old and goes, the
        // second is 0.9 old and stays.
        trail.Record(new Vector3(6f, 0f, 0f), 1.1f);
        Assert.Equal(new[] { 1f }, Xs());

        trail.Emitting = true;
        trail.Clear();
        Assert.Equal(0, trail.PositionCount);
        trail.Record(new Vector3(9f, 0f, 0f), 2f);
        Assert.Equal(new[] { 9f }, Xs());
    }

    [Fact]
    public void Width_and_colour_ease_from_head_to_tail()
    {
        trail.StartWidth = 0.4f;
        trail.EndWidth = 0f;
        trail.StartColor = Color.White;
        trail.EndColor = Color.White.WithAlpha(0f);

        Assert.Equal(0.2f, trail.WidthAt(0.5f), 4);
        Assert.Equal(0.5f, trail.ColorAt(0.5f).A, 4);
    }

    [Fact]
    public void The_object_leaves_a_trail_as_frames_run()
    {
        for (int frame = 0; frame < 10; frame++)
        {
            // Each move of 1 exceeds the spacing, and ten steps of 0.05 last half a second, so no
            // point is skipped or expires.
            trail.Transform.Position = new Vector3(frame, 0f, 0f);
            runtime.Step(0.05f);
        }

        Assert.Equal(10, trail.PositionCount);
        Assert.Equal(9f, trail.GetPoint(9).Position.X);
    }
}
