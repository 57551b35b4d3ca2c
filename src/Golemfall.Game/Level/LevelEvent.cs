using Golemfall.Engine;

namespace Golemfall.Game.Level;

/// <summary>
/// A level event whose handlers run in the order the event gives for the parts of the level, whatever
/// order the parts were built and subscribed in; one part's handlers run in subscription order. A handler
/// that throws is logged and the rest still run, so one faulty part cannot lose another's step.
/// Raising walks a snapshot (a handler may remove itself) and allocates nothing.
/// </summary>
public sealed class LevelEvent
{
    private readonly string name;
    private readonly LevelPart[] order;
    private Entry[] handlers = Array.Empty<Entry>();

    public LevelEvent(string name, params LevelPart[] order)
    {
        this.name = name;
        this.order = order;
    }

    public int Count => handlers.Length;

    public void Add(LevelPart part, Action handler)
    {
        int rank = Rank(part);
        int at = handlers.Length;
        while (at > 0 && handlers[at - 1].Rank > rank)
        {
            at--;
        }
        // Copy on write: a raise under way keeps walking the list it started with.
        var next = new Entry[handlers.Length + 1];
        Array.Copy(handlers, next, at);
        next[at] = new Entry(rank, part, handler);
        Array.Copy(handlers, at, next, at + 1, handlers.Length - at);
        handlers = next;
    }

    /// <summary>Removes the last subscription of the handler, as a delegate's removal does; an absent one is ignored.</summary>
    public void Remove(Action handler)
    {
        for (int i = handlers.Length - 1; i >= 0; i--)
        {
            if (handlers[i].Handler == handler)
            {
                var next = new Entry[handlers.Length - 1];
                Array.Copy(handlers, next, i);
                Array.Copy(handlers, i + 1, next, i, handlers.Length - i - 1);
                handlers = next;
                return;
            }
        }
    }

    public void Raise()
    {
        Entry[] snapshot = handlers;
        foreach (Entry entry in snapshot)
        {
            try
            {
                entry.Handler();
            }
            catch (Exception e)
            {
                Log.Error($"A {name} handler of the {entry.Part} failed; the other handlers still run", e);
            }
        }
    }

    private int Rank(LevelPart part)
    {
        int rank = Array.IndexOf(order, part);
        return rank < 0 ? order.Length : rank;
    }

    private readonly record struct Entry(int Rank, LevelPart Part, Action Handler);
}
