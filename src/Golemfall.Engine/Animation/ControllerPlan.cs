/*
 * Compiles an AnimatorController and its parameter list into arrays in which states, parameters
 * and transitions refer to each other by index. The constructor's order matters: parameters fill
 * the index tables and defaults, states are numbered next, and transitions come last because they
 * are resolved against both. Duplicate parameters and transitions with unknown states are logged
 * and left out, while a condition on an undeclared parameter is kept and marked Missing.
 */
namespace Golemfall.Engine;

internal enum ParameterTable
{
    /// <summary>
    /// Goes with index -1, so the table must be checked before the index is used on an array.
    /// </summary>
    Missing,
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>
/// Index counts within the table that Table names, so Float 0 and Bool 0 are different parameters.
/// </summary>
internal readonly record struct ConditionPlan(AnimatorConditionMode Mode, ParameterTable Table, int Index, float Threshold);

internal sealed record TransitionPlan(int Target, float ExitTime, bool CanTransitionToSelf, ConditionPlan[] Conditions)
{
    /// <summary>
    /// Any negative value means no exit time, so an exit time of 0 still counts as one.
    /// </summary>
    public bool HasExitTime => ExitTime >= 0f;
}

/// <summary>A controller resolved to indices, so a frame's transition checks do no name lookups.</summary>
internal sealed class ControllerPlan
{
    public readonly Dictionary<string, int> FloatIndex = new();
    public readonly Dictionary<string, int> IntIndex = new();
    public readonly Dictionary<string, int> BoolIndex = new();
    public readonly Dictionary<string, int> TriggerIndex = new();
    public readonly Dictionary<string, int> StateIndex = new();
    /// <summary>
    /// A parameter's number in FloatIndex is its position here, and likewise for ints and bools.
    /// Triggers have no defaults.
    /// </summary>
    public readonly float[] FloatDefaults;
    public readonly int[] IntDefaults;
    public readonly bool[] BoolDefaults;
    public readonly AnimatorState[] States;
    /// <summary>
    /// Entry i holds the transitions leaving state i, in the controller's order; those with a null
    /// From go to FromAny instead.
    /// </summary>
    public readonly TransitionPlan[][] FromState;
    public readonly TransitionPlan[] FromAny;

    /// <summary>-1 when the controller has no states.</summary>
    public readonly int DefaultState;

    /// <summary>One of each operation (with its argument kind) the states' clips call.</summary>
    public readonly AnimationEvent[] Events;

    public ControllerPlan(AnimatorController controller,
        IReadOnlyList<(string Name, AnimatorParameterKind Kind, float Default)> parameters)
    {
        var floats = new List<float>();
        var ints = new List<int>();
        var bools = new List<bool>();
        foreach ((string name, AnimatorParameterKind kind, float value) in parameters)
        {
            // The new number is the count before adding, so two floats get 0 and 1 while a bool
            // declared between them gets 0. A duplicate must skip the switch below: adding its
            // default would shift later values away from their indices. Triggers have no list, so
            // their table's own count serves.
            if (!Table(kind).TryAdd(name, kind switch
                {
                    AnimatorParameterKind.Float => floats.Count,
                    AnimatorParameterKind.Int => ints.Count,
                    AnimatorParameterKind.Bool => bools.Count,
                    _ => TriggerIndex.Count,
                }))
            {
                Log.Warning($"Animator controller {controller.Name} declares the {kind} parameter {name} twice");
                continue;
            }
            switch (kind)
            {
                case AnimatorParameterKind.Float: floats.Add(value); break;
                // The cast drops the fraction, so a default of 2.9 becomes 2.
                case AnimatorParameterKind.Int: ints.Add((int)value); break;
                case AnimatorParameterKind.Bool: bools.Add(value != 0f); break;
            }
        }
        FloatDefaults = floats.ToArray();
        IntDefaults = ints.ToArray();
        BoolDefaults = bools.ToArray();

        States = controller.States.ToArray();
        for (int i = 0; i < States.Length; i++)
        {
            // A state with a repeated name keeps its slot in States, so positions still match, but
            // no lookup by name reaches it.
            if (!StateIndex.TryAdd(States[i].Name, i))
            {
                Log.Warning($"Animator controller {controller.Name} has two states named {States[i].Name}; the first is used");
            }
        }
        Events = DistinctEvents(States);
        // A default name that is null or unknown falls back to the first state without a warning.
        DefaultState = controller.DefaultState != null && StateIndex.TryGetValue(controller.DefaultState, out int d) ? d :
            States.Length > 0 ? 0 : -1;

        var fromState = new List<TransitionPlan>[States.Length];
        for (int i = 0; i < fromState.Length; i++)
        {
            fromState[i] = new List<TransitionPlan>();
        }
        var fromAny = new List<TransitionPlan>();
        foreach (AnimatorTransition t in controller.Transitions)
        {
            if (!StateIndex.TryGetValue(t.To, out int target))
            {
                Log.Warning($"Animator controller {controller.Name}: transition to unknown state {t.To} ignored");
                continue;
            }
            // Stays -1 when From is null, which sends the plan to the any-state list below.
            int source = -1;
            if (t.From != null && !StateIndex.TryGetValue(t.From, out source))
            {
                Log.Warning($"Animator controller {controller.Name}: transition from unknown state {t.From} ignored");
                continue;
            }
            // With nothing to wait for, a state's own transition waits for the end of the state.
            float exitTime = t.ExitTime ?? (t.Conditions.Count == 0 && t.From != null ? 1f : -1f);
            // The -1 means no waiting: a transition with a condition and no exit time gets it, and
            // so does an any-state one with neither. Only a state's own transition with neither
            // gets 1.
            var plan = new TransitionPlan(target, exitTime, t.CanTransitionToSelf, Resolve(controller, t.Conditions));
            (source < 0 ? fromAny : fromState[source]).Add(plan);
        }
        FromAny = fromAny.ToArray();
        FromState = Array.ConvertAll(fromState, static list => list.ToArray());
    }

