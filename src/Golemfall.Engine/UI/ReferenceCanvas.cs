using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>
/// The 1920x1080 canvas screen-space UI is laid out on. Positions are in reference pixels with +Y up
/// (as anchored positions usually are); a host scales the canvas uniformly to fit its window.
/// </summary>
public static class ReferenceCanvas
{
    public const float Width = 1920f;
    public const float Height = 1080f;

    /// <summary>Reference pixels to screen pixels: fits the canvas inside the screen without stretching.</summary>
    public static float ScaleFor(float screenWidth, float screenHeight) =>
        MathF.Min(screenWidth / Width, screenHeight / Height);

    /// <summary>Fractions (0..1) of a rectangle's width and height, measured from its top-left corner, y down.</summary>
    public static Vector2 Fraction(TextAnchor point) => point switch
    {
        TextAnchor.UpperLeft => new(0f, 0f),
        TextAnchor.UpperCenter => new(0.5f, 0f),
        TextAnchor.UpperRight => new(1f, 0f),
        TextAnchor.MiddleLeft => new(0f, 0.5f),
        TextAnchor.MiddleCenter => new(0.5f, 0.5f),
        TextAnchor.MiddleRight => new(1f, 0.5f),
        TextAnchor.LowerLeft => new(0f, 1f),
        TextAnchor.LowerCenter => new(0.5f, 1f),
        _ => new(1f, 1f),
    };

    /// <summary>
    /// Top-left screen pixel (y down) of a block of <paramref name="blockSize"/> screen pixels placed by
    /// anchor, alignment and a reference-pixel offset, on a screen of the given size.
    /// </summary>
    public static Vector2 Place(TextAnchor anchor, TextAnchor alignment, Vector2 offset, Vector2 blockSize,
        float screenWidth, float screenHeight)
    {
        float scale = ScaleFor(screenWidth, screenHeight);
        Vector2 anchorPoint = Fraction(anchor) * new Vector2(screenWidth, screenHeight);
        Vector2 target = anchorPoint + new Vector2(offset.X, -offset.Y) * scale;
        return target - Fraction(alignment) * blockSize;
    }
}
