using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>One frame's picture: the 3D scene, then the screen-space texts on top.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly SceneRenderer scene;
    private readonly TextRenderer text;

    public FrameRenderer(string assetDirectory)
    {
        scene = new SceneRenderer(Path.Combine(assetDirectory, "shaders"));
        text = new TextRenderer(Path.Combine(assetDirectory, "fonts"));
    }

    public void Draw(Runtime runtime)
    {
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        scene.Draw(runtime, width, height);
        text.Draw(runtime, width, height);
    }

    public void Dispose()
    {
        text.Dispose();
        scene.Dispose();
    }
}
