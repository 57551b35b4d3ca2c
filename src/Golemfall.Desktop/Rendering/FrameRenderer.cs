using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// One frame's picture: cameras' render textures (before the window's frame begins), then the 3D scene with
/// its world-space canvases, then the screen-space UI on top, at the quality the runtime's render settings ask
/// for (left to the renderer, chosen from GL_RENDERER once; the log says which and why).
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GpuTextures textures = new();
    private readonly SceneRenderer scene;
    private readonly UIRenderer ui;
    private RenderQuality renderersChoice;
    private RenderQuality? askedBefore;

    public FrameRenderer(string assetDirectory)
    {
        ui = new UIRenderer(Path.Combine(assetDirectory, "fonts"), textures);
        scene = new SceneRenderer(Path.Combine(assetDirectory, "shaders"), textures, ui);
    }

    /// <summary>Everything drawn off screen; call before BeginDrawing.</summary>
    public void DrawOffscreen(Runtime runtime)
    {
        UIRenderer.Prepare(runtime);
        scene.DrawTextureTargets(runtime);
    }

    /// <summary>The quality the last frame was drawn at.</summary>
    public RenderQuality Quality { get; private set; } = RenderQuality.Low;

    /// <summary>The window's picture; call between BeginDrawing and EndDrawing, after <see cref="DrawOffscreen"/>.</summary>
    public void Draw(Runtime runtime)
    {
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        Quality = QualityFor(RenderSettings.For(runtime).Quality);
        scene.Draw(runtime, width, height, castShadows: Quality == RenderQuality.High);
        ui.DrawScreen(runtime);
    }

    /// <summary>The asked quality, the renderer's own choice for <see cref="RenderQuality.Auto"/>; logged when it changes.</summary>
    private RenderQuality QualityFor(RenderQuality asked)
    {
        if (asked == RenderQuality.Auto && renderersChoice != RenderQuality.Auto)
        {
            return renderersChoice;
        }
        if (asked == askedBefore)
        {
            return asked;
        }
        askedBefore = asked;
        (RenderQuality quality, string reason) = RenderQualityChoice.Decide(asked, asked == RenderQuality.Auto ? GlRenderer.Name() : null);
        if (asked == RenderQuality.Auto)
        {
            renderersChoice = quality;
        }
        Log.Info($"Render quality {RenderQualityChoice.Name(quality)}: {reason}");
        return quality;
    }

    public void Dispose()
    {
        scene.Dispose();
        ui.Dispose();
        textures.Dispose();
    }
}
