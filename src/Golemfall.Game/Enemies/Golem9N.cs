using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>The night ninth golem: quicker to turn, a straight throw or a side one, and below half health mostly its special.</summary>
public sealed class Golem9N : PositionGolem
{
    public override float TurnStep => 1.5f;

    public override float SpinStep => 0.33f;

    public override string ChooseAttack()
    {
        if (AboveHalf)
        {
            return Either(G.attack1, Side(G.attack2, G.attack3));
        }
        return MostlyOf(5) ? G.attack5 : OneOf(G.attack1, Side(G.attack2, G.attack3), G.attack4);
    }

    protected override void SawSide(bool nearerRight) => Right = nearerRight;
}
