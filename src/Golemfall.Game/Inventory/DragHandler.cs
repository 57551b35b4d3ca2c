using Golemfall.Game.Audio;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Inventory;

/// <summary>
/// On every item image: the pointer (or the keyboard's <see cref="ItemMover"/>) lifts the item above
/// everything, it follows, and when let go it stays in the slot that took it or goes back to where it came from.
/// </summary>
public sealed class DragHandler : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    // Room left round an item inside its slot's frame.
    private const float Inset = 8f;

    private static readonly RuntimeStatic<DragHandler?> Dragged = new();

    /// <summary>The item being moved, or null.</summary>
    public static DragHandler? itemBeginDragged { get => Dragged.Value; private set => Dragged.Value = value; }

    /// <summary>The item's canvas position when it was lifted.</summary>
    public Vector2 startPosition;

    /// <summary>The slot it was lifted from.</summary>
    public Transform? startParent;

    private RectTransform Rect => GetComponent<RectTransform>()!;

    protected override void Start() => Settle();

    // An item that goes while lifted (its scene left) must not stay the one being moved.
    protected override void OnDisable()
    {
        if (itemBeginDragged == this)
        {
            itemBeginDragged = null;
        }
    }

    public void OnBeginDrag(PointerEventData eventData) => Lift();

    public void OnDrag(PointerEventData eventData)
    {
        if (itemBeginDragged == this && CanvasOf(Transform) is { } canvas)
        {
            Rect.CanvasPosition = eventData.CanvasPosition(canvas);
        }
    }

    public void OnEndDrag(PointerEventData eventData) => Release();

    /// <summary>Picks the item up: remembered, see-through to the pointer, drawn above everything.</summary>
    public void Lift()
    {
        RectTransform rect = Rect;
        itemBeginDragged = this;
        startParent = Transform.Parent;
        Vector2 size = rect.CanvasRect.Size;
        startPosition = rect.CanvasPosition;
        SetBlocksPointer(false);
        SoundMenuManager.instance?.ItemCatch();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.CanvasPosition = startPosition;
        rect.SetParent(Transform.Root.GameObject.GetComponent<RectTransform>());
        Transform.SetAsLastSibling();
    }

    /// <summary>Moves a lifted item to a canvas point (the keyboard's cursor).</summary>
    public void Follow(Vector2 canvasPoint) => Rect.CanvasPosition = canvasPoint;

    /// <summary>Lets the item go after any slot had its say: back to its start unless a slot took it.</summary>
    public void Release()
    {
        if (itemBeginDragged == this)
        {
            itemBeginDragged = null;
        }
        if (startParent != null && !startParent.IsDestroyed
            && (Transform.Parent == startParent || Transform.Parent == Transform.Root || Transform.Parent == null))
        {
            Rect.SetParent(startParent.GameObject.GetComponent<RectTransform>());
        }
        SoundMenuManager.instance?.ItemCatch();
        SetBlocksPointer(true);
        Settle();
    }

    /// <summary>Fills the item's slot, a little inside its frame.</summary>
    public void Settle()
    {
        RectTransform rect = Rect;
        rect.Stretch();
        rect.OffsetMin = new Vector2(Inset, Inset);
        rect.OffsetMax = new Vector2(-Inset, -Inset);
    }

    private void SetBlocksPointer(bool blocks)
    {
        if (GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = blocks;
        }
    }

    private static Canvas? CanvasOf(Transform from)
    {
        for (Transform? t = from; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }
        return null;
    }
}
