using Golemfall.Engine;
using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The tenth golem: it does not turn while <see cref="turnN"/> holds, and brings a rain of fire as its
/// second special; below half health mostly that rain.
/// </summary>
public sealed class Golem10 : PositionGolem
{
    /// <summary>The fire rain's effect object.</summary>
    public GameObject? final2;

    /// <summary>While true the golem does not turn toward the hero.</summary>
    public bool turnN = true;

    public AttackFuegoGolem10? fireRain;

    // Made once: the line is said at every attack.
    private static readonly string[] AttackLines = { "Attaque: 0", "Attaque: 1", "Attaque: 2" };

    public override float TurnStep => 3f;

    protected override bool MayTurn => !attaking && !turnN;

    public override string ChooseAttack()
    {
        string chosen = AboveHalf ? Either(G.attack1, G.attack2) : MostlyOf(4) ? G.attack3 : OneOf(G.attack1, G.attack2, G.attack3);
        Log.Info(AttackLines[AttackNumber(chosen)]);
        return chosen;
    }

    public void DoFinal2()
    {
        cam?.CameraShake(3f);
        final2?.SetActive(true);
        turn = false;
    }

    public void FinishFinal2()
    {
        final2?.SetActive(false);
        turn = true;
        SetTimer();
    }

    public override void EndSpecials()
    {
        base.EndSpecials();
        final2?.SetActive(false);
        fireRain?.Douse();
    }

    private static int AttackNumber(string trigger) => trigger == G.attack1 ? 0 : trigger == G.attack2 ? 1 : 2;
}
