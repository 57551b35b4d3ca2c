using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>
/// A line (or lines, split at '\n') of text drawn on top of the 3D view. The block's alignment point is
/// placed at <see cref="Position"/> reference pixels from the screen's <see cref="Anchor"/> point.
/// </summary>
public sealed class Text : Behaviour
{
    public string Content { get; set; } = "";

    /// <summary>Height of a line in reference pixels.</summary>
    public float FontSize { get; set; } = 36f;

    public Color Color { get; set; } = Color.White;

    /// <summary>A soft drop shadow behind the glyphs for contrast over the scene; clear for none.</summary>
    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.55f);

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Which point of the text block sits at the position.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Offset from the anchor point in reference pixels, +Y up.</summary>
    public Vector2 Position { get; set; }

    public bool IsVisible => IsActiveAndEnabled && Content.Length > 0 && Color.A > 0f;
}
