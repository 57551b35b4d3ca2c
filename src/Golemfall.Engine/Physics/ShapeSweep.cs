using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// A sphere swept along a ray, by conservative advancement: the gap to a convex shape is a safe step.
/// A shape the sphere already overlaps at the start is not hit.
/// </summary>
internal static class ShapeSweep
{
    private const int MaxIterations = 64;
    private const float HitGap = 1e-4f;

    public static bool SphereCast(in WorldShape shape, Vector3 origin, float radius, Vector3 direction, float maxDistance,
        out float distance, out Vector3 point, out Vector3 normal)
    {
        distance = 0f;
        point = default;
        normal = default;
        if (Gap(shape, origin, out _) <= radius)
        {
            return false;
        }
        float t = 0f;
        for (int i = 0; i < MaxIterations; i++)
        {
            Vector3 center = origin + direction * t;
            float gap = Gap(shape, center, out Vector3 closest) - radius;
            Vector3 away = center - closest;
            if (gap < HitGap)
            {
                distance = t;
                point = closest;
                normal = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : -direction;
                return true;
            }
            if (Vector3.Dot(direction, away) >= 0f)
            {
                // Moving away from a convex shape never brings it closer.
                return false;
            }
            t += gap;
            if (t > maxDistance)
            {
                return false;
            }
        }
        return false;
    }

    /// <summary>Distance from a point to the shape's surface (0 inside), with the surface point nearest to it.</summary>
    private static float Gap(in WorldShape shape, Vector3 p, out Vector3 closest)
    {
        if (shape.Kind == ShapeKind.Box)
        {
            closest = ShapeGeometry.ClosestOnBox(shape, p);
            return Vector3.Distance(p, closest);
        }
        Vector3 core = ShapeGeometry.ClosestOnSegment(p, shape.A, shape.B);
        float d = Vector3.Distance(p, core);
        closest = d > 1e-6f ? core + (p - core) * (shape.Radius / d) : core;
        return MathF.Max(d - shape.Radius, 0f);
    }
}
