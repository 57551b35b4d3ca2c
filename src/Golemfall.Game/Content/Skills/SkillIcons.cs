/*
 * Paints a square texture pixel by pixel from distance to its centre and wraps it as a sprite;
 * each call makes a new texture, so callers should keep the result.
 */
using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Skills;

/// <summary>Skill icons painted at start: a glowing orb on a dark disc.</summary>
public static class SkillIcons
{
    private const int Size = 64;

    public static Sprite MagicBall() => Orb("MagicBall", Color.FromHex("#FFD27A"), Color.FromHex("#E2461C"));

    private static Sprite Orb(string name, Color core, Color rim)
    {
        var texture = new Texture2D(Size, Size, name);
        // Pixel indices run 0 to 63, so the true middle is 31.5, not 32.
        var centre = new Vector2((Size - 1) * 0.5f);
        var back = new Color(0.1f, 0.08f, 0.12f, 1f);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // At (0, 0) r is about 1.39, so corners stay transparent.
                float r = Vector2.Distance(new Vector2(x, y), centre) / (Size * 0.5f);
                Color pixel = r > 1f ? new Color(0f, 0f, 0f, 0f)
                    : r > 0.92f ? rim
                    : r > 0.55f ? back
                    : Color.Lerp(core, rim, r / 0.55f);
                texture.SetPixel(x, y, pixel);
            }
        }
        texture.Apply();
        return new Sprite(texture, name);
    }
}
