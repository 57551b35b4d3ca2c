using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// The art kit's shapes beyond the built-in primitives, centred like them: bevelled boxes, tapered boxes and
/// cylinders (frustums) standing from -height/2 to +height/2 along Y, and height-field terrain patches.
/// </summary>
public static class MeshShapes
{
    /// <summary>
    /// A box of <paramref name="size"/> whose twelve edges are cut at 45 degrees <paramref name="bevel"/> deep
    /// (at most a little under half the smallest side), so its silhouette catches the light on every edge.
    /// </summary>
    public static Mesh BevelledBox(Vector3 size, float bevel, Color color)
    {
        Vector3 half = Vector3.Abs(size) * 0.5f;
        float cut = Math.Clamp(bevel, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.98f);
        var builder = new MeshBuilder();
        // Per corner (signs sx, sy, sz), the corner of each of the three faces meeting there.
        Vector3 OnFace(int axis, Vector3 sign)
        {
            Vector3 inset = (half - new Vector3(cut)) * sign;
            return axis switch
            {
                0 => inset with { X = half.X * sign.X },
                1 => inset with { Y = half.Y * sign.Y },
                _ => inset with { Z = half.Z * sign.Z },
            };
        }
        for (int axis = 0; axis < 3; axis++)
        {
            for (int s = -1; s <= 1; s += 2)
            {
                // The face across this axis: its four corners, in order round it.
                Vector3 a = Sign(axis, s, -1, -1), b = Sign(axis, s, 1, -1), c = Sign(axis, s, 1, 1), d = Sign(axis, s, -1, 1);
                builder.ConvexFace(Vector3.Zero, color, OnFace(axis, a), OnFace(axis, b), OnFace(axis, c), OnFace(axis, d));
            }
        }
        if (cut > 0f)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                // The four edges running along this axis join the faces of the other two.
                int u = (axis + 1) % 3, v = (axis + 2) % 3;
                for (int su = -1; su <= 1; su += 2)
                {
                    for (int sv = -1; sv <= 1; sv += 2)
                    {
                        Vector3 low = Corner(axis, -1, u, su, v, sv), high = Corner(axis, 1, u, su, v, sv);
                        builder.ConvexFace(Vector3.Zero, color, OnFace(u, low), OnFace(u, high), OnFace(v, high), OnFace(v, low));
                    }
                }
            }
            for (int corner = 0; corner < 8; corner++)
            {
                var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
                builder.ConvexFace(Vector3.Zero, color, OnFace(0, sign), OnFace(1, sign), OnFace(2, sign));
            }
        }
        return builder.Build();
    }

    /// <summary>A box narrowing (or widening) from a <paramref name="bottom"/> X-Z size to a <paramref name="top"/> one.</summary>
    public static Mesh TaperedBox(Vector2 bottom, Vector2 top, float height, Color color)
    {
        Span<Vector2> low = stackalloc Vector2[4];
        Span<Vector2> high = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            var sign = new Vector2(i is 1 or 2 ? 1 : -1, i >= 2 ? 1 : -1);
            low[i] = sign * Vector2.Abs(bottom) * 0.5f;
            high[i] = sign * Vector2.Abs(top) * 0.5f;
        }
        return Frustum(low, high, height, color);
    }

    /// <summary>A cylinder of <paramref name="sides"/> faces (3 to 64) from one radius to another; a top radius of 0 makes a cone.</summary>
    public static Mesh TaperedCylinder(float bottomRadius, float topRadius, float height, int sides, Color color)
    {
        int count = Math.Clamp(sides, 3, 64);
        Span<Vector2> low = stackalloc Vector2[count];
        Span<Vector2> high = stackalloc Vector2[count];
        for (int i = 0; i < count; i++)
        {
            float angle = MathF.Tau * i / count;
            var round = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            low[i] = round * MathF.Abs(bottomRadius);
            high[i] = round * MathF.Abs(topRadius);
        }
        return Frustum(low, high, height, color);
    }

    /// <summary>
    /// A <paramref name="size"/> X-Z patch centred on the origin in <paramref name="cellsX"/> by
    /// <paramref name="cellsZ"/> cells of two triangles, lifted by <paramref name="height"/>(x, z) and
    /// tinted per triangle by <paramref name="color"/>(x, z) at its middle. At most 10,000 cells.
    /// </summary>
    public static Mesh Terrain(Vector2 size, int cellsX, int cellsZ, Func<float, float, float> height, Func<float, float, Color> color)
    {
        int across = Math.Clamp(cellsX, 1, 100);
        int deep = Math.Clamp(cellsZ, 1, 100);
        var builder = new MeshBuilder();
        Vector3 Point(int i, int j)
        {
            float x = (i / (float)across - 0.5f) * size.X;
            float z = (j / (float)deep - 0.5f) * size.Y;
            return new Vector3(x, height(x, z), z);
        }
        for (int j = 0; j < deep; j++)
        {
            for (int i = 0; i < across; i++)
            {
                Vector3 a = Point(i, j), b = Point(i + 1, j), c = Point(i + 1, j + 1), d = Point(i, j + 1);
                // The split alternates so the triangles do not all lean one way.
                if ((i + j) % 2 == 0)
                {
                    Upward(builder, a, c, b, color);
                    Upward(builder, a, d, c, color);
                }
                else
                {
                    Upward(builder, a, d, b, color);
                    Upward(builder, b, d, c, color);
                }
            }
        }
        return builder.Build();
    }

    private static void Upward(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Func<float, float, Color> color)
    {
        Vector3 middle = (a + b + c) / 3f;
        if (Vector3.Cross(b - a, c - a).Y < 0f)
        {
            (b, c) = (c, b);
        }
        builder.Triangle(a, b, c, color(middle.X, middle.Z));
    }

    /// <summary>Rings of X-Z points round the Y axis at the bottom and the top, joined by side faces and capped.</summary>
    private static Mesh Frustum(ReadOnlySpan<Vector2> bottom, ReadOnlySpan<Vector2> top, float height, Color color)
    {
        float y = MathF.Abs(height) * 0.5f;
        var builder = new MeshBuilder();
        int count = bottom.Length;
        Span<Vector3> lowCap = stackalloc Vector3[count];
        Span<Vector3> highCap = stackalloc Vector3[count];
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            lowCap[i] = new Vector3(bottom[i].X, -y, bottom[i].Y);
            highCap[i] = new Vector3(top[i].X, y, top[i].Y);
            builder.ConvexFace(Vector3.Zero, color,
                new Vector3(bottom[i].X, -y, bottom[i].Y), new Vector3(bottom[next].X, -y, bottom[next].Y),
                new Vector3(top[next].X, y, top[next].Y), new Vector3(top[i].X, y, top[i].Y));
        }
        builder.ConvexFace(Vector3.Zero, color, lowCap);
        builder.ConvexFace(Vector3.Zero, color, highCap);
        return builder.Build();
    }

    /// <summary>The sign vector of a face's corner: <paramref name="s"/> across the axis, the two others round it.</summary>
    private static Vector3 Sign(int axis, int s, int first, int second) => Corner(axis, s, (axis + 1) % 3, first, (axis + 2) % 3, second);

    private static Vector3 Corner(int axis, int s, int u, int su, int v, int sv)
    {
        Span<float> sign = stackalloc float[3];
        sign[axis] = s;
        sign[u] = su;
        sign[v] = sv;
        return new Vector3(sign[0], sign[1], sign[2]);
    }
}
