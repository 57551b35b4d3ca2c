using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Skills;

public delegate void SkillDelegate(float time);

/// <summary>
/// The base of the hero's abilities: type, damage, cooldown, the HUD slot it answers to (touch button,
/// digit key, gamepad button), the slot's icon and its cooldown fill. The hero sets each one up on its first frame.
/// </summary>
public abstract class Skill : Behaviour
{
    public enum SkillType
    {
        Physic = 0,
        Magic = 1,
    }

    /// <summary>Name of the slot icon's child that carries the slot's touch button.</summary>
    public const string touchButtonName = "touchButton";

    private const float FillStep = 0.01f;
    private const float IconSize = 80f;

    private static readonly (string Slot, InputAction Action)[] SlotActions =
    {
        ("Slot1", InputAction.Slot1),
        ("Slot2", InputAction.Slot2),
        ("Slot3", InputAction.Slot3),
        ("Slot4", InputAction.Slot4),
        ("Slot5", InputAction.Slot5),
    };

    public SkillType skillType = SkillType.Physic;

    /// <summary>The slot's action: its digit key and gamepad button, as the bindings table has them.</summary>
    public InputAction actionButton = InputAction.None;

    /// <summary>Whether the player asks for the skill this frame.</summary>
    public bool actionCondition;

    public Image? skillIcon;

    /// <summary>The slot's cooldown fill: the icon's first child.</summary>
    public Image? skillFiledImage;

    public TouchButton? touchButton;

    /// <summary>Cooldown length in seconds.</summary>
    public float coolDownTime;

    public float damage;

    /// <summary>Game time after which the skill may fire again.</summary>
    protected float coolDown;

    /// <summary>Game time of the last use, for the cooldown fill.</summary>
    protected float timeAbility;

    protected Animator? anim;

    private string castLine = "";
    private bool emptyPoolLogged;

    // The fill is stepped by the object's CooldownFills rather than a routine, so a use allocates nothing.
    private bool filling;
    private float nextFill;

    /// <summary>Raised by the skill when it is used, with the current game time.</summary>
    public event SkillDelegate? updateUIEvent;

    /// <summary>Game time after which the skill may fire again.</summary>
    public float CoolDown => coolDown;

    /// <summary>Binds the slot's keys: "Slot1"…"Slot5" take the digit key of their number; any other name binds nothing.</summary>
    public void SetButton(string name)
    {
        foreach ((string slot, InputAction action) in SlotActions)
        {
            if (slot == name)
            {
                actionButton = action;
                return;
            }
        }
    }

    public virtual void SetUp(Animator? anim)
    {
        this.anim = anim;
        touchButton = skillIcon?.Transform.Find(touchButtonName)?.GetComponent<TouchButton>();
        if (skillIcon == null)
        {
            Log.Info($"{GetType().Name} has no HUD slot; only its keys fire it");
        }
        CooldownFills.Of(GameObject).Add(this);
        StartFill();
        updateUIEvent += StartUpdateUI;
        SetIconSize(skillIcon);
        SetIconSize(skillFiledImage);
    }

    /// <summary>The skill's decision for this frame.</summary>
    public abstract void Action();

    /// <summary>Records the time of use and starts the cooldown fill.</summary>
    public void StartUpdateUI(float timeAbility)
    {
        this.timeAbility = timeAbility;
        StartFill();
    }

    protected void RaiseUpdateUI(float time) => updateUIEvent?.Invoke(time);

    protected override void Awake() => castLine = "Cast " + GetType().Name;

    /// <summary>One short line per use; the text is made once, so a cast allocates nothing.</summary>
    protected void LogCast() => Log.Info(castLine);

    /// <summary>A free projectile of the pool, or null when all are out (said once per skill).</summary>
    protected Projectile? TakeProjectile(PoolSystem? pool)
    {
        if (pool?.GetPooledObject() is Projectile free)
        {
            return free;
        }
        if (!emptyPoolLogged)
        {
            emptyPoolLogged = true;
            Log.Info($"{GetType().Name} found its pool empty; nothing is launched");
        }
        return null;
    }

    /// <summary>The particle effect of every child of the parent, in child order.</summary>
    protected static void CollectParticles(Transform parent, List<ParticleSystem> into)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).GetComponent<ParticleSystem>() is { } child)
            {
                into.Add(child);
            }
        }
    }

    protected static void PlayAll(List<ParticleSystem> effects, bool play)
    {
        foreach (ParticleSystem effect in effects)
        {
            if (play)
            {
                effect.Play();
            }
            else
            {
                effect.Stop();
            }
        }
    }

    /// <summary>Skills read no input during a pause; the level manager's flag says when.</summary>
    protected static bool Paused => InGameManager.instance is { Paused: true };

    /// <summary>The slot's action went down this frame, or its touch button is held.</summary>
    protected bool SlotAsked() =>
        (actionButton != InputAction.None && Input.GetActionDown(actionButton)) ||
        (touchButton != null && touchButton.Pressed);

    private void StartFill()
    {
        if (!filling)
        {
            filling = true;
            nextFill = Time.GameTime;
        }
        StepFill();
    }

    internal void StepFill()
    {
        if (!filling || Time.GameTime < nextFill)
        {
            return;
        }
        float now = Time.GameTime;
        if (timeAbility > now - coolDownTime)
        {
            if (skillFiledImage != null)
            {
                skillFiledImage.FillAmount = (now - timeAbility) / coolDownTime;
            }
            nextFill = now + FillStep;
            return;
        }
        filling = false;
        if (skillFiledImage != null && skillFiledImage.FillAmount < 1f)
        {
            skillFiledImage.FillAmount = 1f;
        }
    }

    private static void SetIconSize(Image? image)
    {
        if (image != null)
        {
            image.RectTransform.SizeDelta = new Vector2(IconSize, IconSize);
        }
    }
}