    /// <summary>
    /// Keeps the first event for each pair of operation and argument kind, across all states. The
    /// result tells which calls can occur, not how often or when; states without a clip add
    /// nothing.
    /// </summary>
    private static AnimationEvent[] DistinctEvents(AnimatorState[] states)
    {
        var seen = new HashSet<(string, AnimationEventArgument)>();
        var events = new List<AnimationEvent>();
        foreach (AnimatorState state in states)
        {
            foreach (AnimationEvent e in state.Clip?.Events ?? Array.Empty<AnimationEvent>())
            {
                if (seen.Add((e.Operation, e.Argument)))
                {
                    events.Add(e);
                }
            }
        }
        return events.ToArray();
    }

    private Dictionary<string, int> Table(AnimatorParameterKind kind) => kind switch
    {
        AnimatorParameterKind.Float => FloatIndex,
        AnimatorParameterKind.Int => IntIndex,
        AnimatorParameterKind.Bool => BoolIndex,
        _ => TriggerIndex,
    };

    /// <summary>
    /// Returns one entry per condition, even for an undeclared parameter. Leaving that entry out
    /// would loosen the transition, since all its conditions must hold.
    /// </summary>
    private ConditionPlan[] Resolve(AnimatorController controller, IReadOnlyList<AnimatorCondition> conditions)
    {
        var resolved = new ConditionPlan[conditions.Count];
        for (int i = 0; i < resolved.Length; i++)
        {
            AnimatorCondition c = conditions[i];
            (ParameterTable table, int index) = Find(c);
            if (table == ParameterTable.Missing)
            {
                Log.Warning($"Animator controller {controller.Name}: condition on undeclared parameter {c.Parameter} never holds");
            }
            resolved[i] = new ConditionPlan(c.Mode, table, index, c.Threshold);
        }
        return resolved;
    }

    /// <summary>
    /// The mode decides which tables are searched. Names are unique only within a kind, so for
    /// Greater and Less a float hides an int of the same name; Trigger reads only triggers, and the
    /// remaining modes only bools.
    /// </summary>
    private (ParameterTable, int) Find(AnimatorCondition c)
    {
        int index;
        switch (c.Mode)
        {
            case AnimatorConditionMode.Greater:
            case AnimatorConditionMode.Less:
                if (FloatIndex.TryGetValue(c.Parameter, out index))
                {
                    return (ParameterTable.Float, index);
                }
                return IntIndex.TryGetValue(c.Parameter, out index) ? (ParameterTable.Int, index) : (ParameterTable.Missing, -1);
            case AnimatorConditionMode.Trigger:
                return TriggerIndex.TryGetValue(c.Parameter, out index) ? (ParameterTable.Trigger, index) : (ParameterTable.Missing, -1);
            default:
                return BoolIndex.TryGetValue(c.Parameter, out index) ? (ParameterTable.Bool, index) : (ParameterTable.Missing, -1);
        }
    }
}
