/*
 * Paints three small textures pixel by pixel in code and hands them out as shared sprites. Each
 * property reads a Lazy, so its painter runs on first use and later reads get the same sprite. The
 * panel and disc are white with the shape held in alpha, while the dusk picture has its colours
 * painted in.
 */
using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Scenes.Gallery;

/// <summary>The gallery's own few textures, painted once: a rounded panel to slice, a disc, a storyboard picture.</summary>
public static class GalleryArt
{
    private const int PanelSize = 48;
    private const int PanelCorner = 16;

    private static readonly Lazy<Sprite> RoundedPanel = new(PaintPanel);
    private static readonly Lazy<Sprite> DiscSprite = new(PaintDisc);
    private static readonly Lazy<Sprite> DuskSprite = new(PaintDusk);

    /// <summary>White rounded rectangle, nine-sliced; tint it with the image colour.</summary>
    public static Sprite Panel => RoundedPanel.Value;

    /// <summary>A white disc with a soft edge.</summary>
    public static Sprite Disc => DiscSprite.Value;

    /// <summary>A golem on a ridge at dusk, wider than the video frame so it can pan.</summary>
    public static Sprite Dusk => DuskSprite.Value;

    private static Sprite PaintPanel()
    {
        var texture = new Texture2D(PanelSize, PanelSize, "GalleryPanel");
        for (int y = 0; y < PanelSize; y++)
        {
            for (int x = 0; x < PanelSize; x++)
            {
                // Distance from the pixel's centre to the inner square that runs from 16 to 32,
                // zero within that span. At x = 0 it is 15.5, and at x = 47 it is 15.5 again, so
                // the corners match.
                float dx = MathF.Max(0f, MathF.Max(PanelCorner - x - 0.5f, x + 0.5f - (PanelSize - PanelCorner)));
                float dy = MathF.Max(0f, MathF.Max(PanelCorner - y - 0.5f, y + 0.5f - (PanelSize - PanelCorner)));
                float outside = MathF.Sqrt(dx * dx + dy * dy) - PanelCorner;
                // Alpha fades over one pixel centred on the outline. The corner pixel (0, 0) is
                // about 5.9 outside and gets 0; (0, 24) is 0.5 inside and gets 1.
                texture.SetPixel(x, y, Color.White.WithAlpha(Mathf.Clamp01(0.5f - outside)));
            }
        }
        texture.Apply();
        // The border equals the corner size, so slicing keeps the rounded corners out of the
        // stretched middle.
        return new Sprite(texture, new Rect(0f, 0f, PanelSize, PanelSize), new Vector4(PanelCorner), "GalleryPanel");
    }

    private static Sprite PaintDisc()
    {
        const int size = 64;
        var texture = new Texture2D(size, size, "GalleryDisc");
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size * 0.5f));
                // The fade lies wholly inside the radius of 32: alpha is 1 up to distance 31 and 0
                // from 32.
                texture.SetPixel(x, y, Color.White.WithAlpha(Mathf.Clamp01(size * 0.5f - distance)));
            }
        }
        texture.Apply();
        return new Sprite(texture, "GalleryDisc");
    }

    private static Sprite PaintDusk()
    {
        const int width = 320;
        const int height = 180;
        var texture = new Texture2D(width, height, "GalleryDusk");
        Color top = Color.FromHex("#2B2A5C");
        Color horizon = Color.FromHex("#F08A4B");
        Color ridge = Color.FromHex("#3A2E3F");
        Color golem = Color.FromHex("#1E1A24");
        Color glow = Color.FromHex("#7FE0FF");
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Color pixel = Color.Lerp(top, horizon, y / (float)height);
                // Two sine waves roughen the ridge line around y = 122.4 by at most 14 either way.
                // Larger y is lower in the picture, so pixels beyond this line are ground.
                float ridgeTop = height * 0.68f + MathF.Sin(x * 0.045f) * 10f + MathF.Sin(x * 0.13f) * 4f;
                if (y > ridgeTop)
                {
                    pixel = ridge;
                }
                // A hulking figure standing on the ridge, its eye lit.
                float gx = (x - width * 0.62f) / 26f;
                float gy = (y - height * 0.5f) / 40f;
                // An ellipse 26 by 40 pixels in radius, cut off 2 pixels below the ridge line so
                // the figure looks planted. The tests run back to front, each overwriting the
                // last, so the eye must come after the body.
                if (gx * gx + gy * gy < 1f && y < ridgeTop + 2f)
                {
                    pixel = golem;
                }
                if (Vector2.Distance(new Vector2(x, y), new Vector2(width * 0.62f + 6f, height * 0.42f)) < 3f)
                {
                    pixel = glow;
                }
                texture.SetPixel(x, y, pixel);
            }
        }
        texture.Apply();
        return new Sprite(texture, "GalleryDusk");
    }
}
