namespace Golemfall.Engine;

/// <summary>
/// Advances every live animator once a frame, after Update and before LateUpdate. A runtime gets one the
/// first time an animator goes live (<see cref="For"/>), so bootstraps need not add it.
/// </summary>
public sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animator?> animators = new();
    private readonly HashSet<(string, string, string)> reported = new();
    private int vacated;

    /// <summary>The runtime's animation system, added to it on first use.</summary>
    public static AnimationSystem For(Runtime runtime) => runtime.GetOrAddSystem(static _ => new AnimationSystem());

    public int LiveAnimators => animators.Count - vacated;

    public void FrameStep(float deltaTime)
    {
        // Animators that go live during the step start next frame.
        int count = animators.Count;
        for (int i = 0; i < count; i++)
        {
            animators[i]?.Advance(deltaTime);
        }
        if (vacated > 0)
        {
            Compact();
        }
    }

    internal void Register(Animator animator)
    {
        animator.Slot = animators.Count;
        animators.Add(animator);
    }

    internal void Unregister(Animator animator)
    {
        if (animator.Slot < 0)
        {
            return;
        }
        animators[animator.Slot] = null;
        animator.Slot = -1;
        vacated++;
    }

    /// <summary>Content mistakes repeat on every pooled copy and every frame; callers report each only the first time.</summary>
    internal bool FirstReport(string scope, string kind, string name) => reported.Add((scope, kind, name));

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < animators.Count; i++)
        {
            Animator? a = animators[i];
            if (a != null)
            {
                a.Slot = kept;
                animators[kept++] = a;
            }
        }
        animators.RemoveRange(kept, animators.Count - kept);
        vacated = 0;
    }
}
