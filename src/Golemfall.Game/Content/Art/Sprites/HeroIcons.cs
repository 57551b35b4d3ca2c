/*
 * Draws hero pictures on the 128 by 128 icon frame, in fixed pixel coordinates with y growing
 * downwards. Portrait and Helmet pick a drawing by number and return false for a number they have
 * no drawing for, which tells the caller to paint something else. Each drawing is built from back
 * to front: a later shape hides what lies under it, so the order of the calls is part of the
 * picture. Shoulders, Face, Brows and Cap are shared pieces, placed by the coordinates passed in.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>Hero portraits and helmet icons, in each hero's own colours.</summary>
public static class HeroIcons
{
    private static readonly Color Ivory = Hex("#EFE4CF");
    private static readonly Color Hair = Hex("#3A2618");

    /// <summary>
    /// Paints the frame in the hero's primary colour, then the bust over it. For an unknown hero
    /// the frame has already been painted when false comes back, so the caller must paint over it.
    /// </summary>
    public static bool Portrait(int hero, Canvas2D c)
    {
        Palette.HeroColors colors = HeroModels.ColorsOf(hero);
        IconFrame.Paint(c, colors.Primary);
        switch (hero)
        {
            case 0: Mongo(c, colors); return true;
            case 1: Kato(c, colors); return true;
            case 2: Osun(c, colors); return true;
            default: return false;
        }
    }

    public static bool Helmet(int hero, int helmet, Canvas2D c)
    {
        // Unlike Portrait, this checks the numbers before it touches the canvas. Heroes run from 0
        // to 2 and helmets from 1 to 3.
        if (hero is < 0 or > 2 || helmet is < 1 or > 3)
        {
            return false;
        }
        Palette.HeroColors colors = HeroModels.ColorsOf(hero);
        IconFrame.Paint(c, colors.Primary);
        var head = new Vector2(64f, 70f);
        // The face spans y 42 to 98 around the head point. It comes first so that the headgear can
        // cover parts of it.
        Face(c, head, 24f, 28f);
        switch ((hero, helmet))
        {
            case (0, 1): HornedCap(c, head, colors); break;
            case (0, 2): GreatHelm(c, head, colors); break;
            case (0, 3): Motifs.Crown(c, head + new Vector2(0f, -30f), 46f, 24f, colors.Secondary, colors.Accent); break;
            case (1, 1): Hood(c, head, colors.Primary, colors.Secondary, masked: true); break;
            case (1, 2): CrestedHelm(c, head, colors); break;
            case (1, 3): Visor(c, head, colors.Accent); break;
            case (2, 1): Hood(c, head, colors.Secondary, Tint(colors.Secondary, 0.3f), masked: false); break;
            case (2, 2): TallHat(c, head, colors); break;
            // After the range check only hero 2 with helmet 3 is left to land here.
            default: Motifs.Crown(c, head + new Vector2(0f, -30f), 46f, 24f, colors.Primary, colors.Secondary); break;
        }
        return true;
    }

    private static void Mongo(Canvas2D c, Palette.HeroColors k)
    {
        // The weapon is drawn before the shoulders, so the body hides whatever it overlaps.
        c.Line(new Vector2(97f, 100f), new Vector2(104f, 18f), 9f, Palette.Steel);
        c.Line(new Vector2(88f, 40f), new Vector2(116f, 42f), 6f, k.Secondary);
        Shoulders(c, 64f, 50f, 86f, k.Primary);
        foreach (float side in new[] { -1f, 1f })
        {
            // The pauldrons sit at x 26 and 102, over the ends of the shoulders.
            var pauldron = new Vector2(64f + side * 38f, 92f);
            c.FillCircle(pauldron, 16f, Brush.Radial(pauldron + new Vector2(-4f, -6f), 22f, Tint(k.Secondary, 0.35f), Tint(k.Secondary, -0.35f)));
        }
        c.FillRoundedRect(52f, 70f, 24f, 20f, 6f, Palette.SkinDark);
        Face(c, new Vector2(64f, 56f), 26f, 28f);
        // The beard starts at y 58, below the centres of the eyes, and hides the lower face; the
        // mouth must therefore follow it.
        c.FillPolygon([new(40f, 58f), new(88f, 58f), new(84f, 78f), new(64f, 90f), new(44f, 78f)], Hex("#5A2E1A"));
        c.FillEllipse(new Vector2(64f, 72f), 8f, 3f, Hex("#3A1A10"));
        c.FillRoundedRect(38f, 30f, 52f, 10f, 4f, k.Secondary);
        Brows(c, new Vector2(64f, 50f), 10f, 3f);
    }

    private static void Kato(Canvas2D c, Palette.HeroColors k)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // The blades lean inwards, from 40 off the middle at one end to 12 at the other, and
            // the shoulders then cover their lower part.
            Motifs.Sword(c, new Vector2(64f + side * 40f, 24f), new Vector2(64f + side * 12f, 112f), 7f, k.Secondary, Palette.DarkSteel, Hex("#141820"));
        }
        Shoulders(c, 64f, 34f, 92f, k.Primary);
        c.Line(new Vector2(50f, 100f), new Vector2(78f, 116f), 5f, k.Secondary);
        c.FillRoundedRect(56f, 72f, 16f, 20f, 5f, Palette.SkinDark);
        Face(c, new Vector2(64f, 58f), 20f, 26f);
        // The mask begins at y 60, just under the eye centres, so the eyes stay visible.
        c.FillPolygon([new(44f, 60f), new(84f, 60f), new(82f, 76f), new(64f, 86f), new(46f, 76f)], Tint(k.Primary, -0.2f));
        c.FillEllipse(new Vector2(64f, 38f), 22f, 10f, Hex("#141820"));
        c.FillRoundedRect(42f, 40f, 44f, 7f, 3f, k.Secondary);
        c.Polyline([new(86f, 43f), new(98f, 48f), new(104f, 58f)], 4f, k.Secondary);
        Brows(c, new Vector2(64f, 52f), 8f, 2.5f);
    }

    private static void Osun(Canvas2D c, Palette.HeroColors k)
    {
        // The staff's end is kept in one place because the shaft, its gradient, the glow and the
        // sparkle all meet there.
        var tip = new Vector2(30f, 28f);
        c.Line(new Vector2(28f, 116f), tip, 6f, Brush.Linear(tip, new Vector2(28f, 116f), Hex("#8A6A3A"), Palette.Leather));
        Shoulders(c, 64f, 42f, 84f, k.Primary);
        c.FillPolygon([new(52f, 84f), new(76f, 84f), new(64f, 112f)], k.Secondary);
        // A smaller skin triangle on top of the coloured one leaves a collar showing on both
        // sides.
        c.FillPolygon([new(56f, 84f), new(72f, 84f), new(64f, 100f)], Palette.SkinDark);
        Face(c, new Vector2(64f, 58f), 21f, 28f);
        c.FillPolygon([new(48f, 70f), new(80f, 70f), new(70f, 92f), new(64f, 96f), new(58f, 92f)], Hex("#E8E2D8"));
        c.FillEllipse(new Vector2(64f, 70f), 7f, 2.5f, Hex("#6A5A48"));
        c.FillRoundedRect(42f, 34f, 44f, 8f, 4f, k.Secondary);
        c.FillCircle(new Vector2(64f, 38f), 4f, k.Accent);
        Brows(c, new Vector2(64f, 54f), 9f, 2.5f);
        // The glow comes after the body so that its light falls over it. It fades to the same
        // colour at zero alpha, which leaves no hard edge.
        c.FillCircle(tip, 20f, Brush.Radial(tip, 20f, k.Accent.WithAlpha(0.9f), k.Accent.WithAlpha(0f)));
        c.FillCircle(tip, 7f, Brush.Radial(tip, 7f, Color.White, k.Accent));
        Motifs.Sparkle(c, tip, 4f);
    }

    /// <summary>The upper body as a rounded trapezoid; its width is what tells a broad hero from a slim one.</summary>
    private static void Shoulders(Canvas2D c, float centreX, float halfWidth, float top, Color cloth)
    {
        // The top edge is 0.55 of the full width. For a half width of 50 around x 64 it runs from
        // 36.5 to 91.5, while the body below runs from 14 to 114.
        Vector2[] outline =
        [
            new(centreX - halfWidth * 0.55f, top), new(centreX + halfWidth * 0.55f, top), new(centreX + halfWidth, top + 14f),
            new(centreX + halfWidth, 110f), new(centreX + halfWidth - 8f, 117f), new(centreX - halfWidth + 8f, 117f), new(centreX - halfWidth, 110f),
            new(centreX - halfWidth, top + 14f),
        ];
        // Only y differs between the two gradient points, so the shade runs straight down and x
        // can be 0.
        c.FillPolygon(outline, Brush.Linear(new Vector2(0f, top), new Vector2(0f, 117f), Tint(cloth, 0.2f), Tint(cloth, -0.4f)));
    }

    /// <summary>
    /// Shades an ellipse from light on the left to dark on the right and adds two eyes. Their
    /// distance follows the face width, 9.6 from the middle for a half width of 24, but their size
    /// is fixed.
    /// </summary>
    private static void Face(Canvas2D c, Vector2 centre, float halfWidth, float halfHeight)
    {
        c.FillEllipse(centre, halfWidth, halfHeight, Brush.Linear(centre - new Vector2(halfWidth, 0f), centre + new Vector2(halfWidth, 0f), Palette.Skin, Palette.SkinDark));
        foreach (float side in new[] { -1f, 1f })
        {
            c.FillEllipse(centre + new Vector2(side * halfWidth * 0.4f, -halfHeight * 0.05f), 3.2f, 4f, Hex("#1E1410"));
        }
    }

    /// <summary>
    /// The inner end of each brow lies 3 lower than the outer one, which gives the stern slant. The
    /// offsets are mirrored by hand for the two sides.
    /// </summary>
    private static void Brows(Canvas2D c, Vector2 centre, float spread, float width)
    {
        c.Line(centre + new Vector2(-spread - 6f, -2f), centre + new Vector2(-spread + 5f, 1f), width, Hair);
        c.Line(centre + new Vector2(spread + 6f, -2f), centre + new Vector2(spread - 5f, 1f), width, Hair);
    }

    private static void HornedCap(Canvas2D c, Vector2 head, Palette.HeroColors k)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            Vector2 root = head + new Vector2(side * 20f, -16f);
            Vector2[] outer = Outlines.Curve(root + new Vector2(side * 4f, 6f), root + new Vector2(side * 30f, 4f), root + new Vector2(side * 26f, -34f), 14);
            Vector2[] inner = Outlines.Curve(root + new Vector2(side * 26f, -34f), root + new Vector2(side * 18f, -6f), root + new Vector2(-side * 4f, -4f), 14);
            // The outer edge runs from the base to the tip and the inner edge back again. The
            // first inner point is dropped because it is the tip, which the outer edge already
            // ends on.
            c.FillPolygon([.. outer, .. inner[1..]], Brush.Linear(root, root + new Vector2(side * 26f, -34f), Tint(Ivory, -0.2f), Ivory));
        }
        // The cap goes on last to hide the roots of the horns.
        Cap(c, head, k.Secondary);
    }

    private static void GreatHelm(Canvas2D c, Vector2 head, Palette.HeroColors k)
    {
        // Covers x 34 to 94 and y 32 to 102, so the whole face disappears and the dark slot below
        // stands in for the eyes.
        c.FillRoundedRect(head.X - 30f, head.Y - 38f, 60f, 70f, 16f, Brush.Linear(head - new Vector2(30f, 0f), head + new Vector2(30f, 0f), Tint(k.Secondary, 0.35f), Tint(k.Secondary, -0.45f)));
        c.FillRoundedRect(head.X - 22f, head.Y - 6f, 44f, 7f, 3f, Hex("#0E0A08"));
        c.FillRoundedRect(head.X - 3f, head.Y - 38f, 6f, 70f, 3f, Tint(k.Secondary, 0.2f));
        for (int i = 0; i < 3; i++)
        {
            c.FillCircle(new Vector2(head.X + 12f, head.Y + 12f + i * 6f), 1.6f, Hex("#0E0A08"));
            c.FillCircle(new Vector2(head.X - 12f, head.Y + 12f + i * 6f), 1.6f, Hex("#0E0A08"));
        }
    }

    private static void CrestedHelm(Canvas2D c, Vector2 head, Palette.HeroColors k)
    {
        Vector2 crown = head + new Vector2(0f, -30f);
        Vector2[] crest = [crown + new Vector2(-6f, 4f), crown + new Vector2(-5f, -22f), crown + new Vector2(2f, -30f), crown + new Vector2(8f, -24f), crown + new Vector2(6f, 4f)];
        c.FillPolygon(crest, Brush.Linear(crown - new Vector2(6f, 0f), crown + new Vector2(8f, 0f), Tint(k.Accent, 0.35f), Tint(k.Accent, -0.35f)));
        // The dome reaches up to y 37 and the crest down to y 44, so drawing the cap second hides
        // the crest's foot.
        Cap(c, head, k.Secondary);
        c.FillRoundedRect(head.X - 4f, head.Y - 12f, 8f, 24f, 3f, Tint(k.Secondary, -0.2f));
    }

    private static void Visor(Canvas2D c, Vector2 head, Color glow)
    {
        var band = new Vector2(head.X, head.Y - 1f);
        c.FillEllipse(band, 40f, 16f, Brush.Radial(band, 40f, glow.WithAlpha(0.6f), glow.WithAlpha(0f)));
        // This bar spans y 62 to 76 and covers the eyes, which lie between about 64 and 73.
        c.FillRoundedRect(head.X - 30f, head.Y - 8f, 60f, 14f, 7f, Brush.Linear(new Vector2(0f, head.Y - 8f), new Vector2(0f, head.Y + 6f), Tint(glow, 0.5f), glow));
        c.FillRoundedRect(head.X - 24f, head.Y - 5f, 20f, 3f, 1.5f, Color.White.WithAlpha(0.8f));
    }

    private static void Hood(Canvas2D c, Vector2 head, Color cloth, Color band, bool masked)
    {
        // The unmasked hood is 8 taller.
        Vector2 peak = head + new Vector2(0f, masked ? -40f : -48f);
        Vector2[] outline = [.. Outlines.Curve(head + new Vector2(-34f, 28f), head + new Vector2(-40f, -36f), peak, 16),
            .. Outlines.Curve(peak, head + new Vector2(40f, -36f), head + new Vector2(34f, 28f), 16)[1..]];
        c.FillPolygon(outline, Brush.Linear(head - new Vector2(34f, 0f), head + new Vector2(34f, 0f), Tint(cloth, 0.2f), Tint(cloth, -0.4f)));
        // The cloth has just covered the face drawn by Helmet, so a smaller one is painted again
        // inside the opening.
        c.FillEllipse(head + new Vector2(0f, 4f), 20f, 24f, Brush.Linear(head - new Vector2(20f, 0f), head + new Vector2(20f, 0f), Palette.Skin, Palette.SkinDark));
        foreach (float side in new[] { -1f, 1f })
        {
            c.FillEllipse(head + new Vector2(side * 9f, 0f), 3.2f, 4f, Hex("#1E1410"));
        }
        if (masked)
        {
            // The mask starts 8 below the head point, while the eyes end 4 below it.
            c.FillPolygon([head + new Vector2(-21f, 8f), head + new Vector2(21f, 8f), head + new Vector2(18f, 24f), head + new Vector2(0f, 30f), head + new Vector2(-18f, 24f)], Tint(cloth, -0.25f));
        }
        // With y downwards, angles between pi and two pi lie on the upper side, so the band
        // follows the top of the face opening.
        c.Polyline(Outlines.Arc(head + new Vector2(0f, 4f), 22f, MathF.PI * 1.15f, MathF.PI * 1.85f, 16), 5f, band);
    }

    private static void TallHat(Canvas2D c, Vector2 head, Palette.HeroColors k)
    {
        Color jade = k.Secondary;
        c.FillPolygon([head + new Vector2(-20f, -20f), head + new Vector2(4f, -62f), head + new Vector2(10f, -58f), head + new Vector2(20f, -20f)],
            Brush.Linear(head - new Vector2(20f, 0f), head + new Vector2(20f, 0f), Tint(jade, 0.25f), Tint(jade, -0.4f)));
        // The brim hides the foot of the crown, so it has to follow it; the hat band then goes
        // over the crown just above.
        c.FillEllipse(head + new Vector2(0f, -18f), 44f, 9f, Brush.Linear(head - new Vector2(0f, 27f), head - new Vector2(0f, 9f), Tint(jade, 0.2f), Tint(jade, -0.35f)));
        c.FillRoundedRect(head.X - 19f, head.Y - 30f, 38f, 6f, 2f, k.Primary);
        c.FillCircle(head + new Vector2(6f, -61f), 4f, k.Accent);
    }

    /// <summary>A close dome over the top of the head.</summary>
    private static void Cap(Canvas2D c, Vector2 head, Color metal)
    {
        // Half a circle from pi to two pi is the upper half here. Its radius of 27 is wider than
        // the face's 24, so no skin shows beside it.
        Vector2[] dome = [.. Outlines.Arc(head + new Vector2(0f, -6f), 27f, MathF.PI, MathF.Tau, 24)];
        c.FillPolygon(dome, Brush.Linear(head - new Vector2(27f, 0f), head + new Vector2(27f, 0f), Tint(metal, 0.35f), Tint(metal, -0.4f)));
        // This band covers the dome's flat lower edge, which lies 6 above the head point.
        c.FillRoundedRect(head.X - 28f, head.Y - 10f, 56f, 8f, 3f, Tint(metal, -0.2f));
    }
}
