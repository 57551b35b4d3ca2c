using Golemfall.Engine;
using Golemfall.Game.Pools;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Enemies;

/// <summary>
/// What a fighter's attack clips call: the weapon's hit volume on and off, and the hit effects at two markers.
/// The volume opens for <see cref="damage"/>, halved by each weaken wave on the minion, as its other blows are.
/// </summary>
public sealed class AdvancedAttack : Behaviour
{
    public MeeleWeapon? meeleWeapon;

    /// <summary>The blow's damage before any weakening.</summary>
    public float damage;

    public BoxCollider? weaponCollider;

    public Transform? FXPosition_01;

    public Transform? FXPosition_02;

    public ObjectPooler? FXPooler;

    // Said once: a fighter without its effects would otherwise log (and build the line) at every blow.
    private bool toldNoEffect;

    private Minion? owner;

    public void ActiveHit()
    {
        if (meeleWeapon != null)
        {
            meeleWeapon.Damage = MathF.ScaleB(damage, -(owner?.Weakenings ?? 0));
        }
        SetColliderActive(true);
    }

    public void DesactiveHit() => SetColliderActive(false);

    public void SetColliderActive(bool active)
    {
        if (weaponCollider != null)
        {
            weaponCollider.Enabled = active;
        }
    }

    public void SpawnHitFX_01() => SpawnHitFX("Hit_P1", "Hit_FX1", FXPosition_01);

    public void SpawnHitFX_02() => SpawnHitFX("Hit_P2", "Hit_FX2", FXPosition_02);

    protected override void Awake()
    {
        weaponCollider = meeleWeapon?.GetComponent<BoxCollider>();
        owner = GetComponent<Minion>();
    }

    protected override void Start()
    {
        SetColliderActive(false);
        FXPooler = ObjectPooler.Instance;
    }

    private void SpawnHitFX(string particles, string flash, Transform? at)
    {
        if (FXPooler == null || at == null)
        {
            if (!toldNoEffect)
            {
                Log.Info($"{Name} has no effect pool or marker; the hit shows no effect");
                toldNoEffect = true;
            }
            return;
        }
        FXPooler.SpawnFromPool(particles, at.Position, at.Rotation);
        FXPooler.SpawnFromPool(flash, at.Position, at.Rotation);
    }
}
