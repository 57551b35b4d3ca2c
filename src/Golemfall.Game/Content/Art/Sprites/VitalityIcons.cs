/*
 * Paints the vitality booster icons around a centre line at x 64, with y growing downward. Hearts
 * and potions hand a place, a size and colours to the shared Heart and Potion, while the chest is
 * drawn from literal coordinates. Nothing is stored between calls, but each method paints back to
 * front, so reordering its calls changes what is hidden.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>Vitality boosters: hearts, potions and a chest, richer as the booster grows.</summary>
public static class VitalityIcons
{

    public static void VitalHeart(Canvas2D c) => Heart(c, new Vector2(64f, 66f), 76f, Ruby);

    public static void KingsBloodHeart(Canvas2D c)
    {
        var at = new Vector2(64f, 74f);
        // The glow goes down first and the crown last. This heart sits 8 pixels lower and is 6
        // smaller than VitalHeart's, which makes room for the crown.
        c.FillCircle(at, 48f, Brush.Radial(at, 48f, Hex("#FF5A6E").WithAlpha(0.5f), Hex("#FF5A6E").WithAlpha(0f)));
        Heart(c, at, 70f, Hex("#A3001C"));
        Motifs.Crown(c, new Vector2(64f, 30f), 44f, 22f, Gold, Ruby);
    }

    public static void VitalPotion(Canvas2D c) => Potion(c, new Vector2(64f, 76f), 26f, 20f, Hex("#7A4A2A"));

    public static void GreatVitalPotion(Canvas2D c)
    {
        Potion(c, new Vector2(64f, 74f), 34f, 26f, Gold);
        // Painted after the potion so it shows in front of the liquid; without shine, the glass
        // keeps the only glint.
        Heart(c, new Vector2(64f, 80f), 26f, Hex("#FFD6DC"), shine: false);
    }

    public static void RestorativeChest(Canvas2D c)
    {
        Color wood = Hex("#8A5230");
        c.FillRoundedRect(22f, 52f, 84f, 50f, 6f, Brush.Linear(new Vector2(0f, 52f), new Vector2(0f, 102f), wood, Tint(wood, -0.45f)));
        c.FillPolygon(LidOutline(), Brush.Linear(new Vector2(0f, 28f), new Vector2(0f, 56f), Tint(wood, 0.25f), wood));
        foreach (float x in new[] { 30f, 90f })
        {
            c.FillRoundedRect(x, 34f, 8f, 68f, 2f, Brush.Linear(new Vector2(0f, 34f), new Vector2(0f, 102f), Gold, Tint(Gold, -0.35f)));
        }
        // Covers the seam, where the lid overlaps the body from y 52 to 56.
        c.FillRoundedRect(22f, 52f, 84f, 6f, 2f, Tint(Gold, -0.2f));
        c.FillRoundedRect(56f, 54f, 16f, 18f, 4f, Gold);
        c.FillCircle(new Vector2(64f, 62f), 3f, Hex("#3A2412"));
        var cross = new Vector2(64f, 84f);
        // Both pale bars go down before the red ones, or the upright pale bar would cut through
        // the red cross. Each red bar is 2 pixels smaller per side, leaving an even pale edge.
        c.FillRoundedRect(cross.X - 12f, cross.Y - 4.5f, 24f, 9f, 2f, Hex("#FFECEC"));
        c.FillRoundedRect(cross.X - 4.5f, cross.Y - 12f, 9f, 24f, 2f, Hex("#FFECEC"));
        c.FillRoundedRect(cross.X - 10f, cross.Y - 2.5f, 20f, 5f, 1f, Ruby);
        c.FillRoundedRect(cross.X - 2.5f, cross.Y - 10f, 5f, 20f, 1f, Ruby);
    }

    private static Vector2[] LidOutline()
    {
        // The arc runs from about (27, 36) over (64, 16) to (101, 36). The added corners, at the
        // body's left and right edges, bring the lid down to y 56.
        Vector2[] arc = Outlines.Arc(new Vector2(64f, 60f), 44f, MathF.PI * 1.18f, MathF.PI * 1.82f, 20);
        return [new Vector2(22f, 56f), .. arc, new Vector2(106f, 56f)];
    }

    /// <summary>A heart with a soft top light and a glint.</summary>
    public static void Heart(Canvas2D c, Vector2 at, float size, Color color, bool shine = true)
    {
        Vector2[] outline = Outlines.Heart(at, size);
        // A dark copy 6% larger and 4% lower shows as a rim, thickest at the bottom. All offsets
        // scale with size, so small hearts keep the same look.
        c.FillPolygon(Outlines.Heart(at + new Vector2(0f, size * 0.04f), size * 1.06f), Tint(color, -0.6f));
        c.FillPolygon(outline, Brush.Linear(at - new Vector2(0f, size * 0.4f), at + new Vector2(0f, size * 0.45f), Tint(color, 0.3f), Tint(color, -0.3f)));
        if (shine)
        {
            c.FillEllipse(at + new Vector2(-size * 0.2f, -size * 0.2f), size * 0.11f, size * 0.07f, Color.White.WithAlpha(0.8f), -0.7f);
        }
    }

    private static void Potion(Canvas2D c, Vector2 belly, float radius, float neckWidth, Color cork)
    {
        // The neck starts 20 above the belly and is 26 tall, so its last 6 pixels lie under the
        // circles painted later. For belly y 76 and radius 26 it spans 30 to 56, and the cork
        // rises to 18.
        float neckTop = belly.Y - radius - 20f;
        c.FillRoundedRect(belly.X - neckWidth / 2f, neckTop, neckWidth, 26f, 3f, Hex("#CFE6F0").WithAlpha(0.9f));
        c.FillRoundedRect(belly.X - neckWidth / 2f - 4f, neckTop - 2f, neckWidth + 8f, 7f, 3f, Hex("#E6F4FA"));
        c.FillRoundedRect(belly.X - neckWidth / 2f + 2f, neckTop - 12f, neckWidth - 4f, 13f, 3f, Brush.Linear(new Vector2(belly.X - 10f, 0f), new Vector2(belly.X + 10f, 0f), Tint(cork, 0.3f), Tint(cork, -0.3f)));
        c.FillCircle(belly, radius + 3f, Hex("#E6F4FA").WithAlpha(0.95f));
        c.FillCircle(belly, radius, Hex("#9FC4D6").WithAlpha(0.55f));
        const float surface = 0.15f * MathF.PI;
        // With y downward this sweep of 234 degrees passes through the bottom, and its closing
        // chord is the liquid's level, about 0.45 of the radius above the centre.
        c.FillPolygon(Outlines.Arc(belly, radius, -surface, MathF.PI + surface, 32),
            Brush.Radial(belly + new Vector2(-radius * 0.3f, -radius * 0.2f), radius * 1.3f, Hex("#FF5A70"), Hex("#8C0018")));
        // Uses the same angle as the arc, so the ellipse lies exactly on that chord: at radius 26,
        // 11.8 above the centre and 23.2 to each side.
        c.FillEllipse(belly + new Vector2(0f, -radius * MathF.Sin(surface)), radius * MathF.Cos(surface), radius * 0.1f, Hex("#FF9AA8"));
        c.FillEllipse(belly + new Vector2(-radius * 0.45f, -radius * 0.1f), radius * 0.16f, radius * 0.32f, Color.White.WithAlpha(0.7f), 0.3f);
    }
}
