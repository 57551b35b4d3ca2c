using System.Numerics;

namespace Golemfall.Engine;

/// <summary>A capsule along the object's up axis; Height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;
    private float height = 2f;

    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            MarkShapeChanged();
        }
    }

    public float Radius
    {
        get => radius;
        set
        {
            radius = MathF.Max(0f, value);
            MarkShapeChanged();
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = MathF.Max(0f, value);
            MarkShapeChanged();
        }
    }

    internal override WorldShape BuildShape(Transform transform, in Matrix4x4 localToWorld)
    {
        Vector3 scale = transform.LossyScale;
        float worldRadius = radius * MaxAbs(scale.X, scale.Z);
        return WorldShape.UprightCapsule(Vector3.Transform(center, localToWorld), transform.Up, worldRadius,
            height * MathF.Abs(scale.Y));
    }
}
