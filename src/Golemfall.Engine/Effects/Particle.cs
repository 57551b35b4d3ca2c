using System.Numerics;

namespace Golemfall.Engine;

/// <summary>One live particle. Position and velocity are in world space or in the emitter's space, as its system says.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public float Size;

    /// <summary>Red, green, blue, alpha in 0..1.</summary>
    public Vector4 Colour;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float NormalizedAge => Lifetime > 0f ? Age / Lifetime : 1f;
}
