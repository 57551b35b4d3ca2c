using Golemfall.Engine;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;

namespace Golemfall.Game.Boosters;

/// <summary>
/// Heals the hero by its fraction of the current health at every minion death and at the golem's. Its
/// handlers go with it, so a later level's deaths never reach a booster of an earlier one.
/// </summary>
public abstract class VitalBooster : Booster
{
    private Minion.minionEvent? onMinionDead;
    private Action? onGolemDead;
    private Golem? golem;

    public override BoosterKind Kind => BoosterKind.Vitality;

    public override void DoWork()
    {
        if (Hero == null || Hero.Health <= 0f)
        {
            return;
        }
        float before = Hero.Health;
        Hero.SetHealth(-(Hero.Health * percent));
        float healed = Hero.Health - before;
        if (healed > 0f)
        {
            BoosterAura.HealFlash(Hero.GameObject, healed);
            Log.Info($"{GetType().Name}: healed {healed:0.##} to {Hero.Health:0.##}");
        }
    }

    /// <summary>Listens to the deaths; no heal yet.</summary>
    protected override void FirstFrame()
    {
        onMinionDead ??= DoWork;
        onGolemDead ??= DoWork;
        Minion.onDeadEvent += onMinionDead;
        golem = Golem.instance;
        golem?.onDeadEvent.Add(LevelPart.Other, onGolemDead);
    }

    protected override void OnDestroy()
    {
        if (onMinionDead != null)
        {
            Minion.onDeadEvent -= onMinionDead;
        }
        if (onGolemDead != null)
        {
            golem?.onDeadEvent.Remove(onGolemDead);
        }
        golem = null;
    }
}
