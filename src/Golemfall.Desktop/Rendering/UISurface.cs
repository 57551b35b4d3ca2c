using System.Numerics;
using Golemfall.Engine.UI;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Where one element's own units (around its pivot) end up: window pixels for a screen-space canvas, the 3D
/// world (in Raylib space) for a world-space one. Rotation and scale come with the element's canvas matrix.
/// </summary>
public readonly struct UISurface
{
    private readonly Canvas canvas;
    private readonly Matrix3x2 toCanvas;
    private readonly bool world;

    public UISurface(Canvas canvas, RectTransform rect)
    {
        this.canvas = canvas;
        toCanvas = rect.LocalToCanvas;
        world = canvas.RenderMode == RenderMode.WorldSpace;
    }

    /// <summary>Canvas units per window pixel, for strokes that should be a pixel wide.</summary>
    public float PixelSize => world ? 1f : 1f / canvas.ScaleFactor;

    public void Vertex(Vector2 local, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Vector2 point = Vector2.Transform(local, toCanvas);
        if (world)
        {
            Vector3 p = RaylibSpace.Point(canvas.CanvasToWorld(point));
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }
        else
        {
            Vector2 p = canvas.CanvasToScreen(point);
            Rlgl.Vertex2f(p.X, p.Y);
        }
    }
}
