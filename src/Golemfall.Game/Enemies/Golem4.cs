/*
 * Chooses among four attack triggers and runs two specials as start and finish pairs: the first
 * spins on through a timed tail, the second restarts the attack delay as it finishes.
 */
using Golemfall.Engine;
using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>The fourth golem: two specials, a long spinning one and a blast that ends at once.</summary>
public sealed class Golem4 : HandGolem
{
    private const float SpinTail = 1f;

    public GameObject? final1;

    public GameObject? final2;

    public ParticleSystem? ultiPart1;

    public ParticleSystem? ultiPart2;

    public override float TurnStep => 1f;

    /// <summary>
    /// At or below half health attack3 and attack4 come up 3/8 of the time each, attack1 and
    /// attack2 1/8 each.
    /// </summary>
    public override string ChooseAttack() =>
        AboveHalf || !MostlyOf(4) ? Either(G.attack1, G.attack2) : Either(G.attack3, G.attack4);

    public void DoFinal1()
    {
        cam?.CameraShake(3f);
        final1?.SetActive(true);
        // False when the hero is nearer the right marker, so the spin takes the positive step, as
        // TurnToHero does for that side.
        turn = !HeroNearerRight();
        ulti = true;
        ultiPart1?.Play();
    }

    public void FinishFinal1()
    {
        final1?.SetActive(false);
        ultiPart1?.Stop();
        EndSpecialAfter(SpinTail, stopSpin: true);
    }

    public void DoFinal2()
    {
        cam?.CameraShake(3f);
        final2?.SetActive(true);
        turn = !HeroNearerRight();
        ultiPart2?.Play();
    }

    public void FinishFinal2()
    {
        final2?.SetActive(false);
        SetTimer();
        ultiPart2?.Stop();
    }

    public override void EndSpecials()
    {
        base.EndSpecials();
        final1?.SetActive(false);
        final2?.SetActive(false);
        ultiPart1?.Stop();
        ultiPart2?.Stop();
    }
}
