namespace Golemfall.Engine;

/// <summary>A value a curve passes through at a clip time (seconds).</summary>
public readonly record struct Keyframe(float Time, float Value)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);
}
