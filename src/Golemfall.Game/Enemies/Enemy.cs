using Golemfall.Engine;
using Golemfall.Game.Pools;
using Golemfall.Game.Skills;
using A = Golemfall.Game.Data.GameConstants.EnemyAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>Every enemy of a level: pooled, damageable, with a whole-number health counter.</summary>
public class Enemy : PoolObject, IDamageable
{
    public ushort maxHealth = 100;

    public ushort minHealth;

    public Animator? anim;

    /// <summary>Coins paid by the coin the enemy drops.</summary>
    public byte reward;

    public byte expReward;

    /// <summary>The reward of this life has been paid.</summary>
    public bool rewarded;

    public ushort Health { get; set; }

    /// <summary>Positive amounts damage, negative ones heal; health is kept whole, truncated toward zero.</summary>
    public virtual void SetHealth(float amoun)
    {
        float value = Health - amoun;
        if (value < minHealth)
        {
            value = minHealth;
        }
        else if (value > maxHealth)
        {
            value = maxHealth;
        }
        Health = (ushort)value;
        if (Health == 0)
        {
            Dead();
        }
        else
        {
            anim?.SetTrigger(A.getHit);
        }
    }

    public virtual void Dead() => Remove();

    public void Reset() { }

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void Start() => Health = maxHealth;

    /// <summary>The last step of every death: the "die" trigger, then back to the pool.</summary>
    protected void Remove()
    {
        anim?.SetTrigger(A.die);
        Desactive();
    }
}
