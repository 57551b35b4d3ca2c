namespace Golemfall.Engine.UI;

/// <summary>A point of a rectangle: of the screen for an anchor, of the text block for an alignment.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
