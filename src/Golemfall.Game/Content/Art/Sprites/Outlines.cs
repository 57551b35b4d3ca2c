using System.Numerics;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>Point lists for the shapes icons keep reusing; y grows downwards like the canvas.</summary>
public static class Outlines
{
    /// <summary>A star with <paramref name="tips"/> points, the first pointing up unless turned.</summary>
    public static Vector2[] Star(Vector2 centre, float outer, float inner, int tips, float turn = 0f)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = turn - MathF.PI / 2f + i * MathF.PI / tips;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }

    public static Vector2[] RegularPolygon(Vector2 centre, float radius, int sides, float turn = 0f)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = turn - MathF.PI / 2f + i * MathF.Tau / sides;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }

    /// <summary>The classic heart curve, <paramref name="size"/> wide, centred on <paramref name="centre"/>.</summary>
    public static Vector2[] Heart(Vector2 centre, float size)
    {
        const int steps = 72;
        var points = new Vector2[steps];
        float scale = size / 34f;
        for (int i = 0; i < steps; i++)
        {
            float t = i * MathF.Tau / steps;
            float x = 16f * MathF.Pow(MathF.Sin(t), 3f);
            float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
            points[i] = centre + new Vector2(x, -y - 2f) * scale;
        }
        return points;
    }

    /// <summary>Points along a circular arc from <paramref name="start"/> to <paramref name="end"/> radians (0 = right, clockwise on screen).</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float start, float end, int steps = 24)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float angle = start + (end - start) * i / steps;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }

    /// <summary>A heater shield: straight sides for the top part, then curving in to a point at the bottom.</summary>
    public static Vector2[] ShieldShape(Vector2 top, float width, float height)
    {
        const int steps = 24;
        const float straight = 0.38f;
        var points = new Vector2[steps * 2 + 2];
        float half = width / 2f;
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            float side = t < straight ? 1f : MathF.Cos((t - straight) / (1f - straight) * MathF.PI / 2f);
            side = MathF.Pow(MathF.Max(side, 0f), 0.8f);
            points[i] = top + new Vector2(half * side, height * t);
            points[points.Length - 1 - i] = top + new Vector2(-half * side, height * t);
        }
        return points;
    }

    /// <summary>Points along a quadratic curve, both ends included.</summary>
    public static Vector2[] Curve(Vector2 from, Vector2 control, Vector2 to, int steps = 16)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            float u = 1f - t;
            points[i] = from * (u * u) + control * (2f * u * t) + to * (t * t);
        }
        return points;
    }

    /// <summary>A flame standing on <paramref name="root"/> and leaning by <paramref name="turn"/> radians: round belly, pointed tip.</summary>
    public static Vector2[] Flame(Vector2 root, float width, float height, float turn = 0f)
    {
        float half = width / 2f;
        Vector2[] belly = Arc(Vector2.Zero, half, 0f, MathF.PI, 12);
        Vector2[] left = Curve(new Vector2(-half, 0f), new Vector2(-half * 0.9f, -height * 0.55f), new Vector2(half * 0.15f, -height), 10);
        Vector2[] right = Curve(new Vector2(half * 0.15f, -height), new Vector2(half * 0.5f, -height * 0.45f), new Vector2(half, 0f), 10);
        return Placed([.. belly, .. left[1..], .. right[1..^1]], root, turn);
    }

    /// <summary>Keeps the part of a convex or concave outline inside the rectangle (Sutherland-Hodgman, one edge at a time).</summary>
    public static Vector2[] Clip(ReadOnlySpan<Vector2> outline, float left, float top, float right, float bottom)
    {
        Vector2[] points = outline.ToArray();
        points = ClipEdge(points, p => p.X - left);
        points = ClipEdge(points, p => right - p.X);
        points = ClipEdge(points, p => p.Y - top);
        return ClipEdge(points, p => bottom - p.Y);
    }

    private static Vector2[] ClipEdge(Vector2[] points, Func<Vector2, float> inside)
    {
        var kept = new List<Vector2>(points.Length + 4);
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            float da = inside(a);
            float db = inside(b);
            bool aIn = da >= 0f;
            bool bIn = db >= 0f;
            if (aIn)
            {
                kept.Add(a);
            }
            if (aIn != bIn)
            {
                kept.Add(Vector2.Lerp(a, b, da / (da - db)));
            }
        }
        return kept.ToArray();
    }

    /// <summary>Grows or shrinks a shape about a point.</summary>
    public static Vector2[] Scaled(ReadOnlySpan<Vector2> shape, Vector2 about, float scale)
    {
        var points = new Vector2[shape.Length];
        for (int i = 0; i < shape.Length; i++)
        {
            points[i] = about + (shape[i] - about) * scale;
        }
        return points;
    }

    /// <summary>Moves and turns a shape drawn around the origin.</summary>
    public static Vector2[] Placed(ReadOnlySpan<Vector2> shape, Vector2 at, float turn = 0f, float scale = 1f)
    {
        (float sin, float cos) = MathF.SinCos(turn);
        var points = new Vector2[shape.Length];
        for (int i = 0; i < shape.Length; i++)
        {
            Vector2 p = shape[i] * scale;
            points[i] = at + new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
        }
        return points;
    }
}
