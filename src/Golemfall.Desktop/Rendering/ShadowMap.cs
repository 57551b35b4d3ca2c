using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// The key light's depth from above, over the ground the camera sees. The light's view moves in whole texels
/// and its size in whole steps, so shadow edges hold still while the camera moves.
/// </summary>
public sealed class ShadowMap : IDisposable
{
    public const int Size = 2048;

    /// <summary>The texture slot the map is read from; the meshes' own textures use slot 0.</summary>
    public const int TextureSlot = 5;

    /// <summary>How far up the light's eye stands from the middle of the view, and so how tall a caster may be.</summary>
    private const float LightDistance = 60f;

    /// <summary>The radius the fitted area grows and shrinks by, so it does not change every frame.</summary>
    private const float RadiusStep = 4f;

    // rlgl's face names: cull the faces towards the light when casting, so a lit face never shades itself.
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly RenderTexture2D target;
    private readonly Raylib_cs.Material caster;

    public ShadowMap(string shaderDirectory)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        IsReady = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        // Only the depth is drawn; the colour size is what BeginTextureMode sets the viewport from.
        target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Raylib_cs.Texture2D { Width = Size, Height = Size },
            Depth = new Raylib_cs.Texture2D { Id = depth, Width = Size, Height = Size },
        };
        caster = ShaderFiles.LoadMaterial(shaderDirectory, "caster");
        if (!IsReady)
        {
            Log.Error("The shadow map's framebuffer could not be made; contact shadows only");
        }
    }

    public bool IsReady { get; }

    /// <summary>The light's view and projection as Raylib multiplies them, for the scene shader.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Where the fitted area is, in Raylib space, and its radius, for culling casters.</summary>
    public Vector3 Centre { get; private set; }

    public float Radius { get; private set; }

    /// <summary>Starts drawing casters seen from a light travelling along <paramref name="lightTravel"/> (Raylib space).</summary>
    public void Begin(Vector3 lightTravel, Vector3 centre, float radius)
    {
        Vector3 forward = Vector3.Normalize(lightTravel);
        Vector3 reference = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        Vector3 right = Vector3.Normalize(Vector3.Cross(forward, reference));
        Vector3 up = Vector3.Cross(right, forward);
        Radius = MathF.Ceiling(MathF.Max(radius, 1f) / RadiusStep) * RadiusStep;
        float texel = Radius * 2f / Size;
        float x = MathF.Round(Vector3.Dot(centre, right) / texel) * texel;
        float y = MathF.Round(Vector3.Dot(centre, up) / texel) * texel;
        Centre = right * x + up * y + forward * Vector3.Dot(centre, forward);

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.White);
        Rlgl.SetClipPlanes(1.0, LightDistance * 2.0);
        var eye = new Camera3D(Centre - forward * LightDistance, Centre, up, Radius * 2f, CameraProjection.Orthographic);
        Raylib.BeginMode3D(eye);
        ViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.SetCullFace(CullFront);
    }

    public void Cast(Mesh mesh, Matrix4x4 world) => Raylib.DrawMesh(mesh, caster, world);

    public void End()
    {
        Raylib.EndMode3D();
        Rlgl.SetCullFace(CullBack);
        Raylib.EndTextureMode();
    }

    /// <summary>Binds the map for the scene shader to read, until <see cref="Unbind"/>.</summary>
    public void Bind()
    {
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(target.Depth.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public static void Unbind()
    {
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        Raylib.UnloadMaterial(caster);
        // Unloading the framebuffer deletes its depth texture too.
        Rlgl.UnloadFramebuffer(target.Id);
    }
}
