/*
 * Paints the HUD and menu images out of filled and stroked shapes. All ties each image's name,
 * pixel size and slicing border to the static method that draws it, and ends with the parts
 * TutorialArt contributes. The paint methods keep no state and depend only on the canvas they are
 * handed, so their order among themselves is free. Within one method order matters, since later
 * shapes cover earlier ones. Coordinates are literal pixels of the size given in the list, with y
 * growing downward, so a new size there also needs new numbers in the method.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>The HUD's and menus' pieces: sliced panels, buttons and bars, the joystick, and small glyph icons.</summary>
public static class UiParts
{
    /// <param name="Border">Left, bottom, right, top pixels kept unstretched when the part is sliced; zero for plain images.</param>
    public sealed record Part(string Name, int Width, int Height, Vector4 Border, Action<Canvas2D> Paint);


    /// <summary>
    /// Opposite borders must add up to less than the image, or no middle is left to stretch: the
    /// bars' 9 above and below leave 2 of 20 rows. Button's 20 is its 2-pixel inset plus its corner
    /// radius of 18, which keeps the curves out of the stretched middle.
    /// </summary>
    public static IReadOnlyList<Part> All { get; } =
    [
        new("Panel", 96, 96, new Vector4(28f), Panel),
        new("Button", 96, 48, new Vector4(20f), Button),
        new("ButtonPressed", 96, 48, new Vector4(20f), ButtonPressed),
        new("BarBackground", 64, 20, new Vector4(9f), BarBackground),
        new("BarFill", 64, 20, new Vector4(9f), BarFill),
        new("SlotFrame", 128, 128, Vector4.Zero, SlotFrame),
        new("JoystickBase", 192, 192, Vector4.Zero, JoystickBase),
        new("JoystickKnob", 96, 96, Vector4.Zero, JoystickKnob),
        new("Coin", 128, 128, Vector4.Zero, Coin),
        new("Experience", 128, 128, Vector4.Zero, Experience),
        new("Minion", 128, 128, Vector4.Zero, Minion),
        new("Pause", 128, 128, Vector4.Zero, Pause),
        new("Jump", 128, 128, Vector4.Zero, Jump),
        new("Attack", 128, 128, Vector4.Zero, Attack),
        new("Lock", 128, 128, Vector4.Zero, Lock),
        .. TutorialArt.Parts,
    ];

    private static void Panel(Canvas2D c)
    {
        // The shadow ends at y 96 and the body at 92, so four dark rows show below the panel.
        c.FillRoundedRect(2f, 4f, 92f, 92f, 22f, Color.Black.WithAlpha(0.35f));
        c.FillRoundedRect(2f, 2f, 92f, 90f, 22f, Brush.Linear(new Vector2(0f, 2f), new Vector2(0f, 92f), Hex("#252C3CF2"), Hex("#141822F2")));
        // Each inner line shrinks its radius by its own inset, here 1.5 off 22 to give 20.5, so
        // the corners stay concentric with the body's.
        c.StrokeRoundedRect(3.5f, 3.5f, 89f, 87f, 20.5f, 2.5f, Hex("#7A8CB099"));
        c.StrokeRoundedRect(7f, 7f, 82f, 80f, 17f, 1f, Hex("#FFFFFF1F"));
    }

    private static void Button(Canvas2D c)
    {
        // The brown shape reaches y 47 and the face only 44, which leaves a three-pixel lip that
        // makes the button look raised.
        c.FillRoundedRect(2f, 5f, 92f, 42f, 18f, Hex("#6A3A0880"));
        c.FillRoundedRect(2f, 2f, 92f, 42f, 18f, Brush.Linear(new Vector2(0f, 2f), new Vector2(0f, 44f), Hex("#FFD66A"), Hex("#E0861A")));
        c.FillRoundedRect(8f, 5f, 80f, 15f, 8f, Color.White.WithAlpha(0.28f));
        c.StrokeRoundedRect(2.5f, 2.5f, 91f, 41f, 17.5f, 2.5f, Hex("#8A4A0A"));
    }

    /// <summary>The button pushed in: lower, darker, no shine.</summary>
    private static void ButtonPressed(Canvas2D c)
    {
        // The face spans y 4 to 46 against Button's 2 to 44, in an image of the same size, so
        // swapping the two moves only the face. The gradient also runs the other way, dark at the
        // top.
        c.FillRoundedRect(2f, 4f, 92f, 42f, 18f, Brush.Linear(new Vector2(0f, 4f), new Vector2(0f, 46f), Hex("#C8780F"), Hex("#E8A43A")));
        c.StrokeRoundedRect(2.5f, 4.5f, 91f, 41f, 17.5f, 2.5f, Hex("#6A3A08"));
    }

    private static void BarBackground(Canvas2D c)
    {
        // The radius is half the 19-pixel height, which makes the ends full half circles.
        c.FillRoundedRect(0.5f, 0.5f, 63f, 19f, 9.5f, Hex("#0B0E14E6"));
        c.StrokeRoundedRect(1f, 1f, 62f, 18f, 9f, 1.5f, Hex("#FFFFFF30"));
    }

    /// <summary>White so the HUD can tint it: red for life, blue for cooldowns.</summary>
    private static void BarFill(Canvas2D c)
    {
        // Inset 1.5 pixels further than BarBackground's fill, so the dark rim stays visible when
        // both are drawn at one size. Only white and greys are used, since a hue here would mix
        // with the tint.
        c.FillRoundedRect(2f, 2f, 60f, 16f, 8f, Brush.Linear(new Vector2(0f, 2f), new Vector2(0f, 18f), Color.White, Hex("#B4B4B4")));
        c.FillRoundedRect(6f, 4f, 52f, 5f, 2.5f, Color.White.WithAlpha(0.6f));
    }

    private static void SlotFrame(Canvas2D c)
    {
        var o = new Vector2(64f, 64f);
        c.FillCircle(o, 54f, Hex("#0B0E1499"));
        // The 8-pixel stroke covers radii 52 to 60. The disc below reaches 54, so no gap opens
        // between them, and the two thin dark lines that follow trace the ring's inner and outer
        // edges.
        c.StrokeCircle(o, 56f, 8f, Brush.Linear(new Vector2(0f, 4f), new Vector2(0f, 124f), Tint(Gold, 0.35f), Tint(Gold, -0.45f)));
        c.StrokeCircle(o, 51f, 1.5f, Color.Black.WithAlpha(0.5f));
        c.StrokeCircle(o, 60.5f, 1.5f, Color.Black.WithAlpha(0.5f));
    }

    private static void JoystickBase(Canvas2D c)
    {
        var o = new Vector2(96f, 96f);
        c.FillCircle(o, 90f, Hex("#0B0E1459"));
        c.StrokeCircle(o, 88f, 6f, Color.White.WithAlpha(0.9f));
        c.StrokeCircle(o, 60f, 2f, Color.White.WithAlpha(0.15f));
        for (int i = 0; i < 4; i++)
        {
            // Quarter turns give right, down, left and up. For i = 1 the direction is (0, 1), so
            // the tip lands at (96, 174) and the arrow's base at y 164, ten pixels to each side.
            float a = i * MathF.PI / 2f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X);
            Vector2 tip = o + dir * 78f;
            c.FillPolygon([tip, tip - dir * 10f + side * 10f, tip - dir * 10f - side * 10f], Color.White.WithAlpha(0.8f));
        }
    }

    private static void JoystickKnob(Canvas2D c)
    {
        var o = new Vector2(48f, 48f);
        c.FillCircle(o + new Vector2(0f, 3f), 42f, Color.Black.WithAlpha(0.35f));
        // The light sits up and to the left here but down and to the right in the smaller disc
        // below, which makes the middle look hollowed.
        c.FillCircle(o, 42f, Brush.Radial(o + new Vector2(-10f, -12f), 56f, Hex("#FFFFFF"), Hex("#8A94A6")));
        c.StrokeCircle(o, 41f, 3f, Hex("#FFFFFFB0"));
        c.FillCircle(o, 22f, Brush.Radial(o + new Vector2(4f, 4f), 26f, Hex("#E8ECF2"), Hex("#A8B0BE")));
    }

    private static void Coin(Canvas2D c)
    {
        var o = new Vector2(64f, 64f);
        // Five pixels lower than the face, so only a dark crescent shows beneath it as the coin's
        // thickness.
        c.FillCircle(o + new Vector2(0f, 5f), 46f, Tint(Gold, -0.6f));
        c.FillCircle(o, 46f, Brush.Linear(o - new Vector2(30f, 40f), o + new Vector2(30f, 40f), Hex("#FFE89A"), Hex("#C8861A")));
        c.StrokeCircle(o, 36f, 4f, Tint(Gold, -0.35f));
        c.FillPolygon(Outlines.Star(o, 24f, 10f, 5), Brush.Linear(o - new Vector2(0f, 24f), o + new Vector2(0f, 24f), Hex("#FFF4C8"), Hex("#E0A030")));
        c.FillEllipse(o + new Vector2(-22f, -24f), 10f, 5f, Color.White.WithAlpha(0.7f), -0.7f);
    }

    private static void Experience(Canvas2D c)
    {
        var o = new Vector2(64f, 66f);
        // The glow fades to the same blue at zero alpha and ends at y 124, inside the 128-pixel
        // image.
        c.FillCircle(o, 58f, Brush.Radial(o, 58f, Hex("#9CE8FF99"), Hex("#9CE8FF00")));
        Vector2[] star = Outlines.Star(o, 50f, 22f, 5);
        c.FillPolygon(star, Brush.Linear(o - new Vector2(0f, 50f), o + new Vector2(0f, 40f), Hex("#E8FCFF"), Hex("#4A7CE8")));
        for (int i = 0; i < star.Length; i++)
        {
            // Shades alternate by index to suggest facets. This needs an even number of points, or
            // two equal shades would meet where the outline closes.
            c.Line(o, star[i], 1.5f, (i % 2 == 0 ? Color.White : Hex("#2A4AA8")).WithAlpha(0.5f));
        }
        c.Polyline(star, 3f, Hex("#1E3A8A"), closed: true);
        Motifs.Sparkle(c, o + new Vector2(-16f, -20f), 4f);
    }

    /// <summary>A minion's big mossy head with glowing eyes: the enemies-left counter's icon.</summary>
    private static void Minion(Canvas2D c)
    {
        var o = new Vector2(64f, 66f);
        c.FillEllipse(o + new Vector2(0f, 6f), 52f, 48f, Color.Black.WithAlpha(0.4f));
        c.FillEllipse(o, 50f, 46f, Brush.Radial(o + new Vector2(-14f, -18f), 70f, Hex("#9CC45A"), Hex("#3E5A22")));
        // The two ears mirror each other about x 64 (22 and 106, 6 and 122, 40 and 88), so move
        // their points in pairs.
        c.FillPolygon([new(22f, 40f), new(6f, 14f), new(40f, 28f)], Hex("#4E6E2A"));
        c.FillPolygon([new(106f, 40f), new(122f, 14f), new(88f, 28f)], Hex("#4E6E2A"));
        foreach (float side in new[] { -1f, 1f })
        {
            // The sign of side mirrors both position and tilt, placing the eyes at x 45 and 83 and
            // leaning them opposite ways.
            Vector2 eye = o + new Vector2(side * 19f, -4f);
            c.FillEllipse(eye, 13f, 9f, Hex("#1A2410"), side * 0.3f);
            c.FillEllipse(eye, 8f, 5f, Hex("#F4FF7A"), side * 0.3f);
        }
        c.FillRoundedRect(44f, 86f, 40f, 8f, 4f, Hex("#1A2410"));
    }

    private static void Pause(Canvas2D c)
    {
        // The disc has to come first, or it would darken the glyph.
        RoundButton(c);
        c.FillRoundedRect(44f, 38f, 14f, 52f, 4f, Color.White);
        c.FillRoundedRect(70f, 38f, 14f, 52f, 4f, Color.White);
    }

    private static void Jump(Canvas2D c)
    {
        RoundButton(c);
        c.Polyline([new(38f, 66f), new(64f, 38f), new(90f, 66f)], 12f, Color.White);
        // The shaft starts 6 pixels below the chevron's tip, half the stroke width, so its blunt
        // end stays hidden inside the arrowhead.
        c.Line(new Vector2(64f, 44f), new Vector2(64f, 80f), 12f, Color.White);
        c.Line(new Vector2(42f, 94f), new Vector2(86f, 94f), 6f, Color.White.WithAlpha(0.7f));
    }

    private static void Attack(Canvas2D c)
    {
        RoundButton(c);
        Motifs.Sword(c, new Vector2(40f, 90f), new Vector2(94f, 34f), 12f, Color.White, Hex("#D8DEE6"), Hex("#C8CED6"));
    }

    private static void Lock(Canvas2D c)
    {
        var shackle = new Vector2(64f, 52f);
        c.Polyline([.. Outlines.Arc(shackle, 22f, MathF.PI, MathF.Tau, 20), shackle + new Vector2(22f, 14f)], 15f, Color.Black.WithAlpha(0.55f));
        // With y downward, the angles from pi to two pi pass over the top, from (42, 52) through
        // (64, 30) to (86, 52). The added points carry the legs to y 66, and the body painted next
        // starts at 63 and hides their ends.
        c.Polyline([shackle + new Vector2(-22f, 14f), .. Outlines.Arc(shackle, 22f, MathF.PI, MathF.Tau, 20), shackle + new Vector2(22f, 14f)], 10f,
            Brush.Linear(shackle - new Vector2(22f, 0f), shackle + new Vector2(22f, 0f), Hex("#E8ECF2"), Hex("#7A8494")));
        // Three pixels larger than the gold plate on each side, which leaves an even dark outline.
        c.FillRoundedRect(30f, 60f, 68f, 54f, 10f, Color.Black.WithAlpha(0.55f));
        c.FillRoundedRect(33f, 63f, 62f, 48f, 8f, Brush.Linear(new Vector2(0f, 63f), new Vector2(0f, 111f), Hex("#FFD66A"), Hex("#C8861A")));
        c.FillCircle(new Vector2(64f, 82f), 7f, Hex("#3A2408"));
        // Starts at y 84, inside the circle that ends at 89, so the two shapes join into one
        // keyhole.
        c.FillPolygon([new(60f, 84f), new(68f, 84f), new(70f, 100f), new(58f, 100f)], Hex("#3A2408"));
    }

    /// <summary>The dark translucent disc the on-screen buttons share, so their white glyphs read on any scene.</summary>
    private static void RoundButton(Canvas2D c)
    {
        var o = new Vector2(64f, 64f);
        // The disc's edge at 58 lies under the rim, whose stroke covers 53.5 to 58.5.
        c.FillCircle(o, 58f, Hex("#0B0E1499"));
        c.StrokeCircle(o, 56f, 5f, Color.White.WithAlpha(0.75f));
    }
}
