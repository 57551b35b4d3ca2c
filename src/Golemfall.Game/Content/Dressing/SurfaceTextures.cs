using Golemfall.Engine;

namespace Golemfall.Game.Content.Dressing;

/// <summary>
/// Textures painted at start-up for meshes: lava's crust and glowing cracks (seamless, so it tiles and scrolls),
/// and the aiming decals, white so their material's colour tints them, shaped by their alpha.
/// </summary>
public static class SurfaceTextures
{
    private const int Size = 64;

    private static readonly Lazy<Texture2D> LavaTexture = new(() => Paint("Lava", LavaAt));
    private static readonly Lazy<Texture2D> LaneTexture = new(() => Paint("AimLane", LaneAt));
    private static readonly Lazy<Texture2D> TargetTexture = new(() => Paint("AimTarget", TargetAt));
    private static readonly Lazy<Texture2D> BlastTexture = new(() => Paint("AimBlast", BlastAt));

    /// <summary>Dark crust broken by bright cracks; it shades the lava's glow as well as its colour.</summary>
    public static Texture2D Lava => LavaTexture.Value;

    /// <summary>A lane with bright edges and chevrons pointing along it (v runs forward); repeat it along its length.</summary>
    public static Texture2D Lane => LaneTexture.Value;

    /// <summary>A square target: rings round a faint middle, a bright border.</summary>
    public static Texture2D Target => TargetTexture.Value;

    /// <summary>A round blast: a bright rim, six spokes, a faint fill; clear outside the circle.</summary>
    public static Texture2D Blast => BlastTexture.Value;

    private static Texture2D Paint(string name, Func<float, float, Color> at)
    {
        var texture = new Texture2D(Size, Size, name);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                texture.SetPixel(x, y, at((x + 0.5f) / Size, (y + 0.5f) / Size));
            }
        }
        texture.Apply();
        return texture;
    }

    private static Color LavaAt(float u, float v)
    {
        // Whole waves across the tile, so its edges meet.
        float a = MathF.Sin(MathF.Tau * (u * 2f + 0.3f * MathF.Sin(MathF.Tau * v)));
        float b = MathF.Sin(MathF.Tau * (v * 3f + 0.25f * MathF.Sin(MathF.Tau * u * 2f)));
        float c = MathF.Sin(MathF.Tau * (u + v) * 2f);
        float crack = 1f - MathF.Min(MathF.Min(MathF.Abs(a), MathF.Abs(b)), MathF.Abs(c) + 0.15f);
        float glow = MathF.Pow(Math.Clamp(crack, 0f, 1f), 6f);
        float shade = 0.35f + 0.65f * glow;
        return new Color(shade, shade * (0.85f + 0.15f * glow), shade * (0.8f + 0.2f * glow), 1f);
    }

    private static Color LaneAt(float u, float v)
    {
        float across = MathF.Abs(u - 0.5f) * 2f;
        float edge = Smooth(0.78f, 0.95f, across) * (1f - Smooth(0.95f, 1f, across));
        float chevron = (v - across * 0.35f) % 0.5f;
        float stripe = chevron is > 0.05f and < 0.17f ? 0.8f : 0f;
        float alpha = MathF.Max(0.22f, MathF.Max(edge, stripe * (1f - Smooth(0.7f, 0.9f, across))));
        return new Color(1f, 1f, 1f, alpha);
    }

    private static Color TargetAt(float u, float v)
    {
        float x = u - 0.5f;
        float y = v - 0.5f;
        float border = Smooth(0.42f, 0.48f, MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        float round = MathF.Sqrt(x * x + y * y);
        float rings = Band(round, 0.16f, 0.02f) + Band(round, 0.3f, 0.02f) * 0.8f;
        float cross = (MathF.Abs(x) < 0.012f || MathF.Abs(y) < 0.012f) && round < 0.12f ? 0.9f : 0f;
        return new Color(1f, 1f, 1f, Math.Clamp(0.15f + border + rings + cross, 0f, 1f));
    }

    private static Color BlastAt(float u, float v)
    {
        float x = u - 0.5f;
        float y = v - 0.5f;
        float round = MathF.Sqrt(x * x + y * y) * 2f;
        if (round > 1f)
        {
            return Color.Clear;
        }
        float rim = Band(round, 0.9f, 0.07f);
        float angle = MathF.Atan2(y, x) * 3f / MathF.PI;
        float spoke = MathF.Abs(angle - MathF.Round(angle)) < 0.06f / MathF.Max(round, 0.2f) && round > 0.2f ? 0.6f : 0f;
        return new Color(1f, 1f, 1f, Math.Clamp(0.2f + rim + spoke * (1f - rim), 0f, 1f));
    }

    /// <summary>1 at <paramref name="centre"/>, fading to 0 at <paramref name="half"/> either side.</summary>
    private static float Band(float value, float centre, float half) => MathF.Max(0f, 1f - MathF.Abs(value - centre) / half);

    private static float Smooth(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
