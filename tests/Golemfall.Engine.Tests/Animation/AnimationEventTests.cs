/*
 * Checks when clip events call methods on a model's components, and with which arguments. Most
 * tests build a golem through Attacker, set a trigger, advance the fixture's runtime in 0.1 s
 * frames and compare the receiver's journal. The trigger must be set before stepping, because the
 * attack state is entered during a step. The remaining tests build their own controllers for
 * looping clips and for events that nothing receives.
 */
namespace Golemfall.Engine.Tests.Animation;

public sealed class AnimationEventTests : AnimationFixture
{
    /// <summary>
    /// Event times fall between frames, except the first at 0, so rounding in the summed frame time
    /// can't move them to another frame. "Step" names a private method of AttackReceiver, so
    /// private methods must be found too.
    /// </summary>
    private static AnimationClip Swing() =>
        new AnimationClip("swing", 1f)
            .Event(0f, "Step")
            .Event(0.25f, "DoAttack", 2)
            .Event(0.35f, "SetColliderActive", true)
            .Event(0.45f, "FinishAttack");

    /// <summary>
    /// Both triggers work from any state, so a hit can interrupt an attack. Attack and Hit return
    /// to Idle when their clips end.
    /// </summary>
    private static AnimatorController Golem(AnimationClip attack) =>
        new AnimatorController("golem").Trigger("attack").Trigger("getHit")
            .State("Idle", Still("idle"))
            .State("Attack", attack, next: "Idle")
            .State("Hit", Still("hit", 0.2f), next: "Idle")
            .AnyState("Attack", AnimatorCondition.Trigger("attack"))
            .AnyState("Hit", AnimatorCondition.Trigger("getHit"));

    private (Animator, AttackReceiver) Attacker(AnimationClip attack)
    {
        GameObject model = Model();
        AttackReceiver receiver = model.AddComponent<AttackReceiver>();
        return (Animate(model, Golem(attack)), receiver);
    }

    [Fact]
    public void Events_fire_once_when_their_time_is_reached_with_their_arguments()
    {
        (Animator animator, AttackReceiver receiver) = Attacker(Swing());
        animator.SetTrigger("attack");

        // The frame that enters the state also advances it: one step fires the event at 0, three
        // steps reach 0.3 s and pass 0.25 but not 0.35.
        Steps(1);
        Assert.Equal(new[] { "Step" }, receiver.Journal);
        Steps(2);
        Assert.Equal(new[] { "Step", "DoAttack 2" }, receiver.Journal);
        Steps(7);
        Assert.Equal(new[] { "Step", "DoAttack 2", "SetColliderActive True", "FinishAttack" }, receiver.Journal);
    }

    [Fact]
    public void Every_behaviour_with_the_operation_hears_it_and_a_parameterless_one_takes_any_argument()
    {
        (Animator animator, AttackReceiver first) = Attacker(new AnimationClip("pair", 1f)
            .Event(0.05f, "DoAttack", 1)
            .Event(0.05f, "FinishAttack", 7));
        // Added after the animator, yet it must hear the same events as the first receiver.
        AttackReceiver second = animator.GameObject.AddComponent<AttackReceiver>();
        animator.SetTrigger("attack");

        Steps(2);

        Assert.Equal(new[] { "DoAttack 1", "FinishAttack" }, first.Journal);
        Assert.Equal(first.Journal, second.Journal);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_once_per_loop()
    {
        var controller = new AnimatorController("walk")
            .State("Walk", new AnimationClip("walk", 0.5f, loop: true).Event(0.25f, "FinishAttack"));
        GameObject model = Model();
        AttackReceiver receiver = model.AddComponent<AttackReceiver>();
        Animate(model, controller);

        // 20 frames make 2 s, which is four loops of 0.5 s with one event in each.
        Steps(20);

        Assert.Equal(4, receiver.Journal.Count);
    }

    [Fact]
    public void An_event_not_reached_before_the_state_is_left_does_not_fire()
    {
        (Animator animator, AttackReceiver receiver) = Attacker(Swing());
        animator.SetTrigger("attack");
        Steps(3);

        // The attack stands at 0.3 s, so its events at 0.35 and 0.45 are still ahead. Hit lasts
        // 0.2 s, and ten frames are enough to get back to Idle.
        animator.SetTrigger("getHit");
        Steps(10);

        Assert.Equal(new[] { "Step", "DoAttack 2" }, receiver.Journal);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void A_frozen_animator_fires_nothing()
    {
        (Animator animator, AttackReceiver receiver) = Attacker(Swing());
        animator.SetTrigger("attack");
        Steps(2);

        // Frozen at 0.2 s, just before DoAttack. The state must stay Attack as well, since its
        // clip never reaches the end.
        animator.Speed = 0f;
        Steps(10);

        Assert.Equal(new[] { "Step" }, receiver.Journal);
        Assert.Equal("Attack", animator.CurrentStateName);
    }

    [Fact]
    public void An_event_without_a_receiver_is_logged_once_per_type_and_name()
    {
        var roar = new AnimationClip("roar", 0.2f, loop: true).Event(0.1f, "Roar");
        var controller = new AnimatorController("roaring").State("Roar", roar);
        for (int i = 0; i < 2; i++)
        {
            GameObject model = Model($"golem{i}");
            model.AddComponent<AttackReceiver>();
            Animate(model, controller);
        }

        // One second plays the 0.2 s clip five times on each of two models, so the event comes up
        // repeatedly but may leave only one log line.
        Steps(10);

        Assert.Single(LogLines.Lines, l => l.Contains("Roar"));
    }
}
