using System.Numerics;

namespace Golemfall.Engine;

/// <summary>Inclusive range of broad-phase cells; Large means the collider sits in the always-checked list.</summary>
internal struct GridRange : IEquatable<GridRange>
{
    public int MinX, MinY, MinZ, MaxX, MaxY, MaxZ;
    public bool Large;
    public bool Placed;

    public readonly long CellCount => (long)(MaxX - MinX + 1) * (MaxY - MinY + 1) * (MaxZ - MinZ + 1);

    public readonly bool Equals(GridRange other) =>
        MinX == other.MinX && MinY == other.MinY && MinZ == other.MinZ && MaxX == other.MaxX &&
        MaxY == other.MaxY && MaxZ == other.MaxZ && Large == other.Large && Placed == other.Placed;

    public override readonly bool Equals(object? obj) => obj is GridRange other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(MinX, MinY, MinZ, MaxX, MaxY, MaxZ);
}

/// <summary>
/// Uniform grid broad phase. Colliders spanning many cells (floors, big walls) go to a short list
/// every query checks, so they cost one entry instead of hundreds of cells.
/// </summary>
internal sealed class SpatialGrid
{
    public const float CellSize = 4f;
    private const int MaxCellsPerCollider = 64;
    private const long MaxCellsPerQuery = 512;

    // Room for a crowded cell (a fighter, its weapon, a projectile and the dummies around) without growing in play.
    private const int CellCapacity = 16;

    private readonly Dictionary<long, List<Collider>> cells = new();
    private readonly Stack<List<Collider>> spareLists = new();
    private readonly List<Collider> large = new();
    private int stamp;

    /// <summary>
    /// Keeps a cell list ready for each live collider, so a crowd spreading into cells it never stood in takes
    /// lists made when its members were (a pool's fill), not mid-fight.
    /// </summary>
    public void Reserve(int liveColliders)
    {
        while (cells.Count + spareLists.Count < liveColliders)
        {
            spareLists.Push(new List<Collider>(CellCapacity));
        }
        cells.EnsureCapacity(liveColliders);
    }

    public void Place(Collider collider)
    {
        GridRange range = RangeOf(collider.Shape.Bounds, forCollider: true);
        if (collider.Cells.Equals(range))
        {
            return;
        }
        Remove(collider);
        collider.Cells = range;
        if (range.Large)
        {
            large.Add(collider);
            return;
        }
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int y = range.MinY; y <= range.MaxY; y++)
            {
                for (int z = range.MinZ; z <= range.MaxZ; z++)
                {
                    long key = Key(x, y, z);
                    if (!cells.TryGetValue(key, out List<Collider>? list))
                    {
                        list = spareLists.Count > 0 ? spareLists.Pop() : new List<Collider>(CellCapacity);
                        cells.Add(key, list);
                    }
                    list.Add(collider);
                }
            }
        }
    }

    public void Remove(Collider collider)
    {
        GridRange range = collider.Cells;
        collider.Cells = default;
        if (!range.Placed)
        {
            return;
        }
        if (range.Large)
        {
            large.Remove(collider);
            return;
        }
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int y = range.MinY; y <= range.MaxY; y++)
            {
                for (int z = range.MinZ; z <= range.MaxZ; z++)
                {
                    long key = Key(x, y, z);
                    if (cells.TryGetValue(key, out List<Collider>? list))
                    {
                        list.Remove(collider);
                        if (list.Count == 0)
                        {
                            cells.Remove(key);
                            spareLists.Push(list);
                        }
                    }
                }
            }
        }
    }

    /// <summary>Colliders whose cells meet the box, each once; false when the box is too big and the caller should scan everything.</summary>
    public bool Gather(Bounds bounds, List<Collider> results)
    {
        results.Clear();
        GridRange range = RangeOf(bounds, forCollider: false);
        if (range.Large)
        {
            return false;
        }
        int current = ++stamp;
        foreach (Collider c in large)
        {
            c.QueryStamp = current;
            results.Add(c);
        }
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int y = range.MinY; y <= range.MaxY; y++)
            {
                for (int z = range.MinZ; z <= range.MaxZ; z++)
                {
                    if (!cells.TryGetValue(Key(x, y, z), out List<Collider>? list))
                    {
                        continue;
                    }
                    foreach (Collider c in list)
                    {
                        if (c.QueryStamp != current)
                        {
                            c.QueryStamp = current;
                            results.Add(c);
                        }
                    }
                }
            }
        }
        return true;
    }

    private static GridRange RangeOf(Bounds bounds, bool forCollider)
    {
        Vector3 min = bounds.Min;
        Vector3 max = bounds.Max;
        var range = new GridRange
        {
            MinX = Cell(min.X),
            MinY = Cell(min.Y),
            MinZ = Cell(min.Z),
            MaxX = Cell(max.X),
            MaxY = Cell(max.Y),
            MaxZ = Cell(max.Z),
            Placed = true,
        };
        // Broken coordinates (NaN) cannot be binned; such a collider or query meets everything.
        range.Large = !IsNumber(min) || !IsNumber(max) || range.CellCount > (forCollider ? MaxCellsPerCollider : MaxCellsPerQuery);
        return range;
    }

    private static bool IsNumber(Vector3 v) => !float.IsNaN(v.X) && !float.IsNaN(v.Y) && !float.IsNaN(v.Z);

    private static int Cell(float coordinate)
    {
        float cell = MathF.Floor(coordinate / CellSize);
        // Far-off or broken coordinates land in the edge cells rather than overflow.
        return float.IsNaN(cell) ? 0 : (int)Math.Clamp(cell, -1_000_000f, 1_000_000f);
    }

    private static long Key(int x, int y, int z) =>
        ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (long)(z & 0x1FFFFF);
}
