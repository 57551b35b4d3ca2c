using Golemfall.Engine;

namespace Golemfall.Game.Boosters;

/// <summary>Sets the hero's damage resistance to its fraction; it replaces, never adds.</summary>
public abstract class ShieldBooster : SkillBooster
{
    public override BoosterKind Kind => BoosterKind.Shield;

    public override void DoWork()
    {
        if (Hero == null)
        {
            return;
        }
        Hero.damageResistence = percent;
        Log.Info($"{GetType().Name}: damage resistance {percent:0.##}");
    }
}
