/*
 * Checks which objects receive pointer events and in what order as the pointer moves, presses,
 * drags and releases. The simpler tests attach a Recorder to boxes and compare its list of event
 * names. The drag and drop tests use DraggedItem and InventorySlot, which work as a pair: the item
 * leaves its slot when the drag begins, a slot under the pointer adopts it on drop, and the item's
 * end handler then settles it there or sends it back. Their shared Order list shows the sequence
 * across objects.
 */
using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.UI;

public sealed class PointerEventTests : UIFixture
{
    [Fact]
    public void Events_bubble_to_the_first_parent_with_a_handler()
    {
        Image button = Box("Button", Root, 0f, 0f, 200f, 100f);
        Recorder recorder = button.GameObject.AddComponent<Recorder>();
        // The label covers the whole button and has no handler, so it takes the hit and the events
        // must climb to its parent.
        Box("Label", button.RectTransform, 0f, 0f, 200f, 100f);

        Press(50f, 50f);
        Release(50f, 50f);

        Assert.Equal(new[] { "enter", "down", "up", "click" }, recorder.Events);
        Assert.Null(UI.Pointer.PointerPress);
    }

    [Fact]
    public void A_press_that_moves_past_the_threshold_drags_instead_of_clicking()
    {
        Image card = Box("Card", Root, 0f, 0f, 400f, 400f);
        Recorder recorder = card.GameObject.AddComponent<Recorder>();

        Press(100f, 100f);
        // A move of 4 stays below the drag threshold, while the next one, 50 from the press,
        // passes it.
        MoveTo(104f, 100f);
        Assert.DoesNotContain("begin", recorder.Events);
        MoveTo(150f, 100f);
        MoveTo(200f, 100f);
        Release(200f, 100f);

        // The move that starts the drag also counts as the first drag event, hence two drags for
        // two moves. The card is still under the pointer, so it receives its own drop, and the
        // drag rules out a click.
        Assert.Equal(new[] { "enter", "down", "begin", "drag", "drag", "up", "drop", "end" }, recorder.Events);
    }

    [Fact]
    public void Releasing_somewhere_else_is_no_click()
    {
        Recorder first = Box("First", Root, 0f, 0f, 100f, 100f).GameObject.AddComponent<Recorder>();
        Recorder second = Box("Second", Root, 500f, 0f, 100f, 100f).GameObject.AddComponent<Recorder>();
        // Set out of reach so that no drag starts; the click must be missing because of where the
        // release happens.
        UI.DragThreshold = 10000f;

        Press(50f, 50f);
        MoveTo(550f, 50f);
        Release(550f, 50f);

        // The release goes to the object that was pressed, although the pointer has already left
        // it.
        Assert.Equal(new[] { "enter", "down", "exit", "up" }, first.Events);
        Assert.Equal(new[] { "enter" }, second.Events);
    }

    [Fact]
    public void Enter_and_exit_follow_the_hover_without_repeating_for_shared_parents()
    {
        Image panel = Box("Panel", Root, 0f, 0f, 600f, 300f);
        Recorder panelEvents = panel.GameObject.AddComponent<Recorder>();
        Recorder left = Box("Left", panel.RectTransform, 0f, 0f, 200f, 300f).GameObject.AddComponent<Recorder>();
        Recorder right = Box("Right", panel.RectTransform, 400f, 0f, 200f, 300f).GameObject.AddComponent<Recorder>();

        MoveTo(100f, 100f);
        MoveTo(500f, 100f);
        // This point is in the gap between Left and Right but still on the panel, so the panel
        // must not see an exit yet.
        MoveTo(300f, 100f);
        MoveTo(900f, 100f);

        Assert.Equal(new[] { "enter", "exit" }, left.Events);
        Assert.Equal(new[] { "enter", "exit" }, right.Events);
        Assert.Equal(new[] { "enter", "exit" }, panelEvents.Events);
        Assert.False(UI.IsPointerOverUI);
    }

