using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>Textured, coloured quads and fans in an element's own units, sent through rlgl's batch.</summary>
public static class UIGeometry
{
    /// <summary>
    /// A quad over <paramref name="local"/> showing the part <paramref name="uv"/> (fractions) of the sprite; a
    /// <paramref name="topShift"/> slants it by moving the top edge sideways (italic glyphs).
    /// </summary>
    public static void Quad(in UISurface surface, uint texture, in SpriteUV map, Rect local, Rect uv, Raylib_cs.Color color,
        float topShift = 0f)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        // After Begin: a change of mode resets the batch's texture.
        Rlgl.SetTexture(texture);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        surface.Vertex(new Vector2(local.XMin + topShift, local.YMax), map.At(new Vector2(uv.XMin, uv.YMax)));
        surface.Vertex(new Vector2(local.XMin, local.YMin), map.At(new Vector2(uv.XMin, uv.YMin)));
        surface.Vertex(new Vector2(local.XMax, local.YMin), map.At(new Vector2(uv.XMax, uv.YMin)));
        surface.Vertex(new Vector2(local.XMax + topShift, local.YMax), map.At(new Vector2(uv.XMax, uv.YMax)));
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Starts triangles sharing one texture and colour; each <see cref="Triangle"/> adds one.</summary>
    public static void BeginTriangles(uint texture, Raylib_cs.Color color, int triangles)
    {
        Rlgl.CheckRenderBatchLimit(triangles * 3);
        Rlgl.Begin(DrawMode.Triangles);
        // After Begin: a change of mode resets the batch's texture.
        Rlgl.SetTexture(texture);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
    }

    public static void Triangle(in UISurface surface, in SpriteUV map, Rect local, Vector2 a, Vector2 b, Vector2 c)
    {
        Vertex(surface, map, local, a);
        Vertex(surface, map, local, b);
        Vertex(surface, map, local, c);
    }

    public static void EndTriangles()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(in UISurface surface, in SpriteUV map, Rect local, Vector2 point)
    {
        Vector2 fraction = (point - local.Min) / Vector2.Max(local.Size, new Vector2(1e-6f));
        surface.Vertex(point, map.At(fraction));
    }
}
