/*
 * Checks how an Animator moves between the states of an AnimatorController: on parameters, at the
 * end of a clip, after an exit time, through Play, and when its object is switched off and on. A
 * test builds a controller, passes it with a model to Animate, sets parameters, advances with
 * Steps and reads the current state. A parameter change shows in the state after a later step,
 * while Play shows at once, so the order of set, step and assert matters. Minion is the controller
 * several tests share, and its mix of bools and triggers is what they rely on.
 */
namespace Golemfall.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests : AnimationFixture
{
    /// <summary>"p" is declared as a float, a bool and a trigger, so a condition reads only the table of its kind;
    /// comparisons read an int only when no float has the name ("n").</summary>
    private static AnimatorController Switch(AnimatorConditionMode mode, string kind) =>
        new AnimatorController("switch").Float("p").Bool("p").Trigger("p").Int("n")
            .State("From", Still("from"))
            .State("To", Still("to"))
            .Transition("From", "To", new AnimatorCondition(kind == "int" ? "n" : "p", mode, 0.5f));

    /// <summary>
    /// The threshold is 0.5 and the comparison is strict, so Greater with exactly 0.5 stays in
    /// From. Where mode and kind differ, as in True with "trigger", the value lands in one table
    /// while the condition reads another that still holds its default, so nothing switches.
    /// </summary>
    [Theory]
    [InlineData(AnimatorConditionMode.Greater, "float", 0.6f, true)]
    [InlineData(AnimatorConditionMode.Greater, "float", 0.5f, false)]
    [InlineData(AnimatorConditionMode.Less, "float", 0.4f, true)]
    [InlineData(AnimatorConditionMode.Less, "float", 0.6f, false)]
    [InlineData(AnimatorConditionMode.Greater, "int", 1f, true)]
    [InlineData(AnimatorConditionMode.Greater, "int", 0f, false)]
    [InlineData(AnimatorConditionMode.True, "bool", 1f, true)]
    [InlineData(AnimatorConditionMode.True, "bool", 0f, false)]
    [InlineData(AnimatorConditionMode.True, "trigger", 1f, false)]
    [InlineData(AnimatorConditionMode.False, "bool", 1f, false)]
    [InlineData(AnimatorConditionMode.Trigger, "trigger", 1f, true)]
    [InlineData(AnimatorConditionMode.Trigger, "bool", 1f, false)]
    [InlineData(AnimatorConditionMode.Trigger, "float", 1f, false)]
    public void Transition_follows_the_parameter_of_its_kind(AnimatorConditionMode mode, string kind, float value,
        bool switches)
    {
        Animator animator = Animate(Model(), Switch(mode, kind));
        switch (kind)
        {
            case "float": animator.SetFloat("p", value); break;
            // The int goes under "n", the name Switch puts in the condition for this kind; 1
            // passes Greater 0.5 and 0 does not.
            case "int": animator.SetInteger("n", (int)value); break;
            case "bool": animator.SetBool("p", value != 0f); break;
            // A trigger has no value to pass, so the row's number is not read here.
            case "trigger": animator.SetTrigger("p"); break;
        }
        Steps(1);

        Assert.Equal(switches ? "To" : "From", animator.CurrentStateName);
    }

    /// <summary>
    /// The bool "die" leads to Dying and the trigger "die" to Removed, so the state reached tells
    /// which of the two was read. Walk has no transition on "attack", which lets a test keep that
    /// trigger waiting, and Attack falls back to Idle through its next state when its clip ends.
    /// Adding a Walk to Attack transition, or moving Idle from first place, would break tests
    /// below.
    /// </summary>
    private static AnimatorController Minion() =>
        new AnimatorController("minion").Bool("walk").Bool("die").Trigger("die").Trigger("attack")
            .State("Idle", Still("idle", 1f, loop: true))
            .State("Walk", Still("walk", 1f, loop: true))
            .State("Attack", Still("attack", 0.25f), next: "Idle")
            .State("Dying", Still("dying"))
            .State("Removed", null)
            .Transition("Idle", "Walk", AnimatorCondition.IsTrue("walk"))
            .Transition("Walk", "Idle", AnimatorCondition.IsFalse("walk"))
            .Transition("Idle", "Attack", AnimatorCondition.Trigger("attack"))
            .AnyState("Dying", AnimatorCondition.IsTrue("die"))
            .AnyState("Removed", AnimatorCondition.Trigger("die"));

    [Fact]
    public void A_bool_and_a_trigger_with_the_same_name_are_separate()
    {
        Animator animator = Animate(Model(), Minion());

        animator.SetBool("die", true);
        Assert.False(animator.IsTriggerSet("die"));
        Steps(1);
        Assert.Equal("Dying", animator.CurrentStateName);

        // With the bool cleared, the trigger is the one condition left that leads out of Dying, so
        // reaching Removed shows that it was read by itself.
        animator.SetBool("die", false);
        animator.SetTrigger("die");
        Assert.False(animator.GetBool("die"));
        Steps(1);
        Assert.Equal("Removed", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("die"));
    }

