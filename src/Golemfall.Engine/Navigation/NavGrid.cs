using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// Walkable cells of a level's ground, baked from its blockers; obstacles close cells on top while they are on.
/// A cell is closed when its centre comes within agent radius plus half a cell of a blocker, so straight lines
/// through open cells keep clear of the real shape.
/// </summary>
public sealed class NavGrid
{
    private const int MaxCells = 4_000_000;

    private readonly bool[] baked;
    private readonly ushort[] carved;
    private readonly float[] heights;
    private readonly float inflation;
    private NavSearch search = null!;
    private NavRegions regions = null!;

    private NavGrid(NavBakeSettings settings, int width, int depth)
    {
        Settings = settings;
        Width = width;
        Depth = depth;
        CellSize = settings.CellSize;
        Origin = settings.BoundsMin;
        inflation = settings.AgentRadius + settings.CellSize * 0.5f;
        baked = new bool[width * depth];
        carved = new ushort[width * depth];
        heights = new float[width * depth];
    }

    public NavBakeSettings Settings { get; }

    /// <summary>Cells along x.</summary>
    public int Width { get; }

    /// <summary>Cells along z.</summary>
    public int Depth { get; }

    public float CellSize { get; }

    /// <summary>World (x, z) of the grid's minimum corner.</summary>
    public Vector2 Origin { get; }

    /// <summary>Goes up every time obstacles open or close cells; agents replan on a change.</summary>
    public int Version { get; private set; }

    internal int CellCount => baked.Length;

    public static NavGrid Bake(NavBakeSettings settings, IEnumerable<NavBlocker> blockers)
    {
        Vector2 size = settings.BoundsMax - settings.BoundsMin;
        bool usable = settings.CellSize > 0f && size.X > 0f && size.Y > 0f &&
                      (double)size.X / settings.CellSize * (size.Y / settings.CellSize) <= MaxCells;
        if (!usable)
        {
            Log.Warning($"Navigation bake skipped: bounds {settings.BoundsMin}-{settings.BoundsMax} with cell {settings.CellSize} give no usable grid");
            return new NavGrid(settings, 0, 0).Prepared();
        }
        var grid = new NavGrid(settings, (int)MathF.Ceiling(size.X / settings.CellSize), (int)MathF.Ceiling(size.Y / settings.CellSize));
        grid.SampleHeights();
        foreach (NavBlocker blocker in blockers)
        {
            grid.ForEachCellIn(blocker, static (g, cell) => g.baked[cell] = true, out _);
        }
        return grid.Prepared();
    }

    public bool IsWalkable(Vector3 point) => TryGetCell(point, out int cell) && IsOpen(cell);

    /// <summary>Ground height under a point (the height of its cell, or the flat height off the grid).</summary>
    public float HeightAt(Vector3 point) => TryGetCell(point, out int cell) ? heights[cell] : Settings.GroundHeight;

    /// <summary>The point itself when it stands on an open cell, else the centre of the nearest open cell within reach.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out Vector3 hit)
    {
        if (TryGetCell(point, out int cell) && IsOpen(cell))
        {
            hit = new Vector3(point.X, heights[cell], point.Z);
            return true;
        }
        if (!TryFindNearestOpen(point, maxDistance, out cell))
        {
            hit = point;
            return false;
        }
        hit = CellCenter(cell);
        return true;
    }

    /// <summary>Fills <paramref name="path"/>; false only when the status is Invalid.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path) => search.Run(from, to, path);

    /// <summary>The status <see cref="CalculatePath"/> would give, known from the regions without a search.</summary>
    public NavPathStatus PathStatus(Vector3 from, Vector3 to) => search.Classify(from, to, out _, out _, out _, out _);

    internal int RegionOf(int cell) => regions.RegionOf(cell);

    /// <summary>True when a straight walk between the points crosses only open cells (corners are not cut).</summary>
    public bool HasLineOfSight(Vector3 from, Vector3 to)
    {
        float fx = (from.X - Origin.X) / CellSize;
        float fz = (from.Z - Origin.Y) / CellSize;
        float tx = (to.X - Origin.X) / CellSize;
        float tz = (to.Z - Origin.Y) / CellSize;
        int x = (int)MathF.Floor(fx);
        int z = (int)MathF.Floor(fz);
        int endX = (int)MathF.Floor(tx);
        int endZ = (int)MathF.Floor(tz);
        if (!IsOpen(x, z) || !IsOpen(endX, endZ))
        {
            return false;
        }
        float dx = tx - fx;
        float dz = tz - fz;
        int stepX = Math.Sign(dx);
        int stepZ = Math.Sign(dz);
        float deltaX = stepX == 0 ? float.PositiveInfinity : MathF.Abs(1f / dx);
        float deltaZ = stepZ == 0 ? float.PositiveInfinity : MathF.Abs(1f / dz);
        float nextX = stepX == 0 ? float.PositiveInfinity : (stepX > 0 ? x + 1 - fx : fx - x) * deltaX;
        float nextZ = stepZ == 0 ? float.PositiveInfinity : (stepZ > 0 ? z + 1 - fz : fz - z) * deltaZ;
        // Count the cell steps up front: a line ending on a cell corner must still stop in the end cell.
        int leftX = Math.Abs(endX - x);
        int leftZ = Math.Abs(endZ - z);
        while (leftX > 0 || leftZ > 0)
        {
            if (leftX > 0 && leftZ > 0 && MathF.Abs(nextX - nextZ) < 1e-6f)
            {
                // Through a cell corner: both side cells must be open, as for a diagonal step.
                if (!IsOpen(x + stepX, z) || !IsOpen(x, z + stepZ))
                {
                    return false;
                }
                x += stepX;
                z += stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
                leftX--;
                leftZ--;
            }
            else if (leftZ == 0 || (leftX > 0 && nextX < nextZ))
            {
                x += stepX;
                nextX += deltaX;
                leftX--;
            }
            else
            {
                z += stepZ;
                nextZ += deltaZ;
                leftZ--;
            }
            if (!IsOpen(x, z))
            {
                return false;
            }
        }
        return true;
    }

