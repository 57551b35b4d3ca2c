/*
 * Finds where a ray first enters a rounded shape or an oriented box, with the distance and surface
 * normal there. Cast picks the routine by shape kind and applies the distance limit to its result.
 * Rounded tries both end spheres and the wall between them, keeping the nearest hit in one shared
 * distance, while Box narrows an interval along the ray axis by axis. The direction must have unit
 * length, since Sphere's quadratic leaves out its squared length.
 */
using System.Numerics;

namespace Golemfall.Engine;

/// <summary>Ray against one world shape. A ray starting inside a shape does not hit it.</summary>
internal static class ShapeRaycast
{
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        bool hit = shape.Kind == ShapeKind.Box
            ? Box(shape, origin, direction, out distance, out normal)
            : Rounded(shape, origin, direction, out distance, out normal);
        // A hit beyond the limit returns false with distance and normal still filled in, so the
        // result must be checked first.
        return hit && distance <= maxDistance;
    }

    private static bool Rounded(in WorldShape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.MaxValue;
        normal = default;
        float r = shape.Radius;
        // Needed before the sphere tests, because Sphere clamps a negative entry to 0 and would
        // report a hit for a ray starting inside.
        if (Vector3.DistanceSquared(origin, ShapeGeometry.ClosestOnSegment(origin, shape.A, shape.B)) <= r * r)
        {
            return false;
        }
        bool hit = Sphere(shape.A, r, origin, direction, ref distance, ref normal);
        Vector3 axis = shape.B - shape.A;
        float length = axis.Length();
        if (length < 1e-6f)
        {
            return hit;
        }
        hit |= Sphere(shape.B, r, origin, direction, ref distance, ref normal);
        axis /= length;
        // The side wall: solve in the plane across the axis.
        Vector3 m = origin - shape.A;
        // Dropping the parts along the axis turns the wall into a circle. The remaining direction
        // may be shorter than 1, hence the division by a below, yet t still measures along the
        // full ray.
        Vector3 mAcross = m - axis * Vector3.Dot(m, axis);
        Vector3 dAcross = direction - axis * Vector3.Dot(direction, axis);
        float a = dAcross.LengthSquared();
        if (a > 1e-12f)
        {
            float b = Vector3.Dot(mAcross, dAcross);
            float c = mAcross.LengthSquared() - r * r;
            float discriminant = b * b - a * c;
            if (discriminant >= 0f)
            {
                float t = (-b - MathF.Sqrt(discriminant)) / a;
                Vector3 point = origin + direction * t;
                float height = Vector3.Dot(point - shape.A, axis);
                // Beyond 0..length the endless cylinder is not part of the capsule; the end
                // spheres cover those places.
                if (t >= 0f && t < distance && height >= 0f && height <= length)
                {
                    distance = t;
                    normal = Vector3.Normalize(point - (shape.A + axis * height));
                    hit = true;
                }
            }
        }
        return hit;
    }

    private static bool Sphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        Vector3 m = origin - center;
        float b = Vector3.Dot(m, direction);
        float c = m.LengthSquared() - radius * radius;
        if (b > 0f && c > 0f)
        {
            return false;
        }
        // From 5 units away, aimed at the centre of a sphere of radius 1: b = -5, c = 24, the
        // discriminant is 1 and t = 4.
        float discriminant = b * b - c;
        if (discriminant < 0f)
        {
            return false;
        }
        float t = MathF.Max(-b - MathF.Sqrt(discriminant), 0f);
        if (t >= distance)
        {
            return false;
        }
        distance = t;
        normal = Vector3.Normalize(origin + direction * t - center);
        return true;
    }

    private static bool Box(in WorldShape box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        Vector3 o = box.ToLocal(origin);
        Vector3 d = box.LocalDirection(direction);
        float enter = float.MinValue;
        float exit = float.MaxValue;
        int enterAxis = -1;
        float enterSign = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float oi = axis == 0 ? o.X : axis == 1 ? o.Y : o.Z;
            float di = axis == 0 ? d.X : axis == 1 ? d.Y : d.Z;
            float half = axis == 0 ? box.Half.X : axis == 1 ? box.Half.Y : box.Half.Z;
            // A ray parallel to this pair of faces never crosses them, so it must already run
            // between them.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (MathF.Abs(oi) > half)
                {
                    return false;
                }
                continue;
            }
            float t1 = (-half - oi) / di;
            float t2 = (half - oi) / di;
            float near = MathF.Min(t1, t2);
            float far = MathF.Max(t1, t2);
            // The last pair of faces entered is where the ray meets the box. On a tie, as at an
            // edge, the earlier axis keeps the normal.
            if (near > enter)
            {
                enter = near;
                enterAxis = axis;
                enterSign = di > 0f ? -1f : 1f;
            }
            exit = MathF.Min(exit, far);
            if (enter > exit)
            {
                return false;
            }
        }
        // A negative entry means the ray starts inside the box or has it behind.
        if (enterAxis < 0 || enter < 0f)
        {
            return false;
        }
        distance = enter;
        normal = box.Axis(enterAxis) * enterSign;
        return true;
    }
}
