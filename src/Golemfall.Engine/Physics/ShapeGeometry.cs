/*
 * Finds nearest points between points, segments and oriented boxes, for the contact tests, sphere
 * sweeps and raycasts to build on. A rounded shape is treated as its core segment, and only
 * ClosestPoint takes the radius into account. ClosestSegmentBox projects onto segment and box in
 * turn. Nothing is kept between calls.
 */
using System.Numerics;

namespace Golemfall.Engine;

/// <summary>Closest-point helpers shared by contacts, queries and <see cref="Collider.ClosestPoint"/>.</summary>
internal static class ShapeGeometry
{
    /// <summary>
    /// Compared with squared lengths, so a segment shorter than about 3.2e-5 counts as a point and
    /// is not divided by.
    /// </summary>
    private const float Epsilon = 1e-9f;

    public static Vector3 ClosestOnSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        Vector3 ab = b - a;
        float lengthSquared = ab.LengthSquared();
        if (lengthSquared < Epsilon)
        {
            return a;
        }
        float t = Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    public static void ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        Vector3 d1 = q1 - p1;
        Vector3 d2 = q2 - p2;
        Vector3 r = p1 - p2;
        float a = d1.LengthSquared();
        float e = d2.LengthSquared();
        float f = Vector3.Dot(d2, r);
        float s;
        float t;
        if (a < Epsilon && e < Epsilon)
        {
            s = 0f;
            t = 0f;
        }
        else if (a < Epsilon)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denominator = a * e - b * b;
                // The denominator nears zero for parallel segments; s = 0 serves there, and t is
                // then fitted to it.
                s = denominator > Epsilon ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // So far t is the best fit for s but may lie off the second segment; then it is
                // pinned to the nearer end and s is solved again for that end.
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    public static Vector3 ClosestOnBox(in WorldShape box, Vector3 point)
    {
        Vector3 local = Vector3.Clamp(box.ToLocal(point), -box.Half, box.Half);
        return box.FromLocal(local);
    }

    /// <summary>Closest pair between a segment and a box, by alternating projection (both are convex).</summary>
    public static void ClosestSegmentBox(Vector3 a, Vector3 b, in WorldShape box, out Vector3 onSegment, out Vector3 onBox)
    {
        Vector3 p = ClosestOnSegment(box.Center, a, b);
        Vector3 q = ClosestOnBox(box, p);
        // On leaving the loop q is the box point nearest to p. It stops once p would move less
        // than 1e-6, or after eight passes, when the pair may still be approximate.
        for (int i = 0; i < 8; i++)
        {
            Vector3 next = ClosestOnSegment(q, a, b);
            if (Vector3.DistanceSquared(next, p) < 1e-12f)
            {
                break;
            }
            p = next;
            q = ClosestOnBox(box, p);
        }
        onSegment = p;
        onBox = q;
    }

    /// <summary>The point of the shape nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public static Vector3 ClosestPoint(in WorldShape shape, Vector3 point)
    {
        if (shape.Kind == ShapeKind.Box)
        {
            return ClosestOnBox(shape, point);
        }
        Vector3 core = ClosestOnSegment(point, shape.A, shape.B);
        Vector3 d = point - core;
        float distance = d.Length();
        // With radius 0.5 and a point 2 from the core, d is scaled by 0.25 to land on the surface.
        return distance <= shape.Radius ? point : core + d * (shape.Radius / distance);
    }
}
