/*
 * Ties resource paths to builder methods that assemble the fireball, its hand effect and the
 * one-shot bursts in code. One call to Register covers the area spells and the shield too, because
 * it ends by passing the same registry to SpellResources. A builder makes a bare object, hangs
 * emitters, sound and collider on it, and for the fireball fills in the Projectile that drives it.
 * The fireball and its explosion are joined only by an object name, so both sides take it from one
 * constant.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Content.Skills;

/// <summary>
/// The skills' assets by resource path: the magic ball's hand effect, fireball and explosion, and the hit
/// effects the level's effect queues hold.
/// </summary>
public static class SkillResources
{
    public const string MagicBallExplosion = "Skills/MagicBall/Explosion";
    public const string HitSparks = "Effects/HitSparks";
    public const string Dust = "Effects/Dust";

    /// <summary>The scene object the fireballs look up for their explosion.</summary>
    public const string MagicBallExplosionName = "MagicBallExplosion";

    /// <summary>
    /// World radius of the ball. The sphere mesh is one unit across, so the builder doubles this
    /// for the scale.
    /// </summary>
    private const float FireballRadius = 0.35f;

    private static readonly Vector4 Flame = new(1f, 0.55f, 0.15f, 1f);
    /// <summary>
    /// Used as the colour at a particle's death. Alpha 0 makes flames and sparks fade out instead
    /// of vanishing at full strength.
    /// </summary>
    private static readonly Vector4 Ember = new(0.9f, 0.15f, 0.05f, 0f);
    private static readonly Vector4 Spark = new(1f, 0.95f, 0.6f, 1f);
    private static readonly Vector4 Smoke = new(0.35f, 0.3f, 0.28f, 0f);
    private static readonly Color FireCore = Color.FromHex("#FFB347");

    public static void Register(ResourceRegistry resources)
    {
        // Templates receive the builder method itself, not a finished object. The path constants
        // belong to MagicBall, so the skill and its asset can't drift apart.
        resources.Register(MagicBall.HandEffectResource, new Template("MagicBallParticles", BuildHandEffect));
        resources.Register(MagicBall.ProjectileResource, new Template("fireball", BuildFireball));
        resources.Register(MagicBallExplosion, new Template(MagicBallExplosionName, BuildExplosion));
        resources.Register(HitSparks, new Template("HitSparks", BuildHitSparks));
        resources.Register(Dust, new Template("Dust", BuildDust));
        SpellResources.Register(resources);
    }

    /// <summary>Flames gathering in the hero's right hand while the ball is aimed.</summary>
    private static GameObject BuildHandEffect()
    {
        var root = new GameObject("MagicBallParticles");
        // Offset from the effect's root to the right hand. SpellResources repeats the same numbers
        // for its hand effects, so change both together.
        var hand = new Vector3(0.45f, 1.1f, 0.35f);
        // Local simulation space keeps the flames with the hand as the hero turns or walks, and
        // the negative gravity makes them rise.
        EffectBuilder.ChildEmitter(root.Transform, "Flames", hand,
            new EmitterLook(40f, 0, new FloatRange(0.3f, 0.6f), new FloatRange(0.2f, 0.6f), 0.25f, Flame, Ember,
                ShapeRadius: 0.15f, Gravity: -0.3f, Space: ParticleSimulationSpace.Local));
        EffectBuilder.ChildEmitter(root.Transform, "Sparks", hand,
            new EmitterLook(15f, 0, new FloatRange(0.4f, 0.8f), new FloatRange(0.8f, 1.6f), 0.08f, Spark, Ember,
                ShapeRadius: 0.2f, Space: ParticleSimulationSpace.Local));
        return root;
    }

    /// <summary>A glowing ball that streaks a trail of embers behind it and whooshes as it leaves.</summary>
    private static GameObject BuildFireball()
    {
        var go = new GameObject("fireball");
        MeshRenderer core = go.AddComponent<MeshRenderer>();
        core.Shape = PrimitiveShape.Sphere;
        core.Material = new Material(FireCore, FireCore * 1.6f) { Name = "Fireball" };
        // 0.35 doubled gives a scale of 0.7. It sits on the root, so it applies to the collider
        // and the trail child as well.
        go.Transform.LocalScale = new Vector3(FireballRadius * 2f);
        SphereCollider volume = go.AddComponent<SphereCollider>();
        volume.IsTrigger = true;
        // Measured before scaling: 0.5 times 0.7 is 0.35, so the trigger matches the visible ball.
        volume.Radius = 0.5f;
        // About 70 particles a second living at most 0.5 s is 35 alive at once, which fits under
        // the cap of 48.
        EffectBuilder.ChildEmitter(go.Transform, "Trail", Vector3.Zero,
            new EmitterLook(70f, 0, new FloatRange(0.25f, 0.5f), new FloatRange(0f, 0.3f), 0.45f, Flame, Ember,
                ShapeRadius: 0.2f, Gravity: -0.2f, MaxParticles: 48)).PlayOnAwake = true;
        AudioSource whoosh = EffectBuilder.Sound(go, SoundBank.Cast, 0.8f);
        whoosh.PlayOnAwake = true;
        Projectile projectile = go.AddComponent<Projectile>();
        // Forward along the ball's own z axis. By the meteor's reckoning, where 0.3 is about 15
        // m/s, 0.4 is about 20 m/s, so 2.5 s of life carries it some 50 m.
        projectile.bulletSpeed = new Vector3(0f, 0f, 0.4f);
        projectile.lifeTime = 2.5f;
        projectile.destroyOnCollition = true;
        projectile.generateExplotion = true;
        // Must equal the name of the explosion object in the scene, since the projectile finds it
        // by this string.
        projectile.explotionName = MagicBallExplosionName;
        projectile.exception = GameConstants.Tags.player;
        return go;
    }

    private static GameObject BuildExplosion()
    {
        var go = new GameObject(MagicBallExplosionName);
        // A single burst of 60 with no looping, and a cap of 60 so that none of it is cut.
        // PlayOnAwake isn't set here, unlike on the fireball's trail.
        EffectBuilder.Emitter(go, new EmitterLook(0f, 60, new FloatRange(0.4f, 0.9f), new FloatRange(3f, 7f), 0.5f, Flame, Ember,
            ShapeRadius: 0.3f, Gravity: 0.4f, Loop: false, MaxParticles: 60));
        // The smoke outlives the flash, up to 1.4 s against 0.9 s, and swells as it fades, so the
        // blast leaves a cloud behind.
        EffectBuilder.ChildEmitter(go.Transform, "Smoke", Vector3.Zero,
            new EmitterLook(0f, 20, new FloatRange(0.8f, 1.4f), new FloatRange(0.5f, 1.5f), 0.9f, new Vector4(0.5f, 0.45f, 0.4f, 0.7f), Smoke,
                ShapeRadius: 0.5f, Gravity: -0.1f, Loop: false, SizeAtDeath: 1.6f, MaxParticles: 20));
        EffectBuilder.Sound(go, SoundBank.Explosion);
        return go;
    }

    private static GameObject BuildHitSparks()
    {
        var go = new GameObject("HitSparks");
        // Lives of at most 0.35 s keep the sparks brief. If the burst count is raised, raise
        // MaxParticles with it.
        EffectBuilder.Emitter(go, new EmitterLook(0f, 18, new FloatRange(0.15f, 0.35f), new FloatRange(2f, 5f), 0.12f, Spark, Ember,
            Loop: false, MaxParticles: 18));
        return go;
    }

    private static GameObject BuildDust()
    {
        var go = new GameObject("Dust");
        // Slow puffs that grow while fading, in contrast to the fast, small sparks.
        EffectBuilder.Emitter(go, new EmitterLook(0f, 8, new FloatRange(0.4f, 0.7f), new FloatRange(0.3f, 0.8f), 0.35f,
            new Vector4(0.7f, 0.65f, 0.55f, 0.6f), Smoke, ShapeRadius: 0.3f, Loop: false, SizeAtDeath: 1.5f, MaxParticles: 8));
        return go;
    }
}
