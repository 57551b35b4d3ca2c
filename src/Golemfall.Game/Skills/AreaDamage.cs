using Golemfall.Engine;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Skills;

/// <summary>
/// A pooled blast that hurts the hero once, at the moment it goes off: full damage at the centre, falling
/// off with the squared distance to nothing at 150. A shielded hero is spared.
/// </summary>
public sealed class AreaDamage : PoolObject
{
    /// <summary>Squared distance from which the blast does nothing.</summary>
    public const float Reach = 150f;

    /// <summary>Seconds before it goes back to its pool.</summary>
    public float lifeTime = 1f;

    /// <summary>Damage at the centre.</summary>
    public short damage;

    protected override void OnEnable()
    {
        Invoke(nameof(Desactive), lifeTime);
        if (PoolSystem.IsFilling || PlayerController.instance is not { } hero)
        {
            return;
        }
        float squared = System.Numerics.Vector3.DistanceSquared(Transform.Position, hero.Transform.Position);
        if (squared >= Reach || hero.TryGetComponent(out Shield shield) && shield.isProtected)
        {
            return;
        }
        hero.SetHealth(MathF.Truncate(damage * (1f - squared / Reach)));
    }
}
