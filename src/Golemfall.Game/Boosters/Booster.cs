using Golemfall.Engine;
using Golemfall.Game.Player;

namespace Golemfall.Game.Boosters;

/// <summary>
/// Passive equipment on the hero. On its first frame, after the hero's own (which gathers the skills and
/// fills the health), a booster takes its strength and applies its kind's effect.
/// </summary>
public abstract class Booster : Behaviour
{
    /// <summary>The strength as a fraction: 0.05 is 5 %.</summary>
    public float percent;

    /// <summary>The booster's tier; nothing in play reads it.</summary>
    public ushort level;

    /// <summary>What this booster's class sets before applying itself.</summary>
    protected abstract BoosterStrength Strength { get; }

    public abstract BoosterKind Kind { get; }

    protected static PlayerController? Hero => PlayerController.instance;

    /// <summary>Applies the effect once.</summary>
    public abstract void DoWork();

    protected override void Start()
    {
        (percent, level) = (Strength.Percent, Strength.Level);
        if (Hero == null)
        {
            Log.Info($"{GetType().Name} found no hero; it changes nothing");
            return;
        }
        FirstFrame();
        BoosterAura.Show(Hero.GameObject, Kind);
    }

    /// <summary>The kind's first-frame step.</summary>
    protected virtual void FirstFrame() => DoWork();
}

public readonly record struct BoosterStrength(float Percent, ushort Level = 0);
