using System.Numerics;

namespace Golemfall.Engine.Tests.Animation;

/// <summary>A fresh runtime with a small model ("Golem" > "Body" > "ArmL") and a log capture.</summary>
public abstract class AnimationFixture : IDisposable
{
    protected const float Frame = 0.1f;

    protected readonly Runtime Runtime = new();
    protected readonly CaptureLogSink LogLines = new();

    protected AnimationFixture()
    {
        Runtime.Log.AddSink(LogLines);
    }

    public void Dispose() => Runtime.Dispose();

    protected static GameObject Model(string name = "Golem")
    {
        var root = new GameObject(name);
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform, false);
        var arm = new GameObject("ArmL");
        arm.Transform.SetParent(body.Transform, false);
        arm.Transform.LocalPosition = new Vector3(0.5f, 1f, 0f);
        return root;
    }

    protected static Animator Animate(GameObject model, AnimatorController controller)
    {
        Animator animator = model.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    protected void Steps(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(Frame);
        }
    }

    /// <summary>A clip of the given length that does nothing but take time.</summary>
    protected static AnimationClip Still(string name, float length = 1f, bool loop = false) => new(name, length, loop);
}

/// <summary>Writes the animation callbacks it receives into a journal.</summary>
public sealed class AttackReceiver : Behaviour
{
    public List<string> Journal { get; } = new();

    public void DoAttack(int id) => Journal.Add($"DoAttack {id}");

    public void FinishAttack() => Journal.Add("FinishAttack");

    public void SetColliderActive(bool active) => Journal.Add($"SetColliderActive {active}");

    private void Step() => Journal.Add("Step");
}

/// <summary>A component with float members a clip can drive by name.</summary>
public sealed class Glow : Behaviour
{
    public float Intensity;

    public float Alpha { get; set; } = 1f;
}
