using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Hud;

/// <summary>White shapes drawn once, tinted by the images that use them: a disc and a rounded panel, and their outlines.</summary>
public static class HudSprites
{
    private const int DiscSize = 96;
    private const int PanelSize = 48;
    private const float PanelCorner = 16f;

    private static readonly Lazy<Sprite> DiscSprite = new(() => Draw("HudDisc", DiscSize, DiscSize, default,
        (x, y) => DiscSize / 2f - Vector2.Distance(new Vector2(x, y), new Vector2(DiscSize / 2f))));

    private static readonly Lazy<Sprite> PanelSprite = new(() => Draw("HudPanel", PanelSize, PanelSize, new Vector4(PanelCorner),
        (x, y) => PanelCorner - CornerDistance(x, y)));

    private static readonly Lazy<Sprite> RingSprite = new(() => Draw("HudRing", DiscSize, DiscSize, default,
        (x, y) => 4f - MathF.Abs(DiscSize / 2f - 7f - Vector2.Distance(new Vector2(x, y), new Vector2(DiscSize / 2f)))));

    private static readonly Lazy<Sprite> FrameSprite = new(() => Draw("HudFrame", PanelSize, PanelSize, new Vector4(PanelCorner),
        (x, y) => 3.5f - MathF.Abs(PanelCorner - CornerDistance(x, y) - 5f)));

    public static Sprite Disc => DiscSprite.Value;

    /// <summary>A disc's outline: a highlight round a round button.</summary>
    public static Sprite Ring => RingSprite.Value;

    /// <summary>A rounded panel's outline, sliced: a highlight round a bar or a row of slots.</summary>
    public static Sprite Frame => FrameSprite.Value;

    /// <summary>Sliced: its corners keep their size however large the panel.</summary>
    public static Sprite Panel => PanelSprite.Value;

    /// <summary>A round badge in one colour with a pale rim: a hero's portrait slot.</summary>
    public static Sprite Badge(string name, Color color)
    {
        var texture = new Texture2D(DiscSize, DiscSize, name);
        var centre = new Vector2(DiscSize / 2f);
        Color rim = Color.Lerp(color, Color.White, 0.6f);
        for (int y = 0; y < DiscSize; y++)
        {
            for (int x = 0; x < DiscSize; x++)
            {
                float edge = DiscSize / 2f - Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre);
                Color shade = edge < 7f ? rim : Color.Lerp(color, color * 0.55f, (float)y / DiscSize);
                texture.SetPixel(x, y, new Color(shade.R, shade.G, shade.B, Math.Clamp(edge + 0.5f, 0f, 1f)));
            }
        }
        return new Sprite(texture, name);
    }

    /// <summary>A banner in one colour with notched ends and a darker rim, for the outcome titles.</summary>
    public static Sprite Ribbon(string name, Color color)
    {
        const int Width = 384;
        const int Height = 96;
        const float Notch = 36f;
        const float Rim = 6f;
        var texture = new Texture2D(Width, Height, name);
        Color rim = color * 0.6f;
        for (int y = 0; y < Height; y++)
        {
            float fromMiddle = MathF.Abs(y + 0.5f - Height / 2f) / (Height / 2f);
            float cut = Notch * (1f - fromMiddle);
            for (int x = 0; x < Width; x++)
            {
                float edge = MathF.Min(MathF.Min(x + 0.5f - cut, Width - x - 0.5f - cut), MathF.Min(y + 0.5f, Height - y - 0.5f));
                float alpha = Math.Clamp(edge + 0.5f, 0f, 1f);
                Color shade = edge < Rim ? rim : color;
                texture.SetPixel(x, y, new Color(shade.R, shade.G, shade.B, alpha));
            }
        }
        return new Sprite(texture, name);
    }

    /// <summary>White at the edges fading to clear well inside: tinted red, the hero's hurt glow.</summary>
    public static Sprite Vignette => VignetteSprite.Value;

    private static readonly Lazy<Sprite> VignetteSprite = new(() =>
    {
        const int Width = 160;
        const int Height = 90;
        var texture = new Texture2D(Width, Height, "HudVignette");
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float u = (x + 0.5f) / Width * 2f - 1f;
                float v = (y + 0.5f) / Height * 2f - 1f;
                // A rounded-square distance, so the glow hugs the edges and corners rather than making an oval.
                float edge = MathF.Pow(MathF.Pow(MathF.Abs(u), 4f) + MathF.Pow(MathF.Abs(v), 4f), 0.25f);
                float t = Math.Clamp((edge - 0.62f) / 0.38f, 0f, 1f);
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, t * t * (3f - 2f * t)));
            }
        }
        return new Sprite(texture, "HudVignette");
    });

    /// <summary>How far a pixel centre lies outside the square inset by the corner radius.</summary>
    private static float CornerDistance(float x, float y)
    {
        float dx = MathF.Max(0f, MathF.Abs(x - PanelSize / 2f) - (PanelSize / 2f - PanelCorner));
        float dy = MathF.Max(0f, MathF.Abs(y - PanelSize / 2f) - (PanelSize / 2f - PanelCorner));
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>White where <paramref name="inside"/> is positive, with a one-pixel soft edge.</summary>
    private static Sprite Draw(string name, int width, int height, Vector4 border, Func<float, float, float> inside)
    {
        var texture = new Texture2D(width, height, name);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float alpha = Math.Clamp(inside(x + 0.5f, y + 0.5f) + 0.5f, 0f, 1f);
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, alpha));
            }
        }
        return new Sprite(texture, new Rect(0f, 0f, width, height), border, name);
    }
}
