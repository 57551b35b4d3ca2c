using Golemfall.Engine;

namespace Golemfall.Game.Skills;

/// <summary>A volume that hurts whatever damageable thing enters it, once per entry; staying inside is free.</summary>
public sealed class ContinuousDamage : Behaviour
{
    public short damage;

    /// <summary>Tag of the colliders it ignores.</summary>
    public string exception = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == exception || !other.TryGetComponent(out IDamageable target))
        {
            return;
        }
        if (other.TryGetComponent(out Shield shield) && shield.isProtected)
        {
            return;
        }
        target.SetHealth(damage);
    }
}
