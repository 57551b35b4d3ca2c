using System.Numerics;

namespace Golemfall.Engine;

/// <summary>How one shape touches another: the push that separates them.</summary>
internal struct Contact
{
    /// <summary>Unit direction from the other shape toward this one.</summary>
    public Vector3 Normal;

    /// <summary>Gap between the surfaces; negative while they overlap (exact for rounded shapes, a bound for box pairs).</summary>
    public float Separation;

    /// <summary>A point on the other shape's surface near the touch.</summary>
    public Vector3 Point;
}

/// <summary>Narrow phase between two world shapes.</summary>
internal static class ShapeContact
{
    private const float Tiny = 1e-5f;

    /// <summary>True when the shapes are closer than <paramref name="margin"/>.</summary>
    public static bool Touch(in WorldShape self, in WorldShape other, float margin, out Contact contact)
    {
        if (self.Kind == ShapeKind.Rounded)
        {
            contact = other.Kind == ShapeKind.Rounded ? RoundedRounded(self, other) : RoundedBox(self, other);
        }
        else if (other.Kind == ShapeKind.Rounded)
        {
            contact = RoundedBox(other, self);
            contact.Point = ShapeGeometry.ClosestPoint(other, contact.Point);
            contact.Normal = -contact.Normal;
        }
        else
        {
            contact = BoxBox(self, other);
        }
        return contact.Separation < margin;
    }

    private static Contact RoundedRounded(in WorldShape self, in WorldShape other)
    {
        ShapeGeometry.ClosestSegmentSegment(self.A, self.B, other.A, other.B, out Vector3 mine, out Vector3 theirs);
        Vector3 d = mine - theirs;
        float distance = d.Length();
        Vector3 normal = distance > Tiny ? d / distance : FallbackNormal(self.Center - other.Center);
        return new Contact
        {
            Normal = normal,
            Separation = distance - self.Radius - other.Radius,
            Point = theirs + normal * other.Radius,
        };
    }

    /// <summary>Normal points from the box toward the rounded shape; the point lies on the box.</summary>
    private static Contact RoundedBox(in WorldShape rounded, in WorldShape box)
    {
        ShapeGeometry.ClosestSegmentBox(rounded.A, rounded.B, box, out Vector3 onSegment, out Vector3 onBox);
        Vector3 d = onSegment - onBox;
        float distance = d.Length();
        if (distance > Tiny)
        {
            return new Contact { Normal = d / distance, Separation = distance - rounded.Radius, Point = onBox };
        }
        // The core segment is inside the box: leave through the face that needs the shortest push.
        Vector3 la = box.ToLocal(rounded.A);
        Vector3 lb = box.ToLocal(rounded.B);
        float bestPush = float.MaxValue;
        Vector3 bestNormal = Vector3.UnitY;
        for (int axis = 0; axis < 3; axis++)
        {
            float lo = MathF.Min(Component(la, axis), Component(lb, axis));
            float hi = MathF.Max(Component(la, axis), Component(lb, axis));
            float half = Component(box.Half, axis);
            float pushPositive = half - lo;
            float pushNegative = hi + half;
            if (pushPositive < bestPush)
            {
                bestPush = pushPositive;
                bestNormal = box.Axis(axis);
            }
            if (pushNegative < bestPush)
            {
                bestPush = pushNegative;
                bestNormal = -box.Axis(axis);
            }
        }
        return new Contact { Normal = bestNormal, Separation = -(bestPush + rounded.Radius), Point = onBox };
    }

    /// <summary>Separating axis test over the 15 axes of two oriented boxes.</summary>
    private static Contact BoxBox(in WorldShape self, in WorldShape other)
    {
        Vector3 between = self.Center - other.Center;
        float bestSeparation = float.MinValue;
        Vector3 bestNormal = Vector3.UnitY;
        for (int i = 0; i < 15; i++)
        {
            Vector3 axis = i switch
            {
                < 3 => self.Axis(i),
                < 6 => other.Axis(i - 3),
                _ => Vector3.Cross(self.Axis((i - 6) / 3), other.Axis((i - 6) % 3)),
            };
            float length = axis.Length();
            if (length < 1e-4f)
            {
                continue;
            }
            axis /= length;
            float reach = Reach(self, axis) + Reach(other, axis);
            float along = Vector3.Dot(between, axis);
            float separation = MathF.Abs(along) - reach;
            // Edge axes win only clearly, so stacked boxes keep their face normals.
            float biased = i < 6 ? separation : separation - 1e-3f;
            if (biased > bestSeparation)
            {
                bestSeparation = separation;
                bestNormal = along >= 0f ? axis : -axis;
            }
        }
        return new Contact
        {
            Normal = bestNormal,
            Separation = bestSeparation,
            Point = ShapeGeometry.ClosestOnBox(other, self.Center),
        };
    }

    private static float Reach(in WorldShape box, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(box.AxisX, axis)) * box.Half.X +
        MathF.Abs(Vector3.Dot(box.AxisY, axis)) * box.Half.Y +
        MathF.Abs(Vector3.Dot(box.AxisZ, axis)) * box.Half.Z;

    private static float Component(Vector3 v, int axis) => axis switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };

    private static Vector3 FallbackNormal(Vector3 d) => d.LengthSquared() > Tiny * Tiny ? Vector3.Normalize(d) : Vector3.UnitY;
}
