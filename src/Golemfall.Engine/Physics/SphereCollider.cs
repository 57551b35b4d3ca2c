using System.Numerics;

namespace Golemfall.Engine;

/// <summary>A ball; the largest scale axis scales the radius.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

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

    internal override WorldShape BuildShape(Transform transform, in Matrix4x4 localToWorld)
    {
        Vector3 scale = transform.LossyScale;
        Vector3 world = Vector3.Transform(center, localToWorld);
        return WorldShape.Rounded(world, world, radius * MaxAbs(scale.X, MaxAbs(scale.Y, scale.Z)));
    }
}
