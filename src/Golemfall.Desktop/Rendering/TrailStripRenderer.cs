/*
 * Draws each enabled trail as a chain of quads, one per pair of neighbouring points. Draw sets the
 * render state and blend mode, DrawStrip walks the points, Edge widens each point into a left and
 * right position, and Corner queues the vertices. The eye must be in Raylib space, like the
 * converted points.
 */
using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>Trails as strips through their recorded points, turned about their line to face the camera.</summary>
public static class TrailStripRenderer
{
    public static void Draw(List<TrailRenderer> trails, Vector3 eye, float now)
    {
        // Flushes what is already queued, which would otherwise be drawn under the state set
        // below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (TrailRenderer trail in trails)
        {
            // Edge needs a neighbour for each point, so a single point cannot be drawn.
            if (trail.IsActiveAndEnabled && trail.PositionCount >= 2)
            {
                Raylib.BeginBlendMode(trail.AdditiveBlend ? BlendMode.Additive : BlendMode.Alpha);
                DrawStrip(trail, eye, now);
                Raylib.EndBlendMode();
            }
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private static void DrawStrip(TrailRenderer trail, Vector3 eye, float now)
    {
        int count = trail.PositionCount;
        // Makes room for the whole strip: 5 points give 4 quads, so 16 vertices.
        Rlgl.CheckRenderBatchLimit((count - 1) * 4);
        Rlgl.Begin(DrawMode.Quads);
        // After Begin: a change of mode resets the batch's texture.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Edge(trail, 0, eye, now, out Vector3 leftA, out Vector3 rightA, out Raylib_cs.Color colorA);
        for (int i = 1; i < count; i++)
        {
            Edge(trail, i, eye, now, out Vector3 leftB, out Vector3 rightB, out Raylib_cs.Color colorB);
            // The corners go round the quad's outline; left, right, left, right would make it
            // cross itself.
            Corner(leftA, colorA);
            Corner(rightA, colorA);
            Corner(rightB, colorB);
            Corner(leftB, colorB);
            (leftA, rightA, colorA) = (leftB, rightB, colorB);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The strip's two edges at point i, across the trail's line and the view direction.</summary>
    private static void Edge(TrailRenderer trail, int i, Vector3 eye, float now, out Vector3 left, out Vector3 right, out Raylib_cs.Color color)
    {
        TrailPoint point = trail.GetPoint(i);
        Vector3 here = RaylibSpace.Point(point.Position);
        Vector3 along = i + 1 < trail.PositionCount
            ? RaylibSpace.Point(trail.GetPoint(i + 1).Position) - here
            : here - RaylibSpace.Point(trail.GetPoint(i - 1).Position);
        // With along (1,0,0) and the eye 5 units off on +Z, the cross is (0,-5,0), so a width of
        // 0.2 puts left 0.1 above the point and right 0.1 below. Coinciding points, or a line
        // aimed at the eye, give a zero cross, hence the fixed up vector.
        Vector3 side = Vector3.Cross(along, eye - here);
        float length = side.Length();
        side = length > 1e-6f ? side / length : Vector3.UnitY;
        float fromHead = trail.AgeFraction(point, now);
        Vector3 half = side * (trail.WidthAt(fromHead) * 0.5f);
        left = here - half;
        right = here + half;
        color = ColorConversion.ToRaylib(trail.ColorAt(fromHead));
    }

    private static void Corner(Vector3 p, Raylib_cs.Color color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(0f, 0f);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
