namespace Golemfall.Engine;

/// <summary>
/// The behaviours one frame system steps, in the order they joined. Leaving leaves a hole, so a system
/// may be walking the list at the time; <see cref="Compact"/> closes the holes when the walk is over.
/// A behaviour belongs to at most one such list (its <see cref="Behaviour.SystemSlot"/>).
/// </summary>
internal sealed class SlotList<T> where T : Behaviour
{
    private readonly List<T?> items = new();
    private int vacated;

    /// <summary>The members and the holes left since the last compaction.</summary>
    public List<T?> Items => items;

    public int LiveCount => items.Count - vacated;

    /// <summary>Room for this many members.</summary>
    public void Reserve(int count) => ListRoom.Ensure(items, count);

    public void Add(T item)
    {
        if (item.SystemSlot >= 0)
        {
            return;
        }
        item.SystemSlot = items.Count;
        items.Add(item);
    }

    /// <summary>False when the behaviour was not a member.</summary>
    public bool Remove(T item)
    {
        if (item.SystemSlot < 0)
        {
            return false;
        }
        items[item.SystemSlot] = null;
        item.SystemSlot = -1;
        vacated++;
        return true;
    }

    public void Compact()
    {
        if (vacated == 0)
        {
            return;
        }
        int kept = 0;
        for (int i = 0; i < items.Count; i++)
        {
            T? item = items[i];
            if (item != null)
            {
                item.SystemSlot = kept;
                items[kept++] = item;
            }
        }
        items.RemoveRange(kept, items.Count - kept);
        vacated = 0;
    }
}
