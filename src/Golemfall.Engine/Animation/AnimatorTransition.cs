namespace Golemfall.Engine;

/// <summary>
/// A switch between states when every condition holds (and, with an exit time, once the state has played
/// that far in normalized time). Switches are immediate: the new state starts at its beginning.
/// </summary>
public sealed class AnimatorTransition
{
    /// <summary>Null: from any state, checked before the current state's own transitions.</summary>
    public string? From { get; init; }

    public required string To { get; init; }

    public IReadOnlyList<AnimatorCondition> Conditions { get; init; } = Array.Empty<AnimatorCondition>();

    /// <summary>Normalized time (1 = the clip's end) the state must reach first; null for none.
    /// A transition without conditions waits for the end of its state.</summary>
    public float? ExitTime { get; init; }

    /// <summary>For any-state transitions: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; init; }
}
