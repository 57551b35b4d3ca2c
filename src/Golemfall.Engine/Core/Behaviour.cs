using System.Collections;

namespace Golemfall.Engine;

/// <summary>
/// A component with an enabled flag and the lifecycle handlers the runtime calls.
/// Handlers are virtual on purpose: a misspelt override fails to compile.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    private Runtime? countedBy;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (GameObject.IsAlive)
            {
                RefreshLife();
            }
        }
    }

    /// <summary>Enabled, awake and on an object active in the hierarchy: what the runtime calls every frame.</summary>
    public bool IsActiveAndEnabled => IsLive;

    /// <summary>Start calls run in ascending order of this value, then in creation order.</summary>
    public virtual int ExecutionOrder => 0;

    internal bool IsLive { get; private set; }

    internal bool Started { get; set; }

    internal int RoutineCount { get; set; }

    internal int DelayedCallCount { get; set; }

    internal LifecycleSlots Slots = LifecycleSlots.None;

    /// <summary>Place in the frame system list this behaviour belongs to (-1 when none).</summary>
    internal int SystemSlot { get; set; } = -1;

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void FixedUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationQuit() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnControllerColliderHit(ControllerColliderHit hit) { }

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallApplicationQuit() => OnApplicationQuit();

    /// <summary>Starts a routine and runs it to its first wait before returning; already done when the object is inactive.</summary>
    public Routine StartCoroutine(IEnumerator<Wait> routine) => Runtime.Current.Routines.Start(this, routine);

    public void StopCoroutine(Routine routine) => Runtime.Current.Routines.Stop(routine);

    public void StopAllCoroutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Calls the named parameterless operation of this behaviour after a delay in game time.</summary>
    public void Invoke(string operation, float delaySeconds) =>
        Runtime.Current.DelayedCalls.Schedule(this, operation, delaySeconds, -1f);

    public void InvokeRepeating(string operation, float delaySeconds, float repeatSeconds) =>
        Runtime.Current.DelayedCalls.Schedule(this, operation, delaySeconds, repeatSeconds);

    public void CancelInvoke() => Runtime.Current.DelayedCalls.CancelAll(this);

    public void CancelInvoke(string operation) => Runtime.Current.DelayedCalls.Cancel(this, operation);

    public bool IsInvoking(string operation) => Runtime.Current.DelayedCalls.IsPending(this, operation);

    internal override void RefreshLife()
    {
        if (IsDestroyed)
        {
            return;
        }
        GameObject owner = GameObject;
        bool awakeAllowed = owner.IsAlive && owner.ActiveInHierarchy && !owner.TearingDown;
        if (!Awoken && awakeAllowed)
        {
            Awoken = true;
            Runtime.Current.Guard(this, static b => b.Awake(), "Awake");
            if (IsDestroyed)
            {
                return;
            }
        }
        bool shouldBeLive = Awoken && enabled && awakeAllowed;
        if (shouldBeLive && !IsLive)
        {
            IsLive = true;
            Runtime.Current.BecameLive(this);
            Runtime.Current.Guard(this, static b => b.OnEnable(), "OnEnable");
        }
        else if (!shouldBeLive && IsLive)
        {
            IsLive = false;
            Runtime.Current.LeftLive(this, stopRoutines: !owner.ActiveInHierarchy || owner.TearingDown);
            Runtime.Current.Guard(this, static b => b.OnDisable(), "OnDisable");
        }
    }

    /// <summary>
    /// Counted by its runtime from its attaching (a pool's fill, while it may still be hidden) to its destruction,
    /// so the lists sized by what exists have room before it first goes live mid-fight.
    /// </summary>
    internal void CountIn(Runtime runtime)
    {
        countedBy = runtime;
        runtime.Count(this, 1);
        Counted(runtime, 1);
    }

    /// <summary>A kind that fills lists of its own counts itself there too.</summary>
    private protected virtual void Counted(Runtime runtime, int change) { }

    internal override void Teardown()
    {
        if (IsDestroyed)
        {
            return;
        }
        if (countedBy != null)
        {
            countedBy.Count(this, -1);
            Counted(countedBy, -1);
            countedBy = null;
        }
        bool wasAwake = Awoken;
        IsDestroyed = true;
        Runtime.Current.Routines.StopAll(this);
        Runtime.Current.DelayedCalls.CancelAll(this);
        if (wasAwake)
        {
            Runtime.Current.Guard(this, static b => b.OnDestroy(), "OnDestroy");
        }
    }

    internal void LeaveLifeBeforeTeardown()
    {
        if (IsLive)
        {
            IsLive = false;
            Runtime.Current.LeftLive(this, stopRoutines: true);
            Runtime.Current.Guard(this, static b => b.OnDisable(), "OnDisable");
        }
    }
}

/// <summary>Where a behaviour sits in the runtime's per-frame lists (-1 when absent).</summary>
internal struct LifecycleSlots
{
    public int Update;
    public int LateUpdate;
    public int FixedUpdate;

    public static readonly LifecycleSlots None = new() { Update = -1, LateUpdate = -1, FixedUpdate = -1 };
}
