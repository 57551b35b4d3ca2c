using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Audio;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Pools;
using Golemfall.Game.Skills;
using A = Golemfall.Game.Data.GameConstants.EnemyAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>
/// A minion of the waves: walks the navigation grid, strikes in melee or shoots, takes the area spells'
/// status effects and pays its rewards on death. Each concrete minion runs its own action machine.
/// </summary>
public partial class Minion : Enemy
{
    public enum EnemyAction
    {
        Idle = 0,
        Attack = 1,
        Chase = 2,
    }

    public delegate void minionEvent();

    public const string ProjectilesName = "Proyectiles";

    private const float SwitchPoll = 0.1f;
    private const float SwitchTime = 0.25f;
    private const float WeaponWindow = 0.7f;
    private const float DisappearDelay = 2f;
    private const float SpeedSpread = 2f;
    private static readonly Vector3 CoinOffset = new(0.5f, 0.5f, 0.5f);

    public EnemyAction enemyAction;

    public float speedMovement;

    public short chaseDistance;

    public float rateOfFire;

    public short attackMeleeDistance;

    public short attackRangeDistance;

    /// <summary>The attack distance in use: the melee or the ranged one.</summary>
    public short attackDistance;

    public CapsuleCollider? collider;

    public NavMeshAgent? nav;

    /// <summary>Game time from which the attack cooldown counts.</summary>
    public float timeAttack;

    public ushort bulletsAmount;

    public ushort damage;

    public PoolSystem? bullets;

    public Template? bullet;

    public BoxCollider? weaponCollider;

    public MeeleWeapon? meeleWeapon;

    public bool ranger;

    public Material? normal;

    public Material? frozen;

    public Material? weakened;

    public Material? burning;

    public GameObject? frozenParticles;

    public GameObject? weakenParticles;

    public GameObject? burningParticles;

    /// <summary>The body's renderer, which takes the status looks.</summary>
    public MeshRenderer? mesh;

    /// <summary>The rest of the body (limbs, head) in the body's look: they take the status looks with it.</summary>
    public MeshRenderer[] bodyParts = Array.Empty<MeshRenderer>();

    public NavMeshObstacle? obstacle;

    /// <summary>A navigation switch is in progress.</summary>
    public bool switching;

    public bool dead;

    public GameObject? healthUI;

    public Image? healthBar;

    /// <summary>The flash, sparks, number and shove each hit shows; absent on a bare minion.</summary>
    protected HitReaction? hitReaction;

    /// <summary>The minion's own voice, played with each melee blow.</summary>
    protected AudioSource? sound;

    // Level data's damage, so a life that ended weakened does not hand its halved damage to the next one.
    private ushort lifeDamage;

    // Weakens under way: each halves the bolts' damage, as it halves the melee damage.
    private int weakenings;

    /// <summary>Weaken waves under way; each halves every blow the minion deals.</summary>
    public int Weakenings => weakenings;

    // A bolt's own damage, before any weakening.
    private float boltDamage;

    // The steps of the minion's routines, made with the minion (a pool's fill), never mid-fight.
    private readonly Func<bool> isSwitching;
    private readonly Action agentOff;
    private readonly Action obstacleOn;
    private readonly Action obstacleOff;
    private readonly Action agentOn;
    private readonly Action activeWeapon;
    private readonly Action desactiveWeapon;
    private readonly Action remove;

    public Minion()
    {
        isSwitching = IsSwitching;
        agentOff = AgentOff;
        obstacleOn = ObstacleOn;
        obstacleOff = ObstacleOff;
        agentOn = AgentOn;
        activeWeapon = ActiveWeapon;
        desactiveWeapon = DesactiveWeapon;
        remove = Remove;
    }

    private static readonly RuntimeStatic<minionEvent?> DeadEvent = new();

    /// <summary>Shared by every minion and outliving scenes: subscribers remove their handlers when they go.</summary>
    public static event minionEvent? onDeadEvent
    {
        add => DeadEvent.Value += value;
        remove => DeadEvent.Value -= value;
    }

    public override void SetHealth(float amoun)
    {
        if (dead)
        {
            return;
        }
        ushort before = Health;
        base.SetHealth(amoun);
        if (Health < before)
        {
            hitReaction?.Hit(before - Health);
        }
        SoundManager.instance?.HurtPlayer();
        RefreshHealthBar();
        timeAttack = Time.GameTime;
    }

    /// <summary>Tells the spawner, the kill streak and every listener, then falls, pays and leaves 2 s later.</summary>
    public override void Dead()
    {
        EnemySpawnManager.instance?.CheckDefeatedEnemies();
        HitStrike.Instance?.EnemyDead();
        DeadEvent.Value?.Invoke();
        if (dead)
        {
            Log.Info("Yukatan");
            return;
        }
        anim?.SetBool(A.die, true);
        if (nav != null && nav.Enabled)
        {
            nav.IsStopped = true;
        }
        dead = true;
        if (collider != null)
        {
            collider.Enabled = false;
        }
        if (!rewarded)
        {
            PayReward();
        }
        StartCoroutine(Steps.Timed(null, DisappearDelay, remove));
    }

    /// <summary>Stops and stands as an obstacle; the minion waits for the attack cooldown before its first blow.</summary>
    public void Attack()
    {
        anim?.SetBool(A.walk, false);
        StopAgent();
        StartCoroutine(DisableNav());
        timeAttack = Time.GameTime;
        enemyAction = EnemyAction.Attack;
    }

    public void MeleeAttack()
    {
        StopAgent();
        anim?.SetTrigger(A.attack);
        if (meeleWeapon != null)
        {
            meeleWeapon.attack = true;
        }
        StartCoroutine(Steps.Timed(activeWeapon, WeaponWindow, desactiveWeapon));
        timeAttack = Time.GameTime;
    }

