using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>
/// The 1920x1080 canvas screen-space UI is designed on. Units are reference pixels with +Y up; a canvas
/// scales them to the window, blending between fitting the width and fitting the height.
/// </summary>
public static class ReferenceCanvas
{
    public const float Width = 1920f;
    public const float Height = 1080f;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Reference pixels to screen pixels for the default resolution and an even width/height blend.</summary>
    public static float ScaleFor(float screenWidth, float screenHeight) =>
        ScaleFor(new Vector2(screenWidth, screenHeight), Size, 0.5f);

    /// <summary>
    /// Blends the width ratio and the height ratio in log space (0 = follow the width, 1 = the height), so a
    /// screen twice as wide and half as tall keeps the scale at 1.
    /// </summary>
    public static float ScaleFor(Vector2 screen, Vector2 reference, float matchWidthOrHeight)
    {
        if (screen.X <= 0f || screen.Y <= 0f || reference.X <= 0f || reference.Y <= 0f)
        {
            return 1f;
        }
        float logWidth = MathF.Log2(screen.X / reference.X);
        float logHeight = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * Mathf.Clamp01(matchWidthOrHeight));
    }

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
}
