using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
/// every query checks, so they cost one entry instead of hundreds of cells. A cell is a chain of
/// entries in one shared array, in the order its colliders came, so a crowd packing into one cell
/// grows nothing; the array and the cell table are sized for the colliders known to the world.
/// </summary>
internal sealed class SpatialGrid
{
    public const float CellSize = 4f;
    private const int MaxCellsPerCollider = 64;
    private const long MaxCellsPerQuery = 512;
    private const int None = -1;

    private readonly Dictionary<long, CellChain> cells = new();
    private readonly List<Collider> large = new();
    private Entry[] entries = Array.Empty<Entry>();
    private int freeEntry = None;
    private int usedEntries;
    private int cellRoom;
    private int stamp;

    /// <summary>
    /// Room for colliders covering this many cells at most, taken when a collider first comes (a pool's fill)
    /// rather than when a crowd spreads into cells it never stood in.
    /// </summary>
    public void Reserve(int cellsAtMost)
    {
        if (entries.Length < cellsAtMost)
        {
            // Doubled, so colliders coming one at a time do not copy the array for each.
            Array.Resize(ref entries, Math.Max(cellsAtMost, 2 * entries.Length));
        }
        if (cellRoom < cellsAtMost)
        {
            // The table would otherwise be rebuilt to the exact size for each collider that comes.
            cellRoom = Math.Max(cellsAtMost, 2 * cellRoom);
            cells.EnsureCapacity(cellRoom);
        }
    }

    /// <summary>The most cells a collider of this box can cover wherever it stands and however it turns.</summary>
    public static int MostCellsOf(Bounds bounds)
    {
        // No turn makes the box wider along an axis than its diagonal.
        float across = bounds.Size.Length();
        if (!float.IsFinite(across))
        {
            return 0;
        }
        float cells = MathF.Floor(across / CellSize) + 2f;
        return cells * cells * cells > MaxCellsPerCollider ? MaxCellsPerCollider : (int)(cells * cells * cells);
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
                    Append(Key(x, y, z), collider);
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
                    Unlink(Key(x, y, z), collider);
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
                    if (!cells.TryGetValue(Key(x, y, z), out CellChain chain))
                    {
                        continue;
                    }
                    for (int e = chain.First; e != None; e = entries[e].Next)
                    {
                        Collider c = entries[e].Collider!;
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

    private void Append(long key, Collider collider)
    {
        int entry = TakeEntry();
        entries[entry] = new Entry { Collider = collider, Next = None };
        ref CellChain chain = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, key, out bool existed);
        if (existed)
        {
            entries[chain.Last].Next = entry;
        }
        else
        {
            chain.First = entry;
        }
        chain.Last = entry;
    }

    private void Unlink(long key, Collider collider)
    {
        ref CellChain chain = ref CollectionsMarshal.GetValueRefOrNullRef(cells, key);
        if (Unsafe.IsNullRef(ref chain))
        {
            return;
        }
        int before = None;
        for (int e = chain.First; e != None; before = e, e = entries[e].Next)
        {
            if (entries[e].Collider != collider)
            {
                continue;
            }
            int next = entries[e].Next;
            if (before == None)
            {
                chain.First = next;
            }
            else
            {
                entries[before].Next = next;
            }
            if (chain.Last == e)
            {
                chain.Last = before;
            }
            FreeEntry(e);
            if (chain.First == None)
            {
                cells.Remove(key);
            }
            return;
        }
    }

    private int TakeEntry()
    {
        if (freeEntry != None)
        {
            int reused = freeEntry;
            freeEntry = entries[reused].Next;
            return reused;
        }
        if (usedEntries == entries.Length)
        {
            // More cells covered than reserved for (a collider grew): grow once rather than fail.
            Array.Resize(ref entries, Math.Max(16, 2 * entries.Length));
        }
        return usedEntries++;
    }

    private void FreeEntry(int entry)
    {
        entries[entry] = new Entry { Collider = null, Next = freeEntry };
        freeEntry = entry;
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

    /// <summary>A cell's first and last entries.</summary>
    private struct CellChain
    {
        public int First;
        public int Last;
    }

    private struct Entry
    {
        public Collider? Collider;
        public int Next;
    }
}
