/*
 * Covers the intermediate minion's patrol, its pause after an attack, its spear effect and its
 * death burst. The constructor takes the minion from a pool of its own and does not spawn the
 * inherited basic one. Each test calls Active to begin a life, then sets fields and steps frames.
 * The hero waits out of reach until a test moves it closer.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Pools;
using static Golemfall.Game.Enemies.Minion.EnemyAction;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>An intermediate minion on the bare field, with a square loop of four waypoints round the origin.</summary>
public sealed class MinionPilaTests : MinionFieldTest
{
    /// <summary>
    /// The order is the patrol's order, and pos is an index into it: index 2 is (8, 0, -8), the
    /// corner nearest to the start used below.
    /// </summary>
    private static readonly Vector3[] Square = { new(-8f, 0f, 8f), new(8f, 0f, 8f), new(8f, 0f, -8f), new(-8f, 0f, -8f) };

    private readonly MinionPila pila;

    public MinionPilaTests()
    {
        // More than 20 units from the nearest waypoint, against a chase distance of 10, so the
        // patrol is not interrupted.
        PlaceHero(new Vector3(0f, 0f, 29f));
        var pool = new PoolSystem(MinionTemplates.Intermediate(Color.Gray, Color.White, LevelRecipes.MixedWaves.Intermediate!, Square), 1, null);
        pila = (MinionPila)pool.poolObjects[0];
        pila.chaseDistance = 10;
    }

    /// <summary>
    /// With way true the index goes up and wraps from 3 to 0; with way false it goes down and wraps
    /// from 0 to 3.
    /// </summary>
    [Theory]
    // Placed nearest waypoint 2, the loop goes on from there in its direction, round and round.
    [InlineData(true, new[] { 3, 0, 1, 2, 3 })]
    [InlineData(false, new[] { 1, 0, 3, 2, 1 })]
    public void The_patrol_walks_the_loop_from_the_nearest_waypoint_in_its_direction(bool way, int[] expected)
    {
        pila.Active(new Vector3(7f, 0f, -7f), Quaternion.Identity);
        Assert.Equal(2, pila.pos);
        // Set after Active and before the first frame, so the first move already follows it.
        pila.way = way;

        var visited = new List<int>();
        for (int i = 0; i < expected.Length; i++)
        {
            Step();
            visited.Add(pila.pos);
            Assert.Equal(Square[pila.pos], pila.nav!.Destination);
            // Arrived: the next frame sees it within 2 units and the one after heads on.
            pila.nav.Warp(Square[pila.pos]);
            Step();
        }

        Assert.Equal(expected, visited);
    }

    [Fact]
    public void With_no_waypoints_it_stands_guard_where_it_was_placed()
    {
        // Emptied before Active, because Active is where the nearest waypoint is picked.
        pila.waypoints = Array.Empty<Vector3>();
        pila.Active(new Vector3(3f, 0f, 3f), Quaternion.Identity);

        StepSeconds(2f);

        Assert.Equal((Idle, false), (pila.enemyAction, pila.anim!.GetBool("walk")));
        Assert.True(Vector3.Distance(new Vector3(3f, 0f, 3f), pila.Transform.Position) < 0.01f);
    }

    [Theory]
    // A hero out of reach is followed only once the last attack is more than 1.5 s old.
    [InlineData(1f, Attack)]
    [InlineData(1.6f, Chase)]
    public void After_an_attack_it_holds_its_ground_for_a_moment_before_following(float sinceAttack, Minion.EnemyAction expected)
    {
        pila.Active(Vector3.Zero, Quaternion.Identity);
        pila.ranger = false;
        pila.attackDistance = pila.attackMeleeDistance;
        // A cooldown of 100 s keeps a blow from falling during the test and changing timeAttack.
        pila.rateOfFire = 100f;
        PlaceHero(new Vector3(0f, 0f, 1f));
        StepSeconds(0.5f);
        Assert.Equal(Attack, pila.enemyAction);

        // Backdating the attack sets its age exactly, without waiting for it.
        pila.timeAttack = Time.GameTime - sinceAttack;
        // At 6 the hero is inside the chase distance of 10, so the age of the attack decides
        // between holding and following.
        PlaceHero(new Vector3(0f, 0f, 6f));
        Step();

        Assert.Equal(expected, pila.enemyAction);
    }

    [Fact]
    public void Its_spear_crackles_only_while_the_weapon_is_live()
    {
        pila.Active(Vector3.Zero, Quaternion.Identity);

        pila.ActiveWeapon();
        Assert.True(pila.rays!.IsPlaying);
        pila.DesactiveWeapon();

        Assert.False(pila.rays.IsPlaying);
    }

    [Fact]
    public void Its_fall_shows_the_death_burst_where_it_lies_and_the_next_life_starts_without_it()
    {
        pila.Active(Vector3.Zero, Quaternion.Identity);
        DeadParticles dead = pila.GetComponent<DeadParticles>()!;

        pila.SetHealth(10_000f);
        // Read after 1 s, while the body still lies there; the further 1.2 s pass the 2 s return
        // to the pool, so Active can start a new life.
        StepSeconds(1f);
        Assert.True(dead.DeadParticle!.ActiveSelf);
        Assert.Equal(dead.DeadParPos!.Position, dead.DeadParticle.Transform.Position);
        StepSeconds(1.2f);
        pila.Active(Vector3.Zero, Quaternion.Identity);

        Assert.False(dead.DeadParticle.ActiveSelf);
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }
}
