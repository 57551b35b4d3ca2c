/*
 * Keeps a list of delayed calls and runs those that are due when RunDue is called. Schedule turns
 * the operation name into a delegate and appends an entry; cancelling only marks entries, and
 * RunDue sweeps the marked ones out after its loop. That keeps indexes steady while a running call
 * schedules or cancels others. Each owner's DelayedCallCount must match its unmarked entries, so
 * whatever marks an entry also lowers the count.
 */
namespace Golemfall.Engine;

/// <summary>Calls of a behaviour's operation by name after a delay in game time.</summary>
public sealed class DelayedCalls
{
    private struct Entry
    {
        public Behaviour Owner;
        public string Operation;
        public Action<Behaviour> Call;
        public double Due;
        public float Repeat;
        public bool Cancelled;
    }

    private readonly GameClock clock;
    private readonly List<Entry> entries = new();

    internal DelayedCalls(GameClock clock)
    {
        this.clock = clock;
    }

    /// <summary>
    /// Counts stored entries, so a cancelled one is included until RunDue sweeps it out.
    /// </summary>
    public int Pending => entries.Count;

    internal void Schedule(Behaviour owner, string operation, float delay, float repeat)
    {
        // Resolving before the activity check means an unknown name is logged even when the owner
        // is inactive.
        Action<Behaviour>? call = OperationResolver.Resolve(owner.GetType(), operation);
        if (call == null)
        {
            Log.Info($"Trying to Invoke method: {owner.GetType().Name}.{operation} couldn't be called.");
            return;
        }
        if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            return;
        }
        owner.DelayedCallCount++;
        // A negative delay counts as 0. A repeat of 0 or less, such as the -1 that
        // Behaviour.Invoke passes, makes the call run once.
        entries.Add(new Entry
        {
            Owner = owner,
            Operation = operation,
            Call = call,
            Due = clock.Time + Math.Max(0f, delay),
            Repeat = repeat,
        });
    }

    internal void CancelAll(Behaviour owner)
    {
        // Spares the scan for owners with nothing waiting, which is why the count has to stay
        // exact. Behaviour.Teardown comes through here, so a destroyed owner's calls do not run.
        if (owner.DelayedCallCount == 0)
        {
            return;
        }
        Span<Entry> span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < span.Length; i++)
        {
            if (!span[i].Cancelled && span[i].Owner == owner)
            {
                span[i].Cancelled = true;
                owner.DelayedCallCount--;
            }
        }
    }

    internal void Cancel(Behaviour owner, string operation)
    {
        Span<Entry> span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < span.Length; i++)
        {
            if (!span[i].Cancelled && span[i].Owner == owner && span[i].Operation == operation)
            {
                span[i].Cancelled = true;
                owner.DelayedCallCount--;
            }
        }
    }

    internal bool IsPending(Behaviour owner, string operation)
    {
        foreach (Entry e in entries)
        {
            if (!e.Cancelled && e.Owner == owner && e.Operation == operation)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Frame phase: run every call that has come due, in the order they were asked for.</summary>
    internal void RunDue()
    {
        // The count is taken before the loop, so a call scheduled by a running call waits for the
        // next RunDue, even with no delay.
        int count = entries.Count;
        bool removed = false;
        for (int i = 0; i < count; i++)
        {
            Entry e = entries[i];
            if (e.Cancelled)
            {
                removed = true;
                continue;
            }
            if (clock.Time < e.Due)
            {
                continue;
            }
            if (e.Repeat > 0f)
            {
                Span<Entry> span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
                // Stepping from the due time, not the clock, stops the rhythm drifting. Due 1.0
                // with repeat 0.5, first reached at 2.2, runs once and moves to 1.5; later frames
                // catch up one call at a time. The write goes through a span because e is a copy
                // of the struct.
                span[i].Due = e.Due + e.Repeat;
            }
            else
            {
                Span<Entry> span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
                // Marked before the call, so the operation no longer finds itself pending, can
                // schedule itself again, and cannot lower the count twice by cancelling.
                span[i].Cancelled = true;
                e.Owner.DelayedCallCount--;
                removed = true;
            }
            // A throwing call is logged and the rest still run; a repeating one keeps its next due
            // time.
            try
            {
                e.Call(e.Owner);
            }
            catch (Exception ex)
            {
                Log.Error($"Delayed call {e.Owner.GetType().Name}.{e.Operation} failed", ex);
            }
        }
        if (removed)
        {
            entries.RemoveAll(static e => e.Cancelled);
        }
    }
}
