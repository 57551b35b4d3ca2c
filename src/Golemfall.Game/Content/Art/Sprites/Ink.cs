using Golemfall.Engine;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>Colour shorthands for the icon painters.</summary>
public static class Ink
{
    /// <summary>Crowns, coins, trims and buttons share one gold so they read as one treasure.</summary>
    public static readonly Color Gold = Color.FromHex("#F2C14E");

    public static readonly Color Ruby = Color.FromHex("#E8243C");

    public static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>Mixes towards white (k &gt; 0) or black (k &lt; 0), keeping the alpha.</summary>
    public static Color Tint(Color color, float k) =>
        k >= 0f ? Color.Lerp(color, Color.White.WithAlpha(color.A), k) : Color.Lerp(color, Color.Black.WithAlpha(color.A), -k);
}
