using System.Collections;

namespace Golemfall.Engine;

/// <summary>
/// A routine body of plain steps: hold while a condition is true (testing it again after each poll), run the
/// start step, wait, run the finish step. Rented from the scheduler by <see cref="Steps"/> and handed back
/// when its routine ends, so starting one allocates nothing.
/// </summary>
internal sealed class StepSequence : IEnumerator<Wait>
{
    private readonly RoutineScheduler home;
    private Func<bool>? hold;
    private float poll;
    private Action? start;
    private float seconds;
    private Action? finish;
    private int stage;
    private bool rented;
    private bool running;
    private bool returnWhenDone;

    public StepSequence(RoutineScheduler home)
    {
        this.home = home;
    }

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public StepSequence Set(Func<bool>? holdWhile, float pollSeconds, Action? startStep, float waitSeconds, Action? finishStep)
    {
        hold = holdWhile;
        poll = pollSeconds;
        start = startStep;
        seconds = waitSeconds;
        finish = finishStep;
        stage = 0;
        rented = true;
        returnWhenDone = false;
        return this;
    }

    public bool MoveNext()
    {
        running = true;
        try
        {
            return Step();
        }
        finally
        {
            running = false;
            if (returnWhenDone)
            {
                GoHome();
            }
        }
    }

    public void Reset() => stage = 0;

    /// <summary>The routine is over: back to the pool, unless a step is still running (then once it returns).</summary>
    public void Dispose()
    {
        if (running)
        {
            returnWhenDone = true;
            return;
        }
        GoHome();
    }

    private bool Step()
    {
        switch (stage)
        {
            case 0 when hold != null && hold():
                Current = Wait.Seconds(poll);
                return true;
            case 0:
                stage = 1;
                start?.Invoke();
                Current = Wait.Seconds(seconds);
                return true;
            case 1:
                stage = 2;
                finish?.Invoke();
                return false;
            default:
                return false;
        }
    }

    private void GoHome()
    {
        if (!rented)
        {
            return;
        }
        rented = false;
        returnWhenDone = false;
        hold = null;
        start = null;
        finish = null;
        home.Return(this);
    }
}
