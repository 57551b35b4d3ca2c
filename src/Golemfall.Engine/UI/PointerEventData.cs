using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>The pointer as the UI sees it; one instance, reused for every event. Positions are window pixels, y down.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public int Button { get; internal set; }

    /// <summary>Wheel notches this frame, positive away from the player.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object that took the press (its down handler, or else its click handler).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object being dragged, or that will be once the pointer moves far enough.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The object the pointer hovers over.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The topmost graphic's object under the pointer this frame.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The topmost graphic's object under the pointer when it went down.</summary>
    public GameObject? PointerPressRaycast { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Still a click if released now: pressed here and not dragged.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>The pointer in the canvas units of <paramref name="canvas"/> (y up).</summary>
    public Vector2 CanvasPosition(Canvas canvas) => canvas.ScreenToCanvas(Position);
}
