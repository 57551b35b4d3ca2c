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
        DrawSky(camera.BackgroundColor, width, height);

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

    /// <summary>A vertical gradient that ends in the fog colour at the horizon.</summary>
    private static void DrawSky(Engine.Color background, int width, int height)
    {
        Raylib.ClearBackground(ColorConversion.ToRaylib(background));
        Engine.Color zenith = Engine.Color.Lerp(background, new Engine.Color(0.25f, 0.45f, 0.8f), 0.45f);
        Raylib.DrawRectangleGradientV(0, 0, width, height / 2, ColorConversion.ToRaylib(zenith),
            ColorConversion.ToRaylib(background));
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
