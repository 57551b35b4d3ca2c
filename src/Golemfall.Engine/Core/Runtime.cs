namespace Golemfall.Engine;

/// <summary>
/// One running game: its objects, clock, input, services and the frame loop.
/// Frame order: input latch; fixed steps (FixedUpdate, then systems); Start; Update; routines and
/// delayed calls; systems' frame step; LateUpdate; the host renders; end-of-frame routines,
/// deferred destroys, a requested scene load.
/// </summary>
public sealed class Runtime : IDisposable
{
    private const int MaxFixedStepsPerFrame = 8;

    [ThreadStatic]
    private static Runtime? current;

    private readonly List<Behaviour?>[] frameLists = { new(), new(), new() };
    private readonly bool[] frameListHoles = new bool[3];
    private readonly int[] frameListRoom = new int[3];
    private int knownBehaviours;
    private readonly List<Behaviour> pendingStarts = new();
    private readonly List<Behaviour> startBatch = new();
    private readonly List<IFrameSystem> systems = new();
    private readonly List<(EngineObject Target, double Due)> destroyQueue = new();
    private readonly List<GameObject> teardownScratch = new();
    private double fixedAccumulator;
    private bool disposed;

    public Runtime(int seed = 1, string? dataFolder = null)
    {
        current = this;
        DataFolder = dataFolder;
        Clock = new GameClock();
        Random = new GameRandom(seed);
        EffectsRandom = new GameRandom(unchecked(seed * 7919 + 17));
        Routines = new RoutineScheduler(Clock);
        DelayedCalls = new DelayedCalls(Clock);
        Objects = new ObjectRegistry();
        Scenes = new SceneLoader(this);
    }

    /// <summary>The runtime game code talks to. Each thread (each test) has its own.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running");

    public static Runtime? CurrentOrNull => current;

    public string? DataFolder { get; }

    public GameClock Clock { get; }

    public GameRandom Random { get; }

    /// <summary>
    /// The draws of what is only seen (particles): their own stream, so adding or changing an effect never
    /// changes how a seeded game plays.
    /// </summary>
    public GameRandom EffectsRandom { get; }

    public InputState Input { get; } = new();

    public GameLog Log { get; } = new();

    public PreferencesStore Prefs { get; set; } = new();

    public IAnalyticsSink Analytics { get; set; } = new MemoryAnalyticsSink();

    public ResourceRegistry Resources { get; } = new();

    /// <summary>The class-wide values game code keeps through <see cref="RuntimeStatic{T}"/>.</summary>
    public RuntimeStatics Statics { get; } = new();

    public ObjectRegistry Objects { get; }

    public SceneLoader Scenes { get; }

    public RoutineScheduler Routines { get; }

    public DelayedCalls DelayedCalls { get; }

    public bool QuitRequested { get; private set; }

    public void AddSystem(IFrameSystem system) => systems.Add(system);

