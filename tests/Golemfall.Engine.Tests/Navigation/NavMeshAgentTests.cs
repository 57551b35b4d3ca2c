/*
 * Runs navigation agents on the small arena level, with its wall at x = 6 and its closed room, and
 * checks where they stand after a given simulated time. The constructor gives the runtime's
 * navigation system a grid, Spawn puts an agent on it, and stepping the runtime moves the agent
 * toward its destination. Path shapes matter here only as far as the agent follows them. Time
 * passes only through steps, so asserts made before one show what a call does at once.
 */
using System.Numerics;
using static Golemfall.Engine.Tests.Navigation.NavLevels;

namespace Golemfall.Engine.Tests.Navigation;

public sealed class NavMeshAgentTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly NavigationSystem navigation;

    public NavMeshAgentTests()
    {
        navigation = NavigationSystem.For(runtime);
        // Set before a test spawns anything, because an agent looks for ground as soon as it is
        // added.
        navigation.Grid = Arena();
    }

    public void Dispose() => runtime.Dispose();

    private static NavMeshAgent Spawn(float x, float z, string name = "walker")
    {
        var obj = new GameObject(name);
        // The position must be set before the component is added: adding it can move the agent
        // onto the nearest open ground, and that search starts from here.
        obj.Transform.Position = At(x, z);
        NavMeshAgent agent = obj.AddComponent<NavMeshAgent>();
        agent.Radius = 0.5f;
        return agent;
    }

    [Fact]
    public void The_system_is_added_once_per_runtime()
    {
        Assert.Same(navigation, NavigationSystem.For(runtime));
        Assert.Same(navigation, runtime.GetSystem<NavigationSystem>());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void An_agent_walks_around_the_wall_and_stops_within_its_stopping_distance(float stoppingDistance)
    {
        NavMeshAgent agent = Spawn(3f, 8f);
        agent.StoppingDistance = stoppingDistance;
        agent.SetDestination(At(9f, 8f));
        NavBlocker wall = ArenaBlockers[0];

        for (int frame = 0; frame < 600; frame++)
        {
            runtime.Step(1f / 60f);
            Vector3 p = agent.Transform.Position;
            // Checked in each frame, since an agent cutting through the wall could still finish at
            // the right place. The limit is a little under the 0.4 m the grid was baked with.
            Assert.True(wall.DistanceTo(new Vector2(p.X, p.Z)) > 0.3f, $"inside the wall at {p}");
        }

        float left = FlatDistance(agent.Transform.Position, At(9f, 8f));
        // With a stopping distance of 1.5 the agent must rest 1.2 to 1.55 m away, so stopping much
        // too late fails as well. With 0 only the upper bound of 0.05 m matters.
        Assert.InRange(left, stoppingDistance - 0.3f, stoppingDistance + 0.05f);
        Assert.True(agent.RemainingDistance <= stoppingDistance + 0.01f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.False(agent.PathPending);
    }

    [Fact]
    public void Speed_limits_how_far_an_agent_gets_in_a_second()
    {
        NavMeshAgent agent = Spawn(1f, 1f);
        agent.Speed = 2f;
        // At 100 m/s² the agent reaches 2 m/s in about 0.02 s, so the start costs almost nothing
        // and one second covers close to 2 m.
        agent.Acceleration = 100f;
        agent.SetDestination(At(1f, 19f));

        Run(runtime, 1f);

        Assert.InRange(agent.Transform.Position.Z - 1f, 1.8f, 2.05f);
        Assert.Equal(2f, agent.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void A_destination_set_while_off_is_followed_once_the_agent_is_on_again()
    {
        NavMeshAgent agent = Spawn(1f, 1f);
        agent.Enabled = false;
        agent.SetDestination(At(4f, 1f));

        Run(runtime, 2f);
        Assert.Equal(At(1f, 1f), agent.Transform.Position);
        // The destination is stored while the agent is off, but no path is made for it until the
        // agent is on again.
        Assert.False(agent.HasPath);
        Assert.Equal(At(4f, 1f), agent.Destination);

        agent.Enabled = true;
        Run(runtime, 3f);
        Assert.True(FlatDistance(agent.Transform.Position, At(4f, 1f)) < 0.05f);
    }

    [Fact]
    public void A_destination_survives_the_object_going_inactive()
    {
        NavMeshAgent agent = Spawn(1f, 1f);
        agent.SetDestination(At(4f, 1f));
        agent.GameObject.SetActive(false);
        Run(runtime, 1f);

        agent.GameObject.SetActive(true);
        Run(runtime, 3f);

        Assert.True(FlatDistance(agent.Transform.Position, At(4f, 1f)) < 0.05f);
    }

    [Fact]
    public void An_agent_chasing_a_target_re_aimed_every_frame_catches_it()
    {
        NavMeshAgent agent = Spawn(3f, 8f);
        Vector3 target = At(8f, 1f);

        // The target moves 0.01 m a frame, or 0.6 m/s: from x = 8 to 10.4 in 240 frames, then from
        // z = 1 to 4.6. Setting a destination each frame must not keep the agent from making
        // headway.
        for (int frame = 0; frame < 600; frame++)
        {
            // Slower than the agent, round the wall's lower end and up its far side.
            target = frame < 240 ? target + new Vector3(0.01f, 0f, 0f) : target + new Vector3(0f, 0f, 0.01f);
            agent.SetDestination(target);
            runtime.Step(1f / 60f);
        }

        Assert.True(FlatDistance(agent.Transform.Position, target) < 0.1f);
    }

    [Fact]
    public void A_stopped_agent_stands_and_keeps_its_path_until_resumed()
    {
        NavMeshAgent agent = Spawn(1f, 1f);
        agent.SetDestination(At(1f, 10f));
        Run(runtime, 1f);

        agent.IsStopped = true;
        // Taken before the next step, so the exact match below means the agent halts at once
        // instead of slowing down over some frames.
        Vector3 held = agent.Transform.Position;
        Run(runtime, 1f);
        Assert.Equal(held, agent.Transform.Position);
        Assert.True(agent.HasPath);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.IsStopped = false;
        Run(runtime, 4f);
        Assert.True(FlatDistance(agent.Transform.Position, At(1f, 10f)) < 0.05f);
    }

    [Fact]
    public void An_agent_turns_toward_travel_at_its_angular_speed()
    {
        NavMeshAgent agent = Spawn(1f, 1f);
        agent.AngularSpeed = 120f;
        agent.SetDestination(At(5f, 1f));

        Run(runtime, 0.25f);
        // 120 degrees a second for 0.25 s is 30 degrees, starting from a yaw of 0. Travel along +X
        // is yaw 90, and the later check shows the turn ends there without overshooting.
        Assert.InRange(agent.Transform.EulerAngles.Y, 25f, 31f);

        Run(runtime, 1f);
        Assert.Equal(90f, agent.Transform.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void An_agent_without_rotation_updates_keeps_its_facing()
    {
        NavMeshAgent agent = Spawn(1f, 1f);
        agent.UpdateRotation = false;
        agent.SetDestination(At(5f, 1f));

        Run(runtime, 1f);

        Assert.Equal(0f, agent.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Two_agents_sent_to_one_point_end_side_by_side()
    {
        NavMeshAgent a = Spawn(2f, 8f, "a");
        NavMeshAgent b = Spawn(4f, 8f, "b");
        a.SetDestination(At(3f, 16f));
        b.SetDestination(At(3f, 16f));

        Run(runtime, 6f);

        float apart = FlatDistance(a.Transform.Position, b.Transform.Position);
        // Both radii are 0.5, so the centres must stay at least 0.95 m apart, which leaves 5 % for
        // overlap. Neither may be pushed further than 1.2 m from the shared point.
        Assert.True(apart >= 0.95f * (a.Radius + b.Radius), $"only {apart} apart");
        Assert.True(FlatDistance(a.Transform.Position, At(3f, 16f)) < 1.2f);
        Assert.True(FlatDistance(b.Transform.Position, At(3f, 16f)) < 1.2f);
    }

    [Fact]
    public void Switching_on_inside_a_blocker_moves_the_agent_onto_open_ground()
    {
        // The wall is 0.5 m thick at x = 6; cells within a radius plus half a cell of it are closed.
        NavMeshAgent agent = Spawn(6f, 8.25f);

        // No step has run, so adding the component made the move. Cell centres lie at 0.25, 0.75
        // and so on, and those nearer to the wall's face than 0.4 + 0.25 = 0.65 m are closed. The
        // nearest open centre is at x = 4.75 (or 7.25 on the far side), 1.25 m from x = 6.
        Assert.True(navigation.Grid!.IsWalkable(agent.Transform.Position));
        Assert.Equal(1.25f, FlatDistance(agent.Transform.Position, At(6f, 8.25f)), 0.01f);
    }

    [Fact]
    public void An_agent_placed_far_from_the_ground_logs_once_and_stays_put()
    {
        var log = new CaptureLogSink();
        runtime.Log.AddSink(log);
        NavMeshAgent agent = Spawn(-40f, 8f);
        agent.SetDestination(At(3f, 8f));

        Run(runtime, 0.5f);

        Assert.Equal(At(-40f, 8f), agent.Transform.Position);
        // The agent goes through about 30 frames without ground, yet only one message is logged.
        // The text holds Spawn's default name and the position as Vector3 prints it.
        Assert.Single(log.Entries, e => e.Message == "Navigation agent walker at <-40, 0, 8> is not near walkable ground");
    }

    [Fact]
    public void An_agent_hemmed_in_by_obstacles_waits_without_a_warning_and_walks_once_they_go()
    {
        // Raised in the middle of a crowd standing as obstacles: the ground is there, only taken.
        var log = new CaptureLogSink();
        runtime.Log.AddSink(log);
        var crowd = new GameObject("crowd");
        crowd.Transform.Position = At(3f, 17f);
        crowd.AddComponent<NavMeshObstacle>().Radius = 3f;
        runtime.Step(1f / 60f);
        NavMeshAgent agent = Spawn(3f, 17f);
        agent.SetDestination(At(3f, 8f));

        Run(runtime, 0.5f);
        Assert.Equal(At(3f, 17f), agent.Transform.Position);
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Warning);

        // The destination was set while the agent was hemmed in and is not set again, so it must
        // outlast the wait.
        crowd.SetActive(false);
        Run(runtime, 5f);
        Assert.True(FlatDistance(agent.Transform.Position, At(3f, 8f)) < 0.05f);
    }

    [Theory]
    [InlineData(9f, 8f, NavPathStatus.Complete)]
    [InlineData(15f, 15f, NavPathStatus.Partial)]
    public void An_agent_computes_paths_from_where_it_stands_without_following_them(float x, float z, NavPathStatus expected)
    {
        NavMeshAgent agent = Spawn(3f, 8f);
        var path = new NavPath();

        // The result goes into the caller's own path object, and a partial path counts as found
        // too. The agent has no destination, so it must still stand at its start after the steps.
        Assert.True(agent.CalculatePath(At(x, z), path));
        Run(runtime, 0.5f);

        Assert.Equal(expected, path.Status);
        Assert.Equal(At(3f, 8f), path.GetCorner(0));
        Assert.Equal(At(3f, 8f), agent.Transform.Position);
    }

    [Fact]
    public void Walking_to_an_unreachable_point_ends_at_the_nearest_reachable_place()
    {
        NavMeshAgent agent = Spawn(3f, 8f);
        agent.SetDestination(At(15f, 15f));
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);

        Run(runtime, 10f);

        // Measured against the path's last corner, because the requested point lies in the closed
        // room and cannot be reached.
        Vector3 end = agent.Path.GetCorner(agent.Path.CornerCount - 1);
        Assert.True(FlatDistance(agent.Transform.Position, end) < 0.05f);
    }

    [Fact]
    public void Warp_moves_the_agent_and_it_walks_on_from_there()
    {
        NavMeshAgent agent = Spawn(1f, 1f);
        agent.SetDestination(At(1f, 18f));

        // Warping keeps the destination: the agent walks the last 3 m without being sent again.
        // The exact position below also shows that open ground is taken as given, not moved to a
        // cell centre.
        Assert.True(agent.Warp(At(1f, 15f)));
        Assert.Equal(At(1f, 15f), agent.Transform.Position);
        Run(runtime, 1.5f);
        Assert.True(FlatDistance(agent.Transform.Position, At(1f, 18f)) < 0.05f);

        Assert.False(agent.Warp(At(-40f, 0f)));
    }

    [Fact]
    public void An_agent_switched_on_before_the_level_has_a_grid_attaches_when_it_gets_one()
    {
        navigation.Grid = null;
        NavMeshAgent agent = Spawn(1f, 1f);
        agent.SetDestination(At(4f, 1f));
        Run(runtime, 0.5f);
        Assert.Equal(At(1f, 1f), agent.Transform.Position);

        // Nothing tells the agent about the new grid. It has to notice it during the following
        // steps and then take up the destination it was given earlier.
        navigation.Grid = Arena();
        Run(runtime, 3f);

        Assert.True(FlatDistance(agent.Transform.Position, At(4f, 1f)) < 0.05f);
    }
}
