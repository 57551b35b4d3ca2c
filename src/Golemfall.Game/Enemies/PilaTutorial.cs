using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Audio;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Enemies;

/// <summary>A training dummy of the tutorial level: stands until its health runs out, then goes at once and tells the tutorial.</summary>
public sealed class PilaTutorial : Enemy
{
    public GameObject? healthUI;

    public Image? healthBar;

    public InGameTutorial? tutorial;

    private HitReaction? hitReaction;

    public override void SetHealth(float amoun)
    {
        // Gone already: a blow landing in the same frame as the last one counts nothing twice.
        if (!GameObject.ActiveInHierarchy)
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
        HealthBarView.Refresh(healthUI, healthBar, Health, maxHealth);
    }

    public override void Dead()
    {
        Remove();
        tutorial?.Counter();
    }

    protected override void Awake()
    {
        base.Awake();
        hitReaction = GetComponent<HitReaction>();
        tutorial = InGameTutorial.Find();
    }

    protected override void Start()
    {
        Health = maxHealth;
        HealthBarView.Refresh(healthUI, healthBar, Health, maxHealth);
    }
}
