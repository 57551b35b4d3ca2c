using Golemfall.Engine;
using static Golemfall.Engine.AnimatorCondition;
using E = Golemfall.Game.Data.GameConstants.EnemyAnimParameters;
using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// The golems' state machine. Attacks and flinches start only from Idle, so a hit never cuts an attack
/// short before the clip's finish call; the fall ("death") takes over from anywhere.
/// </summary>
public static class GolemAnimator
{
    public const string Sleep = "Sleep";
    public const string Show = "Show";
    public const string Idle = "Idle";
    public const string Attack1 = "Attack1";
    public const string Attack2 = "Attack2";
    public const string Attack3 = "Attack3";
    public const string GetHit = "GetHit";
    public const string Death = "Death";

    public static AnimatorController Create() => new AnimatorController("Golem") { DefaultState = Sleep }
        .Bool(G.show)
        .Bool(G.die)
        .Trigger(E.getHit)
        .Trigger(G.attack1)
        .Trigger(G.attack2)
        .Trigger(G.attack3)
        .State(Sleep, GolemClips.Sleep)
        .State(Show, GolemClips.Show, next: Idle)
        .State(Idle, HumanoidClips.Idle)
        .State(Attack1, GolemClips.Attack1, next: Idle)
        .State(Attack2, GolemClips.Attack2, next: Idle)
        .State(Attack3, GolemClips.Attack3, next: Idle)
        .State(GetHit, GolemClips.GetHit, next: Idle)
        .State(Death, GolemClips.Death)
        .Transition(Sleep, Show, IsTrue(G.show), IsFalse(G.die))
        .AnyState(Death, IsTrue(G.die))
        .Transition(Idle, Attack1, Trigger(G.attack1))
        .Transition(Idle, Attack2, Trigger(G.attack2))
        .Transition(Idle, Attack3, Trigger(G.attack3))
        .Transition(Idle, GetHit, Trigger(E.getHit));
}
