namespace Golemfall.Engine.UI;

/// <summary>A point of a rectangle: where text sits in its rect, or where a layout puts its children.</summary>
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
