using Golemfall.Engine;
using Golemfall.Engine.UI;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>Draws the screen-space canvases over the 3D view, in the UI system's draw order.</summary>
public sealed class UIRenderer : IDisposable
{
    private readonly TextRenderer text;

    public UIRenderer(string fontDirectory)
    {
        text = new TextRenderer(fontDirectory);
    }

    public void Draw(Runtime runtime)
    {
        UISystem ui = UISystem.For(runtime);
        ui.Prepare();
        foreach (ref readonly UIDrawItem item in ui.DrawItems)
        {
            if (item.Canvas.RenderMode != RenderMode.ScreenSpace)
            {
                continue;
            }
            if (item.Graphic is Text label && label.IsVisible)
            {
                text.Draw(label, item.Canvas, item.Alpha);
            }
        }
    }

    public void Dispose() => text.Dispose();
}
