using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Inventory;

/// <summary>
/// Moving items without a pointer: the arrows (or the stick) walk a cursor over the slots, left and right
/// within a container, up and down between containers; Confirm picks the item up and puts it down where the
/// cursor is, under the same rules as a drop; Back puts it back.
/// </summary>
public sealed class ItemMover : Behaviour
{
    private static readonly RuntimeStatic<ItemMover?> Active = new();

    /// <summary>The containers in the order Up and Down walk them.</summary>
    public List<ItemContainer> containers = new();

    /// <summary>The frame drawn round the slot under the cursor.</summary>
    public RectTransform? cursor;

    public int container;
    public int slot;

    private DragHandler? held;

    // The cursor shows from the first key press on, so a player on the mouse never sees it.
    private bool engaged;

    /// <summary>Whether the keyboard cursor is on this slot (for its glow).</summary>
    public static bool IsCursorOn(Slot target) => Active.Value is { engaged: true } mover && mover.Current() == target;

    protected override void OnEnable() => Active.Value = this;

    protected override void OnDisable()
    {
        if (Active.Value == this)
        {
            Active.Value = null;
        }
        PutBack();
    }

    protected override void Update()
    {
        if (InventoryUILogic.instance is { ShopOpen: true } || InventoryTutorial.instance is { Blocking: true } || containers.Count == 0)
        {
            // A purchase saves and rebuilds the owned boosters: nothing may be in the air then.
            PutBack();
            ShowCursor(false);
            return;
        }
        bool wasEngaged = engaged;
        engaged = true;
        if (Input.GetActionDown(InputAction.MoveRight))
        {
            Step(0, 1);
        }
        else if (Input.GetActionDown(InputAction.MoveLeft))
        {
            Step(0, -1);
        }
        else if (Input.GetActionDown(InputAction.MoveDown))
        {
            Step(1, 0);
        }
        else if (Input.GetActionDown(InputAction.MoveUp))
        {
            Step(-1, 0);
        }
        else if (Input.GetActionDown(InputAction.Confirm))
        {
            Confirm();
        }
        else if (Input.GetActionDown(InputAction.Back))
        {
            PutBack();
        }
        else
        {
            engaged = wasEngaged;
        }
        Place();
    }

    /// <summary>Moves the cursor by containers and slots, wrapping round; the slot is kept within the new container.</summary>
    public void Step(int containers, int slots)
    {
        container = Wrap(container + containers, this.containers.Count);
        int count = this.containers[container].slots.Count;
        slot = count == 0 ? 0 : Wrap(Math.Min(slot, count - 1) + slots, count);
    }

    /// <summary>Picks up the item under the cursor, or puts the held one down there.</summary>
    public void Confirm()
    {
        Slot? target = Current();
        if (target == null)
        {
            return;
        }
        if (held == null)
        {
            held = target.item?.GetComponent<DragHandler>();
            held?.Lift();
            return;
        }
        DragHandler moving = held;
        held = null;
        target.Receive(moving);
        moving.Release();
    }

    private void PutBack()
    {
        if (held != null)
        {
            DragHandler moving = held;
            held = null;
            moving.Release();
        }
    }

    private Slot? Current()
    {
        if (container < 0 || container >= containers.Count)
        {
            return null;
        }
        List<Slot> slots = containers[container].slots;
        return slot >= 0 && slot < slots.Count ? slots[slot] : null;
    }

    // The cursor (and a held item) sit over the current slot.
    private void Place()
    {
        Slot? target = Current();
        if (target == null || !engaged)
        {
            ShowCursor(false);
            return;
        }
        Rect rect = target.GetComponent<RectTransform>()!.CanvasRect;
        Vector2 centre = rect.Center;
        if (cursor != null)
        {
            ShowCursor(true);
            cursor.CanvasPosition = centre;
            cursor.SizeDelta = rect.Size + new Vector2(14f, 14f);
        }
        held?.Follow(centre + new Vector2(0f, 18f));
    }

    private void ShowCursor(bool shown)
    {
        if (cursor != null && cursor.GameObject.ActiveSelf != shown)
        {
            cursor.GameObject.SetActive(shown);
        }
    }

    private static int Wrap(int value, int count) => count == 0 ? 0 : ((value % count) + count) % count;
}
