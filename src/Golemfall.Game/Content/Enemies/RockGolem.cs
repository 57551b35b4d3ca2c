using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Content.Enemies;

/// <summary>
/// The first level's boss: a rock golem that sleeps half sunk in the ground with stars over its head,
/// throws arcing boulders and whirls its fists. The scene needs "CoinFX100" and "CameraSystem" first.
/// </summary>
public static class RockGolem
{
    public const string RockBurstName = "RockBurst";

    private static readonly AnimatorController Controller = GolemAnimator.Create();
    private static readonly Color StarColour = Color.FromHex("#FFE066");
    private static readonly Vector4 Dust = new(0.55f, 0.5f, 0.42f, 0.8f);
    private static readonly Vector4 DustGone = new(0.45f, 0.42f, 0.36f, 0f);

    public static Golem1 Build(Vector3 at, Color rock, Color accent, GolemStats stats)
    {
        var go = new GameObject("Golem") { Tag = GameConstants.Tags.enemy, Layer = HeroCombat.EnemyLayer };
        go.Transform.Position = at;
        GolemModels.GolemLook look = GolemModels.Build(go.Transform, rock, accent);
        CapsuleCollider body = go.AddComponent<CapsuleCollider>();
        body.Center = new Vector3(0f, 2.5f, 0f);
        body.Radius = 1.5f;
        body.Height = 5f;
        Animator animator = go.AddComponent<Animator>();
        animator.Controller = Controller;
        BuildSounds(go);

        HitReaction reaction = go.AddComponent<HitReaction>();
        reaction.sparkHeight = 2.6f;
        reaction.numberHeight = 5.6f;

        Golem1 golem = go.AddComponent<Golem1>();
        golem.anim = animator;
        golem.maxHealth = stats.MaxHealth;
        golem.reward = stats.Reward;
        golem.expReward = stats.ExpReward;
        golem.targetLook = ModelBuilder.Joint(go.Transform, "TargetLook", new Vector3(0f, 3.2f, 0f));
        golem.front = ModelBuilder.Joint(go.Transform, "Front", new Vector3(0f, 1f, 2.5f));
        golem.right = ModelBuilder.Joint(go.Transform, "Right", new Vector3(2f, 1f, 0f));
        golem.left = ModelBuilder.Joint(go.Transform, "Left", new Vector3(-2f, 1f, 0f));
        golem.rightHand = look.Rig.HandR;
        golem.leftHand = look.Rig.HandL;
        golem.attack = Boulder(rock, stats.BoulderDamage);
        golem.stars = BuildStars(go.Transform);
        golem.smoke = EffectBuilder.ChildEmitter(go.Transform, "Smoke", new Vector3(0f, 0.4f, 0f),
            new EmitterLook(0f, 40, new FloatRange(0.8f, 1.4f), new FloatRange(1.5f, 4f), 0.9f, Dust, DustGone,
                ParticleShape.Sphere, 2f, Gravity: -0.5f, Loop: false, SizeAtDeath: 2.2f));
        BuildSpecial(go.Transform, golem, accent, stats.WhirlDamage);

        GolemGlow glow = go.AddComponent<GolemGlow>();
        glow.golem = golem;
        glow.glowing = new[] { look.Eyes, look.Core, look.Crystals };
        glow.lit = accent * 1.4f;
        return golem;
    }

    /// <summary>Where a boulder lands: the dust and the crash it leaves.</summary>
    public static void BuildRockBurst()
    {
        var go = new GameObject(RockBurstName);
        EffectBuilder.Emitter(go, new EmitterLook(0f, 26, new FloatRange(0.5f, 0.9f), new FloatRange(2f, 5f), 0.5f, Dust, DustGone,
            ParticleShape.Sphere, 0.6f, Gravity: 4f, Loop: false, SizeAtDeath: 1.4f));
        EffectBuilder.Sound(go, SoundBank.Explosion, 0.8f);
    }

    private static void BuildSounds(GameObject go)
    {
        GolemSoundManager sounds = go.AddComponent<GolemSoundManager>();
        sounds.audioSrc = EffectBuilder.Sound(go, SoundBank.Roar);
        sounds.Salida = SoundBank.Roar;
        sounds.Hit = SoundBank.Hit;
        sounds.Stun = SoundBank.Roar;
        sounds.Muerte = SoundBank.Explosion;
        sounds.ataques = new AudioClip?[] { SoundBank.Swing, SoundBank.Swing, SoundBank.Swing, SoundBank.Swing, SoundBank.Swing, SoundBank.Swing };
        sounds.especiales = new AudioClip?[] { SoundBank.Roar, SoundBank.Cast, SoundBank.Roar };
    }

    /// <summary>A ring of stars circling over the head of the stunned golem.</summary>
    private static GameObject BuildStars(Transform owner)
    {
        Transform stars = ModelBuilder.Joint(owner, "Stars", new Vector3(0f, 3.6f, 0.6f));
        for (int i = 0; i < 5; i++)
        {
            float angle = i * MathF.Tau / 5f;
            ModelBuilder.Piece(stars, $"Star{i}", PrimitiveShape.Sphere, new Vector3(MathF.Cos(angle) * 1.1f, 0.15f * (i % 2), MathF.Sin(angle) * 1.1f),
                new Vector3(0.28f), StarColour, StarColour);
        }
        return stars.GameObject;
    }

    /// <summary>The whirl: a fist-height blow volume around the golem and a dust storm while it spins.</summary>
    private static void BuildSpecial(Transform owner, Golem1 golem, Color accent, float whirlDamage)
    {
        var final = new GameObject("Final") { Tag = GameConstants.Tags.enemy, Layer = HeroCombat.EnemyLayer };
        final.Transform.SetParent(owner, worldPositionStays: false);
        SphereCollider reach = final.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Center = new Vector3(0f, 1.5f, 0f);
        reach.Radius = 4f;
        MeeleWeapon blow = final.AddComponent<MeeleWeapon>();
        blow.exception = GameConstants.Tags.enemy;
        blow.Damage = whirlDamage;
        final.SetActive(false);
        golem.final = final;
        Vector4 glint = new(accent.R, accent.G, accent.B, 0.7f);
        golem.ultiPart = EffectBuilder.ChildEmitter(owner, "UltiPart", new Vector3(0f, 0.5f, 0f),
            new EmitterLook(60f, 0, new FloatRange(0.5f, 0.9f), new FloatRange(3f, 6f), 0.45f, glint, DustGone,
                ParticleShape.Sphere, 3.5f, SizeAtDeath: 1.2f));
    }

    /// <summary>A boulder thrown in an arc to where the hero stands; it bursts where it lands.</summary>
    private static Template Boulder(Color rock, float damage) => new("GolemBoulder", () =>
    {
        var go = new GameObject("GolemBoulder");
        SphereCollider ball = go.AddComponent<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = 0.7f;
        ModelBuilder.Piece(go.Transform, "Rock", PrimitiveShape.Box, Vector3.Zero, new Vector3(1.1f, 0.9f, 1f), rock * 0.9f,
            localEuler: new Vector3(20f, 35f, 10f));
        Projectile boulder = go.AddComponent<Projectile>();
        boulder.isParabolic = true;
        boulder.damage = damage;
        boulder.lifeTime = 4f;
        boulder.exception = GameConstants.Tags.enemy;
        boulder.generateExplotion = true;
        boulder.explotionName = RockBurstName;
        return go;
    });
}
