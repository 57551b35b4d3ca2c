namespace Golemfall.Engine;

/// <summary>
/// The state machine an animator runs, authored in content code and shared by every animator that uses it.
/// Author it completely before handing it to animators: each animator keeps the plan it was bound with.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<(string Name, AnimatorParameterKind Kind, float Default)> parameters = new();
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> transitions = new();
    private string? defaultState;
    private ControllerPlan? plan;

    public AnimatorController(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>The state an animator starts in; the first state added unless set.</summary>
    public string? DefaultState
    {
        get => defaultState ?? (states.Count > 0 ? states[0].Name : null);
        set
        {
            defaultState = value;
            plan = null;
        }
    }

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>Declares a parameter. A name may be declared once per kind, e.g. both a bool and a trigger "die".</summary>
    public AnimatorController Parameter(string name, AnimatorParameterKind kind, float defaultValue = 0f)
    {
        parameters.Add((name, kind, defaultValue));
        plan = null;
        return this;
    }

    public AnimatorController Float(string name, float defaultValue = 0f) =>
        Parameter(name, AnimatorParameterKind.Float, defaultValue);

    public AnimatorController Int(string name, int defaultValue = 0) =>
        Parameter(name, AnimatorParameterKind.Int, defaultValue);

    public AnimatorController Bool(string name, bool defaultValue = false) =>
        Parameter(name, AnimatorParameterKind.Bool, defaultValue ? 1f : 0f);

    public AnimatorController Trigger(string name) => Parameter(name, AnimatorParameterKind.Trigger);

    /// <summary>Adds a state; with <paramref name="next"/> it moves on there on reaching <paramref name="exitTime"/>.</summary>
    public AnimatorController State(string name, AnimationClip? clip, float speed = 1f, string? next = null,
        float exitTime = 1f)
    {
        states.Add(new AnimatorState(name, clip, speed));
        if (next != null)
        {
            transitions.Add(new AnimatorTransition { From = name, To = next, ExitTime = exitTime });
        }
        plan = null;
        return this;
    }

    public AnimatorController Transition(string from, string to, params AnimatorCondition[] conditions) =>
        Add(new AnimatorTransition { From = from, To = to, Conditions = conditions });

    public AnimatorController AnyState(string to, params AnimatorCondition[] conditions) =>
        Add(new AnimatorTransition { To = to, Conditions = conditions });

    public AnimatorController Add(AnimatorTransition transition)
    {
        transitions.Add(transition);
        plan = null;
        return this;
    }

    /// <summary>The indexed form animators run on, built on first use after a change.</summary>
    internal ControllerPlan Plan => plan ??= new ControllerPlan(this, parameters);
}