    /// <summary>The runtime's system of this kind, made and added by <paramref name="create"/> the first time it is asked for.</summary>
    public T GetOrAddSystem<T>(Func<Runtime, T> create) where T : class, IFrameSystem
    {
        T? system = GetSystem<T>();
        if (system == null)
        {
            system = create(this);
            systems.Add(system);
        }
        return system;
    }

    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (IFrameSystem s in systems)
        {
            if (s is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>Makes this runtime the current one on this thread (hosts and tests that juggle two).</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one whole frame without rendering.</summary>
    public void Step(float unscaledDeltaTime)
    {
        BeginFrame(unscaledDeltaTime);
        EndFrame();
    }

    /// <summary>Frame phases up to LateUpdate; the host renders after this and then calls <see cref="EndFrame"/>.</summary>
    public void BeginFrame(float unscaledDeltaTime)
    {
        current = this;
        Clock.BeginFrame(unscaledDeltaTime);
        Input.Latch();
        RunFixedSteps();
        RunStarts();
        RunFrameList(FrameList.Update);
        Routines.ResumeFrameWaits();
        DelayedCalls.RunDue();
        Clock.DeltaTime = Clock.FrameDelta;
        // By index: a step may bring in a system (the first particle effect woken by a callback), which then runs from this step on.
        for (int i = 0; i < systems.Count; i++)
        {
            systems[i].FrameStep(Clock.DeltaTime);
        }
        RunFrameList(FrameList.LateUpdate);
    }

    public void EndFrame()
    {
        Routines.ResumeEndOfFrame();
        RunDueDestroys();
        Scenes.EndOfFrame();
        Objects.Compact();
        Prefs.Tick(Clock.UnscaledTime);
    }

    private void RunFixedSteps()
    {
        fixedAccumulator += Clock.FrameDelta;
        float step = Clock.FixedDeltaTime;
        int steps = 0;
        while (fixedAccumulator >= step && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= step;
            steps++;
            Clock.DeltaTime = step;
            RunFrameList(FrameList.FixedUpdate);
            for (int i = 0; i < systems.Count; i++)
            {
                systems[i].FixedStep(step);
            }
        }
        if (steps == MaxFixedStepsPerFrame)
        {
            // Drop the backlog rather than spiral: the world slows down instead of freezing.
            fixedAccumulator = 0;
        }
        Clock.DeltaTime = Clock.FrameDelta;
    }

    private void RunStarts()
    {
        while (pendingStarts.Count > 0)
        {
            startBatch.Clear();
            startBatch.AddRange(pendingStarts);
            pendingStarts.Clear();
            SortForStart(startBatch);
            foreach (Behaviour b in startBatch)
            {
                if (b.Started || !b.IsLive || b.IsDestroyed || b.GameObject.PendingDestroy)
                {
                    continue;
                }
                b.Started = true;
                try
                {
                    b.CallStart();
                }
                catch (Exception e)
                {
                    Engine.Log.Error($"Start of {b.GetType().Name} on {b.Name} failed", e);
                }
            }
        }
        startBatch.Clear();
    }

    /// <summary>By execution order, then creation order: a component added during its creator's handler starts after it.</summary>
    private static void SortForStart(List<Behaviour> batch)
    {
        // Insertion sort: allocation-free, and batches are small and nearly sorted.
        for (int i = 1; i < batch.Count; i++)
        {
            Behaviour item = batch[i];
            int order = item.ExecutionOrder;
            int j = i - 1;
            while (j >= 0 && (batch[j].ExecutionOrder > order ||
                              (batch[j].ExecutionOrder == order && batch[j].CreationNumber > item.CreationNumber)))
            {
                batch[j + 1] = batch[j];
                j--;
            }
            batch[j + 1] = item;
        }
    }

    private enum FrameList
    {
        Update,
        LateUpdate,
        FixedUpdate,
    }

    private void RunFrameList(FrameList which)
    {
        List<Behaviour?> list = frameLists[(int)which];
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour? b = list[i];
            if (b == null || !b.Started || !b.IsLive)
            {
                continue;
            }
            try
            {
                switch (which)
                {
                    case FrameList.Update:
                        b.CallUpdate();
                        break;
                    case FrameList.LateUpdate:
                        b.CallLateUpdate();
                        break;
                    default:
                        b.CallFixedUpdate();
                        break;
                }
            }
            catch (Exception e)
            {
                Engine.Log.Error($"{which} of {b.GetType().Name} on {b.Name} failed", e);
            }
        }
        CompactFrameList(which);
    }

    private void CompactFrameList(FrameList which)
    {
        int index = (int)which;
        if (!frameListHoles[index])
        {
            return;
        }
        List<Behaviour?> list = frameLists[index];
        int write = 0;
        for (int read = 0; read < list.Count; read++)
        {
            Behaviour? b = list[read];
            if (b == null)
            {
                continue;
            }
            SetSlot(b, which, write);
            list[write++] = b;
        }
        list.RemoveRange(write, list.Count - write);
        frameListHoles[index] = false;
    }

    private static void SetSlot(Behaviour b, FrameList which, int value)
    {
        switch (which)
        {
            case FrameList.Update:
                b.Slots.Update = value;
                break;
            case FrameList.LateUpdate:
                b.Slots.LateUpdate = value;
                break;
            default:
                b.Slots.FixedUpdate = value;
                break;
        }
    }

    private static int GetSlot(Behaviour b, FrameList which) => which switch
    {
        FrameList.Update => b.Slots.Update,
        FrameList.LateUpdate => b.Slots.LateUpdate,
        _ => b.Slots.FixedUpdate,
    };

    /// <summary>
    /// A behaviour attached (1) or torn down (-1): the frame lists and the start lists keep room for every one that
    /// exists, so a pool's hidden parts (a crowd's health bars) all showing for the first time grow none of them.
    /// </summary>
    internal void Count(Behaviour b, int change)
    {
        knownBehaviours += change;
        ListRoom.Ensure(pendingStarts, knownBehaviours);
        ListRoom.Ensure(startBatch, knownBehaviours);
        LifecycleOverrides overrides = LifecycleOverrides.Of(b.GetType());
        if (overrides.Update)
        {
            Reserve(FrameList.Update, change);
        }
        if (overrides.LateUpdate)
        {
            Reserve(FrameList.LateUpdate, change);
        }
        if (overrides.FixedUpdate)
        {
            Reserve(FrameList.FixedUpdate, change);
        }
    }

    private void Reserve(FrameList which, int change)
    {
        int index = (int)which;
        int known = frameListRoom[index] += change;
        // Half again for the holes a frame's leavers leave before the list is closed up.
        ListRoom.Ensure(frameLists[index], known + known / 2);
    }

    internal void BecameLive(Behaviour b)
    {
        LifecycleOverrides overrides = LifecycleOverrides.Of(b.GetType());
        if (overrides.Update)
        {
            AddToFrameList(b, FrameList.Update);
        }
        if (overrides.LateUpdate)
        {
            AddToFrameList(b, FrameList.LateUpdate);
        }
        if (overrides.FixedUpdate)
        {
            AddToFrameList(b, FrameList.FixedUpdate);
        }
        if (!b.Started)
        {
            pendingStarts.Add(b);
        }
    }

    internal void LeftLive(Behaviour b, bool stopRoutines)
    {
        RemoveFromFrameList(b, FrameList.Update);
        RemoveFromFrameList(b, FrameList.LateUpdate);
        RemoveFromFrameList(b, FrameList.FixedUpdate);
        DelayedCalls.CancelAll(b);
        if (stopRoutines)
        {
            Routines.StopAll(b);
        }
    }

    private void AddToFrameList(Behaviour b, FrameList which)
    {
        if (GetSlot(b, which) >= 0)
        {
            return;
        }
        List<Behaviour?> list = frameLists[(int)which];
        SetSlot(b, which, list.Count);
        list.Add(b);
    }

    private void RemoveFromFrameList(Behaviour b, FrameList which)
    {
        int slot = GetSlot(b, which);
        if (slot < 0)
        {
            return;
        }
        frameLists[(int)which][slot] = null;
        frameListHoles[(int)which] = true;
        SetSlot(b, which, -1);
    }

    /// <summary>Runs a lifecycle handler; a throwing handler is logged with its stack and the game goes on.</summary>
    internal void Guard(Behaviour b, Action<Behaviour> handler, string what)
    {
        try
        {
            handler(b);
        }
        catch (Exception e)
        {
            Engine.Log.Error($"{what} of {b.GetType().Name} on {b.Name} failed", e);
        }
    }

    internal void Destroy(EngineObject target, float delaySeconds)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        if (target is GameObject go && delaySeconds <= 0f)
        {
            MarkPendingDestroy(go);
        }
        destroyQueue.Add((target, Clock.Time + Math.Max(0f, delaySeconds)));
    }

