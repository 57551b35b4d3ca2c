using System.Globalization;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Audio;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Skills;
using P = Golemfall.Game.Data.GameConstants.PlayerAnimParameters;

namespace Golemfall.Game.Player;

/// <summary>
/// The hero of a level: moves with the joystick plus the keyboard axes in the level's movement mode,
/// holds health and death, drops into the level during the opening and comes back when it falls out.
/// </summary>
public sealed class PlayerController : LevelSingleton<PlayerController>, IDamageable, IStarCinema
{
    private const float MinInput = 0.00001f;
    private const float FallOutHeight = -5f;
    private const float DeathEventDelay = 2.5f;
    private const float LandingPause = 1f;
    private const float FallSpeed = -9.8f;

    public float runSpeed = 6f;

    /// <summary>This frame's velocity handed to the character controller.</summary>
    public Vector3 translateVector;

    /// <summary>A skill is being aimed or cast.</summary>
    public bool inAbility;

    /// <summary>Fraction of incoming damage removed; above 1 a hit heals.</summary>
    public float damageResistence;

    public float maxHealth = 100f;

    public float minHealth;

    /// <summary>Read by the melee attack, which does not swing while it is set.</summary>
    public bool hurt;

    private readonly List<Skill> skills = new();
    // Room for the colliders pressing round the hero in a thick crowd, so a crush does not grow the sets mid-fight.
    private const int TouchRoom = 64;

    // Keyed by name: a pool's members share theirs, so a crowd of any size makes one line, not one per minion met.
    private readonly Dictionary<string, string> contactLines = new(StringComparer.Ordinal);
    private HashSet<Collider> touching = new(TouchRoom);
    private HashSet<Collider> touchedBefore = new(TouchRoom);
    private long touchFrame = -1;
    private readonly float rotationSmoothness = 6f;
    private readonly float jumpHeight = 2.5f;
    private readonly float timeToJumpApex = 0.4f;

    private Joystick? joystick;
    private TouchButton? jumpButton;
    private bool jumpButtonWasPressed;
    private Image? lifeBar;
    private Shake? shake;
    private CharacterController? controller;
    private Animator? anim;
    private float yVelocity;
    private float xSpeed;
    private float zSpeed;
    private Vector2 input;
    private float rotDirection;
    private float gravity;
    private float jumpForce;
    private bool jump;
    private bool secondJump;
    private bool dead;
    private bool startPlaying;
    private Vector3 playerInitialPos;
    private Quaternion playerInitialRot;
    private bool sendInfo = true;

    /// <summary>2.5 s after the death: the defeat panel, then the waves and the cameras wind down.</summary>
    public readonly LevelEvent onDeadEvent = new(nameof(onDeadEvent), LevelPart.Hud, LevelPart.Spawner, LevelPart.Camera);

    public float Health { get; set; }

    /// <summary>The hero's skills themselves, not a copy.</summary>
    public List<Skill> GetSkills => skills;

    public void SetHealth(float amoun)
    {
        if (amoun > 0f && !dead)
        {
            // Looked for again while missing: the player camera holding it is off during the opening, when Start runs.
            shake ??= GameObject.FindWithTag("ScreenShake")?.GetComponent<Shake>();
            shake?.CamShake();
            Input.Vibrate();
            anim?.SetTrigger(P.hurt);
            if (damageResistence > 0f)
            {
                amoun -= damageResistence * amoun;
            }
        }
        Health = Math.Clamp(Health - amoun, minHealth, maxHealth);
        if (Health < 1f && !dead)
        {
            Dead();
        }
        if (lifeBar != null)
        {
            lifeBar.FillAmount = Health / maxHealth;
        }
    }

    public void Dead()
    {
        dead = true;
        SoundManager.instance?.DeadPlayer();
        StartCoroutine(SendDeadInfo());
        translateVector.X = 0f;
        translateVector.Z = 0f;
        anim?.SetBool(P.dead, true);
        foreach (Skill skill in skills)
        {
            skill.Enabled = false;
        }
    }

    /// <summary>Revives; skills stay off and the death event is not raised again.</summary>
    public void Reset()
    {
        dead = false;
        Health = maxHealth;
        anim?.SetBool(P.dead, false);
    }

    /// <summary>The entrance fall that ends the opening cinematic.</summary>
    public void OnStartCinema()
    {
        CinemaMaker.onStartEvent.Remove(OnStartCinema);
        if (CinemaMaker.instance != null)
        {
            CinemaMaker.instance.cinematicTarget = Transform;
        }
        if (CinematicCamera.instance != null)
        {
            CinematicCamera.instance.targetPosition = CinematicCamera.instance.startPosition;
        }
        StartCoroutine(Fall());
    }

