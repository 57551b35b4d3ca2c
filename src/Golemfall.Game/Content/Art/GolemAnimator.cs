using Golemfall.Engine;
using static Golemfall.Engine.AnimatorCondition;
using E = Golemfall.Game.Data.GameConstants.EnemyAnimParameters;
using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// The golems' state machine. Attacks and flinches start only from Idle, so a hit never cuts an attack
/// short before the clip's finish call, and a chosen attack goes before a flinch, so a golem hit again and
/// again still fights; the fall ("death") takes over from anywhere.
/// </summary>
public static class GolemAnimator
{
    public const string Sleep = "Sleep";
    public const string Show = "Show";
    public const string Idle = "Idle";
    public const string GetHit = "GetHit";
    public const string Death = "Death";

    /// <summary>The first golem's three attacks.</summary>
    public static AnimatorController Create() => Create("Golem", new[]
    {
        (G.attack1, GolemClips.Attack1), (G.attack2, GolemClips.Attack2), (G.attack3, GolemClips.Attack3),
    });

    /// <summary>A golem whose attack triggers, in order, each play their clip; state "AttackN" plays the Nth.</summary>
    public static AnimatorController Create(string name, IReadOnlyList<(string Trigger, AnimationClip Clip)> attacks)
    {
        AnimatorController controller = new AnimatorController(name) { DefaultState = Sleep }
            .Bool(G.show)
            .Bool(G.die)
            .Trigger(E.getHit)
            .State(Sleep, GolemClips.Sleep)
            .State(Show, GolemClips.Show, next: Idle)
            .State(Idle, HumanoidClips.Idle)
            .State(GetHit, GolemClips.GetHit, next: Idle)
            .State(Death, GolemClips.Death)
            .Transition(Sleep, Show, IsTrue(G.show), IsFalse(G.die))
            .AnyState(Death, IsTrue(G.die));
        for (int i = 0; i < attacks.Count; i++)
        {
            string state = "Attack" + (i + 1);
            controller = controller.Trigger(attacks[i].Trigger)
                .State(state, attacks[i].Clip, next: Idle)
                .Transition(Idle, state, Trigger(attacks[i].Trigger));
        }
        // After the attacks: a golem struck all the time still starts the attack it chose.
        return controller.Transition(Idle, GetHit, Trigger(E.getHit));
    }
}
