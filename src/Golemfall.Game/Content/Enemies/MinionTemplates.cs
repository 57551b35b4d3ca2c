using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Content.Enemies;

/// <summary>The basic minion of a level, in the level's body colour, with its club and its thrown bolts.</summary>
public static class MinionTemplates
{
    private const float BodyRadius = 0.4f;
    private const float BodyHeight = 1.5f;

    /// <summary>Metres a hit shoves the minion: enough to see, too little to break its fight.</summary>
    private const float KnockBack = 0.35f;

    // Shared by every minion: they share the joint layout and the clips.
    private static readonly AnimatorController Controller = MinionAnimator.Create();

    /// <summary>A basic minion template; each copy rolls melee or ranged at every spawn.</summary>
    public static Template Basic(Color body, Color accent, MinionStats stats) =>
        new("MinionDrop", () => BuildBasic(body, accent, stats));

    private static GameObject BuildBasic(Color body, Color accent, MinionStats stats)
    {
        var go = new GameObject("MinionDrop") { Tag = GameConstants.Tags.enemy, Layer = HeroCombat.EnemyLayer };
        Humanoid.Rig rig = MinionModels.Build(go.Transform, MinionModels.Kind.Basic, body);
        go.AddComponent<Animator>().Controller = Controller;

        CapsuleCollider capsule = go.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, BodyHeight * 0.5f, 0f);
        capsule.Radius = BodyRadius;
        capsule.Height = BodyHeight;

        NavMeshAgent agent = go.AddComponent<NavMeshAgent>();
        agent.Radius = 0.45f;
        agent.AngularSpeed = 360f;
        NavMeshObstacle obstacle = go.AddComponent<NavMeshObstacle>();
        obstacle.Shape = NavShape.Circle;
        obstacle.Radius = 0.5f;
        obstacle.Enabled = false;

        AudioSource voice = go.AddComponent<AudioSource>();
        voice.Clip = SoundBank.Grunt;
        voice.PlayOnAwake = false;

        HitReaction reaction = go.AddComponent<HitReaction>();
        reaction.knockBack = KnockBack;
        reaction.walls = 1 << LevelShapes.ObstacleLayer;
        reaction.bodyRadius = BodyRadius;
        reaction.numberHeight = 2.4f;

        MinionDrop minion = go.AddComponent<MinionDrop>();
        minion.anim = go.GetComponent<Animator>();
        minion.maxHealth = stats.MaxHealth;
        minion.reward = stats.Reward;
        minion.expReward = stats.ExpReward;
        minion.speedMovement = stats.Speed;
        minion.chaseDistance = stats.ChaseDistance;
        minion.rateOfFire = stats.RateOfFire;
        minion.attackMeleeDistance = stats.MeleeDistance;
        minion.attackRangeDistance = stats.RangeDistance;
        minion.bulletsAmount = stats.Bullets;
        minion.damage = stats.Damage;
        minion.bullet = Bolt(accent, stats.BoltDamage);
        minion.weaponCollider = Club(rig.HandR);
        MinionLooks.Dress(minion, rig.Torso.Find("Chest")!.GetComponent<MeshRenderer>()!);
        (minion.healthUI, minion.healthBar) = EnemyHealthBar.Build(go.Transform, 1.9f);

        var shadow = new GameObject("Shadow");
        shadow.Transform.SetParent(go.Transform, worldPositionStays: false);
        shadow.AddComponent<BlobShadow>().Radius = 0.55f;
        return go;
    }

    /// <summary>The club's hit volume, off until a blow opens it; it never hurts its own side.</summary>
    private static BoxCollider Club(Transform hand)
    {
        GameObject weapon = hand.Find("Weapon")!.GameObject;
        BoxCollider box = weapon.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 0.3f, 0f);
        box.Size = new Vector3(0.35f, 0.8f, 0.35f);
        box.Enabled = false;
        weapon.AddComponent<MeeleWeapon>().exception = GameConstants.Tags.enemy;
        return box;
    }

    /// <summary>A glowing bolt thrown at chest height; it flies straight and passes through the minions.</summary>
    private static Template Bolt(Color accent, float damage) => new("MinionBolt", () =>
    {
        var go = new GameObject("MinionBolt");
        SphereCollider ball = go.AddComponent<SphereCollider>();
        ball.IsTrigger = true;
        ball.Center = new Vector3(0f, 1f, 0f);
        ball.Radius = 0.25f;
        ModelBuilder.Piece(go.Transform, "Glow", PrimitiveShape.Sphere, new Vector3(0f, 1f, 0.1f), new Vector3(0.35f), accent, accent * 1.2f);
        Projectile bolt = go.AddComponent<Projectile>();
        bolt.bulletSpeed = new Vector3(0f, 0f, 0.28f);
        bolt.damage = damage;
        bolt.lifeTime = 2.5f;
        bolt.exception = GameConstants.Tags.enemy;
        return go;
    });
}
