namespace Golemfall.Engine;

/// <summary>
/// The best routes into one goal cell on one version of the grid, grown by A* run from the goal, so every
/// start it has reached can read its way there. A start outside it resumes the search from its frontier,
/// which is first re-aimed at that start; routes already in it are as good as a fresh search finds.
/// </summary>
internal sealed class NavSearchTree
{
    private const float Diagonal = 1.41421356f;
    private const float TieBreak = 1.001f;

    private readonly NavGrid grid;
    private readonly float[] cost;
    private readonly int[] parent;
    private readonly int[] seenStamp;
    private readonly int[] closedStamp;
    private readonly NavOpenHeap open;
    private int stamp;

    public NavSearchTree(NavGrid grid)
    {
        this.grid = grid;
        int n = grid.CellCount;
        cost = new float[n];
        parent = new int[n];
        seenStamp = new int[n];
        closedStamp = new int[n];
        open = new NavOpenHeap(n);
    }

    public int Goal { get; private set; } = -1;

    public int Version { get; private set; }

    /// <summary>When the tree last answered, for choosing which tree to grow anew.</summary>
    public long LastUse { get; set; }

    /// <summary>Drops every route and starts again from a goal on the grid as it is now.</summary>
    public void Reset(int goalCell)
    {
        stamp++;
        Goal = goalCell;
        Version = grid.Version;
        open.Clear();
        Visit(goalCell, -1, 0f, goalCell % grid.Width, goalCell / grid.Width);
    }

    /// <summary>Grows the tree until it holds the start; false when the start cannot reach the goal.</summary>
    public bool Reach(int startCell)
    {
        if (closedStamp[startCell] == stamp)
        {
            return true;
        }
        int width = grid.Width;
        int startX = startCell % width;
        int startZ = startCell / width;
        for (int i = 0; i < open.Count; i++)
        {
            open.SetScoreAt(i, cost[open.CellAt(i)] + Estimate(open.CellAt(i), startX, startZ));
        }
        open.Reorder();
        while (open.Count > 0)
        {
            int cell = open.Pop();
            closedStamp[cell] = stamp;
            int x = cell % width;
            int z = cell / width;
            foreach ((int sx, int sz) in NavSearch.Steps)
            {
                int nx = x + sx;
                int nz = z + sz;
                if (!grid.IsOpen(nx, nz))
                {
                    continue;
                }
                bool diagonal = sx != 0 && sz != 0;
                if (diagonal && (!grid.IsOpen(x + sx, z) || !grid.IsOpen(x, z + sz)))
                {
                    continue;
                }
                int next = nx + nz * width;
                if (closedStamp[next] != stamp)
                {
                    Visit(next, cell, cost[cell] + (diagonal ? Diagonal : 1f), startX, startZ);
                }
            }
            // Expanded before stopping, so the frontier stays whole for the next start.
            if (cell == startCell)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The cells from a reached start to the goal, start first; the count written.</summary>
    public int Route(int startCell, int[] chain)
    {
        int length = 0;
        for (int cell = startCell; cell >= 0 && length < chain.Length; cell = parent[cell])
        {
            chain[length++] = cell;
        }
        return length;
    }

    private void Visit(int cell, int from, float g, int towardX, int towardZ)
    {
        if (seenStamp[cell] == stamp && g >= cost[cell])
        {
            return;
        }
        cost[cell] = g;
        parent[cell] = from;
        float score = g + Estimate(cell, towardX, towardZ);
        if (seenStamp[cell] == stamp)
        {
            open.Decrease(cell, score);
        }
        else
        {
            seenStamp[cell] = stamp;
            open.Push(cell, score);
        }
    }

    /// <summary>
    /// A hair over the true octile distance: among equal routes the one nearer the start goes first, so open
    /// ground is not flooded with ties.
    /// </summary>
    private float Estimate(int cell, int towardX, int towardZ)
    {
        int dx = Math.Abs(cell % grid.Width - towardX);
        int dz = Math.Abs(cell / grid.Width - towardZ);
        return (Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz)) * TieBreak;
    }
}
