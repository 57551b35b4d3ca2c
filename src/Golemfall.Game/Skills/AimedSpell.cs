using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Skills;

/// <summary>
/// The two-tap aim shared by the aimed spells: the first press starts aiming (slow motion, aiming camera,
/// hand effect), a release of the pointer at least 0.25 s later fires. A gamepad aims with its right
/// stick and fires on the right trigger.
/// </summary>
public abstract class AimedSpell : Skill
{
    public const string AimHorizontal = "AimHorizontal";
    public const string AimVertical = "AimVertical";

    private const float ReleaseGate = 0.25f;
    private const float StickDeadZone = 0.3f;
    private const string ProjectilesParent = "Proyectiles";

    public Cam? cam;

    public Transform? pointer;

    public MeshRenderer? decal;

    public GameObject? particleParent;

    public List<ParticleSystem> particles = new();

    public Template? fireBall;

    public PoolSystem? fireBalls;

    /// <summary>Aiming is under way.</summary>
    public bool inAbility;

    public int rayLayers = 1 << 10;

    private PlayerController? hero;

    /// <summary>Child of the "Pointer" object that shows where the spell lands.</summary>
    protected abstract string DecalName { get; }

    protected abstract float CameraOffset { get; }

    protected abstract string HandEffectPath { get; }

    protected abstract string ProjectilePath { get; }

    protected abstract int PoolSize { get; }

    /// <summary>Preferences key of the cooldown in whole seconds.</summary>
    protected abstract string CoolDownKey { get; }

    protected PlayerController? Hero => hero ??= GetComponent<PlayerController>();

    public override void SetUp(Animator? anim)
    {
        base.SetUp(anim);
        coolDown = coolDownTime;
    }

    public override void Action()
    {
        float now = Time.GameTime;
        PlayerController? player = Hero;
        if (!inAbility)
        {
            if (coolDown < now && actionCondition && player != null && !player.inAbility)
            {
                coolDown = now + coolDownTime;
                player.inAbility = true;
                inAbility = true;
                SetParticles(play: true);
                OnStartAiming();
                cam?.AbilityState(inAbility, decal, CameraOffset);
            }
            return;
        }
        if (FireReleased() && coolDown < now + coolDownTime - ReleaseGate)
        {
            coolDown = now + coolDownTime;
            if (player != null)
            {
                player.inAbility = false;
            }
            RaiseUpdateUI(now);
            SetParticles(play: false);
            Fire();
            LogCast();
            cam?.AbilityState(inAbility, decal, CameraOffset);
        }
    }

    /// <summary>Follows the aim: the pointer's ray against the ground, or the gamepad's right stick.</summary>
    public void Track()
    {
        PlayerController? player = Hero;
        if (player == null)
        {
            return;
        }
        if (StickYaw(out float yaw))
        {
            player.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
            OnAimHit(player);
            return;
        }
        Camera? view = Camera.Main;
        if (view == null)
        {
            return;
        }
        Ray ray = view.ScreenPointToRay(Input.PointerPosition);
        if (Physics.Raycast(ray.Origin, ray.Direction, out _, float.PositiveInfinity, rayLayers))
        {
            OnAimHit(player);
        }
    }

    /// <summary>The spell's own step when aiming starts.</summary>
    protected abstract void OnStartAiming();

    /// <summary>The spell's own fire step; it tracks once more and clears <see cref="inAbility"/>.</summary>
    protected abstract void Fire();

    /// <summary>The aim found the ground this frame.</summary>
    protected abstract void OnAimHit(PlayerController player);

    /// <summary>A free projectile of the pool, or null (logged once) when all are out.</summary>
    protected Projectile? TakeProjectile() => TakeProjectile(fireBalls);

    /// <summary>Puts the pointer on the hero, turned to the hero's yaw.</summary>
    protected void PointerToHero(PlayerController player)
    {
        if (pointer == null)
        {
            return;
        }
        pointer.Position = player.Transform.Position;
        pointer.EulerAngles = new Vector3(0f, player.Transform.EulerAngles.Y, 0f);
    }

