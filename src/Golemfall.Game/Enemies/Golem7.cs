using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>The seventh golem: the sixth's side attacks, and below half health a special of its own.</summary>
public sealed class Golem7 : Golem6
{
    public override string ChooseAttack() => !AboveHalf && MostlyOf(5) ? G.attack6 : SideThrowOrSpecial();
}
