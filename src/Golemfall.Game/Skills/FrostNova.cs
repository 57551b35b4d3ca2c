/*
 * Supplies the frost spell's values and steps to AimedSpell, whose Update runs the aim and calls
 * the overrides here. While aiming, each aim update puts the pointer on the hero and carries the
 * decal, its child, along. Fire then launches from the decal's position.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Player;
using P = Golemfall.Game.Data.GameConstants.PlayerAnimParameters;

namespace Golemfall.Game.Skills;

/// <summary>An aimed spell that drops one freezing blast where its decal lies, in front of the hero.</summary>
public sealed class FrostNova : AimedSpell
{
    public const string HandEffectResource = "Skills/FrostNova/FrostNovaParticles";
    public const string ProjectileResource = "Skills/FrostNova/fireball";
    public const string Decal = "Ability 3";

    private const float DefaultDamage = 150f;

    private static readonly Vector3 Lift = new(0f, 1f, 0f);

    protected override string DecalName => Decal;

    protected override float CameraOffset => 10f;

    protected override string HandEffectPath => HandEffectResource;

    protected override string ProjectilePath => ProjectileResource;

    /// <summary>
    /// While the one projectile is still out, a cast launches nothing yet still spends the
    /// cooldown.
    /// </summary>
    protected override int PoolSize => 1;

    protected override string CoolDownKey => "ppFrostNova";

    protected override void Start()
    {
        base.Start();
        damage = DefaultDamage;
    }

    protected override void OnStartAiming()
    {
    }

    protected override void OnAimHit(PlayerController player) => PointerToHero(player);

    protected override void Fire()
    {
        Track();
        // AimedSpell.Action hands this flag to the camera right after Fire, so it must be false by
        // then.
        inAbility = false;
        anim?.SetTrigger(P.frostNova);
        if (Hero is { } player)
        {
            Vector3 landing = decal?.Transform.Position ?? pointer?.Position ?? player.Transform.Position;
            LaunchAlongPointer(player, landing + Lift);
        }
    }
}
