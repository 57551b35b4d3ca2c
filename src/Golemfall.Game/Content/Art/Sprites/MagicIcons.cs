/*
 * Draws three booster pictures around the middle of a 128 by 128 canvas. Each method lays down the
 * shared violet halo first and then its own shapes, from back to front. None of them paints a
 * frame, so whatever is already on the canvas stays visible around the picture.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>Magic boosters: a glowing fang, a swift ray and a watchful eye.</summary>
public static class MagicIcons
{
    private static readonly Color Glow = Hex("#C98CFF");

    public static void SaberTooth(Canvas2D c)
    {
        Halo(c, new Vector2(64f, 64f), 48f);
        Vector2[] outer = Outlines.Curve(new Vector2(86f, 26f), new Vector2(94f, 84f), new Vector2(48f, 108f), 20);
        // Runs back up from the tip where the outer edge ended; that shared point is skipped when
        // the two are joined.
        Vector2[] inner = Outlines.Curve(new Vector2(48f, 108f), new Vector2(66f, 74f), new Vector2(44f, 28f), 20);
        Vector2[] fang = [.. outer, .. inner[1..]];
        c.FillPolygon(fang, Brush.Linear(new Vector2(50f, 30f), new Vector2(84f, 100f), Hex("#FFFBEF"), Hex("#C9B58E")));
        c.Polyline(Outlines.Curve(new Vector2(76f, 34f), new Vector2(80f, 76f), new Vector2(54f, 100f), 16), 3f, Color.White.WithAlpha(0.6f));
        // The fang closes with a straight edge near y 27, and this gum, from y 18 to 32, covers
        // it.
        c.FillRoundedRect(38f, 18f, 54f, 14f, 6f, Brush.Linear(new Vector2(0f, 18f), new Vector2(0f, 32f), Hex("#E88FA8"), Hex("#8C3A5A")));
        Motifs.Sparkle(c, new Vector2(48f, 106f), 4f);
    }

    public static void FastRay(Canvas2D c)
    {
        Halo(c, new Vector2(64f, 64f), 50f);
        Vector2[] bolt = [new(76f, 16f), new(42f, 68f), new(62f, 68f), new(50f, 112f), new(90f, 54f), new(68f, 54f), new(84f, 16f)];
        // The same bolt, enlarged by a tenth around the middle, shows as a glowing border once the
        // real one is drawn over it.
        c.FillPolygon(Outlines.Scaled(bolt, new Vector2(64f, 64f), 1.1f), Glow.WithAlpha(0.6f));
        c.FillPolygon(bolt, Brush.Linear(new Vector2(64f, 16f), new Vector2(64f, 112f), Color.White, Hex("#E2C2FF")));
        Motifs.SpeedLines(c, new Vector2(38f, 40f), 10f, Color.White.WithAlpha(0.8f));
    }

    public static void LookoutEye(Canvas2D c)
    {
        Vector2 o = IconFrame.Centre;
        Halo(c, o, 50f);
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays, 30 degrees apart, with even ones 4 longer than odd ones.
            float a = i * MathF.Tau / 12f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.Line(o + dir * 40f, o + dir * (i % 2 == 0 ? 50f : 46f), 3f, Glow.WithAlpha(0.8f));
        }
        Vector2[] lens = [.. Outlines.Curve(o + new Vector2(-40f, 0f), o + new Vector2(0f, -40f), o + new Vector2(40f, 0f), 20),
            .. Outlines.Curve(o + new Vector2(40f, 0f), o + new Vector2(0f, 40f), o + new Vector2(-40f, 0f), 20)[1..^1]];
        c.FillPolygon(Outlines.Scaled(lens, o, 1.12f), Hex("#3A1A5C"));
        c.FillPolygon(lens, Brush.Linear(o - new Vector2(0f, 20f), o + new Vector2(0f, 20f), Color.White, Hex("#D8CCE8")));
        c.FillCircle(o, 17f, Brush.Radial(o, 17f, Hex("#E8B0FF"), Hex("#7A2AC8")));
        c.FillCircle(o, 8f, Hex("#12061E"));
        c.FillCircle(o + new Vector2(-6f, -6f), 4f, Color.White.WithAlpha(0.9f));
    }

    /// <summary>
    /// Fades to the glow colour at zero alpha, so the disc has no visible rim.
    /// </summary>
    private static void Halo(Canvas2D c, Vector2 at, float radius) =>
        c.FillCircle(at, radius, Brush.Radial(at, radius, Glow.WithAlpha(0.45f), Glow.WithAlpha(0f)));
}
