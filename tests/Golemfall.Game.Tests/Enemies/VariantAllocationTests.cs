using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Tests.Enemies;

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
        PlaceHero(new Vector3(0f, 0f, 28f));
        patrollers.poolObjects[0].Active(new Vector3(-12f, 0f, 10f), Quaternion.Identity);
        MinionTank tank = (MinionTank)tanks.poolObjects[0];
        tank.timeAttack = -100f;
        tank.Active(new Vector3(0f, 0f, 20f), Quaternion.Identity);
        Runtime.Log.RemoveSink(Log);
        // Past the shot, the wander after it and the ray's warning.
        StepSeconds(5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(tank.bullets!.poolObjects[0].GameObject.ActiveSelf, "the ray is not sweeping");
        Assert.True(((MinionPila)patrollers.poolObjects[0]).patrolling);
        Assert.Equal(0, allocated);
    }
}
