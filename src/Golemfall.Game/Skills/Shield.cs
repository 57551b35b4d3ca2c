using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;
using P = Golemfall.Game.Data.GameConstants.PlayerAnimParameters;

namespace Golemfall.Game.Skills;

/// <summary>
/// Makes the hero immune for a while: every enemy damage source reads <see cref="isProtected"/> on the
/// collider it touches and leaves a shielded hero alone. A bubble round the hero shows it.
/// </summary>
public sealed class Shield : Skill
{
    public const string ModelResource = "Skills/Shield/Shield";

    private static readonly Vector3 ModelOffset = new(0.12f, 0.9f, 0f);

    /// <summary>The bubble, a child of the hero.</summary>
    public GameObject? shield;

    /// <summary>Seconds of game time the shield stays up after a raise.</summary>
    public float shieldDuration = 7f;

    /// <summary>While set, hits on the hero are ignored entirely.</summary>
    public bool isProtected;

    private float upUntil;
    private bool raised;
    private Player.PlayerController? hero;

    /// <summary>Game time at which the protection ends (meaningful while it is up).</summary>
    public float UpUntil => upUntil;

    /// <summary>Shows or hides the bubble; also for animation events.</summary>
    public void SetColliderActive(bool active) => shield?.SetActive(active);

    public override void SetUp(Animator? anim)
    {
        // Set up before the shield's first frame reads its cooldown, so coolDownTime is the duration alone
        // here. That alone would refuse the shield for the first 7 s of game time (a level opened directly,
        // or soon after start); it is ready at once instead.
        coolDownTime += shieldDuration;
        base.SetUp(anim);
        coolDown = MathF.Min(coolDownTime, Time.GameTime);
        SetColliderActive(false);
    }

    public override void Action()
    {
        if (CinemaMaker.onEvent || !actionCondition || Hero is not { inAbility: false })
        {
            return;
        }
        float now = Time.GameTime;
        coolDown = now + coolDownTime;
        RaiseUpdateUI(now);
        anim?.SetTrigger(P.magicBall);
        isProtected = true;
        raised = true;
        SetColliderActive(true);
        // A raise while up (a cooldown upgraded below the duration) extends the running sequence.
        upUntil = now + shieldDuration;
        LogCast();
    }

    protected override void Awake()
    {
        base.Awake();
        Template? model = Resources.Load<Template>(ModelResource);
        if (model == null)
        {
            Log.Info($"No shield model at {ModelResource}; the shield protects unseen");
            return;
        }
        shield = EngineObject.Instantiate(model, Transform.Position + ModelOffset, Quaternion.Identity, Transform);
    }

    protected override void Start()
    {
        coolDownTime = Prefs.GetInt("ppShield");
        StartCoroutine(Guard());
    }

    protected override void Update()
    {
        if (Paused)
        {
            return;
        }
        actionCondition = SlotAsked() && coolDown < Time.GameTime;
        Action();
    }

    private Player.PlayerController? Hero => hero ??= GetComponent<Player.PlayerController>();

    /// <summary>
    /// Watches the time the protection ends, for the life of the hero's object: a routine, so a hero who dies
    /// shielded (the skill disabled) still sees the bubble go when its time is up; started once, so a raise
    /// allocates nothing.
    /// </summary>
    private IEnumerator<Wait> Guard()
    {
        while (true)
        {
            if (raised && Time.GameTime >= upUntil)
            {
                raised = false;
                isProtected = false;
                SetColliderActive(false);
            }
            yield return Wait.NextFrame;
        }
    }
}
