using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;
using P = Golemfall.Game.Data.GameConstants.PlayerAnimParameters;

namespace Golemfall.Game.Skills;

/// <summary>
/// Needs no aim: one press sends four weakening waves along the pointer's direction, one a second. It never
/// takes the hero's aim, so the other spells stay usable while the waves roll.
/// </summary>
public sealed class WeakenWave : Skill
{
    public const string ProjectileResource = "Skills/WeakenWave/fireball";
    public const string Decal = "WeakenWave";

    public const int Waves = 4;
    public const float WaveInterval = 1f;
    public const float EffectLength = 3f;

    private const int PoolSize = 3;

    private static readonly Vector3 Chest = new(0f, 1f, 0f);

    public Cam? cam;

    public MeshRenderer? decal;

    public PoolSystem? fireBalls;

    public Template? fireBall;

    /// <summary>A wave is under way.</summary>
    public bool inAbility;

    /// <summary>What each wave deals; kept apart from the skill's damage, so skill boosters leave it alone.</summary>
    public new short damage;

    public List<ParticleSystem> particles = new();

    public Transform? pointer;

    public Transform? particlesParent;

    private PlayerController? hero;
    private int launched;

    public override void Action()
    {
        float now = Time.GameTime;
        if (inAbility || !(coolDown < now) || !actionCondition || Hero is not { inAbility: false })
        {
            return;
        }
        coolDown = now + coolDownTime;
        StartWave(now);
    }

    public override void SetUp(Animator? anim)
    {
        base.SetUp(anim);
        coolDown = coolDownTime;
    }

    protected override void Awake()
    {
        base.Awake();
        cam = GameObject.Find(GameConstants.LevelReferences.cameraSystem)?.GetComponent<Cam>();
        pointer = GameObject.Find(GameConstants.LevelReferences.pointer)?.Transform;
        particlesParent = pointer?.Find(Decal);
        decal = particlesParent?.GetComponent<MeshRenderer>();
        fireBall = Resources.Load<Template>(ProjectileResource);
        if (fireBall == null)
        {
            Log.Info($"No projectile template at {ProjectileResource}; WeakenWave launches nothing");
        }
        if (particlesParent != null)
        {
            CollectParticles(particlesParent, particles);
        }
    }

    protected override void Start()
    {
        damage = 10;
        if (fireBall != null)
        {
            fireBalls = new PoolSystem(fireBall, PoolSize, GameObject.Find(Minion.ProjectilesName)?.Transform);
        }
        coolDownTime = Prefs.GetInt("ppWeakenWave");
    }

    protected override void Update()
    {
        if (Paused)
        {
            return;
        }
        // Read during a cinematic too: the waves obey only the hero's aim.
        actionCondition = SlotAsked();
        Action();
    }

    /// <summary>A hero who dies mid-wave leaves no effect playing.</summary>
    protected override void OnDisable()
    {
        if (inAbility)
        {
            FinishWave();
        }
    }

    private PlayerController? Hero => hero ??= GetComponent<PlayerController>();

    private void StartWave(float now)
    {
        PlayAll(particles, play: true);
        launched = 0;
        LaunchWave();
        inAbility = true;
        anim?.SetTrigger(P.weakenWave);
        RaiseUpdateUI(now);
        LogCast();
        Invoke(nameof(FinishWave), EffectLength);
    }

    private void FinishWave()
    {
        PlayAll(particles, play: false);
        inAbility = false;
    }

    /// <summary>One wave from the hero's chest along the pointer's rotation; the pointer then follows the hero.</summary>
    private void LaunchWave()
    {
        if (TakeProjectile(fireBalls) is { } wave)
        {
            wave.damage = damage;
            wave.Active(Transform.Position + Chest, pointer?.Rotation ?? Transform.Rotation);
        }
        if (pointer != null)
        {
            pointer.Position = Transform.Position;
        }
        launched++;
        if (launched < Waves)
        {
            Invoke(nameof(LaunchWave), WaveInterval);
        }
    }
}
