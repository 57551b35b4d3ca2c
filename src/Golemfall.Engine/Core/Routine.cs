namespace Golemfall.Engine;

/// <summary>
/// A handle to a running sequence owned by a behaviour. The run behind it is pooled, so the handle knows
/// which run it was given: once that run ends the handle stays done, even after the run is reused.
/// </summary>
public readonly struct Routine
{
    private readonly RoutineRun? run;
    private readonly int generation;

    internal Routine(RoutineRun run)
    {
        this.run = run;
        generation = run.Generation;
    }

    /// <summary>The behaviour that started it; null for a start that was refused.</summary>
    public Behaviour? Owner => IsDone ? null : run!.Owner;

    /// <summary>True once the sequence ran to its end or was stopped (and for a refused start).</summary>
    public bool IsDone => run == null || run.Generation != generation;

    internal RoutineRun? Run => IsDone ? null : run;
}
