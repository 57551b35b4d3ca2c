namespace Golemfall.Engine;

/// <summary>A state of an animator: the clip it plays and how fast. A state without a clip just holds.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip, float Speed = 1f)
{
    public float Length => Clip?.Length ?? 0f;
}
