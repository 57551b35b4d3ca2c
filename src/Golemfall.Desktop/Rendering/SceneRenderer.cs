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
    private readonly List<MeshRenderer> visible = new();
    private bool reportedNoCamera;

    public SceneRenderer(string shaderDirectory)
    {
        shader = new LitShader(shaderDirectory);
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
        shader.SetScene(eye,
            light == null ? -Vector3.UnitY : RaylibSpace.Direction(light.Transform.Forward),
            light == null ? Vector3.Zero : ColorConversion.ToVector3(light.Color * light.Intensity),
            RenderSettings.For(runtime), camera.BackgroundColor);
        // Opaque first, so see-through surfaces blend over what is behind them.
        DrawPass(transparent: false);
        DrawPass(transparent: true);
        Raylib.EndMode3D();
        visible.Clear();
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

    public void Dispose()
    {
        meshes.Dispose();
        shader.Dispose();
    }
}
