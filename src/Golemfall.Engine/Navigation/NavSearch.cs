using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// Paths over a grid's cells (8 neighbours, no corner cutting), searched in kept trees of routes into a goal,
/// then smoothed by line of sight. Every array is sized to the grid once, so searches make no garbage.
/// </summary>
internal sealed class NavSearch
{
    // Kept trees: enough for the goals of a crowd's reachable and cut-off members, and one more.
    private const int Trees = 3;

    internal static readonly (int X, int Z)[] Steps =
    {
        (1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1),
    };

    private readonly NavGrid grid;
    private readonly NavSearchTree[] trees = new NavSearchTree[Trees];
    private readonly int[] chain;
    private long uses;
    private int nearestCell = -1;
    private int nearestRegion;
    private Vector2 nearestTarget;
    private int nearestVersion;

    public NavSearch(NavGrid grid)
    {
        this.grid = grid;
        for (int i = 0; i < Trees; i++)
        {
            trees[i] = new NavSearchTree(grid);
        }
        chain = new int[grid.CellCount];
    }

    public bool Run(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        NavPathStatus status = Classify(from, to, out int startCell, out Vector3 startPoint, out int goalCell, out Vector3 endPoint);
        if (status == NavPathStatus.Invalid)
        {
            return false;
        }
        if (status == NavPathStatus.Partial)
        {
            goalCell = NearestInRegion(grid.RegionOf(startCell), to);
            endPoint = grid.CellCenter(goalCell);
        }
        if (grid.HasLineOfSight(startPoint, endPoint))
        {
            // Most chases on open ground: no search needed.
            path.AddCorner(startPoint);
            path.AddCorner(endPoint);
        }
        else
        {
            Smooth(Search(startCell, goalCell), startPoint, endPoint, path);
        }
        path.SetStatus(status);
        return true;
    }

    /// <summary>
    /// Where a path would start and end and whether it reaches: Invalid off the walkable ground, Complete when
    /// the target is placed in the start's region, else Partial (the goal is then found by <see cref="Run"/>).
    /// </summary>
    public NavPathStatus Classify(Vector3 from, Vector3 to, out int startCell, out Vector3 startPoint, out int goalCell, out Vector3 endPoint)
    {
        goalCell = -1;
        endPoint = to;
        if (!TryPlace(from, grid.Settings.SnapDistance, out startCell, out startPoint))
        {
            return NavPathStatus.Invalid;
        }
        // A target counts as reached from the open cells only within the margin kept round blockers;
        // one deeper inside a blocker gets a partial path to its nearest reachable place.
        float targetReach = grid.Settings.AgentRadius + grid.CellSize;
        if (TryPlace(to, targetReach, out int targetCell, out Vector3 targetPoint) && grid.RegionOf(targetCell) == grid.RegionOf(startCell))
        {
            goalCell = targetCell;
            endPoint = targetPoint;
            return NavPathStatus.Complete;
        }
        return NavPathStatus.Partial;
    }

    /// <summary>True when a walker may step from (x, z) by (sx, sz): onto an open cell, and diagonally only past two open sides.</summary>
    internal static bool CanStep(NavGrid grid, int x, int z, int sx, int sz) =>
        grid.IsOpen(x + sx, z + sz) && (sx == 0 || sz == 0 || (grid.IsOpen(x + sx, z) && grid.IsOpen(x, z + sz)));

    /// <summary>The point on its own open cell, or the nearest open cell centre within reach.</summary>
    private bool TryPlace(Vector3 point, float reach, out int cell, out Vector3 placed)
    {
        if (grid.TryGetCell(point, out cell) && grid.IsOpen(cell))
        {
            placed = new Vector3(point.X, grid.Height(cell), point.Z);
            return true;
        }
        if (grid.TryFindNearestOpen(point, reach, out cell))
        {
            placed = grid.CellCenter(cell);
            return true;
        }
        placed = point;
        return false;
    }

    /// <summary>
    /// The route cells from start to goal into <see cref="chain"/>, read from a kept tree into that goal when
    /// there is one for the grid as it is, else from the one used longest ago, grown anew. A crowd chasing one
    /// target shares one tree a frame; a few are kept because a crowd's reachable and cut-off members chase
    /// different goals, which would otherwise take turns throwing each other's tree away.
    /// </summary>
    private int Search(int startCell, int goalCell)
    {
        NavSearchTree tree = trees[0];
        foreach (NavSearchTree kept in trees)
        {
            if (kept.Goal == goalCell && kept.Version == grid.Version)
            {
                tree = kept;
                break;
            }
            if (kept.LastUse < tree.LastUse)
            {
                tree = kept;
            }
        }
        if (tree.Goal != goalCell || tree.Version != grid.Version)
        {
            tree.Reset(goalCell);
        }
        tree.LastUse = ++uses;
        return tree.Reach(startCell) ? tree.Route(startCell, chain) : 0;
    }

