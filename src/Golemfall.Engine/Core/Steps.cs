namespace Golemfall.Engine;

/// <summary>
/// Routine bodies made of steps the caller keeps as delegates (make them once, not per start): starting
/// one allocates nothing, unlike an iterator method, which is a new object on every call.
/// </summary>
public static class Steps
{
    /// <summary>Runs <paramref name="start"/> at once, then <paramref name="finish"/> after a wait in game time.</summary>
    public static IEnumerator<Wait> Timed(Action? start, float seconds, Action? finish) =>
        Runtime.Current.Routines.RentSteps().Set(null, 0f, start, seconds, finish);

    /// <summary>
    /// While <paramref name="holdWhile"/> is true, waits <paramref name="pollSeconds"/> and tests again; then
    /// runs <paramref name="start"/>, waits <paramref name="seconds"/> and runs <paramref name="finish"/>.
    /// </summary>
    public static IEnumerator<Wait> After(Func<bool> holdWhile, float pollSeconds, Action? start, float seconds, Action? finish) =>
        Runtime.Current.Routines.RentSteps().Set(holdWhile, pollSeconds, start, seconds, finish);
}
