using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// Closes the grid cells under a circle or box while it is on, so agents walk around it. It follows its
/// object: moving or turning past a small threshold re-carves it.
/// </summary>
public sealed class NavMeshObstacle : Behaviour
{
    private const float TurnThresholdDegrees = 5f;

    private NavigationSystem? system;
    private NavGrid? carvedInto;
    private NavBlocker carved;
    private NavShape shape = NavShape.Circle;
    private float radius = 0.5f;
    private Vector2 size = Vector2.One;
    private Vector2 center;
    private bool shapeChanged;

    public NavShape Shape
    {
        get => shape;
        set => SetShape(ref shape, value);
    }

    public float Radius
    {
        get => radius;
        set => SetShape(ref radius, value);
    }

    /// <summary>Full box size along the object's right (x) and forward (z) axes.</summary>
    public Vector2 Size
    {
        get => size;
        set => SetShape(ref size, value);
    }

    /// <summary>Offset of the shape from the object along its right (x) and forward (z) axes.</summary>
    public Vector2 Center
    {
        get => center;
        set => SetShape(ref center, value);
    }

    /// <summary>How far the object moves before the carved cells follow.</summary>
    public float MoveThreshold { get; set; } = 0.1f;

    /// <summary>The shape on the ground where the object stands now.</summary>
    public NavBlocker CurrentBlocker()
    {
        Vector3 offset = Transform.TransformDirection(new Vector3(center.X, 0f, center.Y));
        Vector3 at = Transform.Position + offset;
        var ground = new Vector2(at.X, at.Z);
        return shape == NavShape.Circle
            ? NavBlocker.Circle(ground, radius)
            : NavBlocker.Box(ground, size * 0.5f, Transform.EulerAngles.Y);
    }

    protected override void OnEnable()
    {
        system = NavigationSystem.For(Runtime.Current);
        system.Add(this);
        Carve(system.Grid);
    }

    protected override void OnDisable()
    {
        Uncarve();
        system?.Remove(this);
    }

    internal void Carve(NavGrid? grid)
    {
        if (grid == null)
        {
            return;
        }
        carved = CurrentBlocker();
        grid.Carve(carved);
        carvedInto = grid;
        shapeChanged = false;
    }

    internal void Uncarve()
    {
        carvedInto?.Uncarve(carved);
        carvedInto = null;
    }

    internal void Refresh(NavGrid grid)
    {
        if (carvedInto == grid && !shapeChanged && !HasMoved())
        {
            return;
        }
        Uncarve();
        Carve(grid);
    }

    private bool HasMoved()
    {
        NavBlocker now = CurrentBlocker();
        return Vector2.DistanceSquared(now.Center, carved.Center) > MoveThreshold * MoveThreshold ||
               (shape == NavShape.Box && MathF.Abs(Euler.DeltaAngle(carved.YawDegrees, now.YawDegrees)) > TurnThresholdDegrees);
    }

    private void SetShape<T>(ref T field, T value)
    {
        field = value;
        shapeChanged = true;
    }
}
