using System.Numerics;

namespace Golemfall.Engine;

/// <summary>A ball; the largest scale axis scales the radius.</summary>
public sealed class SphereCollider : RoundCollider
{
    internal override WorldShape BuildShape(Transform transform, in Matrix4x4 localToWorld)
    {
        Vector3 scale = transform.LossyScale;
        Vector3 world = Vector3.Transform(Center, localToWorld);
        return WorldShape.Rounded(world, world, Radius * MaxAbs(scale.X, MaxAbs(scale.Y, scale.Z)));
    }
}
