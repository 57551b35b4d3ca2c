/*
 * Requires that an open inventory allocates nothing per frame while an item is held and the
 * pointer moves. The test lifts an item by keyboard, warms up with pointer movement, then measures
 * the same movement.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Inventory;

namespace Golemfall.Game.Tests.Inventory;

[Collection(AllocationCollection.Name)]
public sealed class InventoryAllocationTests : InventoryFixture
{
    [Fact]
    public void An_open_inventory_with_an_item_held_and_the_pointer_moving_allocates_nothing_per_frame()
    {
        // The recording sink stores what it is sent, which would count as allocation.
        Runtime.Log.RemoveSink(Log);
        Seed(ownedBoosters: "6AL", equippedBoosters: "H");
        Open();
        // An item lifted with the keyboard, the cursor over a slot, the pointer wandering over the slots.
        Runtime.Input.SetKey(Key.Down, true);
        Host.Frame();
        Runtime.Input.SetKey(Key.Down, false);
        Runtime.Input.SetKey(Key.Enter, true);
        Host.Frame();
        Runtime.Input.SetKey(Key.Enter, false);
        Host.Frame();
        // Without a held item the measured frames would skip the dragging work.
        Assert.NotNull(DragHandler.itemBeginDragged);
        Vector2 from = CentreOf(SlotOf(Screen.bosterCointainer!, 0).GameObject);
        Vector2 to = CentreOf(SlotOf(Screen.equipedbosterCointainer!, 4).GameObject);
        void Wander(int frames, int start)
        {
            for (int i = 0; i < frames; i++)
            {
                // The pointer runs from one slot to the other in 120 frames, then jumps back.
                // Starting at 240, two full passes, the measured run carries on without a break.
                Runtime.Input.SetPointer(Vector2.Lerp(from, to, ((start + i) % 120) / 120f));
                Host.Frame();
            }
        }
        Wander(240, 0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Wander(600, 240);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
