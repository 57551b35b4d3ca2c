using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// Base of every collision shape; a trigger reports overlaps instead of blocking.
/// Takes part in physics while enabled on an active object. A collider without a rigid body on its
/// object is static: moving its transform moves it, but nothing moves it.
/// </summary>
public abstract class Collider : Behaviour
{
    private WorldShape shape;
    private Matrix4x4 shapeMatrix;
    private bool shapeStale = true;

    public bool IsTrigger { get; set; }

    /// <summary>World-space box around the collider.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>The body on this collider's object, if any.</summary>
    public Rigidbody? AttachedRigidbody => GetComponent<Rigidbody>();

    /// <summary>The point of the collider nearest to <paramref name="position"/>; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position) => ShapeGeometry.ClosestPoint(Shape, position);

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f)
        {
            return false;
        }
        Vector3 unit = Vector3.Normalize(direction);
        if (!ShapeRaycast.Cast(Shape, origin, unit, maxDistance, out float distance, out Vector3 normal))
        {
            return false;
        }
        hit = new RaycastHit { Point = origin + unit * distance, Normal = normal, Distance = distance, Collider = this };
        return true;
    }

    internal PhysicsWorld? World { get; private set; }

    /// <summary>The world that counts this collider among those it has room for, from its attaching to its destruction.</summary>
    internal PhysicsWorld? Home { get; set; }

    /// <summary>The most broad-phase cells the world keeps room for this collider to cover.</summary>
    internal int RoomInCells;

    /// <summary>Cells covered in the broad phase.</summary>
    internal GridRange Cells;

    /// <summary>Last query that listed this collider, so a query lists it once.</summary>
    internal int QueryStamp;

    internal ref readonly WorldShape Shape
    {
        get
        {
            RefreshShape();
            return ref shape;
        }
    }

    /// <summary>Rebuilds the world shape when the transform or the size changed; true when it did.</summary>
    internal bool RefreshShape()
    {
        Matrix4x4 matrix = Transform.LocalToWorld;
        if (!shapeStale && matrix == shapeMatrix)
        {
            return false;
        }
        shapeMatrix = matrix;
        shape = BuildShape(Transform, matrix);
        shapeStale = false;
        return true;
    }

    internal abstract WorldShape BuildShape(Transform transform, in Matrix4x4 localToWorld);

    protected void MarkShapeChanged() => shapeStale = true;

    protected static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    protected override void OnEnable()
    {
        World = PhysicsWorld.For(Runtime.Current);
        World.Add(this);
    }

    protected override void OnDisable()
    {
        World?.Remove(this);
        World = null;
    }

    private protected override void Counted(Runtime runtime, int change)
    {
        if (change > 0)
        {
            PhysicsWorld.For(runtime).Know(this);
        }
        else
        {
            Home?.Forget(this);
        }
    }
}
