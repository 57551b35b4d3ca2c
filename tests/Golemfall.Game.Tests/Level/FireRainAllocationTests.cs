/*
 * Measures how many bytes the test thread allocates while a prepared golem fight runs at full
 * load. The fight is created first, then its kill count and the thread's allocation counter are
 * read, the frames run, and the counter is read again before any assertion builds a message. The
 * runtime is disposed even if an assertion fails.
 */
using Golemfall.Bench;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>The benchmark's busiest golem fight: the tenth golem's rain and projectiles with ten minions of each kind round the hero.</summary>
[Collection(AllocationCollection.Name)]
public sealed class FireRainAllocationTests
{
    /// <summary>
    /// 1,800 frames, which is also the byte limit: 1,799 bytes in all would pass and 1,800 would
    /// fail.
    /// </summary>
    private const int Frames = 60 * 30;

    [Fact]
    public void The_fire_rain_with_every_projectile_busy_and_thirty_minions_allocates_under_a_byte_a_frame()
    {
        FireRainFight fight = FireRainFight.Create();
        try
        {
            // Taken before measuring, so minions felled earlier do not count towards the 50.
            int felledBefore = fight.Felled;
            var golem = (Golem10)Golem.instance!;
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Frames; i++)
            {
                fight.Frame();
            }
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(fight.Felled - felledBefore >= 50, $"only {fight.Felled - felledBefore} minions fell while measuring");
            Assert.True(golem.IsAwake && !golem.stunned, "the golem is not fighting");
            Assert.True(allocated < Frames, $"{allocated} bytes over {Frames} frames ({(double)allocated / Frames:F1} a frame)");
        }
        finally
        {
            fight.Runtime.Dispose();
        }
    }
}
