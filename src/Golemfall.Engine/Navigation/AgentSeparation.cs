/*
 * Resolve copies the agents' ground positions into scratch arrays, threads them into one linked
 * list per bucket, sums the pushes of overlapping pairs, and only then moves agents through Nudge.
 * Pair tests read the copied positions, so a push found early does not change later distances. The
 * arrays are kept between calls and overwritten by the next one, so calls on one instance must not
 * overlap.
 */
using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// Pushes apart agents that stand closer than their two radii, half each way. Agents are bucketed in a
/// coarse grid two radii wide, so each one only looks at its nine neighbouring buckets.
/// </summary>
internal sealed class AgentSeparation
{
    private Vector2[] positions = Array.Empty<Vector2>();
    private Vector2[] pushes = Array.Empty<Vector2>();
    /// <summary>
    /// Chains of agent indices: heads holds the last agent put in a bucket, next the one put there
    /// before it, and -1 ends the chain.
    /// </summary>
    private int[] next = Array.Empty<int>();
    private int[] heads = Array.Empty<int>();

    public void Resolve(NavGrid grid, List<NavMeshAgent> agents)
    {
        int count = agents.Count;
        if (count < 2)
        {
            return;
        }
        EnsureAgentCapacity(count);
        float maxRadius = 0f;
        for (int i = 0; i < count; i++)
        {
            Vector3 p = agents[i].Transform.Position;
            positions[i] = new Vector2(p.X, p.Z);
            pushes[i] = Vector2.Zero;
            maxRadius = MathF.Max(maxRadius, agents[i].Radius);
        }
        // Overlapping agents are less than 2 * maxRadius apart, so buckets at least this wide keep
        // them in the same or adjacent ones. Radius 0.5 with cell size 0.5 gives a bucket of 1,
        // and 40 cells then need 20 + 1 columns.
        float bucket = MathF.Max(2f * maxRadius, grid.CellSize);
        int columns = (int)MathF.Ceiling(grid.Width * grid.CellSize / bucket) + 1;
        int rows = (int)MathF.Ceiling(grid.Depth * grid.CellSize / bucket) + 1;
        if (heads.Length < columns * rows)
        {
            heads = new int[columns * rows];
        }
        Array.Fill(heads, -1, 0, columns * rows);
        for (int i = 0; i < count; i++)
        {
            int b = BucketX(i, grid, bucket, columns) + BucketZ(i, grid, bucket, rows) * columns;
            next[i] = heads[b];
            heads[b] = i;
        }
        for (int i = 0; i < count; i++)
        {
            int bx = BucketX(i, grid, bucket, columns);
            int bz = BucketZ(i, grid, bucket, rows);
            for (int z = Math.Max(0, bz - 1); z <= Math.Min(rows - 1, bz + 1); z++)
            {
                for (int x = Math.Max(0, bx - 1); x <= Math.Min(columns - 1, bx + 1); x++)
                {
                    for (int j = heads[x + z * columns]; j >= 0; j = next[j])
                    {
                        // Handles a pair once, from its lower index, and skips the agent itself.
                        if (j > i)
                        {
                            Separate(i, j, agents[i].Radius + agents[j].Radius);
                        }
                    }
                }
            }
        }
        for (int i = 0; i < count; i++)
        {
            if (pushes[i] != Vector2.Zero)
            {
                agents[i].Nudge(grid, pushes[i]);
            }
        }
    }

    private void Separate(int i, int j, float minDistance)
    {
        Vector2 d = positions[j] - positions[i];
        float sq = d.LengthSquared();
        if (sq >= minDistance * minDistance)
        {
            return;
        }
        float distance = MathF.Sqrt(sq);
        // Agents on the very same spot part along a direction fixed by their order, so runs repeat exactly.
        Vector2 away = distance > 1e-5f ? d / distance : new Vector2(MathF.Cos(i + j), MathF.Sin(i + j));
        // Two radii of 0.5 at distance 0.6 overlap by 0.4, so each agent is pushed 0.2.
        Vector2 half = away * ((minDistance - distance) * 0.5f);
        pushes[i] -= half;
        pushes[j] += half;
    }

    /// <summary>
    /// Clamping files agents outside the grid under its edge buckets, which keeps the index valid.
    /// </summary>
    private int BucketX(int i, NavGrid grid, float bucket, int columns) =>
        Math.Clamp((int)((positions[i].X - grid.Origin.X) / bucket), 0, columns - 1);

    private int BucketZ(int i, NavGrid grid, float bucket, int rows) =>
        Math.Clamp((int)((positions[i].Y - grid.Origin.Y) / bucket), 0, rows - 1);

    private void EnsureAgentCapacity(int count)
    {
        if (positions.Length >= count)
        {
            return;
        }
        // Old contents can be dropped because Resolve refills the first count entries before
        // reading them.
        int size = Math.Max(count, positions.Length * 2);
        positions = new Vector2[size];
        pushes = new Vector2[size];
        next = new int[size];
    }
}
