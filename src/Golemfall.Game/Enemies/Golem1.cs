using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>The first golem: quick to turn and to strike again; below half health mostly its spinning whirl.</summary>
public sealed class Golem1 : HandGolem
{
    public override float TurnStep => 1.5f;

    public override float SpinStep => 0.33f;

    public override (float Min, float Max) HighDelay => (3f, 7f);

    public override (float Min, float Max) LowDelay => (2f, 5f);

    protected override float SpecialTail => 0.5f;

    public override string ChooseAttack() =>
        AboveHalf || !MostlyOf(4) ? Either(G.attack1, G.attack2) : G.attack3;
}
