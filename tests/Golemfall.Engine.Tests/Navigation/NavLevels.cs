using System.Numerics;

namespace Golemfall.Engine.Tests.Navigation;

/// <summary>Small test levels: each point below is world (x, z).</summary>
internal static class NavLevels
{
    public const float AgentRadius = 0.4f;

    /// <summary>20 x 20 m: a wall at x = 6 from z = 2 to 14, and a closed 4 x 4 m room around (15, 15).</summary>
    public static readonly NavBlocker[] ArenaBlockers =
    {
        NavBlocker.Box(new Vector2(6f, 8f), new Vector2(0.25f, 6f)),
        NavBlocker.Box(new Vector2(15f, 17.25f), new Vector2(2.5f, 0.25f)),
        NavBlocker.Box(new Vector2(15f, 12.75f), new Vector2(2.5f, 0.25f)),
        NavBlocker.Box(new Vector2(12.75f, 15f), new Vector2(0.25f, 2.5f)),
        NavBlocker.Box(new Vector2(17.25f, 15f), new Vector2(0.25f, 2.5f)),
    };

    /// <summary>20 x 10 m split by a wall at x = 10 with one 2 m gap at z = 4..6.</summary>
    public static readonly NavBlocker[] GapBlockers =
    {
        NavBlocker.Box(new Vector2(10f, 2f), new Vector2(0.25f, 2f)),
        NavBlocker.Box(new Vector2(10f, 8f), new Vector2(0.25f, 2f)),
    };

    public static NavGrid Arena() => NavGrid.Bake(Settings(20f, 20f), ArenaBlockers);

    public static NavGrid Gap() => NavGrid.Bake(Settings(20f, 10f), GapBlockers);

    public static NavGrid Open(float size) => NavGrid.Bake(Settings(size, size), Array.Empty<NavBlocker>());

    public static NavBakeSettings Settings(float width, float depth) => new()
    {
        BoundsMin = Vector2.Zero,
        BoundsMax = new Vector2(width, depth),
        CellSize = 0.5f,
        AgentRadius = AgentRadius,
    };

    public static Vector3 At(float x, float z) => new(x, 0f, z);

    public static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    /// <summary>Closest any point of the path comes to a blocker's real shape.</summary>
    public static float Clearance(NavPath path, IEnumerable<NavBlocker> blockers)
    {
        float closest = float.PositiveInfinity;
        for (int i = 1; i < path.CornerCount; i++)
        {
            Vector3 a = path.GetCorner(i - 1);
            Vector3 b = path.GetCorner(i);
            int samples = Math.Max(1, (int)(FlatDistance(a, b) / 0.02f));
            for (int s = 0; s <= samples; s++)
            {
                Vector3 p = Vector3.Lerp(a, b, s / (float)samples);
                foreach (NavBlocker blocker in blockers)
                {
                    closest = MathF.Min(closest, blocker.DistanceTo(new Vector2(p.X, p.Z)));
                }
            }
        }
        return closest;
    }

    public static void Run(Runtime runtime, float seconds)
    {
        for (float t = 0f; t < seconds; t += 1f / 60f)
        {
            runtime.Step(1f / 60f);
        }
    }
}
