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

    private static readonly Color StarColour = Color.FromHex("#FFE066");
    private static readonly Vector4 Dust = new(0.55f, 0.5f, 0.42f, 0.8f);
    private static readonly Vector4 DustGone = new(0.45f, 0.42f, 0.36f, 0f);

    /// <summary>The first level's golem.</summary>
    public static Golem1 Build(Vector3 at, Color rock, Color accent, GolemStats stats) =>
        (Golem1)Build(GolemKind.Golem1, at, rock, accent, stats);

    /// <summary>A golem of any class, in the level's rock with crystals in its accent, with the body and attacks of its row.</summary>
    public static GolemFighter Build(GolemKind kind, Vector3 at, Color rock, Color accent, GolemStats stats)
    {
        GolemRoster.Row row = GolemRoster.Of(kind);
        float size = row.Shape.Scale;
        GameObject go = Body(row, at, rock, out GolemModels.GolemLook look, accent);
        GolemFighter golem = row.Add(go);
        Rouse(golem, look, accent, stats, size);
        golem.front = ModelBuilder.Joint(go.Transform, "Front", new Vector3(0f, 1f, 2.5f * size));
        golem.right = ModelBuilder.Joint(go.Transform, "Right", new Vector3(2f * size, 1f, 0f));
        golem.left = ModelBuilder.Joint(go.Transform, "Left", new Vector3(-2f * size, 1f, 0f));
        Template boulder = Boulder(rock, stats.BoulderDamage);
        GolemKit.Arm(golem, look, boulder, GolemKit.Ember(accent, stats.BoulderDamage));
        // The warning a player reads before each special: a flare of the glow, a disc where the blast will land.
        GolemTelegraph warn = go.AddComponent<GolemTelegraph>();
        warn.golem = golem;
        warn.glow = go.GetComponent<GolemGlow>();
        GolemKit.Specials(golem, go.Transform, accent, stats, size, warn);
        return golem;
    }

    /// <summary>The training golem: the first golem's body with no attacks, a target that stands stunned.</summary>
    public static GolemTuto BuildTraining(Vector3 at, Color rock, Color accent, GolemStats stats)
    {
        GolemRoster.Row row = GolemRoster.Of(GolemKind.Golem1);
        GameObject go = Body(row, at, rock, out GolemModels.GolemLook look, accent);
        GolemTuto golem = go.AddComponent<GolemTuto>();
        Rouse(golem, look, accent, stats, row.Shape.Scale);
        return golem;
    }

    /// <summary>The rock body of a row's shape with its collider, animator, sounds and hit reaction.</summary>
    private static GameObject Body(GolemRoster.Row row, Vector3 at, Color rock, out GolemModels.GolemLook look, Color accent)
    {
        float size = row.Shape.Scale;
        var go = new GameObject("Golem") { Tag = GameConstants.Tags.enemy, Layer = HeroCombat.EnemyLayer };
        go.Transform.Position = at;
        look = GolemModels.Build(go.Transform, rock, accent, row.Shape);
        CapsuleCollider body = go.AddComponent<CapsuleCollider>();
        body.Center = new Vector3(0f, 2.5f * size, 0f);
        body.Radius = 1.5f * size;
        body.Height = 5f * size;
        go.AddComponent<Animator>().Controller = row.Controller;
        BuildSounds(go, size);

        HitReaction reaction = go.AddComponent<HitReaction>();
        reaction.sparkHeight = 2.6f * size;
        reaction.numberHeight = 5.6f * size;
        return go;
    }

    /// <summary>What every golem carries besides its attacks: its numbers, the look-at mark, the stars, the dust and the glow.</summary>
    private static void Rouse(Golem golem, GolemModels.GolemLook look, Color accent, GolemStats stats, float size)
    {
        Transform owner = golem.Transform;
        golem.anim = golem.GetComponent<Animator>();
        golem.maxHealth = stats.MaxHealth;
        golem.reward = stats.Reward;
        golem.expReward = stats.ExpReward;
        golem.targetLook = ModelBuilder.Joint(owner, "TargetLook", new Vector3(0f, 3.2f * size, 0f));
        golem.stars = BuildStars(owner);
        golem.smoke = EffectBuilder.ChildEmitter(owner, "Smoke", new Vector3(0f, 0.4f, 0f),
            new EmitterLook(0f, 40, new FloatRange(0.8f, 1.4f), new FloatRange(1.5f, 4f), 0.9f, Dust, DustGone,
                ParticleShape.Sphere, 2f, Gravity: -0.5f, Loop: false, SizeAtDeath: 2.2f));
        GolemGlow glow = golem.GameObject.AddComponent<GolemGlow>();
        glow.golem = golem;
        glow.glowing = new[] { look.Eyes, look.Core, look.Crystals };
        glow.lit = accent * 1.4f;
        glow.pulsing = look.Crystals;
        glow.cracks = look.Cracks;
    }

    /// <summary>Where a boulder lands: the dust and the crash it leaves.</summary>
    public static void BuildRockBurst()
    {
        var go = new GameObject(RockBurstName);
        EffectBuilder.Emitter(go, new EmitterLook(0f, 26, new FloatRange(0.5f, 0.9f), new FloatRange(2f, 5f), 0.5f, Dust, DustGone,
            ParticleShape.Sphere, 0.6f, Gravity: 4f, Loop: false, SizeAtDeath: 1.4f));
        EffectBuilder.Sound(go, SoundBank.Explosion, 0.8f);
    }

    /// <summary>The golem's voice: the bigger the golem, the deeper every sound it makes.</summary>
    public static float VoicePitch(float size) => 1.35f - (size - 1f) * 1.3f;

    private static void BuildSounds(GameObject go, float size)
    {
        GolemSoundManager sounds = go.AddComponent<GolemSoundManager>();
        sounds.audioSrc = EffectBuilder.Sound(go, SoundBank.Roar);
        sounds.audioSrc.Pitch = VoicePitch(size);
        sounds.Salida = SoundBank.Roar;
        sounds.Hit = SoundBank.Hit;
        sounds.Stun = SoundBank.GolemGroan;
        sounds.Muerte = SoundBank.Explosion;
        // Throws whoosh; the two-handed and chest moves grind stone.
        sounds.ataques = new AudioClip?[] { SoundBank.Swing, SoundBank.Swing, SoundBank.GolemGrind, SoundBank.GolemGrind, SoundBank.GolemGrind, SoundBank.Swing };
        // The rise, the whirl and the slam's wind-up.
        sounds.especiales = new AudioClip?[] { SoundBank.Roar, SoundBank.GolemGrind, SoundBank.GolemGroan };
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

    /// <summary>A boulder thrown in an arc to where the hero stands; it bursts where it lands.</summary>
    public static Template Boulder(Color rock, float damage) => new("GolemBoulder", () =>
    {
        var go = new GameObject("GolemBoulder");
        SphereCollider ball = go.AddComponent<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = 0.7f;
        ModelBuilder.Piece(go.Transform, "Rock", PrimitiveShape.Box, Vector3.Zero, new Vector3(1.2f, 1f, 1.1f), rock * 0.9f,
            localEuler: new Vector3(20f, 35f, 10f)).Mesh = RockShapes.Rock(3);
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
