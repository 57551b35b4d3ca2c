using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Every live particle as a soft round billboard facing the camera, sized and coloured per particle; a
/// system draws additively (glows) or alpha-blended as it asks. Particles test depth but do not write it.
/// </summary>
public sealed class ParticleRenderer : IDisposable
{
    private const int DotSize = 64;

    private readonly Raylib_cs.Texture2D dot;

    public ParticleRenderer()
    {
        Image image = Raylib.GenImageGradientRadial(DotSize, DotSize, 0f, new Raylib_cs.Color(255, 255, 255, 255),
            new Raylib_cs.Color(255, 255, 255, 0));
        dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(dot, TextureFilter.Bilinear);
    }

    /// <param name="right">The camera's right axis in Raylib space.</param>
    /// <param name="up">The camera's up axis in Raylib space.</param>
    public void Draw(Runtime runtime, Vector3 right, Vector3 up)
    {
        IReadOnlyList<ParticleSystem> systems = ParticleSimulation.For(runtime).Systems;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        for (int s = 0; s < systems.Count; s++)
        {
            ParticleSystem system = systems[s];
            ReadOnlySpan<Particle> particles = system.Particles;
            if (particles.Length == 0 || !system.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            Raylib.BeginBlendMode(system.AdditiveBlend ? BlendMode.Additive : BlendMode.Alpha);
            Matrix4x4 toWorld = system.ParticleToWorld;
            foreach (ref readonly Particle particle in particles)
            {
                Vector3 centre = RaylibSpace.Point(Vector3.Transform(particle.Position, toWorld));
                float half = particle.Size * 0.5f;
                Billboard(centre, right * half, up * half, ToRaylib(particle.Colour));
            }
            Raylib.EndBlendMode();
        }
        Rlgl.EnableDepthMask();
    }

    private void Billboard(Vector3 centre, Vector3 right, Vector3 up, Raylib_cs.Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        // After Begin: a change of mode resets the batch's texture.
        Rlgl.SetTexture(dot.Id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Corner(centre - right + up, 0f, 0f);
        Corner(centre - right - up, 0f, 1f);
        Corner(centre + right - up, 1f, 1f);
        Corner(centre + right + up, 1f, 0f);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private static Raylib_cs.Color ToRaylib(Vector4 c) => ColorConversion.ToRaylib(new Engine.Color(c.X, c.Y, c.Z, c.W));

    public void Dispose() => Raylib.UnloadTexture(dot);
}
