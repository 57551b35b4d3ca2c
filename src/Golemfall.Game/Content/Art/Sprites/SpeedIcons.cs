/*
 * Paints the speed booster icons by combining the boot, flames, glints and speed lines from
 * Motifs, each at fixed canvas positions. Every public method is one complete picture and draws no
 * frame. What is painted first lies behind, so glows and trailing flames come before the boot, and
 * the wing after it.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>Speed boosters: boots, from plain leather to burning, enchanted and winged.</summary>
public static class SpeedIcons
{
    private static readonly Color Leather = Hex("#8A5A34");
    private static readonly Color Trim = Hex("#D9B27A");

    public static void Boots(Canvas2D c)
    {
        // The smaller far boot goes first so the near one overlaps it.
        Motifs.Boot(c, new Vector2(38f, 18f), 62f, Tint(Leather, -0.25f), Tint(Trim, -0.2f));
        Motifs.Boot(c, new Vector2(24f, 42f), 66f, Leather, Trim);
        // The lines end at x 30, just behind the near boot's sole, which starts at about 32.6.
        Motifs.SpeedLines(c, new Vector2(30f, 96f), 8f, Color.White.WithAlpha(0.7f));
    }

    public static void FeetOfFire(Canvas2D c)
    {
        for (int i = 0; i < 3; i++)
        {
            // A turn of -1.25 lays the flames over to the left, behind a boot that faces right.
            // Their roots lie just inside the heel, so the boot painted next hides them.
            Motifs.Flame(c, new Vector2(52f, 68f + i * 11f), 18f, 30f - i * 4f, -1.25f);
        }
        Motifs.Boot(c, new Vector2(38f, 30f), 68f, Hex("#B8341E"), Motifs.FlameYellow);
        Motifs.Flame(c, new Vector2(62f, 42f), 14f, 22f, 0.1f);
    }

    public static void MagicBoot(Canvas2D c)
    {
        var glow = new Vector2(64f, 66f);
        c.FillCircle(glow, 50f, Brush.Radial(glow, 50f, Hex("#7FF0FF").WithAlpha(0.45f), Hex("#7FF0FF").WithAlpha(0f)));
        Motifs.Boot(c, new Vector2(28f, 26f), 76f, Hex("#5A3AA8"), Hex("#7FF0FF"));
        c.FillPolygon(Outlines.Star(new Vector2(52f, 60f), 9f, 4f, 5), Hex("#FFE45C"));
        Motifs.Sparkle(c, new Vector2(100f, 34f), 5f);
        Motifs.Sparkle(c, new Vector2(26f, 40f), 4f);
        Motifs.Sparkle(c, new Vector2(104f, 96f), 3.5f);
    }

    public static void FlyingBoot(Canvas2D c)
    {
        Motifs.Boot(c, new Vector2(40f, 32f), 70f, Hex("#D8A640"), Hex("#FFF1C4"));
        // The root sits on the back edge of the boot's shaft.
        Wing(c, new Vector2(54f, 54f));
        Motifs.SpeedLines(c, new Vector2(34f, 96f), 8f, Color.White.WithAlpha(0.7f));
    }

    /// <summary>Three feathers fanning up and back from <paramref name="root"/>.</summary>
    private static void Wing(Canvas2D c, Vector2 root)
    {
        for (int i = 0; i < 3; i++)
        {
            // Angles grow clockwise on screen, so -2.3 points up and left, and each further
            // feather lies flatter and is 6 shorter.
            float turn = -2.3f - i * 0.32f;
            float length = 34f - i * 6f;
            var dir = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
            Vector2 centre = root + dir * length * 0.5f;
            // The grey ellipse is slightly larger than the white one and shows as a rim,
            // separating overlapping feathers.
            c.FillEllipse(centre, length * 0.55f, 7.5f, Hex("#B8C8D8"), turn);
            c.FillEllipse(centre, length * 0.5f, 6f, Color.White, turn);
            c.Line(root, root + dir * length * 0.9f, 1.5f, Hex("#A8B8C8"));
        }
    }
}
