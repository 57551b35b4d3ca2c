namespace Golemfall.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rect.</summary>
    Simple,

    /// <summary>Nine pieces: the sprite's borders keep their size, the middle stretches (rounded panels).</summary>
    Sliced,

    /// <summary>Only the <see cref="Image.FillAmount"/> part is drawn (life bars, cooldown wipes).</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A pie wedge around the centre.</summary>
    Radial360,
}