    /// <summary>Keeps only the cells where the straight line from the last corner would leave open ground.</summary>
    private void Smooth(int length, Vector3 startPoint, Vector3 endPoint, NavPath path)
    {
        path.AddCorner(startPoint);
        Vector3 anchor = startPoint;
        int last = length - 1;
        int at = 0;
        while (at < last)
        {
            // Only the cells where the chain turns can become corners; straight runs between them are seen at once.
            int reach = NextTurn(at, last);
            if (!grid.HasLineOfSight(anchor, PointOf(reach, last, endPoint)))
            {
                reach = at + 1;
            }
            while (reach < last)
            {
                int further = NextTurn(reach, last);
                if (!grid.HasLineOfSight(anchor, PointOf(further, last, endPoint)))
                {
                    break;
                }
                reach = further;
            }
            anchor = PointOf(reach, last, endPoint);
            path.AddCorner(anchor);
            at = reach;
        }
        if (last <= 0)
        {
            path.AddCorner(endPoint);
        }
    }

    private int NextTurn(int index, int last)
    {
        if (index + 1 >= last)
        {
            return last;
        }
        int step = chain[index + 1] - chain[index];
        int turn = index + 1;
        while (turn < last && chain[turn + 1] - chain[turn] == step)
        {
            turn++;
        }
        return turn;
    }

    private Vector3 PointOf(int index, int last, Vector3 endPoint) => index == last ? endPoint : grid.CellCenter(chain[index]);

    /// <summary>
    /// The cell of the region nearest the target. The last answer is kept while the grid is unchanged: a crowd
    /// kept from one target asks the same question once per agent.
    /// </summary>
    private int NearestInRegion(int region, Vector3 target)
    {
        var flat = new Vector2(target.X, target.Z);
        if (nearestCell < 0 || nearestRegion != region || nearestTarget != flat || nearestVersion != grid.Version)
        {
            nearestCell = FindNearestInRegion(region, target);
            nearestRegion = region;
            nearestTarget = flat;
            nearestVersion = grid.Version;
        }
        return nearestCell;
    }

    /// <summary>
    /// Looked for in square rings round the target, so the cost follows how far the target stands from the
    /// region rather than the size of the grid. Ties go to the lower cell index.
    /// </summary>
    private int FindNearestInRegion(int region, Vector3 target)
    {
        int width = grid.Width;
        int depth = grid.Depth;
        var flat = new Vector2(target.X, target.Z);
        int cx = Math.Clamp((int)MathF.Floor((target.X - grid.Origin.X) / grid.CellSize), 0, width - 1);
        int cz = Math.Clamp((int)MathF.Floor((target.Z - grid.Origin.Y) / grid.CellSize), 0, depth - 1);
        int best = -1;
        float bestSq = float.PositiveInfinity;
        int rings = Math.Max(Math.Max(cx, width - 1 - cx), Math.Max(cz, depth - 1 - cz));
        for (int r = 0; r <= rings; r++)
        {
            // Every cell of ring r is at least r - 1 cells from the (clamped) target.
            float near = MathF.Max(0f, (r - 1) * grid.CellSize);
            if (near * near > bestSq)
            {
                break;
            }
            for (int z = Math.Max(0, cz - r); z <= Math.Min(depth - 1, cz + r); z++)
            {
                bool edgeRow = z == cz - r || z == cz + r;
                int stepX = edgeRow ? 1 : 2 * r;
                for (int x = cx - r; x <= cx + r; x += Math.Max(1, stepX))
                {
                    if (x < 0 || x >= width)
                    {
                        continue;
                    }
                    int cell = x + z * width;
                    if (grid.RegionOf(cell) != region)
                    {
                        continue;
                    }
                    Vector3 c = grid.CellCenter(cell);
                    float sq = Vector2.DistanceSquared(new Vector2(c.X, c.Z), flat);
                    if (sq < bestSq || (sq == bestSq && cell < best))
                    {
                        bestSq = sq;
                        best = cell;
                    }
                }
            }
        }
        return best;
    }
}
