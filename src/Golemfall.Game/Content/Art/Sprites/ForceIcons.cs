/*
 * Paints five icons, each by one method that layers simple shapes from back to front at fixed
 * pixel positions. Most parts overlap on purpose, so a later shape hides the raw edge of an
 * earlier one, and changing the order of calls changes the picture. AngerMarks is shared by
 * FuryGlove and HookFury. BoosterIcons.Paint picks the method by name and draws the frame first.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>Force boosters: a burning sword, a fury glove, a grey wolf, a hook and an iron fist.</summary>
public static class ForceIcons
{
    private static readonly Color Steel = Hex("#C4CDD8");

    public static void FireSword(Canvas2D c)
    {
        var pommel = new Vector2(30f, 100f);
        var tip = new Vector2(102f, 24f);
        for (int i = 0; i < 4; i++)
        {
            // The flames sit at 0.42, 0.57, 0.72 and 0.87 of the way to the tip and shrink from 20
            // by 30 to 14 by 21, so the fire tapers with the blade.
            Vector2 along = Vector2.Lerp(pommel, tip, 0.42f + i * 0.15f);
            Motifs.Flame(c, along + new Vector2(4f, 4f), 20f - i * 2f, 30f - i * 3f, 0.35f);
        }
        // Drawn last, so the blade stays clear in front of the fire.
        Motifs.Sword(c, pommel, tip, 12f, Brush.Linear(pommel, tip, Hex("#FFE0A0"), Hex("#FF7A2A")), Gold, Palette.Leather);
    }

    public static void FuryGlove(Canvas2D c)
    {
        AngerMarks(c, new Vector2(98f, 30f));
        Color red = Hex("#D8282E");
        var palm = new Vector2(60f, 56f);
        // The gradient's ends differ only in y, so their x of 0 has no effect and the shading runs
        // straight down.
        c.FillRoundedRect(38f, 78f, 40f, 26f, 6f, Brush.Linear(new Vector2(0f, 78f), new Vector2(0f, 104f), Hex("#F4F4F4"), Hex("#B8B8B8")));
        // The gradient's centre lies up and left of the palm's, which puts the light on that side
        // and makes the flat ellipse look round.
        c.FillEllipse(palm, 34f, 30f, Brush.Radial(palm + new Vector2(-10f, -12f), 44f, Tint(red, 0.35f), Tint(red, -0.45f)));
        c.FillEllipse(new Vector2(30f, 64f), 11f, 16f, Tint(red, -0.1f), 0.5f);
        c.Polyline(Outlines.Curve(new Vector2(36f, 58f), new Vector2(40f, 74f), new Vector2(54f, 78f), 10), 2.5f, Tint(red, -0.55f));
        c.FillEllipse(palm + new Vector2(-8f, -16f), 12f, 6f, Color.White.WithAlpha(0.45f), -0.4f);
    }

    public static void GreyWolf(Canvas2D c)
    {
        Color fur = Hex("#8E949C");
        Color light = Hex("#D8DCE0");
        // The ears go down before the head, whose outline covers their lower corners.
        c.FillPolygon([new(30f, 58f), new(28f, 18f), new(54f, 40f)], Tint(fur, -0.25f));
        c.FillPolygon([new(98f, 58f), new(100f, 18f), new(74f, 40f)], Tint(fur, -0.25f));
        c.FillPolygon([new(34f, 50f), new(33f, 28f), new(48f, 42f)], Hex("#E8B0B0"));
        c.FillPolygon([new(94f, 50f), new(95f, 28f), new(80f, 42f)], Hex("#E8B0B0"));
        Vector2[] head =
        [
            new(64f, 34f), new(90f, 42f), new(104f, 66f), new(88f, 80f), new(74f, 106f), new(64f, 110f),
            new(54f, 106f), new(40f, 80f), new(24f, 66f), new(38f, 42f),
        ];
        c.FillPolygon(head, Brush.Linear(new Vector2(64f, 34f), new Vector2(64f, 110f), Tint(fur, 0.1f), Tint(fur, -0.35f)));
        c.FillPolygon([new(64f, 62f), new(80f, 78f), new(70f, 106f), new(64f, 108f), new(58f, 106f), new(48f, 78f)], light);
        foreach (float side in new[] { -1f, 1f })
        {
            var eye = new Vector2(64f + side * 16f, 64f);
            // Multiplying by side mirrors the eye and lifts its outer corner. It also reverses the
            // order of the points, which the non-zero fill does not mind.
            c.FillPolygon([eye + new Vector2(-side * 8f, 2f), eye + new Vector2(side * 8f, -4f), eye + new Vector2(side * 2f, 4f)], Hex("#FFC23A"));
            c.FillCircle(eye + new Vector2(side * 1f, 0f), 2f, Hex("#1A1208"));
        }
        c.FillEllipse(new Vector2(64f, 98f), 8f, 5.5f, Hex("#1E1E22"));
        c.Line(new Vector2(56f, 50f), new Vector2(60f, 58f), 3f, Tint(fur, -0.5f));
        c.Line(new Vector2(72f, 50f), new Vector2(68f, 58f), 3f, Tint(fur, -0.5f));
    }

    public static void HookFury(Canvas2D c)
    {
        var bend = new Vector2(60f, 78f);
        // The glow's alpha reaches 0 at 44, the circle's own radius, so no edge shows.
        c.FillCircle(bend, 44f, Brush.Radial(bend, 44f, Hex("#FF8A2A").WithAlpha(0.4f), Hex("#FF8A2A").WithAlpha(0f)));
        for (int link = 0; link < 2; link++)
        {
            c.FillEllipse(new Vector2(78f, 20f + link * 12f), 5f, 8f, Hex("#9AA4B0"));
            // A dark ellipse inside the light one makes a link; nothing is cut out, so the dark
            // stays opaque.
            c.FillEllipse(new Vector2(78f, 20f + link * 12f), 2f, 5f, Hex("#2A2E38"));
        }
        c.StrokeCircle(new Vector2(78f, 44f), 6f, 4f, Steel);
        // Shaded across the shaft, from x = 72 to 84, to make it look like a round bar.
        c.Line(new Vector2(78f, 50f), new Vector2(78f, 78f), 10f, Brush.Linear(new Vector2(72f, 0f), new Vector2(84f, 0f), Color.White, Tint(Steel, -0.35f)));
        // With radius 18 about x = 60, the arc's right side falls at 78, in line with the shaft
        // above it.
        c.Polyline(Outlines.Arc(bend, 18f, 0f, MathF.PI * 1.05f, 20), 10f, Brush.Linear(bend - new Vector2(0f, 18f), bend + new Vector2(0f, 20f), Color.White, Tint(Steel, -0.4f)));
        Vector2 point = bend + new Vector2(-18f, -2f);
        // The barb is painted over the arc's free end and hides its round cap.
        c.FillPolygon([point + new Vector2(-6f, 4f), point + new Vector2(2f, -22f), point + new Vector2(6f, 4f)], Steel);
        AngerMarks(c, new Vector2(34f, 34f));
    }

    public static void IronFist(Canvas2D c)
    {
        Color iron = Hex("#8C96A3");
        c.FillRoundedRect(40f, 84f, 48f, 24f, 5f, Brush.Linear(new Vector2(0f, 84f), new Vector2(0f, 108f), Tint(iron, -0.2f), Tint(iron, -0.5f)));
        // Reaches down to y = 90, over the top of the cuff at 84; the light strip painted later
        // covers most of that overlap.
        c.FillRoundedRect(30f, 36f, 68f, 54f, 14f, Brush.Linear(new Vector2(0f, 36f), new Vector2(0f, 90f), Tint(iron, 0.2f), Tint(iron, -0.3f)));
        for (int finger = 0; finger < 4; finger++)
        {
            // Four fingers of 16 pixels stand side by side from x = 32 to 96, within the block's
            // 30 to 98, each with its rivet at mid-width.
            float x = 32f + finger * 16f;
            c.FillRoundedRect(x, 26f, 16f, 30f, 7f, Brush.Linear(new Vector2(0f, 26f), new Vector2(0f, 56f), Tint(Steel, 0.3f), iron));
            c.FillCircle(new Vector2(x + 8f, 34f), 2.2f, Hex("#4A525C"));
        }
        // The thumb must follow the fingers, as it lies across their lower ends.
        c.FillRoundedRect(28f, 58f, 44f, 16f, 8f, Brush.Linear(new Vector2(0f, 58f), new Vector2(0f, 74f), Tint(Steel, 0.2f), Tint(iron, -0.2f)));
        c.FillRoundedRect(40f, 84f, 48f, 5f, 2f, Tint(iron, 0.3f));
        Motifs.Sparkle(c, new Vector2(100f, 26f), 5f);
        Motifs.Sparkle(c, new Vector2(24f, 22f), 3.5f);
    }

    /// <summary>Three short strokes bursting outwards: the comic sign for rage.</summary>
    private static void AngerMarks(Canvas2D c, Vector2 at)
    {
        Color red = Hex("#FF3A2A");
        for (int i = 0; i < 3; i++)
        {
            // With y pointing down, -π/2 is straight up; the strokes fan out 0.7 radians, about 40
            // degrees, to either side of it.
            float a = -MathF.PI / 2f + (i - 1) * 0.7f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Starting 6 pixels out leaves a gap in the middle, so the strokes do not run
            // together.
            c.Line(at + dir * 6f, at + dir * 16f, 4f, red);
        }
    }
}
