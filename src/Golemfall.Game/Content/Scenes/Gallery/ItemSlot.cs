using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Content.Scenes.Gallery;

/// <summary>A place an item can be dropped; an item already there swaps into the dragged item's old slot.</summary>
public sealed class ItemSlot : Behaviour, IDropHandler
{
    public RectTransform Rect => GetComponent<RectTransform>()!;

    /// <summary>Raised with the item after it has been dropped here.</summary>
    public event Action<DraggableItem>? Dropped;

    public void OnDrop(PointerEventData eventData)
    {
        if (eventData.PointerDrag?.GetComponent<DraggableItem>() is not { } item)
        {
            return;
        }
        DraggableItem? resident = Occupant();
        if (resident != null && item.Home != null)
        {
            resident.PlaceIn(item.Home);
        }
        item.PlaceIn(Rect);
        Dropped?.Invoke(item);
    }

    public DraggableItem? Occupant()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GetComponent<DraggableItem>() is { } item)
            {
                return item;
            }
        }
        return null;
    }
}
