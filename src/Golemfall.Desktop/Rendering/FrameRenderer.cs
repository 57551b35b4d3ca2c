using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// One frame's picture: cameras' render textures (before the window's frame begins), then the 3D scene with
/// its world-space canvases, then the screen-space UI on top.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GpuTextures textures = new();
    private readonly SceneRenderer scene;
    private readonly UIRenderer ui;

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

    /// <summary>The window's picture; call between BeginDrawing and EndDrawing, after <see cref="DrawOffscreen"/>.</summary>
    public void Draw(Runtime runtime)
    {
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        scene.Draw(runtime, width, height);
        ui.DrawScreen(runtime);
    }

    public void Dispose()
    {
        scene.Dispose();
        ui.Dispose();
        textures.Dispose();
    }
}
