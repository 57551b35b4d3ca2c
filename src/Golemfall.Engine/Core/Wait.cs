namespace Golemfall.Engine;

/// <summary>What a routine waits for before it resumes. Yielded from an <c>IEnumerator&lt;Wait&gt;</c>.</summary>
public readonly struct Wait
{
    internal enum Kind : byte
    {
        NextFrame,
        Seconds,
        EndOfFrame,
        Until,
        Nested,
    }

    private Wait(Kind kind, float seconds, object? target)
    {
        WaitKind = kind;
        Duration = seconds;
        Target = target;
    }

    internal Kind WaitKind { get; }

    internal float Duration { get; }

    internal object? Target { get; }

    /// <summary>Resume on the next frame, after the frame updates.</summary>
    public static Wait NextFrame => default;

    /// <summary>Resume once this many seconds of game time have passed (never in the same frame).</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds, null);

    /// <summary>Resume at the end of this frame, after rendering.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame, 0f, null);

    /// <summary>Resume on the first frame the condition holds; checked once per frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, 0f, condition);

    /// <summary>Run another sequence to its end, then resume.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(Kind.Nested, 0f, nested);
}
