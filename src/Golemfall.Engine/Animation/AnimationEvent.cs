namespace Golemfall.Engine;

public enum AnimationEventArgument
{
    None,
    Int,
    Bool,
}

/// <summary>At a clip time, calls the named operation on every behaviour of the animator's object.</summary>
public readonly record struct AnimationEvent(
    float Time, string Operation, AnimationEventArgument Argument = AnimationEventArgument.None,
    int IntValue = 0, bool BoolValue = false);
