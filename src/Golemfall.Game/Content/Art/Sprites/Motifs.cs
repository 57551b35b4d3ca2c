/*
 * Paints small reusable pieces straight onto the caller's canvas, so that different icons can
 * share them. Outlines works out the star, flame and shield shapes, while the boot, sword and
 * crown build their points here. Each method layers its parts back to front, since a later fill
 * covers an earlier one, so the order of calls is part of the picture. Nothing is kept between
 * calls apart from the read-only flame colours.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>Painted pieces several icons share: flames, glints, speed lines, boots, swords and shields.</summary>
public static class Motifs
{
    public static readonly Color FlameRed = Hex("#FF4A1A");
    public static readonly Color FlameOrange = Hex("#FF9A1F");
    public static readonly Color FlameYellow = Hex("#FFE45C");

    /// <summary>A four-pointed glint.</summary>
    public static void Sparkle(Canvas2D c, Vector2 at, float size) =>
        c.FillPolygon(Outlines.Star(at, size * 2f, size * 0.45f, 4), Color.White.WithAlpha(0.9f));

    /// <summary>A flame in three nested layers, red outside to yellow inside.</summary>
    public static void Flame(Canvas2D c, Vector2 root, float width, float height, float turn = 0f)
    {
        // The largest layer goes first, or it would hide the others. All three share one root, the
        // centre of the round belly, so the red shows as a rim on every side; at width 18 the
        // belly reaches 9 below the root.
        c.FillPolygon(Outlines.Flame(root, width, height, turn), FlameRed);
        c.FillPolygon(Outlines.Flame(root, width * 0.7f, height * 0.72f, turn), FlameOrange);
        c.FillPolygon(Outlines.Flame(root, width * 0.4f, height * 0.42f, turn), FlameYellow);
    }

    /// <summary>Horizontal dashes trailing to the left of <paramref name="front"/>, for things in a hurry.</summary>
    public static void SpeedLines(Canvas2D c, Vector2 front, float spacing, Color color)
    {
        for (int i = 0; i < 3; i++)
        {
            // The offsets -1, 0 and 1 centre the three rows on front.Y, and the middle one is
            // longer.
            float y = front.Y + (i - 1) * spacing;
            float length = i == 1 ? 26f : 18f;
            // The gradient runs between the same two points as the line, so each dash fades out
            // exactly at its left end.
            c.Line(new Vector2(front.X - length, y), new Vector2(front.X, y), 4f, Brush.Linear(new Vector2(front.X - length, y), new Vector2(front.X, y), color.WithAlpha(0f), color));
        }
    }

    /// <summary>A boot facing right; <paramref name="origin"/> is the top-left of its box, <paramref name="size"/> its side.</summary>
    public static void Boot(Canvas2D c, Vector2 origin, float size, Color leather, Color trim)
    {
        // Maps fractions of the box to canvas positions, so the boot scales as a whole: with
        // origin (38, 18) and size 62, P(0.6, 0.02) is (75.2, 19.24).
        Vector2 P(float x, float y) => origin + new Vector2(x, y) * size;
        Vector2[] outline =
        [
            P(0.22f, 0.02f), P(0.6f, 0.02f), P(0.61f, 0.5f), P(0.74f, 0.58f), P(0.9f, 0.63f), P(0.98f, 0.72f),
            P(0.99f, 0.84f), P(0.18f, 0.86f), P(0.15f, 0.7f), P(0.19f, 0.5f),
        ];
        c.FillPolygon(outline, Brush.Linear(P(0.2f, 0f), P(0.9f, 0.9f), Tint(leather, 0.25f), Tint(leather, -0.35f)));
        // The sole spans 0.82 to 0.94 of the height and must follow the leather, whose lower edge
        // at 0.84 to 0.86 it covers. The trim then hides the top edge in the same way.
        c.FillRoundedRect(P(0.13f, 0.82f).X, P(0f, 0.82f).Y, size * 0.88f, size * 0.12f, size * 0.05f, Tint(leather, -0.65f));
        c.FillRoundedRect(P(0.18f, 0f).X, P(0f, 0f).Y, size * 0.46f, size * 0.14f, size * 0.04f, trim);
        c.Line(P(0.6f, 0.54f), P(0.72f, 0.6f), size * 0.03f, Tint(leather, -0.5f));
        c.FillEllipse(P(0.3f, 0.4f), size * 0.04f, size * 0.15f, Color.White.WithAlpha(0.25f));
    }

    /// <summary>A sword from its pommel end to the point, with a crossguard; the blade brush may glow.</summary>
    public static void Sword(Canvas2D c, Vector2 pommel, Vector2 tip, float bladeWidth, Brush blade, Color guard, Color grip)
    {
        // Pommel and tip must differ, because normalizing a zero vector gives NaN and spoils every
        // point below.
        Vector2 dir = Vector2.Normalize(tip - pommel);
        var side = new Vector2(-dir.Y, dir.X);
        float length = Vector2.Distance(pommel, tip);
        Vector2 hilt = pommel + dir * length * 0.24f;
        // The blade narrows from here to the tip. With length 100 and width 10 the hilt lies at 24
        // and the shoulder at 86; a blade too short for its width would put the shoulder behind
        // the hilt.
        Vector2 shoulder = tip - dir * bladeWidth * 1.4f;
        float half = bladeWidth / 2f;
        c.FillPolygon([hilt + side * half, shoulder + side * half, tip, shoulder - side * half, hilt - side * half], blade);
        c.Line(hilt + dir * 4f, shoulder - dir * 4f, bladeWidth * 0.18f, Color.White.WithAlpha(0.45f));
        c.Line(pommel, hilt, bladeWidth * 0.55f, grip);
        // Painted over blade and grip to cover their joint; it spans three blade widths.
        c.Line(hilt + side * bladeWidth * 1.5f, hilt - side * bladeWidth * 1.5f, bladeWidth * 0.5f, guard);
        c.FillCircle(pommel, bladeWidth * 0.5f, guard);
    }

    /// <summary>A heater shield: a rim in <paramref name="rim"/> around a field in <paramref name="field"/>; returns the field's outline.</summary>
    public static Vector2[] HeaterShield(Canvas2D c, Vector2 top, float width, float height, Color rim, Brush field, float rimWidth)
    {
        c.FillPolygon(Outlines.ShieldShape(top + new Vector2(0f, 3f), width + 4f, height + 2f), Color.Black.WithAlpha(0.4f));
        c.FillPolygon(Outlines.ShieldShape(top, width, height), Brush.Linear(top, top + new Vector2(0f, height), Tint(rim, 0.3f), Tint(rim, -0.3f)));
        // Moving the top down by one rim and taking two off the width leaves an even rim there.
        // The extra 0.2 widens it at the point: for height 80 and rim 5 the field runs from 5 to
        // 74, 6 short of the tip. The width must exceed two rims, or the outline turns inside out.
        Vector2[] inner = Outlines.ShieldShape(top + new Vector2(0f, rimWidth), width - rimWidth * 2f, height - rimWidth * 2.2f);
        c.FillPolygon(inner, field);
        return inner;
    }

    /// <summary>A crown with three points and a gem on its band.</summary>
    public static void Crown(Canvas2D c, Vector2 centre, float width, float height, Color metal, Color gem)
    {
        float half = width / 2f;
        float bottom = centre.Y + height / 2f;
        float top = centre.Y - height / 2f;
        Vector2[] outline =
        [
            new(centre.X - half, bottom), new(centre.X - half, top + height * 0.15f), new(centre.X - half * 0.5f, top + height * 0.55f),
            new(centre.X, top), new(centre.X + half * 0.5f, top + height * 0.55f), new(centre.X + half, top + height * 0.15f),
            new(centre.X + half, bottom),
        ];
        c.FillPolygon(outline, Brush.Linear(new Vector2(0f, top), new Vector2(0f, bottom), Tint(metal, 0.35f), Tint(metal, -0.3f)));
        c.FillRoundedRect(centre.X - half, bottom - height * 0.28f, width, height * 0.28f, 2f, Tint(metal, -0.15f));
        foreach (float x in new[] { -half, 0f, half })
        {
            // The exact comparison works because the middle offset is the literal 0f. The outer
            // points sit 15% lower, matching the outline.
            c.FillCircle(new Vector2(centre.X + x, x == 0f ? top : top + height * 0.15f), height * 0.12f, Tint(metal, 0.4f));
        }
        // Centred in the band, which is 28% of the height, so the gem just fills it from top to
        // bottom.
        c.FillCircle(new Vector2(centre.X, bottom - height * 0.14f), height * 0.14f, gem);
    }
}
