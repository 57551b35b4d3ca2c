using System.Numerics;
using static Golemfall.Engine.Tests.Navigation.NavLevels;

namespace Golemfall.Engine.Tests.Navigation;

public sealed class NavGridPathTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly NavGrid arena = Arena();
    private readonly NavPath path = new();

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(3f, 8f, 9f, 8f, NavPathStatus.Complete)] // around the wall
    [InlineData(3f, 8f, 15f, 15f, NavPathStatus.Partial)] // inside the closed room
    [InlineData(3f, 8f, 45f, 8f, NavPathStatus.Partial)] // far off the grid
    [InlineData(3f, 8f, 6f, 8.25f, NavPathStatus.Partial)] // inside the wall itself
    [InlineData(-30f, 8f, 9f, 8f, NavPathStatus.Invalid)] // start far off the grid
    [InlineData(6f, 8f, 9f, 8f, NavPathStatus.Complete)] // start inside the wall, open ground near
    public void Status_tells_whether_the_target_is_reached(float fx, float fz, float tx, float tz, NavPathStatus expected)
    {
        bool found = arena.CalculatePath(At(fx, fz), At(tx, tz), path);

        Assert.Equal(expected, path.Status);
        Assert.Equal(expected != NavPathStatus.Invalid, found);
        Assert.Equal(expected == NavPathStatus.Invalid, path.CornerCount == 0);
    }

    [Fact]
    public void A_complete_path_goes_around_the_wall_from_start_to_target()
    {
        arena.CalculatePath(At(3f, 8f), At(9f, 8f), path);

        Assert.Equal(At(3f, 8f), path.GetCorner(0));
        Assert.Equal(At(9f, 8f), path.GetCorner(path.CornerCount - 1));
        // Straight to one corner of the wall's grown tip, across it, straight down to the target.
        Assert.Equal(4, path.CornerCount);
        Assert.InRange(path.Length, 16.3f, 16.6f);
    }

    [Theory]
    [InlineData(3f, 8f, 9f, 8f)]
    [InlineData(1f, 1f, 19f, 19f)]
    [InlineData(3f, 15f, 15f, 11f)]
    [InlineData(9f, 3f, 15f, 15f)]
    [InlineData(19f, 10f, 2f, 13f)]
    public void Path_segments_keep_clear_of_every_blocker(float fx, float fz, float tx, float tz)
    {
        arena.CalculatePath(At(fx, fz), At(tx, tz), path);

        Assert.True(Clearance(path, ArenaBlockers) > AgentRadius * 0.5f);
    }

    [Fact]
    public void A_partial_path_ends_at_the_reachable_place_nearest_the_target()
    {
        // Room centre (15, 15); the room's outer faces are 2.5 m away, the body keeps another radius off.
        arena.CalculatePath(At(3f, 8f), At(15f, 15f), path);

        Vector3 end = path.GetCorner(path.CornerCount - 1);
        Assert.InRange(FlatDistance(end, At(15f, 15f)), 2.5f + AgentRadius, 2.5f + AgentRadius + 1f);
        Assert.True(arena.IsWalkable(end));
    }

    [Fact]
    public void Paths_from_many_starts_to_targets_asked_in_turn_are_as_short_as_each_found_alone()
    {
        // Searches toward one target share their work, also while other targets' are asked between them
        // (more targets than searches are kept); each path must still be as good as a lone search's (among
        // routes of equal cost the two may pick different cells, and so smooth a little differently).
        (float X, float Z)[] starts = { (3f, 8f), (1f, 1f), (3f, 15f), (19f, 19f), (9f, 3f), (2f, 2f), (5.2f, 14.8f), (11f, 11f) };
        // Behind the wall, in the closed room (partial paths to one end), and two far corners.
        Vector3[] targets = { At(9f, 8f), At(15f, 15f), At(19f, 1f), At(1f, 19f) };
        var alone = new NavPath();
        foreach ((float x, float z) in starts)
        {
            foreach (Vector3 target in targets)
            {
                arena.CalculatePath(At(x, z), target, path);
                Arena().CalculatePath(At(x, z), target, alone);

                Assert.Equal(alone.Status, path.Status);
                Assert.InRange(path.Length, alone.Length * 0.96f, alone.Length * 1.04f);
                Assert.Equal(alone.GetCorner(alone.CornerCount - 1), path.GetCorner(path.CornerCount - 1));
                Assert.True(Clearance(path, ArenaBlockers) > AgentRadius * 0.5f);
            }
        }
    }

    [Fact]
    public void A_start_beyond_an_earlier_one_in_a_one_cell_corridor_still_gets_its_way()
    {
        // Two long walls leave one row of open cells at z = 4.75 from x = 5 to 15.
        NavBlocker[] walls =
        {
            NavBlocker.Box(new Vector2(10f, 2.025f), new Vector2(5f, 2.025f)),
            NavBlocker.Box(new Vector2(10f, 7.775f), new Vector2(5f, 2.225f)),
        };
        NavGrid corridor = NavGrid.Bake(Settings(20f, 10f), walls);

        corridor.CalculatePath(At(8f, 4.75f), At(2f, 8f), path);
        corridor.CalculatePath(At(18f, 8f), At(2f, 8f), path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.True(Clearance(path, walls) > AgentRadius * 0.5f);
        Assert.InRange(path.Length, 18f, 21f);
    }

    [Fact]
    public void A_search_after_the_grid_changed_goes_round_what_closed()
    {
        NavigationSystem.For(runtime).Grid = arena;
        arena.CalculatePath(At(3f, 4f), At(9f, 4f), path);
        float south = path.Length;

        // A post closes the way round the wall's south tip: the same question now goes round the north one.
        var post = new GameObject("post");
        post.Transform.Position = At(6f, 0.8f);
        post.AddComponent<NavMeshObstacle>().Radius = 1f;
        arena.CalculatePath(At(3f, 4f), At(9f, 4f), path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.True(Clearance(path, new[] { NavBlocker.Circle(new Vector2(6f, 0.8f), 1f) }) > AgentRadius * 0.5f);
        Assert.True(path.Length > south + 10f, $"{south} then {path.Length}");
    }

    [Fact]
    public void A_path_object_is_reused_and_overwritten()
    {
        arena.CalculatePath(At(3f, 8f), At(9f, 8f), path);
        arena.CalculatePath(At(1f, 1f), At(4f, 1f), path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(2, path.CornerCount);
        arena.CalculatePath(At(-30f, 0f), At(4f, 1f), path);
        Assert.Equal(0, path.CornerCount);
    }

    [Fact]
    public void A_target_in_the_margin_round_a_blocker_is_reached()
    {
        arena.CalculatePath(At(3f, 8f), At(6f, 1.9f), path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.True(FlatDistance(path.GetCorner(path.CornerCount - 1), At(6f, 1.9f)) < 1.2f);
    }

    [Theory]
    [InlineData(0f, 20f)]
    [InlineData(0.5f, -1f)]
    public void Unusable_bake_settings_log_and_give_a_grid_without_paths(float cellSize, float width)
    {
        var log = new CaptureLogSink();
        runtime.Log.AddSink(log);

        NavGrid grid = NavGrid.Bake(Settings(width, 20f) with { CellSize = cellSize }, ArenaBlockers);

        Assert.False(grid.CalculatePath(At(1f, 1f), At(2f, 2f), path));
        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("Navigation bake skipped"));
    }

    [Fact]
    public void Ground_height_comes_from_the_height_function()
    {
        NavGrid sloped = NavGrid.Bake(Settings(10f, 10f) with { HeightAt = (x, _) => x * 0.1f }, Array.Empty<NavBlocker>());

        sloped.CalculatePath(At(1f, 5f), At(9f, 5f), path);

        Assert.Equal(0.9f, path.GetCorner(path.CornerCount - 1).Y, 0.06f);
        Assert.Equal(0.5f, sloped.HeightAt(At(5.1f, 1f)), 0.06f);
    }

    [Theory]
    [InlineData(0f, 2f, 0f, 1.5f)]
    [InlineData(0f, 0f, 2f, 0.5f)]
    [InlineData(90f, 2f, 0f, 0.5f)]
    [InlineData(90f, 0f, 2f, 1.5f)]
    [InlineData(45f, 1f, 1f, 0f)]
    public void Turned_boxes_block_along_their_own_axes(float yaw, float x, float z, float expectedDistance)
    {
        // 1 m wide, 3 m long along its forward axis; yaw 90 lays it along +X.
        NavBlocker box = NavBlocker.Box(Vector2.Zero, new Vector2(0.5f, 1.5f), yaw);

        Assert.Equal(expectedDistance, box.DistanceTo(new Vector2(x, z)), 0.01f);
    }
}
