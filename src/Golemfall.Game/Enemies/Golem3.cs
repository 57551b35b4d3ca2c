using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>The third golem: below half health it adds a second heavy attack to its whirl.</summary>
public sealed class Golem3 : HandGolem
{
    public override float TurnStep => 1f;

    public override float SpinStep => 0.5f;

    protected override float SpecialTail => 0.5f;

    public override string ChooseAttack() =>
        AboveHalf || !MostlyOf(4) ? Either(G.attack1, G.attack2) : Either(G.attack3, G.attack4);
}