    private static void MarkPendingDestroy(GameObject obj)
    {
        obj.PendingDestroy = true;
        foreach (Transform child in obj.Transform.ChildList)
        {
            MarkPendingDestroy(child.GameObject);
        }
    }

    private void RunDueDestroys()
    {
        if (destroyQueue.Count == 0)
        {
            return;
        }
        // Destroy handlers may ask for more destroys; those wait for the next frame.
        int count = destroyQueue.Count;
        for (int i = 0; i < count; i++)
        {
            (EngineObject target, double due) = destroyQueue[i];
            if (due <= Clock.Time)
            {
                DestroyNow(target);
            }
        }
        destroyQueue.RemoveAll(entry => entry.Target.IsDestroyed || entry.Due <= Clock.Time);
    }

    internal void DestroyNow(EngineObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        switch (target)
        {
            case GameObject go:
                DestroyTree(go);
                break;
            case Transform t:
                DestroyTree(t.GameObject);
                break;
            case Component c:
                if (c is Behaviour b)
                {
                    b.LeaveLifeBeforeTeardown();
                }
                c.Teardown();
                c.GameObject.RemoveComponent(c);
                break;
        }
    }

    private void DestroyTree(GameObject root)
    {
        teardownScratch.Clear();
        CollectTree(root, teardownScratch);
        GameObject[] tree = teardownScratch.ToArray();
        teardownScratch.Clear();
        foreach (GameObject obj in tree)
        {
            obj.TearingDown = true;
        }
        // Every disable handler of the tree first, then every destroy handler.
        foreach (GameObject obj in tree)
        {
            foreach (Component c in obj.Components.ToArray())
            {
                if (c is Behaviour b)
                {
                    b.LeaveLifeBeforeTeardown();
                }
            }
        }
        foreach (GameObject obj in tree)
        {
            foreach (Component c in obj.Components.ToArray())
            {
                c.Teardown();
            }
            obj.IsDestroyed = true;
        }
        root.Transform.SetParentDetached();
        Objects.MarkRemoved();
    }

