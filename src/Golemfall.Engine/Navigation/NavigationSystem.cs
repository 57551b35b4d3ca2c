namespace Golemfall.Engine;

/// <summary>
/// Holds the level's walkable grid and moves every switched-on agent once a frame, after Update.
/// A runtime gets one on first use through <see cref="For"/>; the level hands it its baked grid.
/// </summary>
public sealed class NavigationSystem : IFrameSystem
{
    private readonly List<NavMeshAgent> agents = new();
    private readonly List<NavMeshObstacle> obstacles = new();
    private readonly AgentSeparation separation = new();
    private NavGrid? grid;

    public static NavigationSystem For(Runtime runtime) => runtime.GetOrAddSystem(static _ => new NavigationSystem());

    /// <summary>The walkable ground agents use; obstacles that are on carve into a newly set grid.</summary>
    public NavGrid? Grid
    {
        get => grid;
        set
        {
            foreach (NavMeshObstacle obstacle in obstacles)
            {
                obstacle.Uncarve();
            }
            grid = value;
            foreach (NavMeshObstacle obstacle in obstacles)
            {
                obstacle.Carve(grid);
            }
            foreach (NavMeshAgent agent in agents)
            {
                agent.Detach();
            }
        }
    }

    public void FrameStep(float deltaTime)
    {
        if (grid == null)
        {
            return;
        }
        foreach (NavMeshObstacle obstacle in obstacles)
        {
            obstacle.Refresh(grid);
        }
        foreach (NavMeshAgent agent in agents)
        {
            agent.Step(grid, deltaTime);
        }
        separation.Resolve(grid, agents);
    }

    internal void Add(NavMeshAgent agent) => agents.Add(agent);

    internal void Remove(NavMeshAgent agent) => agents.Remove(agent);

    internal void Add(NavMeshObstacle obstacle) => obstacles.Add(obstacle);

    internal void Remove(NavMeshObstacle obstacle) => obstacles.Remove(obstacle);
}
