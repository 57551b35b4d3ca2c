using Golemfall.Engine;
using static Golemfall.Engine.AnimatorCondition;
using A = Golemfall.Game.Data.GameConstants.EnemyAnimParameters;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// The minions' state machine. "die" is both a bool (the fall, held while dead) and a trigger set at the
/// return to the pool; only the bool moves the machine, so no trigger left over reaches the next life.
/// </summary>
public static class MinionAnimator
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Attack = "Attack";
    public const string RangeAttack = "RangeAttack";
    public const string GetHit = "GetHit";
    public const string Die = "Die";

    public const string Jump = "Jump";

    /// <summary>The basic minion's machine; a kind may fall with its own clip and add a leap on "jump".</summary>
    public static AnimatorController Create(AnimationClip? die = null, AnimationClip? jump = null)
    {
        AnimatorController controller = Machine(die ?? MinionClips.Die);
        return jump == null ? controller : controller.Trigger(A.jump)
            .State(Jump, jump, next: Idle)
            .AnyState(Jump, Trigger(A.jump), IsFalse(A.die));
    }

    private static AnimatorController Machine(AnimationClip die) => new AnimatorController("Minion")
        .Bool(A.walk)
        .Bool(A.die)
        .Trigger(A.die)
        .Trigger(A.getHit)
        .Trigger(A.attack)
        .Trigger(A.rangeAttack)
        .State(Idle, HumanoidClips.Idle)
        .State(Walk, MinionClips.Walk)
        .State(Attack, MinionClips.Attack, next: Idle)
        .State(RangeAttack, MinionClips.RangeAttack, next: Idle)
        .State(GetHit, MinionClips.GetHit, next: Idle)
        .State(Die, die)
        .Transition(Idle, Walk, IsTrue(A.walk))
        .Transition(Walk, Idle, IsFalse(A.walk))
        .AnyState(Die, IsTrue(A.die))
        .AnyState(Attack, Trigger(A.attack), IsFalse(A.die))
        .AnyState(RangeAttack, Trigger(A.rangeAttack), IsFalse(A.die))
        .AnyState(GetHit, Trigger(A.getHit), IsFalse(A.die));
}
