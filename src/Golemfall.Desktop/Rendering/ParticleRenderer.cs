using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Draws every live particle as a quad facing the camera, blended over the scene: additive systems add
/// their light, the others blend by alpha. Depth is tested but not written, so particles never hide each other.
/// </summary>
public static class ParticleRenderer
{
    public static void Draw(Runtime runtime, Engine.Transform view)
    {
        IReadOnlyList<ParticleSystem> systems = ParticleSimulation.For(runtime).Systems;
        if (systems.Count == 0)
        {
            return;
        }
        Vector3 right = RaylibSpace.Direction(view.Right) * 0.5f;
        Vector3 up = RaylibSpace.Direction(view.Up) * 0.5f;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        for (int s = 0; s < systems.Count; s++)
        {
            ParticleSystem system = systems[s];
            if (system.ParticleCount == 0)
            {
                continue;
            }
            Raylib.BeginBlendMode(system.AdditiveBlend ? BlendMode.Additive : BlendMode.Alpha);
            Matrix4x4 toWorld = system.ParticleToWorld;
            foreach (ref readonly Particle p in system.Particles)
            {
                Quad(RaylibSpace.Point(Vector3.Transform(p.Position, toWorld)), right * p.Size, up * p.Size, p.Colour);
            }
            Rlgl.DrawRenderBatchActive();
            Raylib.EndBlendMode();
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private static void Quad(Vector3 centre, Vector3 right, Vector3 up, Vector4 colour)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(Byte(colour.X), Byte(colour.Y), Byte(colour.Z), Byte(colour.W));
        Vertex(centre - right - up, 0f, 1f);
        Vertex(centre + right - up, 1f, 1f);
        Vertex(centre + right + up, 1f, 0f);
        Vertex(centre - right + up, 0f, 0f);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector3 at, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