    public void Master()
    {
        damageResistence = 100000f;
        Log.Info("se hizo master");
    }

    public void Noob()
    {
        damageResistence = 0f;
        Log.Info("se hizo noob");
    }

    protected override void OnBecameInstance()
    {
        controller = GetComponent<CharacterController>();
        anim = GetComponentInChildren<Animator>();
    }

    protected override void Start()
    {
        shake = GameObject.FindWithTag("ScreenShake")?.GetComponent<Shake>();
        gravity = 2f * jumpHeight / (timeToJumpApex * timeToJumpApex);
        jumpForce = timeToJumpApex * MathF.Abs(gravity);
        Health = maxHealth;
        InGameCanvasController? hud = InGameCanvasController.instance;
        if (hud != null)
        {
            lifeBar = hud.playerLifeBar;
            jumpButton = hud.jumpButton;
            joystick = hud.joystick;
        }
        CinemaMaker.onStartEvent.Add(LevelPart.Hero, OnStartCinema);
        // Until the first landing, a fall out of the world comes back to where the hero appeared.
        playerInitialPos = Transform.Position;
        playerInitialRot = Transform.Rotation;
        GameObject.GetComponents(skills);
        foreach (Skill skill in skills)
        {
            skill.SetUp(anim);
        }
        // The contact lines of everything the level holds to touch, made at load rather than at each first touch.
        foreach (Collider collider in FindObjectsOfType<Collider>(includeInactive: true))
        {
            ContactLine(collider.GameObject.Name);
        }
    }

    protected override void Update()
    {
        InGameManager? manager = InGameManager.instance;
        if (!dead && (manager == null || !manager.Paused))
        {
            ReadInput();
        }
        Move(manager);
        bool grounded = controller != null && controller.IsGrounded;
        if (anim != null)
        {
            anim.SetFloat(P.zSpeed, CinemaMaker.onEvent ? 0f : input.Length());
            anim.SetBool(P.grounded, grounded);
            anim.SetBool(P.onEvent, CinemaMaker.onEvent);
        }
        if (Transform.Position.Y <= FallOutHeight)
        {
            Transform.SetPositionAndRotation(playerInitialPos, playerInitialRot);
        }
        if (!startPlaying && grounded)
        {
            startPlaying = true;
            playerInitialPos = Transform.Position;
            playerInitialRot = Transform.Rotation;
            Log.Info("Grounded in " + FormatPosition(playerInitialPos));
        }
    }