    internal bool IsOpen(int cell) => !baked[cell] && carved[cell] == 0;

    internal bool IsOpen(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth && IsOpen(x + z * Width);

    internal bool TryGetCell(Vector3 point, out int cell)
    {
        int x = (int)MathF.Floor((point.X - Origin.X) / CellSize);
        int z = (int)MathF.Floor((point.Z - Origin.Y) / CellSize);
        bool inside = x >= 0 && z >= 0 && x < Width && z < Depth;
        cell = inside ? x + z * Width : -1;
        return inside;
    }

    internal Vector3 CellCenter(int cell)
    {
        int x = cell % Width;
        int z = cell / Width;
        return new Vector3(Origin.X + (x + 0.5f) * CellSize, heights[cell], Origin.Y + (z + 0.5f) * CellSize);
    }

    internal float Height(int cell) => heights[cell];

    /// <summary>True when the level's own ground lies within reach, whether or not obstacles stand on it now.</summary>
    internal bool IsNearGround(Vector3 point, float maxDistance) => TryFindNearestOpen(point, maxDistance, out _, withObstacles: false);

    /// <summary>Nearest open cell centre to a point within reach; the point may lie off the grid.</summary>
    internal bool TryFindNearestOpen(Vector3 point, float maxDistance, out int best) =>
        TryFindNearestOpen(point, maxDistance, out best, withObstacles: true);

    private bool TryFindNearestOpen(Vector3 point, float maxDistance, out int best, bool withObstacles)
    {
        best = -1;
        if (CellCount == 0)
        {
            return false;
        }
        int reach = (int)MathF.Ceiling(maxDistance / CellSize) + 1;
        int cx = (int)MathF.Floor((point.X - Origin.X) / CellSize);
        int cz = (int)MathF.Floor((point.Z - Origin.Y) / CellSize);
        int minX = Math.Max(0, cx - reach);
        int maxX = Math.Min(Width - 1, cx + reach);
        int minZ = Math.Max(0, cz - reach);
        int maxZ = Math.Min(Depth - 1, cz + reach);
        float bestSq = maxDistance * maxDistance;
        var flat = new Vector2(point.X, point.Z);
        for (int z = minZ; z <= maxZ; z++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                int cell = x + z * Width;
                if (withObstacles ? !IsOpen(cell) : baked[cell])
                {
                    continue;
                }
                var center = new Vector2(Origin.X + (x + 0.5f) * CellSize, Origin.Y + (z + 0.5f) * CellSize);
                float sq = Vector2.DistanceSquared(center, flat);
                if (sq <= bestSq)
                {
                    bestSq = sq;
                    best = cell;
                }
            }
        }
        return best >= 0;
    }

    internal void Carve(in NavBlocker blocker)
    {
        ForEachCellIn(blocker, static (g, cell) => g.carved[cell]++, out CellBox box);
        regions.Closed(box.MinX, box.MinZ, box.MaxX, box.MaxZ);
        Version++;
    }

    internal void Uncarve(in NavBlocker blocker)
    {
        ForEachCellIn(blocker, static (g, cell) =>
        {
            if (g.carved[cell] > 0)
            {
                g.carved[cell]--;
            }
        }, out CellBox box);
        regions.Opened(box.MinX, box.MinZ, box.MaxX, box.MaxZ);
        Version++;
    }

    /// <summary>Everything a query needs is made with the grid, so the first query of a fight allocates nothing.</summary>
    private NavGrid Prepared()
    {
        regions = new NavRegions(this);
        search = new NavSearch(this);
        return this;
    }

    private void SampleHeights()
    {
        for (int cell = 0; cell < heights.Length; cell++)
        {
            float x = Origin.X + (cell % Width + 0.5f) * CellSize;
            float z = Origin.Y + (cell / Width + 0.5f) * CellSize;
            heights[cell] = Settings.HeightAt?.Invoke(x, z) ?? Settings.GroundHeight;
        }
    }

    private readonly record struct CellBox(int MinX, int MinZ, int MaxX, int MaxZ);

    private void ForEachCellIn(in NavBlocker blocker, Action<NavGrid, int> visit, out CellBox box)
    {
        Vector2 half = blocker.BoundsHalfSize() + new Vector2(inflation);
        int minX = Math.Max(0, (int)MathF.Floor((blocker.Center.X - half.X - Origin.X) / CellSize));
        int maxX = Math.Min(Width - 1, (int)MathF.Floor((blocker.Center.X + half.X - Origin.X) / CellSize));
        int minZ = Math.Max(0, (int)MathF.Floor((blocker.Center.Y - half.Y - Origin.Y) / CellSize));
        int maxZ = Math.Min(Depth - 1, (int)MathF.Floor((blocker.Center.Y + half.Y - Origin.Y) / CellSize));
        box = new CellBox(minX, minZ, maxX, maxZ);
        for (int z = minZ; z <= maxZ; z++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                var center = new Vector2(Origin.X + (x + 0.5f) * CellSize, Origin.Y + (z + 0.5f) * CellSize);
                if (blocker.DistanceTo(center) < inflation)
                {
                    visit(this, x + z * Width);
                }
            }
        }
    }
}
