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
            else if (item.Graphic is Engine.UI.Image image && image.IsActiveAndEnabled)
            {
                DrawImage(image, item.Canvas, item.Alpha);
            }
        }
    }

    /// <summary>
    /// An image as its colour over its rect, or over the filled part of it; a radial fill is a sector of the
    /// rect's inscribed circle from the top. Sprites are not drawn yet: the image shows its colour alone.
    /// </summary>
    private static void DrawImage(Engine.UI.Image image, Canvas canvas, float alpha)
    {
        Engine.Color color = image.DrawColor;
        if (color.A * alpha <= 0f || (image.Type == ImageType.Filled && image.FillAmount <= 0f))
        {
            return;
        }
        Raylib_cs.Color tint = ColorConversion.ToRaylib(color.WithAlpha(color.A * alpha));
        Engine.Rect rect = canvas.CanvasToScreenRect(image.DrawnRect(image.RectTransform.CanvasRect, out _));
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f)
        {
            var centre = new System.Numerics.Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f);
            float turn = image.FillAmount * 360f * (image.FillClockwise ? 1f : -1f);
            Raylib.DrawCircleSector(centre, MathF.Min(rect.Width, rect.Height) * 0.5f, -90f, -90f + turn, 32, tint);
            return;
        }
        Raylib.DrawRectangleRec(new Raylib_cs.Rectangle(rect.X, rect.Y, rect.Width, rect.Height), tint);
    }

    public void Dispose() => text.Dispose();
}