    [Fact]
    public void The_drop_reaches_the_slot_under_a_dragged_item_before_the_item_ends_its_drag()
    {
        var order = new List<string>();
        Image slotA = Box("SlotA", Root, 100f, 100f, 100f, 100f);
        Image slotB = Box("SlotB", Root, 600f, 100f, 100f, 100f);
        InventorySlot targetSlot = slotB.GameObject.AddComponent<InventorySlot>();
        targetSlot.Order = order;
        // The source slot handles drops as well, so a drop sent to the wrong slot would show up in
        // the order list.
        slotA.GameObject.AddComponent<InventorySlot>().Order = order;
        Image item = Box("Sword", slotA.RectTransform, 0f, 0f, 100f, 100f);
        item.GameObject.AddComponent<CanvasGroup>();
        DraggedItem dragged = item.GameObject.AddComponent<DraggedItem>();
        dragged.Order = order;

        DragAndDrop(new Vector2(150f, 150f), new Vector2(650f, 150f));

        Assert.Equal(new[] { "begin", "drop SlotB (item Sword)", "end" }, order);
        Assert.Same(slotB.Transform, item.Transform.Parent);
        RectTransformTests.AssertNear(slotB.RectTransform.CanvasRect.Center, item.RectTransform.CanvasRect.Center);
        Assert.True(item.GetComponent<CanvasGroup>()!.BlocksRaycasts);
    }

    [Fact]
    public void A_drop_on_nothing_sends_the_item_back_to_its_slot()
    {
        Image slot = Box("Slot", Root, 100f, 100f, 100f, 100f);
        Image item = Box("Gem", slot.RectTransform, 0f, 0f, 100f, 100f);
        item.GameObject.AddComponent<CanvasGroup>();
        item.GameObject.AddComponent<DraggedItem>().Order = new List<string>();

        DragAndDrop(new Vector2(150f, 150f), new Vector2(900f, 900f));

        // Nothing adopted the item, so it is still under the root when its drag ends and returns
        // to StartParent.
        Assert.Same(slot.Transform, item.Transform.Parent);
        RectTransformTests.AssertNear(new Vector2(150f, 150f), item.RectTransform.CanvasRect.Center);
    }

    /// <summary>An inventory item: lifts out of its slot, follows the pointer, settles where it was dropped.</summary>
    private sealed class DraggedItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Order { get; set; } = null!;

        public Transform? StartParent { get; private set; }

        public void OnBeginDrag(PointerEventData eventData)
        {
            Order.Add("begin");
            StartParent = Transform.Parent;
            // The item follows the pointer, so it would block the raycast that has to find the
            // slot beneath it.
            GetComponent<CanvasGroup>()!.BlocksRaycasts = false;
            // Being a child of the root also marks the item as not dropped, which OnEndDrag relies
            // on.
            GetComponent<RectTransform>()!.SetParent(Transform.Root.GetComponent<RectTransform>());
        }

        public void OnDrag(PointerEventData eventData)
        {
            RectTransform rect = GetComponent<RectTransform>()!;
            // CanvasPosition places the pivot, so subtracting the rect's local centre puts the
            // middle of the item under the pointer.
            rect.CanvasPosition = rect.Canvas!.ScreenToCanvas(eventData.Position) - rect.Rect.Center;
        }

        public void OnEndDrag(PointerEventData eventData)
        {
            Order.Add("end");
            RectTransform rect = GetComponent<RectTransform>()!;
            // OnDrop has already run, so a parent other than the root means that a slot took the
            // item.
            if (Transform.Parent == Transform.Root)
            {
                rect.SetParent(StartParent!.GetComponent<RectTransform>(), keepCanvasPosition: false);
            }
            rect.Stretch();
            // Restored after both outcomes, otherwise the pointer could not pick the item up
            // again.
            GetComponent<CanvasGroup>()!.BlocksRaycasts = true;
        }
    }

    private sealed class InventorySlot : Behaviour, IDropHandler
    {
        public List<string> Order { get; set; } = null!;

        public void OnDrop(PointerEventData eventData)
        {
            GameObject item = eventData.PointerDrag!;
            Order.Add($"drop {Name} (item {item.Name})");
            // Changes the parent and leaves the placement to the item's OnEndDrag, which stretches
            // it to fill the slot.
            item.GetComponent<RectTransform>()!.SetParent(GetComponent<RectTransform>());
        }
    }
}
