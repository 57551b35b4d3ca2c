namespace Golemfall.Engine;

/// <summary>
/// Resumes routines at their waits: frame waits after the updates, end-of-frame waits last. Runs and step
/// bodies come from pools, so starting a routine allocates nothing once the pools are warm.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly GameClock clock;
    private readonly List<RoutineRun?> frameWaits = new();
    private readonly List<RoutineRun?> endOfFrameWaits = new();
    private readonly List<RoutineRun> endOfFrameBatch = new();
    private readonly Stack<RoutineRun> freeRuns = new();
    private readonly Stack<StepSequence> freeSteps = new();
    private int reserved;
    private bool resuming;

    internal RoutineScheduler(GameClock clock)
    {
        this.clock = clock;
    }

    public int Running { get; private set; }

    internal Routine Start(Behaviour owner, IEnumerator<Wait> body)
    {
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy || !owner.GameObject.IsAlive)
        {
            Log.Info($"Coroutine couldn't be started because the game object '{owner.Name}' is inactive!");
            body.Dispose();
            return default;
        }
        RoutineRun routine = freeRuns.Count > 0 ? freeRuns.Pop() : new RoutineRun();
        routine.Begin(owner, body);
        var handle = new Routine(routine);
        owner.RoutineCount++;
        Running++;
        Park(routine, routine.Advance(clock));
        return handle;
    }

    /// <summary>Makes room for this many more routines at once, so a crowd's first big moment allocates nothing mid-fight.</summary>
    public void Reserve(int routines)
    {
        for (int i = 0; i < routines; i++)
        {
            freeRuns.Push(new RoutineRun());
            freeSteps.Push(new StepSequence(this));
        }
        reserved += routines;
        // The wait lists must hold them all too, or they grow the first time the crowd waits at once.
        frameWaits.EnsureCapacity(reserved);
        endOfFrameWaits.EnsureCapacity(reserved);
        endOfFrameBatch.EnsureCapacity(reserved);
    }

    /// <summary>
    /// A scene is gone: the room its pools reserved and the runs its objects left go with it, so a playthrough
    /// of ten levels holds one level's routines, not ten. The next scene's pools reserve again as they fill.
    /// </summary>
    internal void Trim()
    {
        freeRuns.Clear();
        freeSteps.Clear();
        if (resuming)
        {
            // Mid-frame the wait lists are being walked; what finished goes back to the emptied pool instead.
            return;
        }
        DropFinished(frameWaits);
        DropFinished(endOfFrameWaits);
        reserved = Running;
        frameWaits.Capacity = frameWaits.Count;
        endOfFrameWaits.Capacity = endOfFrameWaits.Count;
        endOfFrameBatch.Capacity = 0;
    }

    /// <summary>Runs and step bodies waiting in the pool for the next starts.</summary>
    public int Pooled => freeRuns.Count + freeSteps.Count;

    private void DropFinished(List<RoutineRun?> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is { IsDone: true })
            {
                list[i] = null;
                Running--;
            }
        }
        list.RemoveAll(static r => r == null);
    }

    internal StepSequence RentSteps() => freeSteps.Count > 0 ? freeSteps.Pop() : new StepSequence(this);

    internal void Return(StepSequence steps) => freeSteps.Push(steps);

    private void Park(RoutineRun routine, bool waiting)
    {
        if (!waiting)
        {
            Release(routine);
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

    internal void Stop(Routine routine) => routine.Run?.Finish();

    /// <summary>A run leaves the scheduler's lists: back to the pool for the next start.</summary>
    private void Release(RoutineRun routine)
    {
        Running--;
        freeRuns.Push(routine);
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

    private static void StopOwned(List<RoutineRun?> list, Behaviour owner)
    {
        for (int i = 0; i < list.Count && owner.RoutineCount > 0; i++)
        {
            RoutineRun? r = list[i];
            if (r != null && r.Owner == owner)
            {
                r.Finish();
            }
        }
    }

    /// <summary>Frame phase: resume every routine whose wait is over. Routines started meanwhile wait for the next frame.</summary>
    internal void ResumeFrameWaits()
    {
        resuming = true;
        int count = frameWaits.Count;
        for (int i = 0; i < count; i++)
        {
            RoutineRun? r = frameWaits[i];
            if (r == null)
            {
                continue;
            }
            if (r.IsDone)
            {
                frameWaits[i] = null;
                Release(r);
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
                frameWaits[i] = null;
                Release(r);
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
        resuming = false;
    }

    /// <summary>Last phase of a frame: resume the routines that asked for the end of this frame.</summary>
    internal void ResumeEndOfFrame()
    {
        resuming = true;
        endOfFrameBatch.Clear();
        foreach (RoutineRun? r in endOfFrameWaits)
        {
            if (r != null)
            {
                endOfFrameBatch.Add(r);
            }
        }
        endOfFrameWaits.Clear();
        foreach (RoutineRun r in endOfFrameBatch)
        {
            if (r.IsDone)
            {
                Release(r);
                continue;
            }
            Park(r, r.Advance(clock));
        }
        endOfFrameBatch.Clear();
        resuming = false;
    }
}
