namespace Golemfall.Engine;

/// <summary>A running sequence owned by a behaviour.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new();

    internal Routine(Behaviour owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Behaviour Owner { get; }

    /// <summary>True once the sequence ran to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal Wait Current { get; private set; }

    internal double ResumeAt { get; private set; }

    internal long YieldFrame { get; private set; }

    internal void Finish()
    {
        if (!IsDone)
        {
            IsDone = true;
            Owner.RoutineCount--;
            stack.Clear();
        }
    }

    /// <summary>Runs until the next wait that is not already satisfied; false when the sequence ended.</summary>
    internal bool Advance(GameClock clock)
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
                stack.Pop();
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

    internal bool IsDue(GameClock clock) => Current.WaitKind switch
    {
        Wait.Kind.NextFrame => clock.FrameCount > YieldFrame,
        Wait.Kind.Seconds => clock.FrameCount > YieldFrame && clock.Time >= ResumeAt,
        Wait.Kind.Until => ((Func<bool>)Current.Target!)(),
        _ => false,
    };
}
