/*
 * Paints four shield icons, each by one method that layers shapes from back to front on the given
 * canvas. BasicShield builds its own disc, while the others get their body from
 * Motifs.HeaterShield and use the outline it returns to clip the decoration laid on it. Positions
 * are fixed pixels, mostly balanced about x = 64, so moving a shield means moving its details too.
 * BoosterIcons.Paint draws the frame before calling these.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>Defence boosters: shields that grow grander from a wooden buckler to a knight's crest.</summary>
public static class DefenceIcons
{
    private static readonly Color Iron = Hex("#8C96A3");
    private static readonly Color Silver = Hex("#DDE4EC");

    public static void BasicShield(Canvas2D c)
    {
        Vector2 o = IconFrame.Centre + new Vector2(0f, 2f);
        const float r = 40f;
        Vector2[] disc = Outlines.RegularPolygon(o, r, 64);
        Color wood = Hex("#A0693A");
        // Five strips of 0.4 * 40 = 16 pixels span the 80-pixel disc, in two alternating tones.
        for (int plank = 0; plank < 5; plank++)
        {
            float left = o.X - r + plank * r * 0.4f;
            Color tone = plank % 2 == 0 ? wood : Tint(wood, -0.15f);
            c.FillPolygon(Outlines.Clip(disc, left, o.Y - r, left + r * 0.4f, o.Y + r), tone);
        }
        // Painted after the planks, so the band from 36.5 to 43.5 hides their cut ends.
        c.StrokeCircle(o, r, 7f, Brush.Linear(o - new Vector2(0f, r), o + new Vector2(0f, r), Tint(Iron, 0.3f), Tint(Iron, -0.4f)));
        c.FillCircle(o, 12f, Brush.Radial(o + new Vector2(-4f, -4f), 16f, Silver, Tint(Iron, -0.3f)));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            // Half a pixel inside the rim's middle line, so the studs sit on the band.
            c.FillCircle(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (r - 0.5f), 2.5f, Silver);
        }
    }

    public static void ProtectiveShield(Canvas2D c)
    {
        var top = new Vector2(64f, 22f);
        Vector2[] field = Motifs.HeaterShield(c, top, 70f, 84f, Iron,
            Brush.Linear(top, top + new Vector2(0f, 84f), Hex("#3F7FD8"), Hex("#1A3A7A")), 6f);
        // Both bars are 10 pixels wide and cut from the field, so they end at its outline.
        c.FillPolygon(Outlines.Clip(field, 59f, 0f, 69f, 128f), Silver);
        c.FillPolygon(Outlines.Clip(field, 0f, 46f, 128f, 56f), Silver);
    }

    public static void DragonShield(Canvas2D c)
    {
        var top = new Vector2(64f, 26f);
        foreach (float side in new[] { -1f, 1f })
        {
            // Drawn before the shield, which covers the parts that overlap it; side mirrors the
            // horn.
            c.FillPolygon([new(64f + side * 22f, 30f), new(64f + side * 44f, 12f), new(64f + side * 34f, 34f)], Hex("#E8DCC0"));
        }
        Vector2[] field = Motifs.HeaterShield(c, top, 74f, 84f, Gold,
            Brush.Linear(top, top + new Vector2(0f, 84f), Hex("#2F9E5A"), Hex("#0F4A2A")), 6f);
        for (int row = 0; row < 4; row++)
        {
            for (int col = -2; col <= 2; col++)
            {
                // Odd rows move by half the 12-pixel spacing so the scales interlock: row 1,
                // column 0 lies at (70, 52).
                var at = new Vector2(64f + col * 12f + row % 2 * 6f, 40f + row * 12f);
                Vector2[] scale = Outlines.Clip(Outlines.Arc(at, 6f, 0f, MathF.PI, 8), field.Min(p => p.X), 0f, field.Max(p => p.X), 128f);
                c.Polyline(scale, 1.5f, Hex("#7FE0A0").WithAlpha(0.4f));
            }
        }
        var eye = new Vector2(64f, 62f);
        // Two curves between the same corners; [1..^1] drops the second one's ends, which would
        // repeat the first one's.
        Vector2[] lens = [.. Outlines.Curve(eye + new Vector2(-22f, 0f), eye + new Vector2(0f, -22f), eye + new Vector2(22f, 0f), 14),
            .. Outlines.Curve(eye + new Vector2(22f, 0f), eye + new Vector2(0f, 22f), eye + new Vector2(-22f, 0f), 14)[1..^1]];
        c.FillPolygon(lens, Brush.Radial(eye, 20f, Hex("#FFF27A"), Hex("#E07A10")));
        c.FillEllipse(eye, 3.5f, 10f, Hex("#1A0A00"));
    }

    public static void KnightShield(Canvas2D c)
    {
        // The swords come first, so the shield hides where they cross.
        Motifs.Sword(c, new Vector2(28f, 106f), new Vector2(104f, 24f), 7f, Silver, Gold, Palette.Leather);
        Motifs.Sword(c, new Vector2(100f, 106f), new Vector2(24f, 24f), 7f, Silver, Gold, Palette.Leather);
        var top = new Vector2(64f, 34f);
        Vector2[] field = Motifs.HeaterShield(c, top, 66f, 76f, Gold, Silver, 6f);
        Color azure = Hex("#2456C8");
        // Only two opposite quarters are painted; the others stay silver. They meet at (64, 70),
        // where the round boss covers the joint.
        c.FillPolygon(Outlines.Clip(field, 0f, 0f, 64f, 70f), azure);
        c.FillPolygon(Outlines.Clip(field, 64f, 70f, 128f, 128f), azure);
        c.FillCircle(new Vector2(64f, 70f), 9f, Gold);
        c.FillCircle(new Vector2(64f, 70f), 5f, Ruby);
        Motifs.Crown(c, new Vector2(64f, 22f), 34f, 18f, Gold, Ruby);
    }
}
