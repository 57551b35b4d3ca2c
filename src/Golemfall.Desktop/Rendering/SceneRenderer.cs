using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;
using EngineCamera = Golemfall.Engine.Camera;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Draws the 3D view of every live camera: cameras with a target texture into it first, then the main camera
/// to the window. A view is the sky, lit meshes (shadowed by the key light's shadow map when asked), blob
/// shadows as contact darkening, see-through meshes back to front, particles, trails and world-space canvases.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly Raylib_cs.Color NoCameraColor = new(24, 24, 28, 255);
    private static readonly Engine.Color ZenithBlue = new(0.25f, 0.45f, 0.8f);

    /// <summary>How far from the camera the shadow map reaches: about where the fog begins to swallow the view.</summary>
    private const float ShadowReach = 32f;

    /// <summary>How bright the glow round the sun is, against the key light's own colour.</summary>
    private const float SunGlowStrength = 0.3f;

    /// <summary>A material this faint shows nothing (a decal waiting to fade in) and is not drawn.</summary>
    private const float InvisibleAlpha = 0.01f;

    private readonly PrimitiveMeshes meshes = new();
    private readonly GpuMeshes customMeshes = new();
    private readonly LitShader shader;
    private readonly LitShader shadowedShader;
    private readonly LitShader texturedShader;
    private readonly LitShader texturedShadowedShader;
    private readonly BlobShadowShader shadowShader;
    private readonly SkyShader sky;
    private readonly string shaderDirectory;
    private readonly List<MeshRenderer> visible = new();
    private readonly List<BlobShadow> shadows = new();
    private readonly List<TrailRenderer> trails = new();
    private readonly List<MeshRenderer> seeThrough = new();
    private readonly List<OpaqueDraw> opaque = new();
    private readonly FarthestFirst farthestFirst = new();
    private readonly NearestFirst nearestFirst = new();
    private readonly ParticleRenderer particles = new();
    private readonly GpuTextures textures;
    private readonly UIRenderer ui;
    private ShadowMap? shadowMap;
    private LitShader drawing;
    private LitShader drawingTextured;
    private bool reportedNoCamera;

    public SceneRenderer(string shaderDirectory, GpuTextures textures, UIRenderer ui)
    {
        this.shaderDirectory = shaderDirectory;
        shader = new LitShader(shaderDirectory, shadowed: false, textured: false);
        shadowedShader = new LitShader(shaderDirectory, shadowed: true, textured: false);
        texturedShader = new LitShader(shaderDirectory, shadowed: false, textured: true);
        texturedShadowedShader = new LitShader(shaderDirectory, shadowed: true, textured: true);
        shadowShader = new BlobShadowShader(shaderDirectory);
        sky = new SkyShader(shaderDirectory);
        drawing = shader;
        drawingTextured = texturedShader;
        this.textures = textures;
        this.ui = ui;
    }

    /// <summary>Views into render textures; call before the window's frame starts. They go without the shadow map.</summary>
    public void DrawTextureTargets(Runtime runtime)
    {
        IReadOnlyList<EngineCamera> cameras = EngineCamera.AllOf(runtime);
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is { } target && cameras[i].IsActiveAndEnabled)
            {
                Raylib.BeginTextureMode(textures.Target(target));
                DrawView(runtime, cameras[i], target.Width, target.Height, castShadows: false);
                Raylib.EndTextureMode();
                target.MarkRendered();
            }
        }
    }

    /// <summary>The main camera's view into the window, with the key light's shadow map when <paramref name="castShadows"/>.</summary>
    public void Draw(Runtime runtime, int width, int height, bool castShadows)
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
        DrawView(runtime, camera, width, height, castShadows);
        customMeshes.EndFrame();
    }

    private void DrawView(Runtime runtime, EngineCamera camera, int width, int height, bool castShadows)
    {
        CollectVisible(runtime, out Light? light);
        Vector3 lightTravel = light == null ? -Vector3.UnitY : RaylibSpace.Direction(light.Transform.Forward);
        Vector3 lightColor = light == null ? Vector3.Zero : ColorConversion.ToVector3(light.Color * light.Intensity);
        bool shadowed = castShadows && light != null && DrawShadowMap(camera, width, height, lightTravel);
        var look = new SkyLook(ColorConversion.ToVector3(camera.BackgroundColor),
            ColorConversion.ToVector3(Engine.Color.Lerp(camera.BackgroundColor, ZenithBlue, 0.45f)),
            -lightTravel, lightColor * SunGlowStrength);
        Raylib.ClearBackground(ColorConversion.ToRaylib(camera.BackgroundColor));
        var seen = new ViewVolume(camera, width, height);

        Engine.Transform view = camera.Transform;
        Vector3 eye = RaylibSpace.Point(view.Position);
        var camera3D = new Camera3D(eye, eye + RaylibSpace.Direction(view.Forward), RaylibSpace.Direction(view.Up),
            camera.FieldOfView, CameraProjection.Perspective);
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        Raylib.BeginMode3D(camera3D);
        RenderSettings settings = RenderSettings.For(runtime);
        drawing = shadowed ? shadowedShader : shader;
        drawingTextured = shadowed ? texturedShadowedShader : texturedShader;
        drawing.SetScene(eye, lightTravel, lightColor, settings, look);
        drawingTextured.SetScene(eye, lightTravel, lightColor, settings, look);
        if (shadowed)
        {
            drawing.SetShadowMap(shadowMap!.ViewProjection, ShadowMap.TextureSlot, ShadowMap.Size);
            drawingTextured.SetShadowMap(shadowMap.ViewProjection, ShadowMap.TextureSlot, ShadowMap.Size);
            shadowMap.Bind();
        }
        shadowShader.SetScene(eye, settings);
        // Opaque first, nearest first so hidden pixels are never shaded; the sky only where they left the view
        // empty; then shadows on the ground, then see-through surfaces blended over all.
        DrawOpaque(seen);
        Raylib.EndMode3D();
        sky.Draw(camera, look, width, height);
        Raylib.BeginMode3D(camera3D);
        DrawShadows();
        DrawSeeThrough(eye);
        if (shadowed)
        {
            ShadowMap.Unbind();
        }
        particles.Draw(runtime, RaylibSpace.Direction(view.Right), RaylibSpace.Direction(view.Up));
        TrailStripRenderer.Draw(trails, eye, (float)runtime.Clock.Time);
        ui.DrawWorld(runtime);
        Raylib.EndMode3D();
        visible.Clear();
        shadows.Clear();
        trails.Clear();
    }

    /// <summary>Every enabled mesh near the seen ground into the shadow map; false when there is no map to draw.</summary>
    private bool DrawShadowMap(EngineCamera camera, int width, int height, Vector3 lightTravel)
    {
        shadowMap ??= new ShadowMap(shaderDirectory);
        if (!shadowMap.IsReady)
        {
            return false;
        }
        (Vector3 centre, float radius) = ShadowFit.ViewedGround(camera, width, height, ShadowReach);
        shadowMap.Begin(lightTravel, RaylibSpace.Point(centre), radius);
        Vector3 middle = shadowMap.Centre;
        float reach = shadowMap.Radius;
        foreach (MeshRenderer renderer in visible)
        {
            if (!renderer.IsActiveAndEnabled || renderer.Material.Color.A <= InvisibleAlpha)
            {
                continue;
            }
            Matrix4x4 world = renderer.Transform.LocalToWorld;
            // Casters well away from the mapped circle (across the ground) are skipped.
            Vector3 at = RaylibSpace.Point(world.Translation);
            float apart = new Vector2(at.X - middle.X, at.Z - middle.Z).Length();
            if (apart > reach + Extent(renderer, world))
            {
                continue;
            }
            foreach (MeshPart part in PartsOf(renderer))
            {
                shadowMap.Cast(part.Mesh, RaylibSpace.World(part.LocalOffset * world));
            }
        }
        shadowMap.End();
        return true;
    }

    /// <summary>A radius round the object's origin that holds its mesh, by its largest scale.</summary>
    private static float Extent(MeshRenderer renderer, Matrix4x4 world)
    {
        float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        float local = renderer.Mesh is { } mesh
            ? mesh.Bounds.Center.Length() + mesh.Bounds.Extents.Length()
            : renderer.Shape switch
            {
                PrimitiveShape.Plane => 7.1f,
                PrimitiveShape.Capsule or PrimitiveShape.Cylinder => 1.12f,
                _ => 0.87f,
            };
        return local * scale;
    }

    private ReadOnlySpan<MeshPart> PartsOf(MeshRenderer renderer) =>
        renderer.Mesh is { } mesh ? customMeshes.Parts(mesh) : meshes.Parts(renderer.Shape);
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

    private void DrawOpaque(in ViewVolume seen)
    {
        foreach (MeshRenderer renderer in visible)
        {
            float alpha = renderer.Material.Color.A;
            if (!renderer.IsActiveAndEnabled || alpha <= InvisibleAlpha)
            {
                continue;
            }
            Matrix4x4 world = renderer.Transform.LocalToWorld;
            float radius = Extent(renderer, world);
            if (!seen.MaySee(world.Translation, radius))
            {
                continue;
            }
            if (alpha < 1f || (renderer.Material.MainTexture is { } painted && textures.Get(painted).SeeThrough))
            {
                seeThrough.Add(renderer);
            }
            else
            {
                // By the far side of its bounds, so the big ground goes after what stands on it.
                opaque.Add(new OpaqueDraw(renderer, world, seen.Depth(world.Translation) + radius));
            }
        }
        opaque.Sort(nearestFirst);
        // Blending an opaque surface gives what it covers back unchanged, at the cost of reading every pixel.
        Rlgl.DisableColorBlend();
        foreach (OpaqueDraw draw in opaque)
        {
            DrawMesh(draw.Renderer, draw.World);
        }
        Rlgl.EnableColorBlend();
        opaque.Clear();
    }

    /// <summary>Blended surfaces from the farthest in, each over what lies behind it.</summary>
    private void DrawSeeThrough(Vector3 eye)
    {
        farthestFirst.Eye = eye;
        seeThrough.Sort(farthestFirst);
        foreach (MeshRenderer renderer in seeThrough)
        {
            DrawMesh(renderer, renderer.Transform.LocalToWorld);
        }
        seeThrough.Clear();
    }

    private void DrawMesh(MeshRenderer renderer, in Matrix4x4 world)
    {
        Engine.Material look = renderer.Material;
        LitShader surface = drawing;
        if (look.MainTexture is { } painted)
        {
            surface = drawingTextured;
            GpuTexture gpu = textures.Get(painted);
            var texture = new Raylib_cs.Texture2D
            {
                Id = gpu.Id, Width = painted.Width, Height = painted.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            };
            surface.SetTexture(texture, gpu.FlipY, look.MainTextureScale, look.MainTextureOffset);
        }
        surface.SetSurface(look);
        foreach (MeshPart part in PartsOf(renderer))
        {
            Raylib.DrawMesh(part.Mesh, surface.Material, RaylibSpace.World(part.LocalOffset * world));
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
        customMeshes.Dispose();
        shadowMap?.Dispose();
        sky.Dispose();
        shadowShader.Dispose();
        texturedShadowedShader.Dispose();
        texturedShader.Dispose();
        shadowedShader.Dispose();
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

/// <summary>An opaque mesh to draw this frame, its placement worked out once, and how far off it ends.</summary>
internal readonly record struct OpaqueDraw(MeshRenderer Renderer, Matrix4x4 World, float Depth);

/// <summary>Orders opaque draws nearest first.</summary>
internal sealed class NearestFirst : IComparer<OpaqueDraw>
{
    public int Compare(OpaqueDraw a, OpaqueDraw b) => a.Depth.CompareTo(b.Depth);
}
