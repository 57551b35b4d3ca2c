namespace Golemfall.Engine.Tests.Core;

/// <summary>A behaviour that writes every lifecycle call it gets into a shared journal.</summary>
public class Recorder : Behaviour
{
    /// <summary>The journal new recorders write to, so ones that wake inside AddComponent are heard too.</summary>
    [ThreadStatic]
    public static List<string>? Ambient;

    public List<string> Journal { get; set; } = Ambient ?? new();

    public string Label { get; set; } = "";

    public Action<Recorder>? OnAwake { get; set; }

    public Action<Recorder>? OnStart { get; set; }

    public Action<Recorder>? OnUpdate { get; set; }

    private string Id => Label.Length > 0 ? Label : Name;

    /// <summary>A target for delayed calls by name.</summary>
    public void Mark() => Journal.Add($"{Id}.Mark");

    protected override void Awake()
    {
        Journal.Add($"{Id}.Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable() => Journal.Add($"{Id}.OnEnable");

    protected override void Start()
    {
        Journal.Add($"{Id}.Start");
        OnStart?.Invoke(this);
    }

    protected override void Update()
    {
        Journal.Add($"{Id}.Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Journal.Add($"{Id}.LateUpdate");

    protected override void FixedUpdate() => Journal.Add($"{Id}.FixedUpdate");

    protected override void OnDisable() => Journal.Add($"{Id}.OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Id}.OnDestroy");

    protected override void OnApplicationQuit() => Journal.Add($"{Id}.OnApplicationQuit");
}

/// <summary>A recorder added at run time by another behaviour's handler.</summary>
public sealed class AddedSkill : Recorder
{
    public AddedSkill()
    {
        Label = "skill";
    }
}

/// <summary>Starts after every ordinary behaviour, like a sequencer that needs everyone subscribed.</summary>
public sealed class LateStarter : Recorder
{
    public override int ExecutionOrder => 100;
}

/// <summary>Records the physics and animation phases of the frame into the same journal.</summary>
public sealed class RecordingSystem : IFrameSystem
{
    private readonly List<string> journal;

    public RecordingSystem(List<string> journal)
    {
        this.journal = journal;
    }

    public void FixedStep(float fixedDeltaTime) => journal.Add("system.FixedStep");

    public void FrameStep(float deltaTime) => journal.Add("system.FrameStep");
}
