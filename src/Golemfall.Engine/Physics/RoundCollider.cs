using System.Numerics;

namespace Golemfall.Engine;

/// <summary>A collider with a centre and a radius: spheres, capsules and the character controller.</summary>
public abstract class RoundCollider : Collider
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
            radius = MathF.Max(MinimumRadius, value);
            MarkShapeChanged();
        }
    }

    private protected virtual float MinimumRadius => 0f;
}

/// <summary>A capsule of a radius and a height (caps included) standing along an axis.</summary>
public abstract class UprightCollider : RoundCollider
{
    private float height = 2f;

    public float Height
    {
        get => height;
        set
        {
            height = MathF.Max(0f, value);
            MarkShapeChanged();
        }
    }

    /// <summary>The capsule's axis in the world.</summary>
    private protected abstract Vector3 Axis(Transform transform);

    internal override WorldShape BuildShape(Transform transform, in Matrix4x4 localToWorld)
    {
        Vector3 scale = transform.LossyScale;
        float worldRadius = Radius * MaxAbs(scale.X, scale.Z);
        return WorldShape.UprightCapsule(Vector3.Transform(Center, localToWorld), Axis(transform), worldRadius,
            Height * MathF.Abs(scale.Y));
    }
}
