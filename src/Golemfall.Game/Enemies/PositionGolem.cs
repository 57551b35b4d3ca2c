using Golemfall.Engine;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Enemies;

/// <summary>The golems with up to three projectile kinds, kind i launched from its own start marker.</summary>
public abstract class PositionGolem : GolemFighter
{
    public const int MaxKinds = 3;

    public Transform?[] attackPositions = new Transform?[MaxKinds];

    public Template?[] attack = new Template?[2];

    public PoolSystem?[] attacks = new PoolSystem?[MaxKinds];

    /// <summary>Only the side pairs of some classes read it: the hero was last seen nearer the right marker.</summary>
    public bool Right;

    public override void DoAttack(int id)
    {
        bool known = id >= 0 && id < MaxKinds;
        Launch(known ? attacks[id] : null, known && id < attackPositions.Length ? attackPositions[id] : null, id);
    }

    protected override void BuildPools(Transform? holder)
    {
        if (attack.Length > MaxKinds)
        {
            Log.Info($"{Name} has {attack.Length} projectile kinds; only the first {MaxKinds} are used");
        }
        for (int i = 0; i < attack.Length && i < MaxKinds; i++)
        {
            if (attack[i] is { } template)
            {
                attacks[i] = new PoolSystem(template, PoolSize, holder);
            }
        }
    }

    /// <summary>Trigger <paramref name="onRight"/> when the hero was last nearer the right marker, else <paramref name="onLeft"/>.</summary>
    protected string Side(string onRight, string onLeft) => Right ? onRight : onLeft;
}
