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
    /// <summary>Largest angle one triangle of a radial fill spans.</summary>
    private const float RadialStepDegrees = 6f;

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
        float sweep = image.FillAmount * 360f;
        if (sweep <= 0f)
        {
            return;
        }
        float start = StartAngle(image.FillOrigin);
        float direction = image.FillClockwise ? -1f : 1f;
        int steps = (int)MathF.Ceiling(sweep / RadialStepDegrees);
        // Corners get their own rim points so the edges of the rect stay straight and filled.
        float cornerAngle = MathF.Atan2(rect.Height, rect.Width) * 180f / MathF.PI;
        Span<float> corners = stackalloc float[] { cornerAngle, 180f - cornerAngle, 180f + cornerAngle, 360f - cornerAngle };
        Vector2 centre = rect.Center;
        UIGeometry.BeginTriangles(texture, color, steps + corners.Length);
        float done = 0f;
        Vector2 previous = RimPoint(rect, start);
        while (done < sweep)
        {
            float next = MathF.Min(sweep, done + RadialStepDegrees);
            foreach (float corner in corners)
            {
                float offset = Wrap(direction * (corner - start));
                if (offset > done + 1e-3f && offset < next)
                {
                    next = offset;
                }
            }
            Vector2 point = RimPoint(rect, start + direction * next);
            UIGeometry.Triangle(surface, map, rect, centre, previous, point);
            previous = point;
            done = next;
        }
        UIGeometry.EndTriangles();
    }

    private static float StartAngle(int origin) => origin switch
    {
        1 => 0f,
        2 => 90f,
        3 => 180f,
        _ => 270f,
    };

    private static float Wrap(float degrees)
    {
        float wrapped = degrees % 360f;
        return wrapped < 0f ? wrapped + 360f : wrapped;
    }

    /// <summary>Where a ray from the rect's centre at an angle (degrees, counter-clockwise from +x) leaves the rect.</summary>
    private static Vector2 RimPoint(Rect rect, float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        Vector2 half = rect.Size * 0.5f;
        float reach = MathF.Max(MathF.Abs(d.X) / MathF.Max(half.X, 1e-6f), MathF.Abs(d.Y) / MathF.Max(half.Y, 1e-6f));
        return rect.Center + d / reach;
    }
}
