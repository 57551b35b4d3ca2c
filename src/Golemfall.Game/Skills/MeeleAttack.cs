using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Audio;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Skills;

/// <summary>
/// The hero's basic attack on the HUD's attack button: presses that follow each other closely walk
/// through the combo table; before each swing the hero turns to the nearest enemy in reach.
/// On the desktop the J key and the gamepad's west button hold the attack button too.
/// </summary>
public sealed class MeeleAttack : Skill
{
    /// <summary>One swing of the combo.</summary>
    public readonly record struct InComboAttackInfo(byte damage, string animParam, float animationSpeed);

    private const float DefaultDamage = 10f;
    private const float MasterDamage = 200f;
    private const int SearchCapacity = 64;

    public MeeleWeapon? meeleWeapon;

    public float impulseSpeed = 10f;

    public float impulseDuration = 2f;

    public int currentAttackIndex;

    /// <summary>Seconds after a swing's cooldown during which the next press continues the combo.</summary>
    public float comboTime = 0.3f;

    public Vector3 impulseDirecion;

    public float comboCoolDown;

    public InComboAttackInfo[] attacksInfo = Array.Empty<InComboAttackInfo>();

    /// <summary>Reach of the enemy search around the hero.</summary>
    public float radius = 3f;

    /// <summary>Layers searched for enemies.</summary>
    public int mask;

    /// <summary>Whether anything of <see cref="mask"/> is within reach this frame.</summary>
    public bool ItsNeaar;

    public Transform? closer;

    public Vector3 center;

    public CharacterController? controller;

    public BoxCollider? weaponCollider;

    private readonly Collider[] found = new Collider[SearchCapacity];
    private PlayerController? hero;

    public override void SetUp(Animator? anim)
    {
        this.anim = anim;
        coolDown = 0f;
        comboCoolDown = 0f;
        touchButton = InGameCanvasController.instance?.attackButton;
    }

    public void Master() => damage = MasterDamage;

    public void Noob() => damage = DefaultDamage;

    public override void Action()
    {
        if (!actionCondition)
        {
            return;
        }
        float now = Time.GameTime;
        closer = Nearest(Transform.Position);
        // An enemy standing exactly on the hero gives no direction to face.
        if (closer != null && Vector3.DistanceSquared(closer.Position, Transform.Position) > 1e-8f)
        {
            Quaternion look = Mathf.LookRotation(closer.Position - Transform.Position, Vector3.UnitY);
            Transform.EulerAngles = new Vector3(0f, Euler.FromQuaternion(look).Y, 0f);
        }
        currentAttackIndex = comboCoolDown < now ? 0 : NextIndex(currentAttackIndex, attacksInfo.Length);
        if (coolDown < now && currentAttackIndex < attacksInfo.Length)
        {
            Swing(attacksInfo[currentAttackIndex], now);
        }
    }

    /// <summary>The swing after <paramref name="index"/>: the last one is followed by the first.</summary>
    public static int NextIndex(int index, int length)
    {
        if (index >= length)
        {
            return index;
        }
        int next = index + 1;
        return next == length ? 0 : next;
    }

    protected override void Awake()
    {
        ItsNeaar = false;
        skillType = SkillType.Physic;
        weaponCollider = meeleWeapon?.GetComponent<BoxCollider>();
        controller = GetComponent<CharacterController>();
        damage = DefaultDamage;
    }

    protected override void Update()
    {
        PlayerController? player = hero ??= GetComponent<PlayerController>();
        if (Paused)
        {
            return;
        }
        bool pressed = (touchButton != null && touchButton.Pressed) || Input.GetAction(InputAction.Attack);
        actionCondition = pressed && coolDown < Time.GameTime && player is { inAbility: false, hurt: false };
        if (CinemaMaker.onEvent)
        {
            return;
        }
        center = Transform.Position;
        ItsNeaar = Physics.CheckSphere(center, radius, mask);
        Action();
    }

    private void Swing(InComboAttackInfo swing, float now)
    {
        SoundManager.instance?.AttackPlayer();
        coolDown = now + coolDownTime + swing.animationSpeed;
        comboCoolDown = coolDown + comboTime;
        if (meeleWeapon != null)
        {
            meeleWeapon.attack = true;
            meeleWeapon.Damage = damage;
        }
        anim?.SetTrigger(swing.animParam);
    }

    /// <summary>The collider of <see cref="mask"/> nearest to <paramref name="from"/>; of equal distances, the one the query gave first.</summary>
    private Transform? Nearest(Vector3 from)
    {
        int count = Physics.OverlapSphereNonAlloc(from, radius, found, mask);
        Transform? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < count; i++)
        {
            Transform candidate = found[i].Transform;
            float distance = Vector3.DistanceSquared(from, candidate.Position);
            if (distance < bestDistance)
            {
                best = candidate;
                bestDistance = distance;
            }
            found[i] = null!;
        }
        return best;
    }
}
