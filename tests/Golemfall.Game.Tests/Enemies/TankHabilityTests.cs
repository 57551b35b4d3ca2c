/*
 * Follows one tank ray from firing to its return to the pool. The constructor fires it from a
 * one-object pool at a fixed point, and the tests step time through its phases: a warning with the
 * ray hidden, a sweep round the vertical axis, then deactivation.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Enemies;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Tests.Enemies;

public sealed class TankHabilityTests : MinionFieldTest
{
    private const float Height = 1f;

    private readonly TankHability shot;

    public TankHabilityTests()
    {
        var pool = new PoolSystem(MinionVariantLooks.TankRay(Color.White, 10f, Height), 1, null);
        shot = (TankHability)pool.poolObjects[0];
        // 10 units from the anchor at (0, 1, 0).
        shot.Active(new Vector3(6f, Height, 8f), Quaternion.Identity);
    }

    [Fact]
    public void It_reaches_from_above_the_centre_to_where_it_was_fired_and_warns_before_the_ray_shows()
    {
        Assert.Equal(new Vector3(0f, Height, 0f), shot.Transform.Position);
        Assert.Equal(20.5f, shot.Transform.LocalScale.X, 3);
        Vector3 tip = shot.ray!.Transform.Position;
        Assert.True(Vector3.Distance(new Vector3(6f, Height + 0.5f, 8f), tip) < 0.01f, $"the ray's tip is at {tip}");

        // At 2.1 s the ray is hidden and has not turned; by 2.4 s it shows, so the warning ends
        // between the two.
        StepSeconds(2.1f);
        Assert.False(shot.ray.ActiveSelf);
        Assert.True(Vector3.Distance(new Vector3(6f, Height + 0.5f, 8f), shot.ray.Transform.Position) < 0.01f);
        StepSeconds(0.3f);

        Assert.True(shot.ray.ActiveSelf);
        // The sweep may go either way, so only the size of its speed is checked.
        Assert.InRange(MathF.Abs(shot.vel), 0.75f, 1.25f);
    }

    [Fact]
    public void It_sweeps_round_the_vertical_axis_then_goes_back_to_its_pool_9_s_after_it_was_fired()
    {
        StepSeconds(5f);
        Vector3 tip = shot.ray!.Transform.Position;
        Assert.Equal(Height + 0.5f, tip.Y, 2);
        // Turning round the vertical axis changes only the angle: the height stays 1.5 and the
        // horizontal distance 10.
        Assert.Equal(10f, new Vector2(tip.X, tip.Z).Length(), 2);
        Assert.True(Vector3.Distance(new Vector3(6f, tip.Y, 8f), tip) > 1f, "the ray has not swept");
        // 5 + 3.9 = 8.9 s, just short of the end; the next step reaches 9.1 s.
        StepSeconds(3.9f);
        Assert.True(shot.GameObject.ActiveSelf);

        StepSeconds(0.2f);

        Assert.False(shot.GameObject.ActiveSelf);
    }
}
