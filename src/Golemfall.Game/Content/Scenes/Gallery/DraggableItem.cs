using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Content.Scenes.Gallery;

/// <summary>
/// An item picked up with the pointer and dropped into an <see cref="ItemSlot"/>. While dragged it rides on
/// the canvas's top layer and lets the pointer through (so the slot under it gets the drop); dropped anywhere
/// else it goes back to the slot it came from.
/// </summary>
public sealed class DraggableItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private CanvasGroup? group;
    private RectTransform? home;

    /// <summary>Where dragged items are drawn, over every panel.</summary>
    public RectTransform? DragLayer { get; set; }

    public RectTransform Rect => GetComponent<RectTransform>()!;

    public bool IsDragging { get; private set; }

    /// <summary>The slot the current drag started from.</summary>
    public RectTransform? Home => home;

    protected override void Awake() => group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    public void OnBeginDrag(PointerEventData eventData)
    {
        home = Transform.Parent?.GetComponent<RectTransform>();
        IsDragging = true;
        group!.BlocksRaycasts = false;
        if (DragLayer != null)
        {
            Rect.SetParent(DragLayer);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Rect.Canvas is { } canvas)
        {
            Rect.CanvasPosition += canvas.ScreenDeltaToCanvas(eventData.Delta);
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        IsDragging = false;
        group!.BlocksRaycasts = true;
        // A slot's drop comes first and has already placed the item; otherwise it returns home.
        if (home != null && Transform.Parent == DragLayer?.Transform)
        {
            PlaceIn(home);
        }
    }

    /// <summary>Moves the item into a slot, centred.</summary>
    public void PlaceIn(RectTransform slot)
    {
        Rect.SetParent(slot, keepCanvasPosition: false);
        Rect.AnchoredPosition = System.Numerics.Vector2.Zero;
    }
}
