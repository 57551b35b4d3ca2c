using Golemfall.Engine;
using Golemfall.Game.Level;
using static Golemfall.Game.Level.InGameManager.MoveType;

namespace Golemfall.Game.Tests.Player;

[Collection(AllocationCollection.Name)]
public sealed class HeroAllocationTests : ArenaTest
{
    private static readonly float[] Directions = { 1f, -1f };

    [Theory]
    [InlineData(EnemiesCombat)]
    [InlineData(BossCombat)]
    public void Running_the_hero_to_and_fro_allocates_nothing_per_frame(InGameManager.MoveType mode)
    {
        LoadArenaAndLand(mode);
        // The captured log keeps every contact line; a steady game's log sinks do not.
        Runtime.Log.RemoveSink(Log);
        RunToAndFro();

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunToAndFro();
        RunToAndFro();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>A second one way and a second back, over open ground, turning round in between.</summary>
    private void RunToAndFro()
    {
        foreach (float direction in Directions)
        {
            Runtime.Input.SetAxis("Horizontal", direction);
            Steps(60);
        }
    }
}
