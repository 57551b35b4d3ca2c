using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>
/// An on-screen stick on its background element: pressing or dragging moves <see cref="Handle"/> towards the
/// pointer, no further than the background's radius, and gives the offset as -1..1 values.
/// </summary>
public sealed class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public RectTransform? Handle { get; set; }

    /// <summary>How far the handle travels, as a fraction of the background's radius.</summary>
    public float HandleRange { get; set; } = 1f;

    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    public void OnPointerDown(PointerEventData eventData) => Follow(eventData.Position);

    public void OnDrag(PointerEventData eventData) => Follow(eventData.Position);

    public void OnPointerUp(PointerEventData eventData) => Centre();

    protected override void OnDisable() => Centre();

    private void Follow(Vector2 screenPoint)
    {
        RectTransform background = GetComponent<RectTransform>()!;
        Rect rect = background.Rect;
        Vector2 radius = rect.Size * 0.5f;
        if (radius.X <= 0f || radius.Y <= 0f)
        {
            return;
        }
        Vector2 input = (background.ScreenToLocal(screenPoint) - rect.Center) / radius;
        if (input.LengthSquared() > 1f)
        {
            input = Vector2.Normalize(input);
        }
        Direction = input;
        if (Handle != null)
        {
            Handle.AnchoredPosition = input * radius * HandleRange;
        }
    }

    private void Centre()
    {
        Direction = Vector2.Zero;
        if (Handle != null)
        {
            Handle.AnchoredPosition = Vector2.Zero;
        }
    }
}
