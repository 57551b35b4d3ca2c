namespace Golemfall.Engine;

public enum AnimatorConditionMode
{
    /// <summary>A float (or, when no float has the name, an int) above the threshold.</summary>
    Greater,
    Less,
    True,
    False,

    /// <summary>The trigger is set; taking the transition clears it.</summary>
    Trigger,
}

/// <summary>One test a transition needs; the mode says which parameter table it reads.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f)
{
    public static AnimatorCondition Greater(string parameter, float threshold) =>
        new(parameter, AnimatorConditionMode.Greater, threshold);

    public static AnimatorCondition Less(string parameter, float threshold) =>
        new(parameter, AnimatorConditionMode.Less, threshold);

    public static AnimatorCondition IsTrue(string parameter) => new(parameter, AnimatorConditionMode.True);

    public static AnimatorCondition IsFalse(string parameter) => new(parameter, AnimatorConditionMode.False);

    public static AnimatorCondition Trigger(string parameter) => new(parameter, AnimatorConditionMode.Trigger);
}
