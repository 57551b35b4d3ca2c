/*
 * Checks that the inventory tutorial allocates no managed memory on the test thread while a step
 * waits. Each case opens at its step, warms up for 240 frames and measures the next 600.
 */
using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Tests.Tutorials;

[Collection(AllocationCollection.Name)]
public sealed class InventoryTutorialAllocationTests : InventoryTutorialFixture
{
    public static TheoryData<int> Steps => new() { HeroStep, GiftStep, ShopStep };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_waiting_with_its_hand_and_highlights_moving_allocates_nothing_per_frame(int step)
    {
        Seed();
        OpenAt(step);
        // The capturing log would allocate as it stores lines.
        Runtime.Log.RemoveSink(Log);
        // The pointer wanders without pressing; the hand loops, the frames pulse, the step waits.
        void Wander(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // Sweeps x from 200 to 499, then wraps.
                Runtime.Input.SetPointer(new Vector2(200f + i % 300, 900f));
                Host.Frame();
            }
        }
        Wander(240);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Wander(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Proves the step was still waiting throughout.
        Assert.Equal(step, ShownStep);
    }
}
