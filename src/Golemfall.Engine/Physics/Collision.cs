using System.Numerics;

namespace Golemfall.Engine;

/// <summary>A contact between two solid colliders, as seen by one of them.</summary>
public sealed class Collision
{
    public Collision(Collider collider, Vector3 point, Vector3 normal)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
    }

    public Collider Collider { get; }

    public GameObject GameObject => Collider.GameObject;

    public Vector3 Point { get; }

    public Vector3 Normal { get; }
}

/// <summary>
/// A collider touched by a character controller while it moved. The controller reuses these between
/// moves: keep the collider or the values, not the hit itself.
/// </summary>
public sealed class ControllerColliderHit
{
    public ControllerColliderHit(Collider collider, Vector3 point, Vector3 normal, Vector3 moveDirection)
    {
        Set(collider, point, normal, moveDirection);
    }

    public Collider Collider { get; private set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The controller that moved.</summary>
    public CharacterController? Controller { get; internal set; }

    public Vector3 Point { get; private set; }

    public Vector3 Normal { get; private set; }

    public Vector3 MoveDirection { get; private set; }

    public float MoveLength { get; internal set; }

    internal void Set(Collider collider, Vector3 point, Vector3 normal, Vector3 moveDirection)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        MoveDirection = moveDirection;
    }
}
