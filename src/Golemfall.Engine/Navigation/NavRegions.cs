namespace Golemfall.Engine;

/// <summary>
/// Which open cells reach which: every open cell carries a label, and labels that touch are joined in a
/// union-find, so "can I get there" is two lookups. Obstacles change the labels only round themselves: cells
/// that open take fresh labels joined to their neighbours'; cells that close are checked for a split inside a
/// box a little larger than the obstacle, and only a region that may have split is labelled again.
/// </summary>
internal sealed class NavRegions
{
    // Diagonal moves need both side cells open, so a closing cell can cut a diagonal one cell beyond itself;
    // pieces that look apart in a tight box often meet in a wider one, which is still far cheaper than the grid.
    private static readonly int[] SplitMargins = { 2, 6, 16 };

    // The neighbours a row-order pass has already labelled, side by side. A diagonal step needs both side
    // cells open, so it never joins what side steps do not: these two are enough.
    private static readonly (int X, int Z)[] Passed = { (-1, 0), (0, -1) };

    private readonly NavGrid grid;
    private readonly int[] labels;
    private readonly int[] visitStamp;
    private readonly int[] queue;
    private int[] parent;
    private int nextLabel;
    private int stamp;
    private int[] seenRoots = new int[16];

    public NavRegions(NavGrid grid)
    {
        this.grid = grid;
        labels = new int[grid.CellCount];
        visitStamp = new int[grid.CellCount];
        queue = new int[grid.CellCount];
        parent = new int[grid.CellCount * 2 + 2];
        LabelAll();
    }

    /// <summary>The region of an open cell; 0 for a closed one.</summary>
    public int RegionOf(int cell) => labels[cell] == 0 ? 0 : Find(labels[cell]);

    /// <summary>Cells of the box closed: split the regions that may have come apart.</summary>
    public void Closed(int minX, int minZ, int maxX, int maxZ)
    {
        int width = grid.Width;
        for (int z = Math.Max(0, minZ); z <= Math.Min(grid.Depth - 1, maxZ); z++)
        {
            for (int x = Math.Max(0, minX); x <= Math.Min(width - 1, maxX); x++)
            {
                int cell = x + z * width;
                if (!grid.IsOpen(cell))
                {
                    labels[cell] = 0;
                }
            }
        }
        foreach (int margin in SplitMargins)
        {
            if (!MaySplit(minX - margin, minZ - margin, maxX + margin, maxZ + margin))
            {
                return;
            }
        }
        LabelAll();
    }

    /// <summary>Cells of the box opened: each takes a fresh label joined with its open neighbours'.</summary>
    public void Opened(int minX, int minZ, int maxX, int maxZ)
    {
        if (nextLabel + (maxX - minX + 1) * (maxZ - minZ + 1) >= parent.Length)
        {
            // Out of fresh labels: number the regions again from 1.
            LabelAll();
            return;
        }
        int width = grid.Width;
        for (int z = Math.Max(0, minZ); z <= Math.Min(grid.Depth - 1, maxZ); z++)
        {
            for (int x = Math.Max(0, minX); x <= Math.Min(width - 1, maxX); x++)
            {
                int cell = x + z * width;
                if (labels[cell] != 0 || !grid.IsOpen(cell))
                {
                    continue;
                }
                int label = nextLabel++;
                parent[label] = label;
                labels[cell] = label;
                foreach ((int sx, int sz) in NavSearch.Steps)
                {
                    if (NavSearch.CanStep(grid, x, z, sx, sz) && labels[x + sx + (z + sz) * width] is int other and not 0)
                    {
                        Join(label, other);
                    }
                }
            }
        }
    }

    /// <summary>
    /// True when one region's open cells in the box fall into more than one piece within the box. Every way
    /// through the changed cells runs inside the box, so pieces joined inside it are joined everywhere.
    /// </summary>
    private bool MaySplit(int minX, int minZ, int maxX, int maxZ)
    {
        minX = Math.Max(0, minX);
        minZ = Math.Max(0, minZ);
        maxX = Math.Min(grid.Width - 1, maxX);
        maxZ = Math.Min(grid.Depth - 1, maxZ);
        int width = grid.Width;
        stamp++;
        int pieces = 0;
        for (int z = minZ; z <= maxZ; z++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                int seed = x + z * width;
                if (labels[seed] == 0 || visitStamp[seed] == stamp)
                {
                    continue;
                }
                int root = Find(labels[seed]);
                for (int i = 0; i < pieces; i++)
                {
                    if (seenRoots[i] == root)
                    {
                        return true;
                    }
                }
                if (pieces == seenRoots.Length)
                {
                    Array.Resize(ref seenRoots, pieces * 2);
                }
                seenRoots[pieces++] = root;
                FloodBox(seed, minX, minZ, maxX, maxZ);
            }
        }
        return false;
    }

    private void FloodBox(int seed, int minX, int minZ, int maxX, int maxZ)
    {
        int width = grid.Width;
        int head = 0;
        int tail = 0;
        queue[tail++] = seed;
        visitStamp[seed] = stamp;
        while (head < tail)
        {
            int cell = queue[head++];
            int x = cell % width;
            int z = cell / width;
            foreach ((int sx, int sz) in NavSearch.Steps)
            {
                int nx = x + sx;
                int nz = z + sz;
                if (nx < minX || nz < minZ || nx > maxX || nz > maxZ || !NavSearch.CanStep(grid, x, z, sx, sz))
                {
                    continue;
                }
                int next = nx + nz * width;
                if (visitStamp[next] != stamp)
                {
                    visitStamp[next] = stamp;
                    queue[tail++] = next;
                }
            }
        }
    }

    /// <summary>
    /// Labels every region from scratch: at the bake, after a split, when fresh labels run out. One pass in
    /// row order: each open cell joins the labels of the open neighbours already passed.
    /// </summary>
    private void LabelAll()
    {
        int width = grid.Width;
        int label = 0;
        for (int z = 0; z < grid.Depth; z++)
        {
            for (int x = 0; x < width; x++)
            {
                int cell = x + z * width;
                int mine = 0;
                if (grid.IsOpen(cell))
                {
                    foreach ((int sx, int sz) in Passed)
                    {
                        if (!grid.IsOpen(x + sx, z + sz))
                        {
                            continue;
                        }
                        int other = labels[x + sx + (z + sz) * width];
                        if (mine == 0)
                        {
                            mine = other;
                        }
                        else
                        {
                            Join(mine, other);
                        }
                    }
                    if (mine == 0)
                    {
                        mine = ++label;
                        parent[mine] = mine;
                    }
                }
                labels[cell] = mine;
            }
        }
        nextLabel = label + 1;
    }

    private int Find(int label)
    {
        while (parent[label] != label)
        {
            parent[label] = parent[parent[label]];
            label = parent[label];
        }
        return label;
    }

    private void Join(int a, int b)
    {
        int ra = Find(a);
        int rb = Find(b);
        if (ra != rb)
        {
            parent[Math.Max(ra, rb)] = Math.Min(ra, rb);
        }
    }
}
