using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Content.Enemies;

/// <summary>The stronger minions' own effects: the spear's crackle, the tank's leap glow and its sweeping ray.</summary>
public static class MinionVariantLooks
{
    // The ray's pieces lie along its local up axis, which points at the target; a unit of it spans the
    // whole reach once the shot scales itself to the distance.
    private const float Span = 1f / (2f * 1.025f);
    private const float BeamThickness = 0.012f;

    /// <summary>Quick bright sparks snapping off the spear head.</summary>
    public static ParticleSystem Rays(Transform weapon, Color accent) =>
        EffectBuilder.ChildEmitter(weapon, "Rays", new Vector3(0f, 1f, 0f),
            new EmitterLook(70f, 0, new FloatRange(0.08f, 0.2f), new FloatRange(2f, 5f), 0.09f, Lit(accent, 1f), Lit(Color.White, 0f),
                ParticleShape.Sphere, 0.15f, SizeAtDeath: 0.02f));

    /// <summary>A ring of glow rising round the tank's feet as it gathers for a leap.</summary>
    public static ParticleSystem Charge(Transform owner, Color accent) =>
        EffectBuilder.ChildEmitter(owner, "Charge", new Vector3(0f, 0.1f, 0f),
            new EmitterLook(0f, 40, new FloatRange(0.4f, 0.7f), new FloatRange(1f, 2.5f), 0.25f, Lit(accent, 0.9f), Lit(accent, 0f),
                ParticleShape.Sphere, 0.8f, Gravity: -1.5f, Loop: false, SizeAtDeath: 0.05f));

    /// <summary>A burst of the accent where the body falls, called for by the death clip; the bigger the minion, the wider.</summary>
    public static void DeathBurst(Minion minion, Color accent, float size)
    {
        DeadParticles dead = minion.GameObject.AddComponent<DeadParticles>();
        dead.DeadParPos = ModelBuilder.Joint(minion.Transform, "DeadParPos", new Vector3(0f, 0.5f, 0.6f));
        ParticleSystem burst = EffectBuilder.ChildEmitter(minion.Transform, "DeadParticle", Vector3.Zero,
            new EmitterLook(0f, 36, new FloatRange(0.4f, 0.8f), new FloatRange(1.5f, 4f), 0.3f * size, Lit(accent, 0.9f), Lit(Color.White, 0f),
                ParticleShape.Sphere, 0.4f * size, Gravity: 2f, Loop: false, SizeAtDeath: 0.05f));
        burst.PlayOnAwake = true;
        dead.DeadParticle = burst.GameObject;
        burst.GameObject.SetActive(false);
    }

    /// <summary>
    /// The tank's shot: a faint line marks where the ray will be while it warns, then the ray itself, a
    /// glowing beam that hurts what it sweeps through.
    /// </summary>
    public static Template TankRay(Color accent, float damage, float height) => new("TankRay", () =>
    {
        var go = new GameObject("TankRay");
        ModelBuilder.Piece(go.Transform, "Warning", PrimitiveShape.Cylinder, new Vector3(0f, Span * 0.5f, 0f),
            new Vector3(BeamThickness * 0.4f, Span * 0.5f, BeamThickness * 0.4f), accent * 0.5f, accent * 0.6f);
        // Placed at the target when fired, so its pieces reach back toward the anchor.
        Transform ray = ModelBuilder.Joint(go.Transform, "Ray", new Vector3(0f, Span, 0f));
        ModelBuilder.Piece(ray, "Beam", PrimitiveShape.Cylinder, new Vector3(0f, -Span * 0.5f, 0f),
            new Vector3(BeamThickness, Span * 0.5f, BeamThickness), accent, accent * 1.6f);
        ModelBuilder.Piece(ray, "Tip", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(BeamThickness * 3f), Color.White, accent * 2f);
        BoxCollider hurt = ray.GameObject.AddComponent<BoxCollider>();
        hurt.IsTrigger = true;
        hurt.Center = new Vector3(0f, -Span * 0.5f, 0f);
        hurt.Size = new Vector3(BeamThickness * 2f, Span, BeamThickness * 2f);
        MeeleWeapon weapon = ray.GameObject.AddComponent<MeeleWeapon>();
        weapon.exception = GameConstants.Tags.enemy;
        weapon.Damage = damage;
        weapon.attack = true;
        ray.GameObject.SetActive(false);
        TankHability shot = go.AddComponent<TankHability>();
        shot.height = height;
        shot.ray = ray.GameObject;
        return go;
    });

    private static Vector4 Lit(Color colour, float alpha) => new(colour.R, colour.G, colour.B, alpha);
}
