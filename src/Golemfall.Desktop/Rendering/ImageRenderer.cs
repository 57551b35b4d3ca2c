using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Raylib_cs;
using Image = Golemfall.Engine.UI.Image;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Draws UI images: a plain colour without a sprite, else the sprite simple, nine-sliced or filled
/// (horizontal, vertical, radial). Works in the element's own units, so rotation and scale come for free.
/// </summary>
public sealed class ImageRenderer
{
    private readonly GpuTextures textures;

    public ImageRenderer(GpuTextures textures)
    {
        this.textures = textures;
    }

    public void Draw(Image image, in UISurface surface, Raylib_cs.Color color)
    {
        Rect rect = image.RectTransform.Rect;
        Sprite? sprite = image.Sprite;
        uint texture = Rlgl.GetTextureIdDefault();
        SpriteUV map = default;
        if (sprite != null)
        {
            GpuTexture gpu = textures.Get(sprite.Texture);
            texture = gpu.Id;
            map = new SpriteUV(sprite, gpu);
        }
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(image, surface, texture, map, image.DrawnRect(rect, out _), color);
        }
        else if (image.Type == ImageType.Sliced && sprite != null && sprite.Border != Vector4.Zero)
        {
            DrawSliced(sprite, surface, texture, map, rect, color);
        }
        else
        {
            Rect drawn = image.DrawnRect(rect, out Rect uv);
            UIGeometry.Quad(surface, texture, map, drawn, uv, color);
        }
    }

    /// <summary>A sprite (or plain colour) over a rect showing only the part <paramref name="view"/> of it.</summary>
    public void DrawPicture(Sprite? sprite, Rect rect, Rect view, in UISurface surface, Raylib_cs.Color color)
    {
        if (sprite == null)
        {
            UIGeometry.Quad(surface, Rlgl.GetTextureIdDefault(), default, rect, view, color);
            return;
        }
        GpuTexture gpu = textures.Get(sprite.Texture);
        UIGeometry.Quad(surface, gpu.Id, new SpriteUV(sprite, gpu), rect, view, color);
    }

    /// <summary>Nine patches: corners keep their pixels, edges stretch one way, the middle both.</summary>
    private static void DrawSliced(Sprite sprite, in UISurface surface, uint texture, in SpriteUV map, Rect rect, Raylib_cs.Color color)
    {
        Vector4 border = sprite.Border; // left, bottom, right, top
        // Borders wider than the rect shrink together so the corners still meet.
        float shrinkX = MathF.Min(1f, rect.Width / MathF.Max(1e-3f, border.X + border.Z));
        float shrinkY = MathF.Min(1f, rect.Height / MathF.Max(1e-3f, border.Y + border.W));
        Span<float> xs = stackalloc float[] { rect.XMin, rect.XMin + border.X * shrinkX, rect.XMax - border.Z * shrinkX, rect.XMax };
        Span<float> ys = stackalloc float[] { rect.YMin, rect.YMin + border.Y * shrinkY, rect.YMax - border.W * shrinkY, rect.YMax };
        float width = MathF.Max(1f, sprite.Rect.Width);
        float height = MathF.Max(1f, sprite.Rect.Height);
        Span<float> us = stackalloc float[] { 0f, border.X / width, 1f - border.Z / width, 1f };
        Span<float> vs = stackalloc float[] { 0f, border.Y / height, 1f - border.W / height, 1f };
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row])
                {
                    continue;
                }
                var local = Rect.FromMinMax(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                var uv = Rect.FromMinMax(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                UIGeometry.Quad(surface, texture, map, local, uv, color);
            }
        }
    }

    /// <summary>A fan from the centre over the filled part of a turn, its rim on the rect's edge.</summary>
    private static void DrawRadial(Image image, in UISurface surface, uint texture, in SpriteUV map, Rect rect, Raylib_cs.Color color)
    {
        Span<Vector2> rim = stackalloc Vector2[RadialFan.MaxPoints];
        int count = RadialFan.Build(rect, image.FillAmount, image.FillOrigin, image.FillClockwise, rim);
        if (count < 2)
        {
            return;
        }
        UIGeometry.BeginTriangles(texture, color, count - 1);
        for (int i = 1; i < count; i++)
        {
            UIGeometry.Triangle(surface, map, rect, rect.Center, rim[i - 1], rim[i]);
        }
        UIGeometry.EndTriangles();
    }
}
