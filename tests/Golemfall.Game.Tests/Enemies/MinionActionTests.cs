/*
 * Drives the minion's idle, chase and attack states by placing the hero at chosen distances and
 * stepping frames. The constructor fixes the distances and stops the minion's movement, so a test
 * changes the outcome by calling PlaceHero and, for a shooter, SetRanged. Other tests call
 * MeleeAttack and RangeAttack directly to check the weapon's open time and the bolt pool.
 * MinionCombatTests then lets a whole fight run and looks only at the hero's health.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Enemies.Minion.EnemyAction;
using Action = Golemfall.Game.Enemies.Minion.EnemyAction;

namespace Golemfall.Game.Tests.Enemies;

public sealed class MinionActionTests : MinionFieldTest
{
    public MinionActionTests()
    {
        PlaceHero(new Vector3(0f, 0f, 40f));
        Spawn(Vector3.Zero);
        Minion.chaseDistance = 10;
        Minion.attackMeleeDistance = 3;
        Minion.attackRangeDistance = 8;
        // SetRanged copies the melee or range distance into attackDistance, so it must come after
        // those distances are set; changing them later has no effect until it is called again.
        SetRanged(false);
        // Standing still, so only the hero's placement changes the distance.
        Minion.nav!.Speed = 0f;
        Minion.speedMovement = 0f;
    }

    [Theory]
    [InlineData(10.5f, Idle)]
    [InlineData(9.9f, Chase)]
    [InlineData(2.9f, Attack)]
    public void From_idle_the_hero_is_noticed_inside_the_chase_distance_and_attacked_inside_the_attack_distance(float distance, Action expected)
    {
        PlaceHero(new Vector3(0f, 0f, distance));

        Step(3);

        Assert.Equal(expected, Minion.enemyAction);
        Assert.Equal(expected == Chase, Anim.GetBool("walk"));
    }

    /// <summary>
    /// The pairs straddle the limits: 4.3² = 18.49 is under 19 and 4.4² = 19.36 over it; 8.5² =
    /// 72.25 is under 74 and 8.7² = 75.69 over it.
    /// </summary>
    [Theory]
    // Leaving the attack takes the attack distance squared plus 10: with 3, d² above 19.
    [InlineData(false, 4.3f, Attack)]
    [InlineData(false, 4.4f, Chase)]
    // A shooter at 8 keeps its place up to d² = 74.
    [InlineData(true, 8.5f, Attack)]
    [InlineData(true, 8.7f, Chase)]
    public void An_attack_is_given_up_only_past_the_attack_distance_with_its_slack(bool ranged, float distance, Action expected)
    {
        SetRanged(ranged);
        // Both starts lie inside the attack distance, and 7.5 is also beyond the 5 units at which
        // a shooter would turn to melee.
        PlaceHero(new Vector3(0f, 0f, ranged ? 7.5f : 2.5f));
        Step(3);
        Assert.Equal(Attack, Minion.enemyAction);

        PlaceHero(new Vector3(0f, 0f, distance));
        Step();

        Assert.Equal(expected, Minion.enemyAction);
    }

    [Fact]
    public void A_chase_is_given_up_beyond_the_chase_distance()
    {
        PlaceHero(new Vector3(0f, 0f, 6f));
        Step(2);
        Assert.Equal(Chase, Minion.enemyAction);

        PlaceHero(new Vector3(0f, 0f, 10.2f));
        Step();

        Assert.Equal(Idle, Minion.enemyAction);
        Assert.False(Anim.GetBool("walk"));
    }

    [Theory]
    // Inside 5 units a shooter turns to melee on a frame of its cooldown; at 6 it keeps shooting.
    [InlineData(6f, true)]
    [InlineData(4.9f, false)]
    public void A_shooter_the_hero_comes_close_to_turns_to_melee(float distance, bool stillRanged)
    {
        // Set before SetRanged so that attackDistance becomes 7, which puts both 6 and 4.9 within
        // shooting distance.
        Minion.attackRangeDistance = 7;
        SetRanged(true);
        PlaceHero(new Vector3(0f, 0f, distance));

        Step(4);

        Assert.Equal(stillRanged, Minion.ranger);
        Assert.Equal(stillRanged ? 7 : 3, Minion.attackDistance);
    }

    [Fact]
    public void The_first_blow_comes_a_cooldown_after_reaching_the_hero_and_every_hit_restarts_the_cooldown()
    {
        Minion.rateOfFire = 1f;
        PlaceHero(new Vector3(0f, 0f, 2f));
        Step(3);
        Assert.Equal(Attack, Minion.enemyAction);

        StepSeconds(0.9f);
        Assert.False(Anim.IsTriggerSet("attack"));
        // The hit restarts the 1 s cooldown. The next 0.9 s bring the wait to 1.8 s since the
        // attack began but only 0.9 s since the hit, so there is still no blow; 0.2 s more passes
        // the limit.
        Minion.SetHealth(1f);
        StepSeconds(0.9f);
        Assert.False(Anim.IsTriggerSet("attack"));

        StepSeconds(0.2f);

        // The animator may already have used up the trigger by entering the Attack state, so
        // either sign counts.
        Assert.True(Anim.IsTriggerSet("attack") || Anim.CurrentStateName == "Attack");
    }

    [Fact]
    public void A_melee_blow_opens_the_weapon_for_0_7_s()
    {
        Minion.MeleeAttack();
        Assert.True(Minion.weaponCollider!.Enabled);
        Assert.True(Minion.meeleWeapon!.attack);

        StepSeconds(0.65f);
        Assert.True(Minion.weaponCollider.Enabled);
        StepSeconds(0.1f);

        Assert.False(Minion.weaponCollider.Enabled);
    }

    [Fact]
    public void A_shot_takes_a_free_bolt_from_the_minions_own_pool_and_none_is_fired_when_all_are_out()
    {
        Minion.bulletsAmount = 0;
        int pooled = Minion.bullets!.poolObjects.Length;
        for (int i = 0; i < pooled; i++)
        {
            Minion.RangeAttack();
        }
        // As many shots as bolts leave the whole pool active only if each shot took a free one; no
        // frame runs in between to bring any back.
        Assert.All(Minion.bullets.poolObjects, b => Assert.True(b.GameObject.ActiveSelf));

        Minion.RangeAttack();

        Assert.Equal(pooled, Minion.bullets.poolObjects.Count(b => b.GameObject.ActiveSelf));
    }
}

public sealed class MinionCombatTests : MinionFieldTest
{
    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 7f)]
    public void A_minion_fighting_the_hero_hurts_it_with_its_club_or_its_bolts(bool ranged, float distance)
    {
        PlaceHero(new Vector3(0f, 0f, distance));
        Spawn(Vector3.Zero, ranged);
        Minion.rateOfFire = 1f;
        // With no speed the minion keeps its distance, so the club has to reach 1.5 units and the
        // bolts 7.
        Minion.nav!.Speed = 0f;

        StepSeconds(4f);

        Assert.True(Hero.Health < Hero.maxHealth, $"health {Hero.Health}, action {Minion.enemyAction}, ranged {Minion.ranger}");
    }
}
