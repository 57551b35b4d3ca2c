using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>The sixth golem: its throws come from the side the hero was last seen on; below half health mostly its special.</summary>
public class Golem6 : PositionGolem
{
    public override float TurnStep => 1f;

    public override float SpinStep => 0.33f;

    public override string ChooseAttack()
    {
        if (AboveHalf)
        {
            return SideThrowOrSpecial();
        }
        return MostlyOf(5) ? G.attack5 : Either(Side(G.attack1, G.attack2), Side(G.attack3, G.attack4));
    }

    /// <summary>1/3 each: the near-side throw, the near-side volley, the special.</summary>
    protected string SideThrowOrSpecial() => OneOf(Side(G.attack1, G.attack2), Side(G.attack3, G.attack4), G.attack5);

    protected override void SawSide(bool nearerRight) => Right = nearerRight;
}
