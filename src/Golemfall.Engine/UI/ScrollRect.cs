using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>
/// Scrolls <see cref="Content"/> inside <see cref="Viewport"/> by dragging or the wheel. Content larger than the
/// viewport cannot leave a gap at either edge; smaller content rests at the top-left.
/// </summary>
public sealed class ScrollRect : Behaviour, IDragHandler, IScrollHandler, ILayoutController
{
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll rect's own element when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    public void OnDrag(PointerEventData eventData)
    {
        Canvas? canvas = Content?.Canvas;
        if (canvas != null)
        {
            Move(canvas.ScreenDeltaToCanvas(eventData.Delta));
        }
    }

    public void OnScroll(PointerEventData eventData) => Move(new Vector2(0f, -eventData.ScrollDelta * ScrollSensitivity));

    void ILayoutController.ApplyLayout(RectTransform rect) => Move(Vector2.Zero);

    private void Move(Vector2 delta)
    {
        RectTransform? content = Content;
        RectTransform? viewport = Viewport ?? GetComponent<RectTransform>();
        if (content == null || viewport == null)
        {
            return;
        }
        Vector2 position = content.AnchoredPosition + new Vector2(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);
        content.AnchoredPosition = position;
        Rect c = content.CanvasRect;
        Rect v = viewport.CanvasRect;
        float dx = Horizontal ? Clamp(c.XMin, c.XMax, v.XMin, v.XMax, restAtMax: false) : 0f;
        float dy = Vertical ? Clamp(c.YMin, c.YMax, v.YMin, v.YMax, restAtMax: true) : 0f;
        content.AnchoredPosition = position + new Vector2(dx, dy);
    }

    /// <summary>The shift that keeps content covering the viewport on one axis (or resting at one edge if shorter).</summary>
    private static float Clamp(float contentMin, float contentMax, float viewMin, float viewMax, bool restAtMax)
    {
        if (contentMax - contentMin <= viewMax - viewMin)
        {
            return restAtMax ? viewMax - contentMax : viewMin - contentMin;
        }
        if (contentMin > viewMin)
        {
            return viewMin - contentMin;
        }
        return contentMax < viewMax ? viewMax - contentMax : 0f;
    }
}
