namespace Golemfall.Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on this object and its children: named parameters pick the
/// state, the state's clip moves the parts, and the clip's events call the behaviours beside it.
/// Callers holding a model take its first animator with <c>model.GetComponentInChildren&lt;Animator&gt;()</c>.
/// </summary>
public sealed class Animator : Behaviour
{
    private const float BeforeStart = -1e-6f;

    private readonly List<Behaviour> receivers = new();
    private AnimatorController? controller;
    private ControllerPlan? plan;
    private float[] floats = Array.Empty<float>();
    private int[] ints = Array.Empty<int>();
    private bool[] bools = Array.Empty<bool>();
    private bool[] triggers = Array.Empty<bool>();
    private ClipBinding?[] bindings = Array.Empty<ClipBinding?>();
    private AnimationSystem? system;
    private int current = -1;
    private float time;
    private bool justEntered;
    private int entries;
    private bool everEnabled;


    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            plan = value?.Plan;
            ResetState();
            bindings = Array.Empty<ClipBinding?>();
            if (Awoken)
            {
                BindClips();
            }
            if (Started)
            {
                PrepareEvents();
            }
        }
    }

    /// <summary>Playback speed multiplier on top of each state's own speed; 0 freezes the pose and the events.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Keep state and parameters through a deactivation instead of starting over on enable.</summary>
    public bool KeepStateOnDisable { get; set; }

    public string CurrentStateName => current >= 0 ? plan!.States[current].Name : "";

    public bool IsInState(string stateName) => current >= 0 && plan!.States[current].Name == stateName;

    /// <summary>Time in the current state over its clip length: 1 at the first end, 2.5 halfway through a second loop.</summary>
    public float NormalizedTime
    {
        get
        {
            float length = current >= 0 ? plan!.States[current].Length : 0f;
            return length > 0f ? time / length : 1f;
        }
    }

    public void SetFloat(string name, float value)
    {
        if (Index(plan?.FloatIndex, name, "float") is int i)
        {
            floats[i] = value;
        }
    }

    public float GetFloat(string name) => Index(plan?.FloatIndex, name, "float") is int i ? floats[i] : 0f;

    public void SetInteger(string name, int value)
    {
        if (Index(plan?.IntIndex, name, "int") is int i)
        {
            ints[i] = value;
        }
    }

    public int GetInteger(string name) => Index(plan?.IntIndex, name, "int") is int i ? ints[i] : 0;

    public void SetBool(string name, bool value)
    {
        if (Index(plan?.BoolIndex, name, "bool") is int i)
        {
            bools[i] = value;
        }
    }

    public bool GetBool(string name) => Index(plan?.BoolIndex, name, "bool") is int i && bools[i];

    /// <summary>Stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        if (Index(plan?.TriggerIndex, name, "trigger") is int i)
        {
            triggers[i] = true;
        }
    }

    public void ResetTrigger(string name)
    {
        if (Index(plan?.TriggerIndex, name, "trigger") is int i)
        {
            triggers[i] = false;
        }
    }

    public bool IsTriggerSet(string name) => Index(plan?.TriggerIndex, name, "trigger") is int i && triggers[i];

    /// <summary>Switches to a state from its start; asking for the state already playing changes nothing.</summary>
    public void Play(string stateName)
    {
        if (plan == null || !plan.StateIndex.TryGetValue(stateName, out int state))
        {
            if (Reports.FirstReport(controller?.Name ?? "", "state", stateName))
            {
                Log.Warning($"Animator on {Name} has no state {stateName}");
            }
            return;
        }
        if (state != current)
        {
            Enter(state);
        }
    }

    protected override void Awake()
    {
        system = AnimationSystem.For(Runtime.Current);
        BindClips();
    }

    // The object's components are all in place by its first frame: what its events call is resolved now,
    // so the first attack of a fight does not reflect over them.
    protected override void Start() => PrepareEvents();

    protected override void OnEnable()
    {
        if (everEnabled && !KeepStateOnDisable)
        {
            ResetState();
        }
        everEnabled = true;
        system!.Register(this);
    }

    protected override void OnDisable() => system!.Unregister(this);

    /// <summary>One frame: switch state if a transition holds, play on, fire the events passed, pose the parts.</summary>
    internal void Advance(float deltaTime)
    {
        if (current < 0)
        {
            return;
        }
        TakeTransition();
        AnimatorState state = plan!.States[current];
        float from = justEntered ? BeforeStart : time;
        justEntered = false;
        time += deltaTime * Speed * state.Speed;
        if (state.Clip == null)
        {
            return;
        }
        int entered = entries;
        FireEvents(state.Clip, from, time);
        if (entered == entries && IsActiveAndEnabled)
        {
            bindings[current]?.Sample(ClipTime(state.Clip, time));
        }
    }

    private void TakeTransition()
    {
        foreach (TransitionPlan t in plan!.FromAny)
        {
            if ((t.Target != current || t.CanTransitionToSelf) && Holds(t))
            {
                Take(t);
                return;
            }
        }
        foreach (TransitionPlan t in plan.FromState[current])
        {
            if (Holds(t))
            {
                Take(t);
                return;
            }
        }
    }

    private bool Holds(TransitionPlan t)
    {
        if (t.HasExitTime && NormalizedTime < t.ExitTime)
        {
            return false;
        }
        foreach (ConditionPlan c in t.Conditions)
        {
            bool holds = c.Table switch
            {
                ParameterTable.Float => c.Mode == AnimatorConditionMode.Greater ? floats[c.Index] > c.Threshold : floats[c.Index] < c.Threshold,
                ParameterTable.Int => c.Mode == AnimatorConditionMode.Greater ? ints[c.Index] > c.Threshold : ints[c.Index] < c.Threshold,
                ParameterTable.Bool => bools[c.Index] == (c.Mode == AnimatorConditionMode.True),
                ParameterTable.Trigger => triggers[c.Index],
                _ => false,
            };
            if (!holds)
            {
                return false;
            }
        }
        return true;
    }

    private void Take(TransitionPlan t)
    {
        foreach (ConditionPlan c in t.Conditions)
        {
            if (c.Table == ParameterTable.Trigger)
            {
                triggers[c.Index] = false;
            }
        }
        Enter(t.Target);
    }

    private void Enter(int state)
    {
        current = state;
        time = 0f;
        justEntered = true;
        entries++;
    }

    /// <summary>Fires each event whose time lies in (from, to], once per loop passed; stops if a handler leaves the state.</summary>
    private void FireEvents(AnimationClip clip, float from, float to)
    {
        IReadOnlyList<AnimationEvent> events = clip.Events;
        if (events.Count == 0 || to <= from)
        {
            return;
        }
        int entered = entries;
        bool loops = clip.Loop && clip.Length > 0f;
        for (int i = 0; i < events.Count; i++)
        {
            AnimationEvent e = events[i];
            int times = loops
                ? (int)(MathF.Floor((to - e.Time) / clip.Length) - MathF.Floor((from - e.Time) / clip.Length))
                : from < e.Time && e.Time <= to ? 1 : 0;
            for (int n = 0; n < times; n++)
            {
                AnimationEventDispatch.Send(this, e, receivers, system!);
                if (entered != entries || !IsActiveAndEnabled)
                {
                    return;
                }
            }
        }
    }

    private static float ClipTime(AnimationClip clip, float stateTime)
    {
        if (clip.Loop && clip.Length > 0f)
        {
            float t = stateTime % clip.Length;
            return t < 0f ? t + clip.Length : t;
        }
        return Mathf.Clamp(stateTime, 0f, clip.Length);
    }

    private void ResetState()
    {
        // A pooled copy is re-enabled again and again: its arrays are refilled, never made anew.
        floats = Refill(floats, plan == null ? Array.Empty<float>() : plan.FloatDefaults);
        ints = Refill(ints, plan == null ? Array.Empty<int>() : plan.IntDefaults);
        bools = Refill(bools, plan == null ? Array.Empty<bool>() : plan.BoolDefaults);
        int triggerCount = plan?.TriggerIndex.Count ?? 0;
        if (triggers.Length == triggerCount)
        {
            Array.Clear(triggers);
        }
        else
        {
            triggers = new bool[triggerCount];
        }
        current = -1;
        if (plan != null && plan.DefaultState >= 0)
        {
            Enter(plan.DefaultState);
        }
    }

    private static T[] Refill<T>(T[] values, T[] defaults)
    {
        if (values.Length != defaults.Length)
        {
            return (T[])defaults.Clone();
        }
        Array.Copy(defaults, values, defaults.Length);
        return values;
    }

    /// <summary>Resolves every state's curves against this hierarchy; states sharing a clip share the binding.</summary>
    private void BindClips()
    {
        if (plan == null || system == null)
        {
            return;
        }
        var byClip = new Dictionary<AnimationClip, ClipBinding>();
        bindings = new ClipBinding?[plan.States.Length];
        for (int i = 0; i < bindings.Length; i++)
        {
            AnimationClip? clip = plan.States[i].Clip;
            if (clip == null)
            {
                continue;
            }
            if (!byClip.TryGetValue(clip, out ClipBinding? binding))
            {
                binding = new ClipBinding(clip, Transform, system);
                byClip[clip] = binding;
            }
            bindings[i] = binding;
        }
    }

    private void PrepareEvents()
    {
        if (plan != null)
        {
            AnimationEventDispatch.Prepare(this, plan.Events, receivers);
        }
    }

    private int? Index(Dictionary<string, int>? table, string name, string kind)
    {
        if (table != null && table.TryGetValue(name, out int index))
        {
            return index;
        }
        if (Reports.FirstReport(controller?.Name ?? "", kind, name))
        {
            Log.Warning($"Animator on {Name} has no {kind} parameter {name}");
        }
        return null;
    }

    private AnimationSystem Reports => system ?? AnimationSystem.For(Runtime.Current);
}
