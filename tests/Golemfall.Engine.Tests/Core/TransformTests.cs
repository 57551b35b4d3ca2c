/*
 * Checks the conventions of Transform: which way angles turn, how a child's placement follows from
 * its parent's, and what LookAt does. Angles are in degrees, and an unrotated object faces plus Z.
 * Each test places objects directly and reads the result back without stepping the runtime.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Rotations go through floating-point trigonometry, so results are compared by distance and
    /// not for equality.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f, 0f)]
    [InlineData(180f, 0f, 0f, -1f)]
    [InlineData(270f, -1f, 0f, 0f)]
    public void Yaw_turns_forward_from_plus_z_toward_plus_x(float yaw, float x, float y, float z)
    {
        var obj = new GameObject();
        obj.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        Near(new Vector3(x, y, z), obj.Transform.Forward);
        // Reading back must give 270 for 270, not the equivalent -90.
        Assert.Equal(yaw % 360f, obj.Transform.EulerAngles.Y, 3);
    }

    /// <summary>
    /// Yaw beyond 90 degrees and a non-zero roll make the round trip depend on the order in which
    /// the three angles are applied and extracted.
    /// </summary>
    [Fact]
    public void Positive_pitch_looks_down_and_euler_angles_round_trip()
    {
        var obj = new GameObject();
        obj.Transform.EulerAngles = new Vector3(20f, 135f, 10f);
        Assert.True(obj.Transform.Forward.Y < 0f);
        Near(new Vector3(20f, 135f, 10f), obj.Transform.EulerAngles);
    }

    [Fact]
    public void Children_follow_their_parent_and_reparenting_keeps_or_resets_the_world_placement()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        parent.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = new Vector3(0f, 0f, 2f);

        // The parent's 90 degree yaw turns the child's local plus Z into world plus X, so 2 units
        // ahead of x = 10 is x = 12.
        Near(new Vector3(12f, 0f, 0f), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);

        // The world placement is kept by default, so only the local values change here and when
        // the child is attached again below.
        child.Transform.SetParent(null);
        Near(new Vector3(12f, 0f, 0f), child.Transform.Position);
        child.Transform.SetParent(parent.Transform);
        Near(new Vector3(12f, 0f, 0f), child.Transform.Position);
        Near(new Vector3(0f, 0f, 2f), child.Transform.LocalPosition);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target()
    {
        var obj = new GameObject();
        obj.Transform.Position = new Vector3(0f, 5f, 0f);
        // The offset to the target is (3, 0, 4) with length 5, which normalises to (0.6, 0, 0.8).
        obj.Transform.LookAt(new Vector3(3f, 5f, 4f));
        Near(new Vector3(0.6f, 0f, 0.8f), obj.Transform.Forward);
    }
}
