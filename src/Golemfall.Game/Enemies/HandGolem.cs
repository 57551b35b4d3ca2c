using Golemfall.Engine;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Enemies;

/// <summary>The golems that throw one kind of projectile from their hands, out of a single pool.</summary>
public abstract class HandGolem : GolemFighter
{
    public Transform? leftHand;

    public Transform? rightHand;

    public Template? attack;

    public PoolSystem? attacks;

    /// <summary>From the left hand unless <paramref name="id"/> is 0.</summary>
    public override void DoAttack(int id) => Launch(attacks, id != 0 ? leftHand : rightHand, id);

    protected override void BuildPools(Transform? holder)
    {
        if (attack != null)
        {
            attacks = new PoolSystem(attack, PoolSize, holder);
        }
    }
}
