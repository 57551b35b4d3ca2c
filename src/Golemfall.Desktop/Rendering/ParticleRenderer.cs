using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Every live particle as a soft round billboard facing the camera, sized and coloured per particle; a
/// system draws additively (glows) or alpha-blended as it asks. Particles test depth but do not write it.
/// A billboard is an octagon round the dot's circle: the square's corners are clear, yet a software renderer
/// would blend every pixel of them.
/// </summary>
public sealed class ParticleRenderer : IDisposable
{
    private const int DotSize = 64;

    /// <summary>The octagon's corners round a unit circle, in the billboard's right and up, and its triangles.</summary>
    private static readonly Vector2[] Octagon = OctagonCorners();
    private static readonly int[] OctagonTriangles = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7];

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
        Rlgl.CheckRenderBatchLimit(OctagonTriangles.Length);
        Rlgl.Begin(DrawMode.Triangles);
        // After Begin: a change of mode resets the batch's texture.
        Rlgl.SetTexture(dot.Id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        foreach (int corner in OctagonTriangles)
        {
            Vector2 at = Octagon[corner];
            Vector3 p = centre + right * at.X + up * at.Y;
            Rlgl.TexCoord2f(0.5f + at.X * 0.5f, 0.5f - at.Y * 0.5f);
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Counter-clockwise from the right, each edge touching the circle.</summary>
    private static Vector2[] OctagonCorners()
    {
        float reach = 1f / MathF.Cos(MathF.PI / 8f);
        var corners = new Vector2[8];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = MathF.PI / 8f + i * MathF.PI / 4f;
            corners[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
        }
        return corners;
    }

    private static Raylib_cs.Color ToRaylib(Vector4 c) => ColorConversion.ToRaylib(new Engine.Color(c.X, c.Y, c.Z, c.W));

    public void Dispose() => Raylib.UnloadTexture(dot);
}
