namespace Golemfall.Engine;

/// <summary>
/// Advances every live animator once a frame, after Update and before LateUpdate. A runtime gets one the
/// first time an animator goes live (<see cref="For"/>), so bootstraps need not add it.
/// </summary>
public sealed class AnimationSystem : IFrameSystem
{
    private readonly SlotList<Animator> animators = new();
    private readonly HashSet<(string, string, string)> reported = new();

    /// <summary>The runtime's animation system, added to it on first use.</summary>
    public static AnimationSystem For(Runtime runtime) => runtime.GetOrAddSystem(static _ => new AnimationSystem());

    public int LiveAnimators => animators.LiveCount;

    public void FrameStep(float deltaTime)
    {
        // Animators that go live during the step start next frame.
        List<Animator?> live = animators.Items;
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            live[i]?.Advance(deltaTime);
        }
        animators.Compact();
    }

    internal void Register(Animator animator) => animators.Add(animator);

    internal void Unregister(Animator animator) => animators.Remove(animator);

    /// <summary>Content mistakes repeat on every pooled copy and every frame; callers report each only the first time.</summary>
    internal bool FirstReport(string scope, string kind, string name) => reported.Add((scope, kind, name));

}
