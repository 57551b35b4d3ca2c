namespace Golemfall.Engine;

/// <summary>Resumes routines at their waits: frame waits after the updates, end-of-frame waits last.</summary>
public sealed class RoutineScheduler
{
    private readonly GameClock clock;
    private readonly List<Routine?> frameWaits = new();
    private readonly List<Routine?> endOfFrameWaits = new();
    private readonly List<Routine> endOfFrameBatch = new();

    internal RoutineScheduler(GameClock clock)
    {
        this.clock = clock;
    }

    public int Running { get; private set; }

    internal Routine? Start(Behaviour owner, IEnumerator<Wait> body)
    {
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy || !owner.GameObject.IsAlive)
        {
            Log.Info($"Coroutine couldn't be started because the game object '{owner.Name}' is inactive!");
            return null;
        }
        var routine = new Routine(owner, body);
        owner.RoutineCount++;
        Running++;
        Park(routine, routine.Advance(clock));
        return routine;
    }

    private void Park(Routine routine, bool waiting)
    {
        if (!waiting)
        {
            Running--;
            return;
        }
        if (routine.Current.WaitKind == Wait.Kind.EndOfFrame)
        {
            endOfFrameWaits.Add(routine);
        }
        else
        {
            frameWaits.Add(routine);
        }
    }

    internal void Stop(Routine? routine)
    {
        if (routine is { IsDone: false })
        {
            routine.Finish();
        }
    }

    internal void StopAll(Behaviour owner)
    {
        if (owner.RoutineCount == 0)
        {
            return;
        }
        StopOwned(frameWaits, owner);
        StopOwned(endOfFrameWaits, owner);
    }

    private static void StopOwned(List<Routine?> list, Behaviour owner)
    {
        for (int i = 0; i < list.Count && owner.RoutineCount > 0; i++)
        {
            Routine? r = list[i];
            if (r != null && r.Owner == owner)
            {
                r.Finish();
            }
        }
    }

    /// <summary>Frame phase: resume every routine whose wait is over. Routines started meanwhile wait for the next frame.</summary>
    internal void ResumeFrameWaits()
    {
        int count = frameWaits.Count;
        for (int i = 0; i < count; i++)
        {
            Routine? r = frameWaits[i];
            if (r == null)
            {
                continue;
            }
            if (r.IsDone)
            {
                frameWaits[i] = null;
                Running--;
                continue;
            }
            bool due;
            try
            {
                due = r.IsDue(clock);
            }
            catch (Exception e)
            {
                Log.Error($"Wait condition of {r.Owner.GetType().Name} failed", e);
                r.Finish();
                continue;
            }
            if (!due)
            {
                continue;
            }
            frameWaits[i] = null;
            bool waiting = r.Advance(clock);
            if (waiting && r.Current.WaitKind != Wait.Kind.EndOfFrame)
            {
                // Keep its place so resumption order stays the start order.
                frameWaits[i] = r;
            }
            else
            {
                Park(r, waiting);
            }
        }
        frameWaits.RemoveAll(static r => r == null);
    }

    /// <summary>Last phase of a frame: resume the routines that asked for the end of this frame.</summary>
    internal void ResumeEndOfFrame()
    {
        endOfFrameBatch.Clear();
        foreach (Routine? r in endOfFrameWaits)
        {
            if (r != null)
            {
                endOfFrameBatch.Add(r);
            }
        }
        endOfFrameWaits.Clear();
        foreach (Routine r in endOfFrameBatch)
        {
            if (r.IsDone)
            {
                Running--;
                continue;
            }
            Park(r, r.Advance(clock));
        }
        endOfFrameBatch.Clear();
    }
}
