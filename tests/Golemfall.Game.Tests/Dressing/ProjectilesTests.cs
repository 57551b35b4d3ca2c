/*
 * Checks a projectile fired from a start point to a target: its path, its speed and the two ways
 * its flight ends, by arrival or by time limit. A shot begins with Fire and moves only as the
 * runtime steps, and GetIsActive tells whether it is still flying. While it is, further calls to
 * Fire are ignored.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Dressing;

namespace Golemfall.Game.Tests.Dressing;

public sealed class ProjectilesTests : RuntimeTest
{
    private readonly Projectiles shot;

    public ProjectilesTests() => shot = new GameObject("Bolt").AddComponent<Projectiles>();

    /// <summary>
    /// Along +X at speed 5: 10 units take 2 s and it stops there; 20 units under the 3 s limit stop about three quarters
    /// of the way, the frame that passes the limit still moving it.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, true, 5f)]
    [InlineData(10f, 2.05f, false, 10f)]
    [InlineData(10f, 4f, false, 10f)]
    [InlineData(20f, 2f, true, 10f)]
    [InlineData(20f, 3.5f, false, 15.25f)]
    public void A_shot_flies_straight_at_its_speed_and_stops_at_its_target_or_its_time(float distance, float seconds, bool flying, float x)
    {
        var start = new Vector3(1f, 2f, 3f);
        // The direction is passed with length 4 but has to be stored with length 1, and it must
        // not affect the speed.
        shot.Fire(start + new Vector3(distance, 0f, 0f), start, Vector3.UnitX * 4f, 5f);

        // Rounded because a quotient such as 2.05 / 0.05 can fall just under 41 and the cast would
        // drop a frame. In the last case the limit is passed in frame 61, at 3.05 s, so the shot
        // stops at 5 * 3.05 = 15.25.
        for (int i = 0; i < (int)MathF.Round(seconds / 0.05f); i++)
        {
            Runtime.Step(0.05f);
        }

        Assert.Equal(flying, shot.GetIsActive());
        Assert.Equal(start.X + x, shot.Transform.Position.X, 3);
        Assert.Equal(start.Y, shot.Transform.Position.Y, 4);
        Assert.Equal(Vector3.UnitX, shot.direction);
    }

    [Fact]
    public void Firing_again_while_in_flight_changes_nothing()
    {
        shot.Fire(new Vector3(10f, 0f, 0f), Vector3.Zero, Vector3.UnitX, 5f);
        Runtime.Step(0.5f / 3f);

        shot.Fire(new Vector3(0f, 0f, 50f), new Vector3(7f, 7f, 7f), Vector3.UnitZ, 50f);
        Runtime.Step(0.5f / 3f);

        Assert.Equal(new Vector3(10f, 0f, 0f), shot.targetPosition);
        Assert.Equal(5f, shot.movementSpeed);
        Assert.Equal(Vector3.Zero, shot.startPosition);
        // Two steps of 1/6 s at the first speed give 5 / 3 units, so neither the new speed nor the
        // new start point was used.
        Assert.Equal(10f / 6f, shot.Transform.Position.X, 3);
    }

    [Fact]
    public void A_tiny_direction_is_kept_as_none_and_a_target_on_the_spawn_point_ends_the_flight_at_once()
    {
        // The direction is too short to normalise and the distance is zero. The shot has to end in
        // its first step, with its position unchanged and not turned into NaN by a division by
        // zero.
        shot.Fire(Vector3.One, Vector3.One, new Vector3(1e-6f, 0f, 0f), 5f);
        Runtime.Step(0.05f);

        Assert.Equal(Vector3.Zero, shot.direction);
        Assert.False(shot.GetIsActive());
        Assert.Equal(Vector3.One, shot.Transform.Position);
    }
}
