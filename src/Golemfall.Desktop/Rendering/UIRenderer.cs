using Golemfall.Engine;
using Golemfall.Engine.UI;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>Draws the screen-space canvases over the 3D view, in the UI system's draw order.</summary>
public sealed class UIRenderer : IDisposable
{
    private readonly TextRenderer text;
    private readonly SpriteTextures sprites = new();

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
    /// An image as its sprite tinted by its colour (or the colour alone without a sprite) over its rect or
    /// the filled part of it; a sliced sprite keeps its borders; a radial fill is a sector of the rect's
    /// inscribed circle from the top.
    /// </summary>
    private void DrawImage(Engine.UI.Image image, Canvas canvas, float alpha)
    {
        Engine.Color color = image.DrawColor;
        if (color.A * alpha <= 0f || (image.Type == ImageType.Filled && image.FillAmount <= 0f))
        {
            return;
        }
        Raylib_cs.Color tint = ColorConversion.ToRaylib(color.WithAlpha(color.A * alpha));
        Engine.Rect rect = canvas.CanvasToScreenRect(image.DrawnRect(image.RectTransform.CanvasRect, out Engine.Rect uv));
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f)
        {
            var centre = new System.Numerics.Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f);
            float turn = image.FillAmount * 360f * (image.FillClockwise ? 1f : -1f);
            Raylib.DrawCircleSector(centre, MathF.Min(rect.Width, rect.Height) * 0.5f, -90f, -90f + turn, 32, tint);
            return;
        }
        var destination = new Raylib_cs.Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        if (image.Sprite is not { } sprite)
        {
            Raylib.DrawRectangleRec(destination, tint);
            return;
        }
        DrawSprite(sprite, image.Type == ImageType.Sliced, uv, destination, tint);
    }

    private void DrawSprite(Sprite sprite, bool sliced, Engine.Rect uv, Raylib_cs.Rectangle destination, Raylib_cs.Color tint)
    {
        Raylib_cs.Texture2D texture = sprites.For(sprite.Texture);
        Engine.Rect area = sprite.Rect;
        // The sprite's rect and the fractions both count up from the bottom; the GPU copy counts rows down from the top.
        float top = sprite.Texture.Height - (area.Y + (uv.Y + uv.Height) * area.Height);
        var source = new Raylib_cs.Rectangle(area.X + uv.X * area.Width, top, uv.Width * area.Width, uv.Height * area.Height);
        if (!sliced)
        {
            Raylib.DrawTexturePro(texture, source, destination, System.Numerics.Vector2.Zero, 0f, tint);
            return;
        }
        System.Numerics.Vector4 border = sprite.Border;
        var patch = new NPatchInfo
        {
            Source = source,
            Left = (int)border.X,
            Bottom = (int)border.Y,
            Right = (int)border.Z,
            Top = (int)border.W,
            Layout = NPatchLayout.NinePatch,
        };
        Raylib.DrawTextureNPatch(texture, patch, destination, System.Numerics.Vector2.Zero, 0f, tint);
    }

    public void Dispose()
    {
        text.Dispose();
        sprites.Dispose();
    }
}
