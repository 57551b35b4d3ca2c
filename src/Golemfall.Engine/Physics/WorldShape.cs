using System.Numerics;

namespace Golemfall.Engine;

internal enum ShapeKind : byte
{
    /// <summary>Every point within a radius of a segment: a sphere when the segment is a point, else a capsule.</summary>
    Rounded,

    /// <summary>An oriented box.</summary>
    Box,
}

/// <summary>A collider's shape in world space, rebuilt when its transform or size changes.</summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 A;
    public Vector3 B;
    public float Radius;
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 Half;

    public static WorldShape Rounded(Vector3 a, Vector3 b, float radius) => new()
    {
        Kind = ShapeKind.Rounded,
        A = a,
        B = b,
        Radius = radius,
        Center = (a + b) * 0.5f,
    };

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half) => new()
    {
        Kind = ShapeKind.Box,
        Center = center,
        AxisX = Vector3.Transform(Vector3.UnitX, rotation),
        AxisY = Vector3.Transform(Vector3.UnitY, rotation),
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
        Half = Vector3.Abs(half),
    };

    /// <summary>A rounded shape standing upright with the given overall height.</summary>
    public static WorldShape UprightCapsule(Vector3 center, Vector3 up, float radius, float height)
    {
        float halfSegment = MathF.Max(height * 0.5f - radius, 0f);
        return Rounded(center - up * halfSegment, center + up * halfSegment, radius);
    }

    public readonly Bounds Bounds
    {
        get
        {
            if (Kind == ShapeKind.Rounded)
            {
                var r = new Vector3(Radius);
                return Bounds.FromMinMax(Vector3.Min(A, B) - r, Vector3.Max(A, B) + r);
            }
            Vector3 extents = Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z;
            return new Bounds(Center, extents * 2f);
        }
    }

    /// <summary>Smallest distance from the middle to the surface: how far a sub-step may go safely.</summary>
    public readonly float Thickness => Kind == ShapeKind.Rounded ? Radius : MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    public readonly WorldShape Moved(Vector3 offset)
    {
        WorldShape moved = this;
        moved.A += offset;
        moved.B += offset;
        moved.Center += offset;
        return moved;
    }

    public readonly Vector3 ToLocal(Vector3 point)
    {
        Vector3 d = point - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 LocalDirection(Vector3 direction) =>
        new(Vector3.Dot(direction, AxisX), Vector3.Dot(direction, AxisY), Vector3.Dot(direction, AxisZ));

    public readonly Vector3 FromLocal(Vector3 local) => Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public readonly Vector3 Axis(int index) => index switch
    {
        0 => AxisX,
        1 => AxisY,
        _ => AxisZ,
    };
}