    /// <summary>
    /// The single-shot fire: one projectile of the spell's damage at the spot along the pointer's rotation,
    /// then the hero turns to the aim and the pointer to the hero.
    /// </summary>
    protected void LaunchAlongPointer(PlayerController player, Vector3 at)
    {
        Quaternion aim = pointer?.Rotation ?? player.Transform.Rotation;
        Projectile? shot = TakeProjectile();
        if (shot != null)
        {
            shot.damage = damage;
            shot.Active(at, aim);
        }
        player.Transform.Rotation = aim;
        if (pointer != null)
        {
            pointer.Rotation = player.Transform.Rotation;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        skillType = SkillType.Magic;
        cam = GameObject.Find(GameConstants.LevelReferences.cameraSystem)?.GetComponent<Cam>();
        GameObject? pointerObject = GameObject.Find(GameConstants.LevelReferences.pointer);
        pointer = pointerObject?.Transform;
        decal = pointer?.Find(DecalName)?.GetComponent<MeshRenderer>();
        if (cam == null || pointer == null)
        {
            Log.Info($"{GetType().Name} found no {(cam == null ? GameConstants.LevelReferences.cameraSystem : GameConstants.LevelReferences.pointer)}; it aims without it");
        }
        CreateHandEffect();
        fireBall = Resources.Load<Template>(ProjectilePath);
        if (fireBall == null)
        {
            Log.Info($"No projectile template at {ProjectilePath}; {GetType().Name} launches nothing");
        }
    }

    protected override void Start()
    {
        if (fireBall != null)
        {
            fireBalls = new PoolSystem(fireBall, (ushort)PoolSize, GameObject.Find(ProjectilesParent)?.Transform);
        }
        coolDownTime = Prefs.GetInt(CoolDownKey);
    }

    protected override void Update()
    {
        if (Paused)
        {
            return;
        }
        actionCondition = SlotAsked();
        if (CinemaMaker.onEvent)
        {
            return;
        }
        Action();
        if (inAbility)
        {
            Track();
        }
    }

    /// <summary>A hero who stops (death disables the skills) must not leave the slow motion and aiming camera behind.</summary>
    protected override void OnDisable() => CancelAim();

    private void CancelAim()
    {
        if (!inAbility)
        {
            return;
        }
        inAbility = false;
        if (Hero is { IsDestroyed: false } player)
        {
            player.inAbility = false;
        }
        SetParticles(play: false);
        if (EngineObject.Exists(cam))
        {
            cam!.AbilityState(false, decal, CameraOffset);
        }
    }

    private static bool FireReleased() => Input.GetActionUp(InputAction.Fire);

    /// <summary>The right stick's direction as a yaw on the ground, seen from the main camera.</summary>
    private static bool StickYaw(out float yaw)
    {
        var stick = new Vector2(Input.GetAxisRaw(AimHorizontal), Input.GetAxisRaw(AimVertical));
        yaw = 0f;
        if (stick.Length() < StickDeadZone)
        {
            return false;
        }
        float viewYaw = Camera.Main?.Transform.EulerAngles.Y ?? 0f;
        yaw = viewYaw + MathF.Atan2(stick.X, stick.Y) * Euler.Rad2Deg;
        return true;
    }

    private void CreateHandEffect()
    {
        Template? effect = Resources.Load<Template>(HandEffectPath);
        if (effect == null)
        {
            Log.Info($"No hand effect at {HandEffectPath}; {GetType().Name} shows none");
            return;
        }
        particleParent = EngineObject.Instantiate(effect, Transform.Position, Transform.Rotation, Transform);
        CollectParticles(particleParent.Transform, particles);
    }

    private void SetParticles(bool play) => PlayAll(particles, play);
}