    /// <summary>Fires a free projectile from where the minion stands; with none free, nothing is fired.</summary>
    public virtual void RangeAttack()
    {
        StopAgent();
        anim?.SetTrigger(A.rangeAttack);
        PoolObject? free = bullets?.GetPooledObject();
        if (free is Projectile bolt)
        {
            bolt.damage = MathF.ScaleB(boltDamage, -weakenings);
        }
        free?.Active(Transform.Position, Transform.Rotation);
        timeAttack = Time.GameTime;
    }

    public virtual void ActiveWeapon()
    {
        if (weaponCollider != null)
        {
            weaponCollider.Enabled = true;
        }
    }

    public virtual void DesactiveWeapon()
    {
        if (weaponCollider != null)
        {
            weaponCollider.Enabled = false;
        }
    }

    /// <summary>From walking agent to standing obstacle; the agent is off before the first wait.</summary>
    public IEnumerator<Wait> DisableNav() =>
        Steps.After(isSwitching, SwitchPoll, agentOff, SwitchTime, obstacleOn);

    /// <summary>From standing obstacle back to walking agent.</summary>
    public IEnumerator<Wait> EnableNav() =>
        Steps.After(isSwitching, SwitchPoll, obstacleOff, SwitchTime, agentOn);

    protected override void Awake()
    {
        nav = GetComponent<NavMeshAgent>();
        obstacle = GetComponent<NavMeshObstacle>();
        attackDistance = attackRangeDistance;
        meeleWeapon = weaponCollider?.GetComponent<MeeleWeapon>();
        collider = GetComponent<CapsuleCollider>();
        sound = GetComponent<AudioSource>();
        hitReaction = GetComponent<HitReaction>();
        lifeDamage = damage;
    }

    protected override void Start()
    {
        if (bullet != null)
        {
            GameObject? parent = GameObject.Find(ProjectilesName);
            if (parent == null)
            {
                Log.Info($"No scene object named {ProjectilesName}; {Name}'s projectiles hang at the scene root");
            }
            bullets = new PoolSystem(bullet, bulletsAmount, parent?.Transform);
            if (bullets.poolObjects.Length > 0 && bullets.poolObjects[0] is Projectile first)
            {
                boltDamage = first.damage;
            }
        }
        ArmWeapon();
    }

    /// <summary>Every life starts whole: full health, standing, unhurt by any effect of an earlier life.</summary>
    protected override void OnEnable()
    {
        if (collider != null)
        {
            collider.Enabled = true;
        }
        enemyAction = EnemyAction.Idle;
        anim?.SetBool(A.die, false);
        dead = false;
        rewarded = false;
        if (obstacle != null)
        {
            obstacle.Enabled = false;
        }
        if (nav != null)
        {
            nav.Enabled = true;
            nav.Speed = speedMovement + RandomSource.Range(-SpeedSpread, SpeedSpread);
        }
        Health = maxHealth;
        damage = lifeDamage;
        weakenings = 0;
        if (anim != null)
        {
            anim.Speed = 1f;
        }
        if (meeleWeapon != null)
        {
            meeleWeapon.attack = true;
        }
        ArmWeapon();
        DesactiveWeapon();
        ShowLook(normal, null);
        frozenParticles?.SetActive(false);
        weakenParticles?.SetActive(false);
        burningParticles?.SetActive(false);
        switching = false;
        RefreshHealthBar();
    }

    /// <summary>The melee weapon hits for the minion's damage of the moment.</summary>
    private void ArmWeapon()
    {
        if (meeleWeapon != null)
        {
            meeleWeapon.Damage = damage;
        }
    }

    protected void RefreshHealthBar() => HealthBarView.Refresh(healthUI, healthBar, Health, maxHealth);

    protected void StopAgent()
    {
        if (nav != null)
        {
            nav.IsStopped = true;
        }
    }

    /// <summary>Experience at once, and a coin worth the reward when the coin pool has one free.</summary>
    private void PayReward()
    {
        if (PlayerData.instance != null)
        {
            PlayerData.instance.Exp += expReward;
        }
        PoolObject? free = InGamePoolSystems.instance?.coinsPool?.GetPooledObject();
        if (free is Coin coin)
        {
            coin.Active(Transform.Position + CoinOffset, Quaternion.Identity, reward);
        }
        else
        {
            Log.Info($"No free coin for {Name}; its coin reward is lost");
        }
        rewarded = true;
    }

    // The switches' steps. Routine bodies are built from these once per minion, so a start allocates nothing.
    private bool IsSwitching() => switching;

    private void AgentOff()
    {
        switching = true;
        StopAgent();
        if (nav != null)
        {
            nav.Enabled = false;
        }
    }

    private void ObstacleOn()
    {
        if (obstacle != null)
        {
            obstacle.Enabled = true;
        }
        switching = false;
    }

    private void ObstacleOff()
    {
        switching = true;
        if (obstacle != null)
        {
            obstacle.Enabled = false;
        }
    }

    private void AgentOn()
    {
        if (nav != null)
        {
            nav.Enabled = true;
            nav.IsStopped = false;
        }
        switching = false;
    }

    /// <summary>Puts a body look on and, with it, shows the effect object that goes with it.</summary>
    private void ShowLook(Material? look, GameObject? effect)
    {
        Wear(look);
        effect?.SetActive(true);
    }

    private void Wear(Material? look)
    {
        if (mesh != null && look != null)
        {
            mesh.Material = look;
            foreach (MeshRenderer part in bodyParts)
            {
                part.Material = look;
            }
        }
    }
}
