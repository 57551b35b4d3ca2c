using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>The inventory tutorial's pieces: the pointing hand that shows a drag, and the glowing frame of a highlight.</summary>
public static class TutorialArt
{
    /// <summary>Where the hand's fingertip is, as a pivot (0-1 from the bottom left).</summary>
    public static readonly Vector2 FingertipPivot = new(53f / 128f, 1f - 8f / 128f);

    public static IReadOnlyList<UiParts.Part> Parts { get; } =
    [
        new("Hand", 128, 128, Vector4.Zero, Hand),
        new("GlowFrame", 96, 96, new Vector4(36f), GlowFrame),
    ];

    private static void Hand(Canvas2D c)
    {
        Color outline = Hex("#1A1F2B");
        Brush skin = Brush.Linear(new Vector2(0f, 6f), new Vector2(0f, 116f), Hex("#FFFFFF"), Hex("#D5DAE4"));
        HandShapes(c, 4f, outline);
        HandShapes(c, 0f, skin);
        // Creases between the folded fingers and a sleeve, so it reads as a hand at a glance.
        c.Line(new Vector2(64f, 64f), new Vector2(64f, 78f), 2f, Hex("#9AA3B5"));
        c.Line(new Vector2(80f, 68f), new Vector2(80f, 80f), 2f, Hex("#9AA3B5"));
        c.Line(new Vector2(94f, 72f), new Vector2(94f, 84f), 2f, Hex("#9AA3B5"));
        c.FillRoundedRect(40f, 106f, 66f, 20f, 6f, outline);
        c.FillRoundedRect(43f, 109f, 60f, 14f, 4f, Brush.Linear(new Vector2(0f, 109f), new Vector2(0f, 123f), Hex("#5B8CE0"), Hex("#2F5AA8")));
    }

    // The hand's shapes, grown by `grow` for the outline pass.
    private static void HandShapes(Canvas2D c, float grow, Brush brush)
    {
        void Box(float x, float y, float w, float h, float r) => c.FillRoundedRect(x - grow, y - grow, w + 2f * grow, h + 2f * grow, r + grow, brush);
        Box(42f, 6f, 22f, 70f, 11f);
        Box(62f, 46f, 20f, 34f, 10f);
        Box(78f, 52f, 18f, 32f, 9f);
        Box(92f, 60f, 15f, 28f, 7.5f);
        Box(38f, 62f, 69f, 50f, 20f);
        c.FillEllipse(new Vector2(36f, 84f), 10f + grow, 20f + grow, brush, -0.6f);
    }

    private static void GlowFrame(Canvas2D c)
    {
        c.StrokeRoundedRect(6f, 6f, 84f, 84f, 26f, 12f, Color.White.WithAlpha(0.12f));
        c.StrokeRoundedRect(9f, 9f, 78f, 78f, 23f, 7f, Color.White.WithAlpha(0.3f));
        // A little shading along the line, white at the top to a warm grey at the bottom, so the tint reads as metal.
        c.StrokeRoundedRect(12f, 12f, 72f, 72f, 20f, 4f, Brush.Linear(new Vector2(0f, 10f), new Vector2(0f, 86f), Color.White, Hex("#D8CFB8")));
    }
}
