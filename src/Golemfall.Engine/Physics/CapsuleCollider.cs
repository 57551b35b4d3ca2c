using System.Numerics;

namespace Golemfall.Engine;

/// <summary>A capsule along the object's up axis; Height includes both caps.</summary>
public sealed class CapsuleCollider : UprightCollider
{
    private protected override Vector3 Axis(Transform transform) => transform.Up;
}
