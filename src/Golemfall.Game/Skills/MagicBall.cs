/*
 * Plugs a fireball into AimedSpell's two-tap aim, which runs the input, cooldown and pool and
 * calls the overrides here. The cast animation is triggered when aiming starts, not on release.
 * Fire starts the ball above the hero's position but takes its direction from the pointer.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Player;
using P = Golemfall.Game.Data.GameConstants.PlayerAnimParameters;

namespace Golemfall.Game.Skills;

/// <summary>The simplest aimed spell: one fireball from the hero's chest along the hero's facing.</summary>
public sealed class MagicBall : AimedSpell
{
    public const string HandEffectResource = "Skills/MagicBall/MagicBallParticles";
    public const string ProjectileResource = "Skills/MagicBall/fireball";
    public const string Decal = "Ability 1";

    private const float DefaultDamage = 200f;

    private static readonly Vector3 Chest = new(0f, 1f, 0f);

    protected override string DecalName => Decal;

    protected override float CameraOffset => 8f;

    protected override string HandEffectPath => HandEffectResource;

    protected override string ProjectilePath => ProjectileResource;

    protected override int PoolSize => 5;

    protected override string CoolDownKey => "ppMagicBall";

    public override void SetUp(Animator? anim)
    {
        base.SetUp(anim);
        damage = DefaultDamage;
        // A point in game time, not a duration: aiming cannot start until the clock has passed it.
        coolDown = coolDownTime;
    }

    protected override void OnStartAiming() => anim?.SetTrigger(P.magicBall);

    protected override void OnAimHit(PlayerController player) => PointerToHero(player);

    protected override void Fire()
    {
        // Action runs before Update's own Track, so without this call the ball would use the
        // previous frame's aim.
        Track();
        inAbility = false;
        if (Hero is { } player)
        {
            LaunchAlongPointer(player, player.Transform.Position + Chest);
        }
    }
}
