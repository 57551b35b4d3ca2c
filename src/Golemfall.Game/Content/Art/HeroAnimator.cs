/*
 * Builds the animator controller that picks a hero's clip from the parameters game code sets. Idle
 * and Run swap around a speed of 0.5, while jump, hurt and death can cut in from any state.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;
using static Golemfall.Engine.AnimatorCondition;
using P = Golemfall.Game.Data.GameConstants.PlayerAnimParameters;

namespace Golemfall.Game.Content.Art;

/// <summary>The heroes' shared state machine: idle and run on speed, jump, hurt and death.</summary>
public static class HeroAnimator
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Jump = "Jump";
    public const string Hurt = "Hurt";
    public const string Death = "Death";

    /// <summary>
    /// The jump and hurt transitions also require dead to be false, so neither trigger can pull a
    /// hero out of Death. A landing picks Idle or Run by speed; Hurt goes back to Idle, which moves
    /// on to Run if the speed is still above 0.5.
    /// </summary>
    public static AnimatorController Create() => new AnimatorController("Hero")
        .Float(P.zSpeed)
        .Bool(P.grounded, true)
        .Bool(P.onEvent)
        .Bool(P.dead)
        .Trigger(P.startJump)
        .Trigger(P.hurt)
        .State(Idle, HumanoidClips.Idle)
        .State(Run, HumanoidClips.Run)
        .State(Jump, HumanoidClips.Jump)
        .State(Hurt, HumanoidClips.Hurt, next: Idle)
        .State(Death, HumanoidClips.Death)
        .Transition(Idle, Run, Greater(P.zSpeed, 0.5f))
        .Transition(Run, Idle, Less(P.zSpeed, 0.5f))
        .AnyState(Death, IsTrue(P.dead))
        .AnyState(Jump, Trigger(P.startJump), IsFalse(P.dead))
        .Transition(Jump, Idle, IsTrue(P.grounded), Less(P.zSpeed, 0.5f))
        .Transition(Jump, Run, IsTrue(P.grounded), Greater(P.zSpeed, 0.5f))
        .AnyState(Hurt, Trigger(P.hurt), IsFalse(P.dead));
}
