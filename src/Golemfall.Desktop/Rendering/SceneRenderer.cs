using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;
using EngineCamera = Golemfall.Engine.Camera;

namespace Golemfall.Desktop.Rendering;

/// <summary>Draws every live mesh of the scene through the main camera with the lit shader.</summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly Raylib_cs.Color NoCameraColor = new(24, 24, 28, 255);

    private readonly PrimitiveMeshes meshes = new();
    private readonly LitShader shader;
    private readonly BlobShadowShader shadowShader;
    private readonly List<MeshRenderer> visible = new();
    private readonly List<BlobShadow> shadows = new();
    private bool reportedNoCamera;

    public SceneRenderer(string shaderDirectory)
    {
        shader = new LitShader(shaderDirectory);
        shadowShader = new BlobShadowShader(shaderDirectory);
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
        DrawPass(transparent: false);
        DrawShadows();
        DrawPass(transparent: true);
        ParticleRenderer.Draw(runtime, view);
        Raylib.EndMode3D();
        visible.Clear();
        shadows.Clear();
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
            if (light == null && obj.GetComponent<Light>() is { IsActiveAndEnabled: true } found)
            {
                light = found;
            }
        }
    }

    private void DrawPass(bool transparent)
    {
        foreach (MeshRenderer renderer in visible)
        {
            if (!renderer.IsActiveAndEnabled || (renderer.Material.Color.A < 1f) != transparent)
            {
                continue;
            }
            shader.SetSurface(renderer.Material);
            Matrix4x4 world = renderer.Transform.LocalToWorld;
            foreach (MeshPart part in meshes.Parts(renderer.Shape))
            {
                Raylib.DrawMesh(part.Mesh, shader.Material, RaylibSpace.World(part.LocalOffset * world));
            }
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
        meshes.Dispose();
        shadowShader.Dispose();
        shader.Dispose();
    }
}
