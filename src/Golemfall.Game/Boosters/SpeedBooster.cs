/*
 * Scales the hero's run speed when the inherited Start calls DoWork, after percent is set.
 */
using Golemfall.Engine;

namespace Golemfall.Game.Boosters;

/// <summary>Raises the hero's run speed by its fraction.</summary>
public abstract class SpeedBooster : Booster
{
    public override BoosterKind Kind => BoosterKind.Speed;

    public override void DoWork()
    {
        if (Hero == null)
        {
            return;
        }
        // Repeated calls compound: at 0.1, 5 becomes 5.5, then 6.05.
        Hero.runSpeed += Hero.runSpeed * percent;
        Log.Info($"{GetType().Name}: run speed {Hero.runSpeed:0.##}");
    }
}
