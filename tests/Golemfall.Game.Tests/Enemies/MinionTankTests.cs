/*
 * Runs one pooled tank through simulated frames and checks its firing rhythm, its turn to melee,
 * its leaps, freezes and wandering. The constructor puts the hero 10 units ahead and takes the
 * tank from a one-object pool. A test then activates it with Place, or forces a melee chase with
 * StartMeleeChase, and moves time on with Step and StepSeconds. Order matters: the last attack
 * time is set before activation, and the hero is moved before the frame that should notice it.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Pools;
using static Golemfall.Game.Enemies.Minion.EnemyAction;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>A tank on the bare field, placed at the origin with the hero in its ray's reach.</summary>
public sealed class MinionTankTests : MinionFieldTest
{
    private readonly MinionTank tank;

    public MinionTankTests()
    {
        PlaceHero(new Vector3(0f, 0f, 10f));
        var pool = new PoolSystem(MinionTemplates.Tank(Color.Gray, Color.White, LevelRecipes.MixedWaves.Advanced!, 1f), 1, null);
        tank = (MinionTank)pool.poolObjects[0];
    }

    private const string MinionAnimatorJump = "Jump";

    /// <summary>
    /// Counts the active objects in the tank's own bullet pool, so a ray that has gone back to the
    /// pool no longer counts.
    /// </summary>
    private int ShotsOut => tank.bullets!.poolObjects.Count(s => s.GameObject.ActiveSelf);

    private void Place()
    {
        // One frame follows the activation, so callers see the tank after its first update rather
        // than as the pool handed it out.
        tank.Active(Vector3.Zero, Quaternion.Identity);
        Step();
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(30f)]
    public void It_is_ready_to_fire_at_once_and_shoots_every_15_s_whatever_its_level_rate(float levelRate)
    {
        // Both 3 and 30 must end up as 15: the tank replaces the level's rate with its own.
        tank.rateOfFire = levelRate;
        // A last attack at -20 is more than 15 s old at the start of the test, so the cooldown is
        // already over on the first frame.
        tank.timeAttack = -20f;
        Place();
        Assert.Equal((Attack, 15f, 1), (tank.enemyAction, tank.rateOfFire, ShotsOut));

        float firstShot = tank.timeAttack;
        // At 14.8 s the attack time must not have moved; the next 0.4 s carries the clock to 15.2
        // s, past the 15 s mark with a few frames to spare.
        StepSeconds(14.8f);
        Assert.Equal(firstShot, tank.timeAttack);
        StepSeconds(0.4f);

        Assert.InRange(tank.timeAttack - firstShot, 14.9f, 15.2f);
    }

    [Theory]
    // maxHealth 101 halves to 50: only below it does the tank turn to melee, with a 2 s cooldown.
    [InlineData(50, true, 15f)]
    [InlineData(49, false, 2f)]
    public void It_turns_to_melee_only_below_half_health_on_a_waiting_frame(int health, bool ranged, float rate)
    {
        tank.maxHealth = 101;
        Place();
        // Written after Place, so the next frame is the first to see the lowered health.
        tank.Health = (ushort)health;

        Step();

        Assert.Equal((ranged, rate), (tank.ranger, tank.rateOfFire));
    }

    [Fact]
    public void A_jump_triples_the_speed_for_one_second_and_can_come_again_a_second_later()
    {
        StartMeleeChase(speed: 4f);
        // The leap has begun within StartMeleeChase's own frame: 4 × 3 = 12.
        Assert.Equal((true, 12f), (tank.jumping, tank.nav!.Speed));

        // Just past one second the speed is back at 4 while jumping is still true, so the flag
        // outlasts the boost and holds off the next leap.
        StepSeconds(1.05f);
        Assert.Equal((true, 4f), (tank.jumping, tank.nav.Speed));
        StepSeconds(1f);
        // The chase has closed some of the gap, so the hero is set 20 units off again to make a
        // second leap worthwhile.
        HeroAhead(20f);

        Assert.Equal((true, 12f), (tank.jumping, tank.nav.Speed));
        Assert.Equal(MinionAnimatorJump, tank.anim!.CurrentStateName);
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    public void Its_landing_opens_the_stomp_round_its_feet_for_the_last_moment_of_the_jump_and_hurts_a_hero_standing_there(
        int weakenWaves, float share)
    {
        Place();
        for (int i = 0; i < weakenWaves; i++)
        {
            tank.Weaken(5);
        }
        // The tank is already active and weakened, so it is not activated a second time here.
        StartMeleeChase(speed: 4f, place: false);
        // The leap starts in the last frame of StartMeleeChase, so the times below count from the
        // leap.
        float leapt = Time.GameTime;
        BoxCollider stomp = tank.Transform.Find("Stomp")!.GetComponent<BoxCollider>()!;
        // -1 means not seen yet; each variable keeps the time of the first frame on which its
        // event shows.
        float opened = -1f, shut = -1f, hurtAt = -1f;
        float health = Hero.Health;
        float hurt = 0f;

        for (int i = 0; i < 90; i++)
        {
            // Repeated each frame until the stomp opens, because the tank is still moving. Until
            // 0.6 s the hero stays far off, so the leap runs as a normal chase.
            if (Time.GameTime - leapt > 0.6f && opened < 0f)
            {
                // The hero steps in under the falling tank.
                PlaceHero(tank.Transform.Position + tank.Transform.Forward * 0.3f);
            }
            Step();
            float at = Time.GameTime - leapt;
            if (stomp.Enabled && opened < 0f)
            {
                opened = at;
            }
            if (!stomp.Enabled && opened >= 0f && shut < 0f)
            {
                shut = at;
            }
            if (Hero.Health < health && hurtAt < 0f)
            {
                // Only the first drop in health is kept; two weaken waves make it Damage × 0.5 ×
                // 0.5, a share of 0.25.
                hurtAt = at;
                hurt = health - Hero.Health;
            }
        }

        Assert.InRange(opened, 0.8f, 0.9f);
        Assert.InRange(shut, 0.98f, 1.06f);
        Assert.InRange(hurtAt, opened, shut);
        // Halved by each weaken wave under way, as the tank's other blows are.
        Assert.Equal(LevelRecipes.MixedWaves.Advanced!.Damage * share, hurt);
    }

    [Fact]
    public void A_frozen_tank_never_jumps_and_jumps_from_its_own_speed_once_thawed()
    {
        Place();
        tank.Freeze(3);
        // Speed 0 tells the helper to leave the agent's speed alone, so the 0 set by the freeze
        // stays in place.
        StartMeleeChase(speed: 0f, place: false);
        StepSeconds(2.9f);
        Assert.Equal((false, 0f), (tank.jumping, tank.nav!.Speed));

        // This passes the 3 s mark (2.9 + 0.2 = 3.1), and the leap then builds on speedMovement,
        // not on the frozen 0.
        StepSeconds(0.2f);

        Assert.Equal((true, tank.speedMovement * 3f), (tank.jumping, tank.nav.Speed));
    }

    [Fact]
    public void A_freeze_inside_a_jump_is_not_undone_by_the_jump_and_its_end_lets_the_tank_walk()
    {
        StartMeleeChase(speed: 4f);
        tank.Freeze(2);
        // Near enough now that no second jump comes.
        HeroAhead(8f);
        // The leap's second is over but the 2 s freeze is not, so the end of the leap must not put
        // a walking speed back.
        StepSeconds(1.05f);
        Assert.Equal(0f, tank.nav!.Speed);

        StepSeconds(1f);

        // After about 2.05 s the thaw restores speedMovement, not the 4 set by hand before the
        // leap.
        Assert.Equal(tank.speedMovement, tank.nav.Speed);
    }

    [Fact]
    public void A_ranged_chase_keeps_heading_for_where_the_hero_stood_when_it_began()
    {
        Place();
        // At 25 units the hero is too far to shoot, so the tank chases instead.
        PlaceHero(new Vector3(0f, 0f, 25f));
        Step();
        Assert.Equal(Chase, tank.enemyAction);

        // The hero steps 12 units aside; the destination must still be the old spot, not follow
        // him.
        PlaceHero(new Vector3(12f, 0f, 25f));
        StepSeconds(0.5f);

        Assert.Equal(new Vector3(0f, 0f, 25f), tank.nav!.Destination);
    }

    [Theory]
    // Within reach of open ground it walks off 4 s after the shot; boxed in, it gives up after a few tries and stays.
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_shot_it_wanders_to_a_reachable_point_nearby_or_stays_when_there_is_none(bool boxedIn)
    {
        Place();
        if (boxedIn)
        {
            var ring = new List<NavBlocker>();
            for (int i = 0; i < 16; i++)
            {
                float a = i * MathF.Tau / 16f;
                // Neighbouring centres lie 2 × 1.6 × sin(π/16) ≈ 0.62 apart, less than the 1.2
                // diameter of a circle, so the 16 circles overlap into a ring without gaps.
                ring.Add(NavBlocker.Circle(new Vector2(MathF.Cos(a) * 1.6f, MathF.Sin(a) * 1.6f), 0.6f));
            }
            LevelScene.BakeGrid(Vector3.Zero, 30f, ring);
        }
        Vector3 before = tank.nav!.Destination;
        // Called directly, so the 4 s wait before the walk starts here whatever the cooldown says.
        tank.RangeAttack();

        StepSeconds(4.6f);

        Vector3 goal = tank.nav.Destination;
        // In the open the goal must have changed and lie within 5 units on each axis; boxed in,
        // that whole condition must be false.
        Assert.Equal(!boxedIn, goal != before && MathF.Abs(goal.X) <= 5f && MathF.Abs(goal.Z) <= 5f);
        // Several failed tries still give a single log line.
        Assert.Equal(boxedIn ? 1 : 0, Log.Lines.Count(l => l.Contains("found no reachable point")));
    }

    private void HeroAhead(float distance)
    {
        PlaceHero(tank.Transform.Position + new Vector3(0f, 0f, distance));
        Step();
    }

    /// <summary>A melee tank chasing a hero 20 units off, which leaps at once.</summary>
    private void StartMeleeChase(float speed, bool place = true)
    {
        if (place)
        {
            Place();
        }
        // Zero or less keeps the agent's current speed, which the frozen case relies on.
        if (speed > 0f)
        {
            tank.nav!.Speed = speed;
        }
        // Range flag, reach and state are set together, so the tank acts as if it had already
        // turned to melee, without its health being lowered.
        tank.ranger = false;
        tank.attackDistance = tank.attackMeleeDistance;
        tank.enemyAction = Chase;
        PlaceHero(new Vector3(0f, 0f, 20f));
        Step();
    }
}
