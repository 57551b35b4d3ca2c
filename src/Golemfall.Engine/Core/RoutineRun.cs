namespace Golemfall.Engine;

/// <summary>
/// The state of one routine: its stack of sequences and its wait. Kept in the scheduler's pool between
/// uses; each use has its own generation, which is what a <see cref="Routine"/> handle checks.
/// </summary>
internal sealed class RoutineRun
{
    private readonly Stack<IEnumerator<Wait>> stack = new();

    public Behaviour Owner { get; private set; } = null!;

    public int Generation { get; private set; }

    public bool IsDone { get; private set; } = true;

    public Wait Current { get; private set; }

    public double ResumeAt { get; private set; }

    public long YieldFrame { get; private set; }

    public void Begin(Behaviour owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        IsDone = false;
        stack.Push(body);
    }

    public void Finish()
    {
        if (IsDone)
        {
            return;
        }
        IsDone = true;
        Generation++;
        Owner.RoutineCount--;
        while (stack.Count > 0)
        {
            Dispose(stack.Pop());
        }
        // A run waiting in the pool must not hold its last owner (and through it a whole destroyed scene) alive.
        Owner = null!;
        Current = default;
    }

    /// <summary>Runs until the next wait that is not already satisfied; false when the sequence ended.</summary>
    public bool Advance(GameClock clock)
    {
        while (stack.Count > 0 && !IsDone)
        {
            IEnumerator<Wait> top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"Routine of {Owner.GetType().Name} on {Owner.Name} failed", e);
                Finish();
                return false;
            }
            if (IsDone)
            {
                return false;
            }
            if (!more)
            {
                Dispose(stack.Pop());
                continue;
            }
            Wait wait = top.Current;
            if (wait.WaitKind == Wait.Kind.Nested)
            {
                if (wait.Target is IEnumerator<Wait> nested)
                {
                    stack.Push(nested);
                }
                continue;
            }
            Current = wait;
            YieldFrame = clock.FrameCount;
            ResumeAt = clock.Time + wait.Duration;
            return true;
        }
        Finish();
        return false;
    }

    public bool IsDue(GameClock clock) => Current.WaitKind switch
    {
        Wait.Kind.NextFrame => clock.FrameCount > YieldFrame,
        Wait.Kind.Seconds => clock.FrameCount > YieldFrame && clock.Time >= ResumeAt,
        Wait.Kind.Until => ((Func<bool>)Current.Target!)(),
        _ => false,
    };

    /// <summary>Ends a sequence the way a foreach would, so its finally blocks run and pooled bodies go home.</summary>
    private void Dispose(IEnumerator<Wait> sequence)
    {
        try
        {
            sequence.Dispose();
        }
        catch (Exception e)
        {
            Log.Error($"Routine of {Owner.GetType().Name} on {Owner.Name} failed while ending", e);
        }
    }
}
