namespace Golemfall.Game.Boosters;

/// <summary>The five kinds; the first letter of a booster's stored name says which.</summary>
public enum BoosterKind
{
    Vitality,
    Shield,
    Magic,
    Speed,
    Force,
}
