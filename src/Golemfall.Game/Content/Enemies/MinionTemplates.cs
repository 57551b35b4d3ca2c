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

/// <summary>
/// A level's three minion kinds, in the level's body colour: the basic one with its club and bolts, the
/// lighter patroller with its crackling spear, the armoured tank with its sweeping ray.
/// </summary>
public static class MinionTemplates
{
    private const float BodyRadius = 0.4f;
    private const float BodyHeight = 1.5f;

    /// <summary>Metres a hit shoves the minion: enough to see, too little to break its fight.</summary>
    private const float KnockBack = 0.35f;

    // Shared by every minion: they share the joint layout and the clips.
    private static readonly AnimatorController Controller = MinionAnimator.Create();
    private static readonly AnimatorController PatrollerController = MinionAnimator.Create(MinionClips.DieWithEffect);
    private static readonly AnimatorController TankController = MinionAnimator.Create(MinionClips.DieWithEffect, MinionClips.Jump);

    /// <summary>A basic minion template; each copy rolls melee or ranged at every spawn.</summary>
    public static Template Basic(Color body, Color accent, MinionStats stats) =>
        new("MinionDrop", () => Build<MinionDrop>(MinionModels.Kind.Basic, body, Controller, stats, Bolt(accent, stats.BoltDamage)).GameObject);

    /// <summary>An intermediate minion walking the given loop; its spear crackles while it strikes.</summary>
    public static Template Intermediate(Color body, Color accent, MinionStats stats, Vector3[] waypoints) => new("MinionPila", () =>
    {
        // Paler than the basic kind and touched with the accent, so a patroller reads at a glance.
        MinionPila pila = Build<MinionPila>(MinionModels.Kind.Intermediate, Color.Lerp(body, accent, 0.3f) * 1.2f, PatrollerController, stats, Bolt(accent, stats.BoltDamage));
        pila.waypoints = waypoints;
        pila.rays = MinionVariantLooks.Rays(pila.weaponCollider!.Transform, accent);
        MinionVariantLooks.DeathBurst(pila, accent, 1f);
        return pila.GameObject;
    });

    /// <summary>An advanced minion whose shot is a ray anchored at the given height over the arena's centre.</summary>
    public static Template Tank(Color body, Color accent, MinionStats stats, float rayHeight) => new("MinionTank", () =>
    {
        MinionTank tank = Build<MinionTank>(MinionModels.Kind.Tank, body * 0.8f, TankController, stats, MinionVariantLooks.TankRay(accent, stats.BoltDamage, rayHeight));
        tank.charge = MinionVariantLooks.Charge(tank.Transform, accent);
        MinionVariantLooks.DeathBurst(tank, accent, 1.6f);
        Stomp(tank, stats.Damage);
        return tank.GameObject;
    });

    private static T Build<T>(MinionModels.Kind kind, Color body, AnimatorController controller, MinionStats stats, Template bullet)
        where T : Minion, new()
    {
        var go = new GameObject(typeof(T).Name) { Tag = GameConstants.Tags.enemy, Layer = HeroCombat.EnemyLayer };
        Humanoid.Rig rig = MinionModels.Build(go.Transform, kind, body);
        go.AddComponent<Animator>().Controller = controller;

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

        T minion = go.AddComponent<T>();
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
        minion.bullet = bullet;
        minion.weaponCollider = Club(rig.HandR);
        MinionLooks.Dress(minion, rig.Torso.Find("Chest")!.GetComponent<MeshRenderer>()!);
        (minion.healthUI, minion.healthBar) = EnemyHealthBar.Build(go.Transform, 1.9f);

        var shadow = new GameObject("Shadow");
        shadow.Transform.SetParent(go.Transform, worldPositionStays: false);
        shadow.AddComponent<BlobShadow>().Radius = 0.55f;
        return minion;
    }

    /// <summary>
    /// The tank's landing: its jump clip opens a hit volume round its feet as it comes down, with dust and sparks
    /// thrown up in front of it and behind, and shuts it again once it stands.
    /// </summary>
    private static void Stomp(MinionTank tank, float damage)
    {
        var feet = new GameObject("Stomp") { Tag = GameConstants.Tags.enemy, Layer = HeroCombat.EnemyLayer };
        feet.Transform.SetParent(tank.Transform, worldPositionStays: false);
        BoxCollider box = feet.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 0.4f, 0.3f);
        box.Size = new Vector3(2.6f, 0.8f, 2.6f);
        box.Enabled = false;
        MeeleWeapon blow = feet.AddComponent<MeeleWeapon>();
        blow.exception = GameConstants.Tags.enemy;
        blow.Damage = damage;
        AdvancedAttack landing = tank.GameObject.AddComponent<AdvancedAttack>();
        landing.meeleWeapon = blow;
        landing.damage = damage;
        landing.FXPosition_01 = ModelBuilder.Joint(tank.Transform, "StompFront", new Vector3(0f, 0.1f, 0.9f));
        landing.FXPosition_02 = ModelBuilder.Joint(tank.Transform, "StompBack", new Vector3(0f, 0.1f, -0.7f));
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
