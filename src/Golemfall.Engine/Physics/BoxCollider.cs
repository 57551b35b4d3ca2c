/*
 * Holds a local centre and size, and builds the world box from them and the object's transform;
 * changing either marks the shape as changed.
 */
using System.Numerics;

namespace Golemfall.Engine;

/// <summary>A box turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            MarkShapeChanged();
        }
    }

    public Vector3 Size
    {
        get => size;
        set
        {
            size = Vector3.Abs(value);
            MarkShapeChanged();
        }
    }

    /// <summary>
    /// Scale reaches the centre through the matrix but the half size separately: size 1 at scale 2
    /// gives half 1.
    /// </summary>
    internal override WorldShape BuildShape(Transform transform, in Matrix4x4 localToWorld) =>
        WorldShape.Box(Vector3.Transform(center, localToWorld), transform.Rotation, size * 0.5f * transform.LossyScale);
}