    [Fact]
    public void A_trigger_is_used_by_one_transition_and_then_clear()
    {
        Animator animator = Animate(Model(), Minion());
        animator.SetTrigger("attack");

        Steps(1);
        Assert.Equal("Attack", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("attack"));

        // Four steps outlast the 0.25 clip of Attack. The five that follow would show a second
        // attack if the trigger had survived, because Idle leads to Attack.
        Steps(4);
        Assert.Equal("Idle", animator.CurrentStateName);
        Steps(5);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void An_unused_trigger_waits_until_a_transition_can_use_it_or_it_is_reset()
    {
        Animator animator = Animate(Model(), Minion());
        animator.SetBool("walk", true);
        Steps(1);
        animator.SetTrigger("attack");
        // Walk cannot use "attack", so the trigger stays set across these steps instead of
        // expiring.
        Steps(3);
        Assert.Equal("Walk", animator.CurrentStateName);
        Assert.True(animator.IsTriggerSet("attack"));

        animator.SetBool("walk", false);
        // The way to Attack leads through Idle: the cleared bool opens Walk to Idle, and there the
        // waiting trigger matches. Two steps leave room for both moves.
        Steps(2);
        Assert.Equal("Attack", animator.CurrentStateName);

        // Lets Attack run out first, so the animator is back in Idle, where a trigger that had not
        // been reset would start another attack.
        Steps(5);
        animator.SetTrigger("attack");
        animator.ResetTrigger("attack");
        Steps(2);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void Playing_the_current_state_keeps_its_time_and_another_state_starts_from_zero()
    {
        Animator animator = Animate(Model(), Minion());
        // Time must have advanced before Play, or a kept time could not be told from a restart at
        // zero.
        Steps(3);
        float before = animator.NormalizedTime;

        animator.Play("Idle");
        Assert.Equal(before, animator.NormalizedTime);

        animator.Play("Walk");
        Assert.True(animator.IsInState("Walk"));
        Assert.Equal(0f, animator.NormalizedTime);
    }

    [Fact]
    public void Exit_time_waits_for_the_state_to_play_that_far()
    {
        // Follow needs both the "next" trigger and half of Rest played; neither is enough alone.
        var controller = new AnimatorController("combo").Trigger("next")
            .State("Swing", Still("swing", 0.45f), next: "Rest")
            .State("Rest", Still("rest"))
            .State("Follow", Still("follow"))
            .Add(new AnimatorTransition
            {
                From = "Rest", To = "Follow", ExitTime = 0.5f, Conditions = [AnimatorCondition.Trigger("next")],
            });
        Animator animator = Animate(Model(), controller);

        // The two counts bracket the end of Swing: it still shows after five steps and has given
        // way to Rest after the sixth.
        Steps(5);
        Assert.Equal("Swing", animator.CurrentStateName);
        Steps(1);
        Assert.Equal("Rest", animator.CurrentStateName);

        // The trigger is set well before the exit time, so it has to stay set while Rest plays on:
        // four steps are too early, seven are enough.
        animator.SetTrigger("next");
        Steps(4);
        Assert.Equal("Rest", animator.CurrentStateName);
        Steps(3);
        Assert.Equal("Follow", animator.CurrentStateName);
    }

    [Fact]
    public void Any_state_transitions_do_not_restart_their_own_state_unless_allowed()
    {
        Animator animator = Animate(Model(), Minion());
        // The bool stays true, so the condition of Dying holds on each of the five steps. A
        // restart on each would keep the time near zero; passing 0.3 shows the clip ran on.
        animator.SetBool("die", true);
        Steps(5);

        Assert.Equal("Dying", animator.CurrentStateName);
        Assert.True(animator.NormalizedTime > 0.3f);
    }

    [Fact]
    public void Unknown_parameters_and_states_are_logged_once_and_change_nothing()
    {
        Animator animator = Animate(Model(), Minion());
        // Repeating both calls is what tests the single log line for each unknown name.
        for (int i = 0; i < 3; i++)
        {
            animator.SetTrigger("hurt");
            animator.Play("Fly");
        }
        Steps(1);

        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Single(LogLines.Lines, l => l.Contains("hurt"));
        Assert.Single(LogLines.Lines, l => l.Contains("Fly"));
    }

    [Fact]
    public void An_inactive_animator_rests_and_starts_over_from_its_default_state_when_enabled_again()
    {
        GameObject model = Model();
        Animator animator = Animate(model, Minion());
        animator.SetBool("walk", true);
        Steps(2);

        model.SetActive(false);
        Steps(2);
        Assert.Equal(0, AnimationSystem.For(Runtime).LiveAnimators);
        // Going inactive leaves the state readable. The return to Idle, and the reset of "walk" to
        // false, come with SetActive(true) and need no step.
        Assert.Equal("Walk", animator.CurrentStateName);
        model.SetActive(true);

        Assert.Equal(1, AnimationSystem.For(Runtime).LiveAnimators);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.False(animator.GetBool("walk"));
    }
}
