using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>One frame's picture: the 3D scene, then the screen-space UI on top.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly SceneRenderer scene;
    private readonly UIRenderer ui;

    public FrameRenderer(string assetDirectory)
    {
        scene = new SceneRenderer(Path.Combine(assetDirectory, "shaders"));
        ui = new UIRenderer(Path.Combine(assetDirectory, "fonts"));
    }

    public void Draw(Runtime runtime)
    {
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        scene.Draw(runtime, width, height);
        ui.Draw(runtime);
    }

    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
    }
}
