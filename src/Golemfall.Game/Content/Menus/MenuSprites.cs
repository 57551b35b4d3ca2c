/*
 * Paints the menus' small shared sprites in code. A property's first read runs its Lazy, which has
 * Paint draw on a fresh square texture through the given callback; later reads return that same
 * sprite, so a change made to it shows wherever it is used. The shapes are laid out from Size and
 * Corner, which also set the slicing border.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art.Sprites;

namespace Golemfall.Game.Content.Menus;

/// <summary>The menus' own sliced parts, painted once: the focus ring and the helmet slot, idle and pressed.</summary>
public static class MenuSprites
{
    private const int Size = 64;
    private const float Corner = 20f;

    private static readonly Lazy<Sprite> RingSprite = new(() => Paint("MenuFocusRing", c =>
    {
        // Both outlines curve around the same corner centre, 21 pixels in: inset 3 plus radius 18,
        // and inset 8 plus radius 13. Changing one inset alone would make the gap uneven at the
        // corners.
        c.StrokeRoundedRect(3f, 3f, Size - 6f, Size - 6f, Corner - 2f, 5f, Color.White);
        c.StrokeRoundedRect(8f, 8f, Size - 16f, Size - 16f, Corner - 7f, 1.5f, Color.White.WithAlpha(0.45f));
    }));

    private static readonly Lazy<Sprite> SlotSprite = new(() => Paint("MenuSlot", c =>
    {
        c.FillRoundedRect(2f, 2f, Size - 4f, Size - 4f, Corner, Brush.Linear(new Vector2(0f, 2f), new Vector2(0f, Size - 2f),
            Color.FromHex("#2C3447"), Color.FromHex("#161B27")));
        c.StrokeRoundedRect(3f, 3f, Size - 6f, Size - 6f, Corner - 1f, 2f, Color.FromHex("#6F7FA3"));
    }));

    private static readonly Lazy<Sprite> PressedSprite = new(() => Paint("MenuSlotPressed", c =>
    {
        c.FillRoundedRect(2f, 2f, Size - 4f, Size - 4f, Corner, Brush.Linear(new Vector2(0f, 2f), new Vector2(0f, Size - 2f),
            Color.FromHex("#7A5A14"), Color.FromHex("#3E2C08")));
        c.StrokeRoundedRect(3f, 3f, Size - 6f, Size - 6f, Corner - 1f, 3f, Color.FromHex("#FFD24A"));
    }));

    private static readonly Lazy<Sprite> RightSprite = new(() => Paint("MenuArrowRight", c => Chevron(c, 1f)));
    private static readonly Lazy<Sprite> LeftSprite = new(() => Paint("MenuArrowLeft", c => Chevron(c, -1f)));

    /// <summary>A white chevron pointing right, for the arrows.</summary>
    public static Sprite ArrowRight => RightSprite.Value;

    public static Sprite ArrowLeft => LeftSprite.Value;

    /// <summary>A white rounded outline; tinted, it frames the focused control.</summary>
    public static Sprite FocusRing => RingSprite.Value;

    public static Sprite Slot => SlotSprite.Value;

    public static Sprite SlotPressed => PressedSprite.Value;

    /// <summary>
    /// The side factor mirrors the shape about the middle, 32: with 1 the arms start at x 22 and
    /// meet at 44, with -1 they start at 42 and meet at 20.
    /// </summary>
    private static void Chevron(Canvas2D c, float side)
    {
        float mid = Size / 2f;
        c.Polyline([new(mid - side * 10f, 14f), new(mid + side * 12f, mid), new(mid - side * 10f, Size - 14f)], 9f, Color.White);
    }

    private static Sprite Paint(string name, Action<Canvas2D> paint)
    {
        var texture = new Texture2D(Size, Size, name);
        var canvas = new Canvas2D(texture);
        paint(canvas);
        canvas.Apply();
        // The border is 22 pixels, just enough to hold the slot's corner curve (inset 2 plus
        // radius 20), which leaves a 20-pixel middle to stretch when sliced.
        return new Sprite(texture, new Rect(0f, 0f, Size, Size), new Vector4(Corner + 2f), name);
    }
}
