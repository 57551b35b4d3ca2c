using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Pools;

/// <summary>
/// Base of everything a <see cref="PoolSystem"/> holds: taking a member places and shows it, giving it back
/// hides it. A hidden member always waits at the origin with nothing pending.
/// </summary>
public class PoolObject : Behaviour
{
    public virtual void Active(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        GameObject.SetActive(true);
    }

    public virtual void Desactive() => GameObject.SetActive(false);

    protected override void OnDisable()
    {
        Transform.Position = Vector3.Zero;
        Transform.Rotation = Quaternion.Identity;
        CancelInvoke();
    }
}
