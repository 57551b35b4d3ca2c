/*
 * Measures that a crowd of path-finding agents allocates no managed memory once warmed up. Chasers
 * re-aim and recompute paths while a Blinker switches an obstacle on and off, so the grid changes
 * during the measured run too. The counter covers the current thread only, and is read right
 * before and right after that run.
 */
using System.Numerics;
using static Golemfall.Engine.Tests.Navigation.NavLevels;

namespace Golemfall.Engine.Tests.Navigation;

[Collection(AllocationCollection.Name)]
public sealed class NavigationAllocationTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>Chases a point that circles the arena, the way fighters chase the hero, re-aiming every frame.</summary>
    private sealed class Chaser : Behaviour
    {
        /// <summary>
        /// Kept for the chaser's lifetime, because a new path per frame would itself show up in the
        /// count.
        /// </summary>
        private readonly NavPath probe = new();

        public NavMeshAgent Agent { get; set; } = null!;

        public float Phase { get; set; }

        protected override void Update()
        {
            // The target moves at half a radian per second on a circle of radius 12 around (20,
            // 20); Phase spreads the chasers along it.
            float t = Time.GameTime * 0.5f + Phase;
            var target = new Vector3(20f + MathF.Cos(t) * 12f, 0f, 20f + MathF.Sin(t) * 12f);
            Agent.SetDestination(target);
            Agent.CalculatePath(target, probe);
        }
    }

    /// <summary>Stands in the way now and then, so carving and replanning happen during the run.</summary>
    private sealed class Blinker : Behaviour
    {
        public NavMeshObstacle Obstacle { get; set; } = null!;

        private int frames;

        protected override void Update()
        {
            // Switches on frames 30, 60, 90 and so on.
            if (++frames % 30 == 0)
            {
                Obstacle.Enabled = !Obstacle.Enabled;
            }
        }
    }

    [Fact]
    public void Sixty_agents_walking_allocate_nothing_per_frame_after_warm_up()
    {
        var blockers = new[] { NavBlocker.Box(new Vector2(20f, 20f), new Vector2(3f, 1f), 30f), NavBlocker.Circle(new Vector2(8f, 30f), 2f) };
        NavigationSystem.For(runtime).Grid = NavGrid.Bake(Settings(40f, 40f), blockers);
        for (int i = 0; i < 60; i++)
        {
            var obj = new GameObject($"minion{i}");
            // Ten to a row, by integer division: minion 37 stands at x = 2 + 7 · 3.5 = 26.5, z = 2
            // + 3 · 1.5 = 6.5.
            obj.Transform.Position = At(2f + i % 10 * 3.5f, 2f + i / 10 * 1.5f);
            Chaser chaser = obj.AddComponent<Chaser>();
            chaser.Agent = obj.AddComponent<NavMeshAgent>();
            chaser.Phase = i * 0.1f;
        }
        var post = new GameObject("post");
        post.Transform.Position = At(30f, 20f);
        NavMeshObstacle obstacle = post.AddComponent<NavMeshObstacle>();
        obstacle.Radius = 1.5f;
        post.AddComponent<Blinker>().Obstacle = obstacle;
        // Warm-up: what is allocated in these first two seconds stays out of the count.
        Run(runtime, 2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(runtime, 5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
