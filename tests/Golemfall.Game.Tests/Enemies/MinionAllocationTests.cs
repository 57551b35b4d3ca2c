/*
 * Measures the bytes this thread allocates over 60 frames of a chase and expects zero, with the
 * log sink removed beforehand.
 */
using System.Numerics;

namespace Golemfall.Game.Tests.Enemies;

[Collection(AllocationCollection.Name)]
public sealed class MinionAllocationTests : MinionFieldTest
{
    [Fact]
    public void A_minion_chasing_a_moving_hero_allocates_nothing_per_frame()
    {
        Minion.chaseDistance = 40;
        Minion.attackRangeDistance = 2;
        PlaceHero(new Vector3(0f, 0f, 25f));
        Spawn(Vector3.Zero);
        SetRanged(false);
        Runtime.Log.RemoveSink(Log);
        // One second of running gets first-use allocations out of the way before counting starts.
        StepSeconds(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // The hero backs away along a line, so the chase goes on the whole time.
            PlaceHero(new Vector3(MathF.Sin(i * 0.1f) * 3f, 0f, 25f + i * 0.05f));
            Step();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Golemfall.Game.Enemies.Minion.EnemyAction.Chase, Minion.enemyAction);
        Assert.Equal(0, allocated);
    }
}