    protected override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        // A line when a contact begins: a collider touched now but not in the frame before.
        long frame = Time.FrameCount;
        if (frame != touchFrame)
        {
            (touchedBefore, touching) = (touching, touchedBefore);
            if (frame != touchFrame + 1)
            {
                touchedBefore.Clear();
            }
            touching.Clear();
            touchFrame = frame;
        }
        if (!touching.Add(hit.Collider) || touchedBefore.Contains(hit.Collider))
        {
            return;
        }
        Log.Info(ContactLine(hit.GameObject.Name));
    }

    /// <summary>The same text for each contact with a name: kept, so walking along a wall or through a crowd does not allocate.</summary>
    private string ContactLine(string name)
    {
        if (!contactLines.TryGetValue(name, out string? line))
        {
            line = "Colisiona con: " + name;
            contactLines[name] = line;
        }
        return line;
    }

    protected override void OnDestroy()
    {
        CinemaMaker.onStartEvent.Remove(OnStartCinema);
        base.OnDestroy();
    }

    private void ReadInput()
    {
        var raw = new Vector2(
            Input.GetAxisRaw(GameConstants.Player.xAxis) + (joystick?.Horizontal ?? 0f),
            Input.GetAxisRaw(GameConstants.Player.yAxis) + (joystick?.Vertical ?? 0f));
        float length = raw.Length();
        // Direction only: any deflection moves at full speed.
        input = length > MinInput ? raw / length : Vector2.Zero;

        bool buttonPressed = jumpButton != null && jumpButton.Pressed;
        if (!CinemaMaker.onEvent &&
            (Input.GetActionDown(InputAction.Jump) || (buttonPressed && !jumpButtonWasPressed)))
        {
            jump = true;
        }
        jumpButtonWasPressed = buttonPressed;
    }

    private void Move(InGameManager? manager)
    {
        float deltaTime = Time.DeltaTime;
        bool grounded = controller != null && controller.IsGrounded;
        if (!grounded)
        {
            yVelocity -= gravity * deltaTime;
        }
        if (jump)
        {
            Jump(grounded);
        }
        xSpeed = input.X * runSpeed;
        zSpeed = input.Y * runSpeed;
        switch (manager?.moveType)
        {
            case InGameManager.MoveType.EnemiesCombat:
                MoveInWorldAxes(deltaTime);
                break;
            case InGameManager.MoveType.BossCombat:
                MoveAlongCamera(deltaTime);
                break;
        }
    }

    /// <summary>A second jump is allowed once per take-off from the ground.</summary>
    private void Jump(bool grounded)
    {
        jump = false;
        if (grounded)
        {
            secondJump = true;
        }
        else if (secondJump)
        {
            secondJump = false;
        }
        else
        {
            return;
        }
        anim?.SetTrigger(P.startJump);
        yVelocity = jumpForce;
    }

    private void MoveInWorldAxes(float deltaTime)
    {
        // A dead hero only falls: its last input must not carry it on across the arena.
        translateVector = dead ? new Vector3(0f, yVelocity, 0f) : new Vector3(xSpeed, yVelocity, zSpeed);
        controller?.Move(translateVector * deltaTime);
        if (dead || input.LengthSquared() < 1e-10f)
        {
            return;
        }
        rotDirection = TurnTowards(rotDirection, MathF.Atan2(input.X, input.Y) * Euler.Rad2Deg, rotationSmoothness);
        Transform.EulerAngles = new Vector3(0f, rotDirection, 0f);
    }

    private void MoveAlongCamera(float deltaTime)
    {
        Camera? camera = Camera.Main;
        if (camera != null)
        {
            Transform view = camera.Transform;
            translateVector = view.Right * xSpeed + Vector3.UnitY * yVelocity + view.Forward * zSpeed;
        }
        if (CinemaMaker.onEvent)
        {
            return;
        }
        controller?.Move((dead ? new Vector3(0f, yVelocity, 0f) : translateVector) * deltaTime);
        if (input.LengthSquared() < 1e-10f)
        {
            return;
        }
        Quaternion target = Mathf.LookRotation(new Vector3(translateVector.X, 0f, translateVector.Z), Vector3.UnitY);
        Transform.Rotation = TurnTowards(Transform.Rotation, target, rotationSmoothness);
    }

    /// <summary>Yaw moved towards the target by at most the step along the shorter arc, snapping when within it; not wrapped.</summary>
    private static float TurnTowards(float current, float target, float step)
    {
        float delta = target - current;
        delta = Math.Clamp(delta - 360f * MathF.Floor(delta / 360f), 0f, 360f);
        if (delta > 180f)
        {
            delta -= 360f;
        }
        return -step < delta && delta < step ? target : current + step * MathF.Sign(delta);
    }

    private static Quaternion TurnTowards(Quaternion current, Quaternion target, float step)
    {
        float d = MathF.Min(MathF.Abs(Quaternion.Dot(current, target)), 1f);
        if (d > 0.999999f)
        {
            return target;
        }
        float angle = 2f * MathF.Acos(d) * Euler.Rad2Deg;
        return Quaternion.Slerp(current, target, MathF.Min(1f, step / angle));
    }

    private IEnumerator<Wait> SendDeadInfo()
    {
        yield return Wait.Seconds(DeathEventDelay);
        if (sendInfo)
        {
            onDeadEvent.Raise();
            sendInfo = false;
        }
    }

    private IEnumerator<Wait> Fall()
    {
        while (controller != null)
        {
            if (controller.IsGrounded)
            {
                yield return Wait.Seconds(LandingPause);
                CinemaMaker.onEvent = false;
                CinemaMaker.OnStartFinished();
                yield break;
            }
            // The controller ignores the vertical part and falls under the engine's gravity itself.
            controller.SimpleMove(new Vector3(0f, FallSpeed * Time.DeltaTime, 0f));
            yield return Wait.NextFrame;
        }
    }

    private static string FormatPosition(Vector3 p) =>
        string.Create(CultureInfo.InvariantCulture, $"({Tidy(p.X):0.00}, {Tidy(p.Y):0.00}, {Tidy(p.Z):0.00})");

    // Rounded first, and + 0 turns a negative zero positive, so resting on the ground never reads "-0.00".
    private static float Tidy(float value) => MathF.Round(value, 2) + 0f;
}
