/*
 * Checks that obstacles close and reopen parts of a navigation grid, and that paths and walking
 * agents follow. xUnit makes a new instance for each case, so each starts with its own runtime and
 * a fresh Gap grid, and Dispose ends that runtime afterwards. Tests either ask the grid directly,
 * through Plug and Across, or step the runtime and watch where an agent walks. The runtime has to
 * exist before the GameObjects, which are created without naming one.
 */
using System.Numerics;
using static Golemfall.Engine.Tests.Navigation.NavLevels;

namespace Golemfall.Engine.Tests.Navigation;

public sealed class NavMeshObstacleTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly NavigationSystem navigation;
    private readonly NavPath path = new();

    public NavMeshObstacleTests()
    {
        navigation = NavigationSystem.For(runtime);
        navigation.Grid = Gap();
    }

    public void Dispose() => runtime.Dispose();

    private NavGrid Grid => navigation.Grid!;

    /// <summary>
    /// Stands an obstacle in the middle of the gap, at (10, 5). Radius and Size are both set, so
    /// the same helper serves the circle and the box.
    /// </summary>
    private static NavMeshObstacle Plug(NavShape shape = NavShape.Circle)
    {
        var obj = new GameObject("plug");
        obj.Transform.Position = At(10f, 5f);
        NavMeshObstacle obstacle = obj.AddComponent<NavMeshObstacle>();
        obstacle.Shape = shape;
        obstacle.Radius = 0.5f;
        obstacle.Size = new Vector2(0.5f, 2f);
        return obstacle;
    }

    /// <summary>
    /// Asks for a path from x = 5 to x = 15, so it has to pass the gap at x = 10. The path object
    /// is reused between calls; when the calculation returns false its status is not read and
    /// Invalid is reported instead.
    /// </summary>
    private NavPathStatus Across() => Grid.CalculatePath(At(5f, 5f), At(15f, 5f), path) ? path.Status : NavPathStatus.Invalid;

    [Theory]
    [InlineData(NavShape.Circle)]
    [InlineData(NavShape.Box)]
    public void An_obstacle_in_the_gap_blocks_while_on_and_unblocks_when_off(NavShape shape)
    {
        Assert.Equal(NavPathStatus.Complete, Across());

        NavMeshObstacle plug = Plug(shape);
        Assert.Equal(NavPathStatus.Partial, Across());

        plug.Enabled = false;
        Assert.Equal(NavPathStatus.Complete, Across());

        // Brings the obstacle back, then takes it away through its GameObject while the component
        // itself stays enabled: either switch alone has to free the gap.
        plug.GameObject.SetActive(true);
        plug.Enabled = true;
        Assert.Equal(NavPathStatus.Partial, Across());
        plug.GameObject.SetActive(false);
        Assert.Equal(NavPathStatus.Complete, Across());
    }

    [Theory]
    [InlineData(5f, 5f, 15f, 5f, false, NavPathStatus.Complete)] // through the gap
    [InlineData(5f, 5f, 15f, 5f, true, NavPathStatus.Partial)] // the gap plugged
    [InlineData(5f, 5f, 8f, 2f, true, NavPathStatus.Complete)] // plugged, but on this side
    [InlineData(5f, 5f, 40f, 5f, false, NavPathStatus.Partial)] // far off the grid
    [InlineData(-20f, 5f, 15f, 5f, false, NavPathStatus.Invalid)] // the agent far off the grid
    public void An_agents_path_status_to_a_point_is_the_status_of_the_path_it_would_compute(
        float fromX, float fromZ, float toX, float toZ, bool plugged, NavPathStatus expected)
    {
        var obj = new GameObject("asker");
        obj.Transform.Position = At(fromX, fromZ);
        NavMeshAgent agent = obj.AddComponent<NavMeshAgent>();
        // The agent is switched off, yet must still answer path questions from where it stands.
        agent.Enabled = false;
        if (plugged)
        {
            Plug();
        }

        // The status-only question and the full calculation must agree, so both are held to the
        // same expected value. With the gap plugged, (8, 2) stays Complete because it lies on the
        // agent's side of x = 10.
        Assert.Equal(expected, agent.PathStatusTo(At(toX, toZ)));
        agent.CalculatePath(At(toX, toZ), path);
        Assert.Equal(expected, path.Status);
    }

    /// <summary>
    /// The straight way from (10, 4) to (10, 16) runs through the stander at (10, 10), which comes
    /// on at frame 20, when the chaser is already under way. Setting the destination anew while the
    /// grid keeps changing must neither stall the chaser nor leave it on a path through the
    /// obstacle.
    /// </summary>
    [Fact]
    public void A_chaser_re_aimed_every_frame_walks_around_an_obstacle_that_comes_up_on_its_way()
    {
        // Far off, something switches every frame, as fighters in a crowd do: the grid changes all the time.
        navigation.Grid = Open(20f);
        var flicker = new GameObject("flicker");
        flicker.Transform.Position = At(2f, 18f);
        NavMeshObstacle far = flicker.AddComponent<NavMeshObstacle>();
        var obj = new GameObject("chaser");
        obj.Transform.Position = At(10f, 4f);
        NavMeshAgent chaser = obj.AddComponent<NavMeshAgent>();
        var stander = new GameObject("stander");
        stander.Transform.Position = At(10f, 10f);
        NavMeshObstacle standing = stander.AddComponent<NavMeshObstacle>();
        standing.Radius = 1f;
        standing.Enabled = false;

        for (int frame = 0; frame < 360; frame++)
        {
            far.Enabled = frame % 2 == 0;
            standing.Enabled = frame >= 20;
            chaser.SetDestination(At(10f, 16f));
            runtime.Step(1f / 60f);
            // Checked after each step, since a chaser that cut through the circle of radius 1
            // could still arrive on time.
            Assert.True(FlatDistance(chaser.Transform.Position, At(10f, 10f)) > 1f, $"frame {frame}: {chaser.Transform.Position}");
        }

        Assert.True(FlatDistance(chaser.Transform.Position, At(10f, 16f)) < 0.1f);
    }

    /// <summary>
    /// Both plugs cover the same place. Switching one off must not free what the other still
    /// blocks, so a plain blocked flag cleared by the first would fail here.
    /// </summary>
    [Fact]
    public void Overlapping_obstacles_block_until_the_last_one_is_off()
    {
        NavMeshObstacle first = Plug();
        NavMeshObstacle second = Plug();

        first.Enabled = false;
        Assert.Equal(NavPathStatus.Partial, Across());

        second.Enabled = false;
        Assert.Equal(NavPathStatus.Complete, Across());
    }

    [Fact]
    public void A_moved_obstacle_carves_where_it_now_stands()
    {
        NavMeshObstacle plug = Plug();

        plug.Transform.Position = At(3f, 8f);
        // The step comes between the move and the checks, which then look at both ends: the gap is
        // free again and the new place is blocked.
        runtime.Step(1f / 60f);

        Assert.Equal(NavPathStatus.Complete, Across());
        Assert.False(Grid.IsWalkable(At(3f, 8f)));
    }

    [Fact]
    public void A_walking_agent_replans_when_the_gap_closes_and_again_when_it_opens()
    {
        var obj = new GameObject("walker");
        obj.Transform.Position = At(5f, 5f);
        NavMeshAgent agent = obj.AddComponent<NavMeshAgent>();
        agent.SetDestination(At(15f, 5f));
        // Half a second of walking first, so the gap closes on an agent that already follows a
        // complete path.
        Run(runtime, 0.5f);

        NavMeshObstacle plug = Plug();
        Run(runtime, 3f);
        // SetDestination is not called again in this test: the agent has to find out by itself
        // that the way closed, stay on its side of x = 10, and later resume to the same goal.
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        Assert.True(agent.Transform.Position.X < 10f);

        plug.Enabled = false;
        Run(runtime, 5f);
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        Assert.True(FlatDistance(agent.Transform.Position, At(15f, 5f)) < 0.05f);
    }

    [Fact]
    public void An_agent_walks_around_a_standing_one_that_became_an_obstacle()
    {
        // A fighter that stops switches its agent off and stands as an obstacle for the others.
        navigation.Grid = Open(20f);
        var stander = new GameObject("stander");
        stander.Transform.Position = At(10f, 10f);
        stander.AddComponent<NavMeshAgent>().Enabled = false;
        NavMeshObstacle standing = stander.AddComponent<NavMeshObstacle>();
        standing.Radius = 1f;
        var obj = new GameObject("walker");
        obj.Transform.Position = At(10f, 4f);
        NavMeshAgent walker = obj.AddComponent<NavMeshAgent>();
        walker.SetDestination(At(10f, 16f));

        for (int frame = 0; frame < 360; frame++)
        {
            runtime.Step(1f / 60f);
            Assert.True(FlatDistance(walker.Transform.Position, At(10f, 10f)) > 1f);
        }

        Assert.True(FlatDistance(walker.Transform.Position, At(10f, 16f)) < 0.05f);
    }

    /// <summary>
    /// Reverses the usual order: the obstacle is switched on while there is no grid at all, and
    /// must be carved in when one is assigned.
    /// </summary>
    [Fact]
    public void Obstacles_that_are_on_carve_into_a_grid_set_later()
    {
        navigation.Grid = null;
        Plug();

        navigation.Grid = Gap();

        Assert.Equal(NavPathStatus.Partial, Across());
    }
}
