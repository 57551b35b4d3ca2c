using Golemfall.Game.Bot;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Tests.Tutorials;

[Collection(AllocationCollection.Name)]
public sealed class TutorialAllocationTests : TutorialTest
{
    [Fact]
    public void Fighting_the_five_dummies_under_their_window_allocates_nothing_per_frame_after_warm_up()
    {
        // The captured log keeps every line; a steady game's log sinks do not.
        Runtime.Log.RemoveSink(Log);
        LoadTutorial();
        Host.Script = new AutoPlayer().Drive;
        Assert.True(Host.RunUntil(() => Tutorial.pos == InGameTutorial.MoreDummiesStep, 60 * 60), $"the bot stopped at step {Tutorial.pos}");
        // Long enough for the spells' and the engine's lists to reach the sizes the fight needs.
        Host.RunFrames(60 * 15);
        int felledBefore = Tutorial.cont;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrames(60 * 9);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(InGameTutorial.MoreDummiesStep, Tutorial.pos);
        Assert.True(Tutorial.cont > felledBefore, "no dummy fell while measuring");
    }
}
