/*
 * Paints the common icon background from back to front: shadow, dark face, soft light, rim and a
 * thin inner line. Its coordinates assume a canvas of Size by Size, whatever the canvas really
 * measures.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>The rounded square every icon sits on: a dark face tinted by the kind, a rim in the kind's colour.</summary>
public static class IconFrame
{
    public const int Size = 128;

    public static readonly Vector2 Centre = new(Size / 2f, Size / 2f);

    public static void Paint(Canvas2D canvas, Color rim)
    {
        const float inset = 5f;
        const float side = Size - inset * 2f;
        canvas.FillRoundedRect(inset - 1f, inset + 1f, side + 2f, side + 2f, 26f, Color.Black.WithAlpha(0.45f));
        canvas.FillRoundedRect(inset, inset, side, side, 24f,
            Brush.Linear(new Vector2(0f, inset), new Vector2(0f, Size - inset), Tint(rim, -0.62f), Tint(rim, -0.88f)));
        canvas.FillCircle(new Vector2(Centre.X, 52f), 52f, Brush.Radial(new Vector2(Centre.X, 52f), 52f, rim.WithAlpha(0.28f), rim.WithAlpha(0f)));
        // The corner radius shrinks by as much as the inset grows, 24 less 3 here and 24 less 7
        // below, so the corners stay concentric.
        canvas.StrokeRoundedRect(inset + 3f, inset + 3f, side - 6f, side - 6f, 21f, 6f,
            Brush.Linear(new Vector2(0f, inset), new Vector2(0f, Size - inset), Tint(rim, 0.25f), Tint(rim, -0.25f)));
        canvas.StrokeRoundedRect(inset + 7f, inset + 7f, side - 14f, side - 14f, 17f, 1.5f, Tint(rim, 0.55f).WithAlpha(0.45f));
    }
}
