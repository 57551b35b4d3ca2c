using System.Numerics;

namespace Golemfall.Engine;

public enum NavShape
{
    Box,
    Circle,
}

/// <summary>
/// A shape on the ground plane that agents cannot cross. XZ coordinates: <c>Center.X</c> is world x,
/// <c>Center.Y</c> is world z; boxes turn by <c>YawDegrees</c> like a transform (0 = +Z forward, 90 = +X).
/// </summary>
public readonly record struct NavBlocker(NavShape Shape, Vector2 Center, Vector2 HalfExtents, float Radius, float YawDegrees)
{
    public static NavBlocker Box(Vector2 center, Vector2 halfExtents, float yawDegrees = 0f) =>
        new(NavShape.Box, center, Vector2.Abs(halfExtents), 0f, yawDegrees);

    public static NavBlocker Circle(Vector2 center, float radius) =>
        new(NavShape.Circle, center, Vector2.Zero, MathF.Abs(radius), 0f);

    /// <summary>Distance from a ground point to the shape's edge; 0 inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        Vector2 d = point - Center;
        if (Shape == NavShape.Circle)
        {
            return MathF.Max(0f, d.Length() - Radius);
        }
        float yaw = YawDegrees * Euler.Deg2Rad;
        float cos = MathF.Cos(yaw);
        float sin = MathF.Sin(yaw);
        var local = new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        Vector2 outside = Vector2.Max(Vector2.Abs(local) - HalfExtents, Vector2.Zero);
        return outside.Length();
    }

    /// <summary>Half size of the axis-aligned square that holds the shape.</summary>
    public Vector2 BoundsHalfSize()
    {
        if (Shape == NavShape.Circle)
        {
            return new Vector2(Radius, Radius);
        }
        float yaw = YawDegrees * Euler.Deg2Rad;
        float cos = MathF.Abs(MathF.Cos(yaw));
        float sin = MathF.Abs(MathF.Sin(yaw));
        return new Vector2(HalfExtents.X * cos + HalfExtents.Y * sin, HalfExtents.X * sin + HalfExtents.Y * cos);
    }
}
