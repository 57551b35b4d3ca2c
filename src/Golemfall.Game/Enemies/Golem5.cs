using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>The fifth golem: two launches from its markers, and below half health mostly its spinning special.</summary>
public class Golem5 : PositionGolem
{
    public override float TurnStep => 1f;

    public override string ChooseAttack() =>
        AboveHalf || !MostlyOf(4) ? Either(G.attack1, G.attack2) : G.attack3;
}