    private static void CollectTree(GameObject obj, List<GameObject> into)
    {
        into.Add(obj);
        foreach (Transform child in obj.Transform.ChildList)
        {
            CollectTree(child.GameObject, into);
        }
    }

    /// <summary>Before a scene change: save, then tear down everything not kept across loads.</summary>
    internal void BeforeSceneChange()
    {
        Prefs.Flush();
        var doomed = new List<GameObject>();
        foreach (GameObject obj in Objects.All)
        {
            if (obj.Transform.Parent == null && !obj.IsDestroyed && obj.OwnScene != Scene.Kept)
            {
                doomed.Add(obj);
            }
        }
        foreach (GameObject obj in doomed)
        {
            DestroyNow(obj);
        }
        destroyQueue.RemoveAll(entry => entry.Target.IsDestroyed);
        Objects.Compact();
        Routines.Trim();
    }

    internal void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run: quit handlers, a last save, then every object is torn down.</summary>
    public void Shutdown()
    {
        if (disposed)
        {
            return;
        }
        current = this;
        foreach (GameObject obj in Objects.All.ToArray())
        {
            foreach (Component c in obj.Components.ToArray())
            {
                if (c is Behaviour { IsLive: true } b)
                {
                    Guard(b, static x => x.CallApplicationQuit(), "OnApplicationQuit");
                }
            }
        }
        Prefs.Flush();
        Dispose();
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        current = this;
        foreach (GameObject obj in Objects.All.ToArray())
        {
            if (obj.Transform.Parent == null && !obj.IsDestroyed)
            {
                DestroyNow(obj);
            }
        }
        Objects.Compact();
        disposed = true;
        current = null;
    }
}
