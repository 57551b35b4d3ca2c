using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// Makes the colliders on its object a moving body. A dynamic body falls, takes forces and bounces off
/// solid colliders; a kinematic one only moves with its transform. Switching it off forgets its motion.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private float mass = 1f;
    private Vector3 pendingAcceleration;
    private Vector3 pendingVelocityChange;

    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    public float Mass
    {
        get => mass;
        set => mass = MathF.Max(value, 1e-4f);
    }

    public Vector3 Velocity { get; set; }

    /// <summary>Linear damping per second.</summary>
    public float Drag { get; set; }

    /// <summary>0 keeps nothing of an impact's speed, 1 keeps all of it.</summary>
    public float Bounciness { get; set; }

    /// <summary>How strongly contacts slow sliding along a surface.</summary>
    public float Friction { get; set; } = 0.6f;


    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force:
                pendingAcceleration += force / mass;
                break;
            case ForceMode.Acceleration:
                pendingAcceleration += force;
                break;
            case ForceMode.Impulse:
                pendingVelocityChange += force / mass;
                break;
            default:
                pendingVelocityChange += force;
                break;
        }
    }

    /// <summary>Velocity for the coming step with the pushes since the last one; the pushes are used up.</summary>
    internal Vector3 TakeVelocity(Vector3 gravity, float deltaTime)
    {
        Vector3 acceleration = pendingAcceleration + (UseGravity ? gravity : Vector3.Zero);
        Vector3 v = Velocity + pendingVelocityChange + acceleration * deltaTime;
        ClearPending();
        return Drag > 0f ? v / (1f + Drag * deltaTime) : v;
    }

    internal void ClearPending()
    {
        pendingAcceleration = Vector3.Zero;
        pendingVelocityChange = Vector3.Zero;
    }

    protected override void OnEnable() => PhysicsWorld.For(Runtime.Current).Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.For(Runtime.Current).Remove(this);
        Velocity = Vector3.Zero;
        ClearPending();
    }
}
