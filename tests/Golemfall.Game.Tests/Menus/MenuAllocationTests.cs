/*
 * Runs the main menu, either on the map of a later visit or five seconds into a first visit, and
 * requires 120 idle frames to allocate zero bytes on the test's thread.
 */
namespace Golemfall.Game.Tests.Menus;

[Collection(AllocationCollection.Name)]
public sealed class MenuAllocationTests : MenuTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_menu_left_alone_allocates_nothing_per_frame(bool storyPlaying)
    {
        Returning();
        if (storyPlaying)
        {
            OpenMenu();
            RunSeconds(5f);
        }
        else
        {
            ReturnToMenu();
        }
        Runtime.Log.RemoveSink(Log);
        // Sixty frames run first, so that what the menu allocates while it settles stays outside
        // the measured span.
        Host.RunFrames(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrames(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
