/*
 * Requires that busy minions allocate no managed memory. Each test takes its minions from pools,
 * removes the recording log sink, runs warm-up frames so that first-time work is not counted, and
 * then compares the thread's allocation counter before and after the measured frames. Further
 * asserts show that the minions were really at work, since idle ones would pass for nothing.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>
/// xUnit runs the classes of one collection one after another, so the allocation tests that share
/// this name do not overlap.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class VariantAllocationTests : MinionFieldTest
{
    [Fact]
    public void A_patrolling_patroller_and_a_tank_with_its_ray_sweeping_allocate_nothing_per_frame()
    {
        LevelRecipe mixed = LevelRecipes.MixedWaves;
        // A loop on the field round the origin.
        Vector3[] loop = { new(-12f, 0f, 10f), new(12f, 0f, 10f), new(12f, 0f, -6f), new(-12f, 0f, -6f) };
        var patrollers = new PoolSystem(MinionTemplates.Intermediate(Color.Gray, Color.White, mixed.Intermediate!, loop), 1, null);
        var tanks = new PoolSystem(MinionTemplates.Tank(Color.Gray, Color.White, mixed.Advanced!, 1f), 1, null);
        // The hero is 8 units from the tank but 18 from the nearest point of the loop, so the tank
        // has a target while the patroller keeps to its round.
        PlaceHero(new Vector3(0f, 0f, 28f));
        patrollers.poolObjects[0].Active(new Vector3(-12f, 0f, 10f), Quaternion.Identity);
        MinionTank tank = (MinionTank)tanks.poolObjects[0];
        // Makes the cooldown long over, so the tank can shoot as soon as it is active.
        tank.timeAttack = -100f;
        tank.Active(new Vector3(0f, 0f, 20f), Quaternion.Identity);
        // The test's log keeps the lines it receives, and that storage would count as allocation.
        Runtime.Log.RemoveSink(Log);
        // Past the shot, the wander after it and the ray's warning.
        StepSeconds(5f);

        // The counter covers this thread only, so work on other threads does not disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Checked after the second reading, so the asserts add nothing to the measured bytes.
        Assert.True(tank.bullets!.poolObjects[0].GameObject.ActiveSelf, "the ray is not sweeping");
        Assert.True(((MinionPila)patrollers.poolObjects[0]).patrolling);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_tank_shooting_leaping_at_the_hero_and_wandering_off_allocates_nothing()
    {
        var tanks = new PoolSystem(MinionTemplates.Tank(Color.Gray, Color.White, LevelRecipes.MixedWaves.Advanced!, 1f), 1, null);
        var tank = (MinionTank)tanks.poolObjects[0];
        Runtime.Log.RemoveSink(Log);
        int leaps = 0;
        // Each round, a life from the pool: a shot (and the walk 4 s after it), then a melee chase of a hero 20 m off, which leaps.
        void Rounds(int count)
        {
            for (int round = 0; round < count; round++)
            {
                tank.Desactive();
                PlaceHero(new Vector3(0f, 0f, 10f));
                tank.Active(Vector3.Zero, Quaternion.Identity);
                Step();
                // Called directly, so each round has its shot whatever the cooldown.
                tank.RangeAttack();
                tank.ranger = false;
                tank.attackDistance = tank.attackMeleeDistance;
                tank.enemyAction = Golemfall.Game.Enemies.Minion.EnemyAction.Chase;
                PlaceHero(new Vector3(0f, 0f, 20f));
                // Read before the loop, so a leap counts only on the frame where jumping goes from
                // false to true, not on each frame it lasts.
                bool wasJumping = tank.jumping;
                for (int i = 0; i < 300; i++)
                {
                    Step();
                    leaps += tank.jumping && !wasJumping ? 1 : 0;
                    wasJumping = tank.jumping;
                }
            }
        }

        // Two uncounted rounds let pools, buffers and compiled code settle before measuring.
        Rounds(2);
        int leapsBefore = leaps;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Rounds(5);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Five measured rounds must bring at least five leaps; otherwise a zero could come from a
        // tank that never leapt.
        Assert.True(leaps - leapsBefore >= 5, $"only {leaps - leapsBefore} leaps while measuring");
        Assert.Equal(0, allocated);
    }
}
