using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Audio;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The tutorial's training golem: never woken, it stands stunned with the health a heal gives it and takes
/// blows until it falls; then the tutorial wins and the golem drops out of the arena.
/// </summary>
public sealed class GolemTuto : Golem
{
    /// <summary>Below the arena, out of every view.</summary>
    public static readonly Vector3 OutOfArena = new(0f, -100f, 0f);

    /// <summary>The health the first frame's heal gives, at most the golem's whole health.</summary>
    private const float StartHeal = 100f;

    /// <summary>The training golem's life bar, shown from the first blow.</summary>
    public GameObject? bar;

    public InGameTutorial? tutorial;

    private bool felled;

    /// <summary>A target while it stands in the arena: placed by the tutorial and not yet felled.</summary>
    public override bool IsAwake => !felled && GameObject.ActiveInHierarchy && Transform.Position.Y > OutOfArena.Y * 0.5f;

    protected override bool WokenByWaves => false;

    public override void SetHealth(float amoun)
    {
        if (felled)
        {
            return;
        }
        // The base gives the hit reaction, the life bar and "getHit".
        base.SetHealth(amoun);
        // The felling blow: the win has hidden the bar for good.
        if (felled)
        {
            return;
        }
        if (Health < maxHealth)
        {
            bar?.SetActive(true);
            SoundManager.instance?.HurtGolem();
        }
    }

    public override void Dead()
    {
        // Health stays at zero, so every later blow would fell it again.
        if (felled)
        {
            return;
        }
        felled = true;
        base.Dead();
        tutorial?.Win();
        StartCoroutine(SendDeadInfo());
        Transform.Position = OutOfArena;
    }

    protected override void Awake()
    {
        base.Awake();
        Health = maxHealth;
        tutorial = InGameTutorial.Find();
    }

    protected override void Start()
    {
        base.Start();
        SetHealth(-StartHeal);
    }
}
