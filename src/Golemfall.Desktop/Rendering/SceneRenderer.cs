using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;
using EngineCamera = Golemfall.Engine.Camera;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Draws the 3D view of every live camera: cameras with a target texture into it first, then the main camera
/// to the window. A view is lit meshes, blob shadows, see-through meshes back to front, particles, trails
/// and world-space canvases.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly Raylib_cs.Color NoCameraColor = new(24, 24, 28, 255);

    private readonly PrimitiveMeshes meshes = new();
    private readonly LitShader shader;
    private readonly BlobShadowShader shadowShader;
    private readonly List<MeshRenderer> visible = new();
    private readonly List<BlobShadow> shadows = new();
    private readonly List<TrailRenderer> trails = new();
    private readonly List<MeshRenderer> seeThrough = new();
    private readonly FarthestFirst farthestFirst = new();
    private readonly ParticleRenderer particles = new();
    private readonly GpuTextures textures;
    private readonly UIRenderer ui;
    private bool reportedNoCamera;

    public SceneRenderer(string shaderDirectory, GpuTextures textures, UIRenderer ui)
    {
        shader = new LitShader(shaderDirectory);
        shadowShader = new BlobShadowShader(shaderDirectory);
        this.textures = textures;
        this.ui = ui;
    }

    /// <summary>Views into render textures; call before the window's frame starts.</summary>
    public void DrawTextureTargets(Runtime runtime)
    {
        IReadOnlyList<EngineCamera> cameras = EngineCamera.AllOf(runtime);
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is { } target && cameras[i].IsActiveAndEnabled)
            {
                Raylib.BeginTextureMode(textures.Target(target));
                DrawView(runtime, cameras[i], target.Width, target.Height);
                Raylib.EndTextureMode();
                target.MarkRendered();
            }
        }
    }

    public void Draw(Runtime runtime, int width, int height)
    {
        EngineCamera? camera = EngineCamera.MainOf(runtime);
        if (camera == null)
        {
            Raylib.ClearBackground(NoCameraColor);
            if (!reportedNoCamera)
            {
                Log.Info("No camera is rendering");
                reportedNoCamera = true;
            }
            return;
        }
        reportedNoCamera = false;
        DrawView(runtime, camera, width, height);
    }

    private void DrawView(Runtime runtime, EngineCamera camera, int width, int height)
    {
        DrawSky(camera, width, height);

        Engine.Transform view = camera.Transform;
        Vector3 eye = RaylibSpace.Point(view.Position);
        var camera3D = new Camera3D(eye, eye + RaylibSpace.Direction(view.Forward), RaylibSpace.Direction(view.Up),
            camera.FieldOfView, CameraProjection.Perspective);
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        Raylib.BeginMode3D(camera3D);
        CollectVisible(runtime, out Light? light);
        RenderSettings settings = RenderSettings.For(runtime);
        shader.SetScene(eye,
            light == null ? -Vector3.UnitY : RaylibSpace.Direction(light.Transform.Forward),
            light == null ? Vector3.Zero : ColorConversion.ToVector3(light.Color * light.Intensity),
            settings, camera.BackgroundColor);
        shadowShader.SetScene(eye, settings);
        // Opaque first, then shadows on the ground, then see-through surfaces blended over both.
        DrawOpaque();
        DrawShadows();
        DrawSeeThrough(eye);
        particles.Draw(runtime, RaylibSpace.Direction(view.Right), RaylibSpace.Direction(view.Up));
        TrailStripRenderer.Draw(trails, eye, (float)runtime.Clock.Time);
        ui.DrawWorld(runtime);
        Raylib.EndMode3D();
        visible.Clear();
        shadows.Clear();
        trails.Clear();
    }

    /// <summary>
    /// A vertical gradient from a deeper blue overhead to the fog colour exactly at the horizon's row, with the
    /// fog colour below it, so the fogged far ground meets the sky without a seam wherever the camera looks.
    /// </summary>
    private static void DrawSky(EngineCamera camera, int width, int height)
    {
        Engine.Color background = camera.BackgroundColor;
        Raylib.ClearBackground(ColorConversion.ToRaylib(background));
        float horizon = HorizonRow(camera, height);
        if (horizon <= 0f)
        {
            return;
        }
        Engine.Color zenith = Engine.Color.Lerp(background, new Engine.Color(0.25f, 0.45f, 0.8f), 0.45f);
        // The gradient spans at least half the view, so a low horizon still fades rather than bands.
        float span = MathF.Max(horizon, height * 0.5f);
        Engine.Color top = Engine.Color.Lerp(background, zenith, span > horizon ? horizon / span : 1f);
        Raylib.DrawRectangleGradientV(0, 0, width, (int)MathF.Ceiling(horizon), ColorConversion.ToRaylib(top),
            ColorConversion.ToRaylib(background));
    }

    /// <summary>The row (down from the top) where a level horizon shows, by the camera's pitch and field of view.</summary>
    private static float HorizonRow(EngineCamera camera, int height)
    {
        Vector3 forward = camera.Transform.Forward;
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        if (level < 1e-4f)
        {
            return forward.Y < 0f ? 0f : height;
        }
        float tanHalf = MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        // Looking down by a pitch p puts the horizon tan(p) / tan(fov/2) half-heights above the centre.
        float above = -forward.Y / level / tanHalf;
        return Math.Clamp(height * 0.5f * (1f - above), 0f, height);
    }

    private void CollectVisible(Runtime runtime, out Light? light)
    {
        light = null;
        IReadOnlyList<GameObject> all = runtime.Objects.All;
        for (int i = 0; i < all.Count; i++)
        {
            GameObject obj = all[i];
            if (!obj.ActiveInHierarchy || obj.IsDestroyed)
            {
                continue;
            }
            obj.GetComponents(visible);
            obj.GetComponents(shadows);
            obj.GetComponents(trails);
            if (light == null && obj.GetComponent<Light>() is { IsActiveAndEnabled: true } found)
            {
                light = found;
            }
        }
    }

    private void DrawOpaque()
    {
        foreach (MeshRenderer renderer in visible)
        {
            if (renderer.IsActiveAndEnabled)
            {
                if (renderer.Material.Color.A < 1f)
                {
                    seeThrough.Add(renderer);
                }
                else
                {
                    DrawMesh(renderer);
                }
            }
        }
    }

    /// <summary>Blended surfaces from the farthest in, each over what lies behind it.</summary>
    private void DrawSeeThrough(Vector3 eye)
    {
        farthestFirst.Eye = eye;
        seeThrough.Sort(farthestFirst);
        foreach (MeshRenderer renderer in seeThrough)
        {
            DrawMesh(renderer);
        }
        seeThrough.Clear();
    }

    private void DrawMesh(MeshRenderer renderer)
    {
        shader.SetSurface(renderer.Material);
        Matrix4x4 world = renderer.Transform.LocalToWorld;
        foreach (MeshPart part in meshes.Parts(renderer.Shape))
        {
            Raylib.DrawMesh(part.Mesh, shader.Material, RaylibSpace.World(part.LocalOffset * world));
        }
    }

    private void DrawShadows()
    {
        // Blobs blend with each other where they overlap instead of hiding one another.
        Rlgl.DisableDepthMask();
        foreach (BlobShadow shadow in shadows)
        {
            if (!shadow.IsActiveAndEnabled || shadow.Radius <= 0f)
            {
                continue;
            }
            Vector3 feet = shadow.Transform.Position;
            // Lifted a little off the ground so it never flickers into it.
            Matrix4x4 placement = Matrix4x4.CreateScale(shadow.Radius * 2f, 1f, shadow.Radius * 2f) *
                                  Matrix4x4.CreateTranslation(feet.X, shadow.GroundHeight + 0.05f, feet.Z);
            shadowShader.SetOpacity(shadow.Opacity);
            Raylib.DrawMesh(meshes.UnitQuad, shadowShader.Material, RaylibSpace.World(placement));
        }
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        particles.Dispose();
        meshes.Dispose();
        shadowShader.Dispose();
        shader.Dispose();
    }
}

/// <summary>Orders meshes by distance from the eye (in Raylib space), farthest first.</summary>
internal sealed class FarthestFirst : IComparer<MeshRenderer>
{
    public Vector3 Eye { get; set; }

    public int Compare(MeshRenderer? a, MeshRenderer? b) => Distance(b).CompareTo(Distance(a));

    private float Distance(MeshRenderer? renderer) =>
        renderer == null ? 0f : Vector3.DistanceSquared(Eye, RaylibSpace.Point(renderer.Transform.Position));
}
