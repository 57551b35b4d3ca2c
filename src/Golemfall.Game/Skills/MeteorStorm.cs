using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Player;
using P = Golemfall.Game.Data.GameConstants.PlayerAnimParameters;

namespace Golemfall.Game.Skills;

/// <summary>An aimed spell that rains fifteen meteors round the pointer, one every 0.33 s.</summary>
public sealed class MeteorStorm : AimedSpell
{
    public const string HandEffectResource = "Skills/MeteoroStorm/MeteoroStormParticles";
    public const string ProjectileResource = "Skills/MeteoroStorm/fireball";
    public const string Decal = "Ability 2";

    public const int Meteors = 15;
    public const float Interval = 0.33f;
    public const float Spread = 5f;

    private const float DefaultDamage = 30f;
    private const float DecalSpin = 0.5f;

    /// <summary>The point the current meteor is aimed at.</summary>
    public Vector3 lastPosition;

    private int launched;

    protected override string DecalName => Decal;

    protected override float CameraOffset => 12f;

    protected override string HandEffectPath => HandEffectResource;

    protected override string ProjectilePath => ProjectileResource;

    protected override int PoolSize => 10;

    protected override string CoolDownKey => "ppMeteoroStorm";

    protected override void Start()
    {
        base.Start();
        damage = DefaultDamage;
    }

    protected override void OnStartAiming()
    {
    }

    /// <summary>The storm falls round wherever the pointer was left; aiming only spins the decal.</summary>
    protected override void OnAimHit(PlayerController player) => decal?.Transform.Rotate(new Vector3(0f, DecalSpin, 0f));

    protected override void Fire()
    {
        Track();
        inAbility = false;
        anim?.SetTrigger(P.meteoroStorm);
        // A storm still falling from the last fire gives way to this one.
        CancelInvoke(nameof(LaunchMeteor));
        launched = 0;
        LaunchMeteor();
    }

    /// <summary>One meteor from height 18 over a random spot of the square round the pointer, then the next in 0.33 s.</summary>
    private void LaunchMeteor()
    {
        Vector3 at = pointer?.Position ?? Transform.Position;
        lastPosition = new Vector3(at.X, -2f, at.Z);
        Projectile? meteor = TakeProjectile();
        if (meteor == null)
        {
            return;
        }
        meteor.damage = damage;
        float r1 = RandomSource.Range(-Spread, Spread);
        float r2 = RandomSource.Range(-Spread, Spread);
        meteor.Active(new Vector3(lastPosition.X + r1, lastPosition.Y + 20f, lastPosition.Z + r2), Quaternion.Identity);
        launched++;
        if (launched < Meteors)
        {
            Invoke(nameof(LaunchMeteor), Interval);
        }
    }
}
