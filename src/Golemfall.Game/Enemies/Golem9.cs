using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>The ninth golem: only side attacks above half health; below, mostly its special.</summary>
public sealed class Golem9 : PositionGolem
{
    public override float TurnStep => 1f;

    public override float SpinStep => 0.33f;

    public override string ChooseAttack()
    {
        if (AboveHalf)
        {
            return Either(Side(G.attack1, G.attack2), Side(G.attack3, G.attack4));
        }
        return MostlyOf(5) ? G.attack5 : OneOf(Side(G.attack1, G.attack2), Side(G.attack3, G.attack4), G.attack5);
    }

    protected override void SawSide(bool nearerRight) => Right = nearerRight;
}
