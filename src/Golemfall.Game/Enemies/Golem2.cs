/*
 * Picks the second golem's attack trigger and runs its special: DoFinal shows the two side
 * effects, FinishFinal hides them and starts the tail that leads to the next attack delay.
 */
using Golemfall.Engine;
using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>The second golem: its special is two blasts at its sides, without spinning.</summary>
public sealed class Golem2 : HandGolem
{
    private const float Tail = 0.5f;

    public GameObject? finalRight;

    public GameObject? finalLeft;

    public override float TurnStep => 1f;

    public override float SpinStep => 0f;

    public override string ChooseAttack() =>
        AboveHalf || !MostlyOf(4) ? Either(G.attack1, G.attack2) : G.attack3;

    public override void DoFinal()
    {
        cam?.CameraShake(3f);
        finalRight?.SetActive(true);
        finalLeft?.SetActive(true);
    }

    public override void FinishFinal()
    {
        SetSides(false);
        // attaking stays true through the tail, so the golem neither turns nor attacks until
        // SetTimer runs half a second later.
        EndSpecialAfter(Tail, stopSpin: false);
    }

    public override void EndSpecials()
    {
        base.EndSpecials();
        SetSides(false);
    }

    private void SetSides(bool active)
    {
        finalRight?.SetActive(active);
        finalLeft?.SetActive(active);
    }
}
