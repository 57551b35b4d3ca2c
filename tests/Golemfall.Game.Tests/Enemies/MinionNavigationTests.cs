/*
 * Checks the hand-over between the walking agent and the standing obstacle, which DisableNav and
 * EnableNav carry out as coroutines. The switching flag marks a change under way, and a second
 * request waits until it is free. Each test reads the three states together through Flags, so the
 * agent and the obstacle are never looked at apart.
 */
using System.Numerics;

namespace Golemfall.Game.Tests.Enemies;

public sealed class MinionNavigationTests : MinionFieldTest
{
    public MinionNavigationTests()
    {
        // Out of reach: the hero starts no chase of its own.
        Minion.chaseDistance = 10;
        PlaceHero(new Vector3(0f, 0f, 40f));
        Spawn(Vector3.Zero);
    }

    private (bool Agent, bool Obstacle, bool Switching) Flags => (Minion.nav!.Enabled, Minion.obstacle!.Enabled, Minion.switching);

    [Fact]
    public void Every_life_starts_as_a_walking_agent()
    {
        Assert.Equal((true, false, false), Flags);
    }

    [Fact]
    public void Becoming_an_obstacle_switches_the_agent_off_at_once_and_the_obstacle_on_0_25_s_later()
    {
        Minion.StartCoroutine(Minion.DisableNav());
        Assert.Equal((false, false, true), Flags);

        StepSeconds(0.2f);
        Assert.Equal((false, false, true), Flags);
        StepSeconds(0.1f);

        Assert.Equal((false, true, false), Flags);
    }

    [Fact]
    public void A_switch_asked_for_during_another_waits_for_it_and_the_last_one_asked_wins()
    {
        Minion.StartCoroutine(Minion.DisableNav());
        Minion.StartCoroutine(Minion.EnableNav());
        Assert.Equal((false, false, true), Flags);

        // The first switch ends at 0.25 s; the waiting one sees the flag free at its next poll, 0.3 s.
        StepSeconds(0.32f);
        Assert.Equal((false, false, true), Flags);
        // At 0.62 s in all, the waiting switch has had its turn and the agent is back.
        StepSeconds(0.3f);

        Assert.Equal((true, false, false), Flags);
        Assert.False(Minion.nav!.IsStopped);
    }

    [Fact]
    public void Dying_ends_every_pending_switch_and_the_next_life_starts_clean()
    {
        Minion.Attack();
        Minion.SetHealth(1000f);
        // A dead minion returns to its pool after 2 s; it must be back before Spawn can start
        // another life.
        StepSeconds(2.1f);
        Assert.False(Minion.GameObject.ActiveSelf);

        Spawn(Vector3.Zero);

        Assert.Equal((true, false, false), Flags);
    }
}
