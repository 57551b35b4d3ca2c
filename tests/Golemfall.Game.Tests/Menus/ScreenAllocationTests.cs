/*
 * Measures that a menu screen without input allocates no managed memory over 120 frames on the
 * current thread.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Menus;

[Collection(AllocationCollection.Name)]
public sealed class ScreenAllocationTests : GameScenesTest
{
    [Theory]
    [InlineData(SceneList.PlayerSelector)]
    [InlineData(SceneList.VideoLvl5After)]
    public void A_menu_screen_left_alone_allocates_nothing_per_frame(string scene)
    {
        LoadScene(scene);
        Runtime.Log.RemoveSink(Log);
        // Warm-up: allocations of loading and first use must fall before the counter is read.
        Host.RunFrames(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrames(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
