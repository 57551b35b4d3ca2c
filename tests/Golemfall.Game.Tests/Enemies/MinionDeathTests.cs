/*
 * Follows a minion's death from the killing SetHealth to its return to the pool. The constructor
 * spawns the minion away from the hero and subscribes Record to the static onDeadEvent; Record
 * writes down the counters as they stand when the event fires. Comparing that line with the state
 * after the call shows what happens before the listeners and what after. The remaining tests check
 * the coin, the experience and the 2 s wait.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>
/// IDisposable is named here so that a disposal through the interface reaches the explicit method
/// below, which unsubscribes first and then calls the inherited Dispose.
/// </summary>
public sealed class MinionDeathTests : MinionFieldTest, IDisposable
{
    private readonly List<string> seen = new();

    public MinionDeathTests()
    {
        Minion.chaseDistance = 10;
        PlaceHero(new Vector3(0f, 0f, 40f));
        Spawn(new Vector3(3f, 0f, 4f));
        Golemfall.Game.Enemies.Minion.onDeadEvent += Record;
    }

    // The event outlives the test's runtime: the handler must go with the test.
    void IDisposable.Dispose()
    {
        Golemfall.Game.Enemies.Minion.onDeadEvent -= Record;
        Dispose();
    }

    [Fact]
    public void A_kill_tells_the_HUD_the_spawner_and_the_streak_before_the_listeners_and_falls_and_pays_after_them()
    {
        Minion.SetHealth(1000f);

        // When the listeners ran, the three counters had counted and nothing of the fall had happened yet.
        Assert.Equal(new[] { "hud 9, wave 1, streak 1, fallen False, exp 0" }, seen);
        Assert.True(Anim.GetBool("die"));
        Assert.True(Minion.dead);
        Assert.False(Minion.collider!.Enabled);
        Assert.Equal(10u, PlayerData.instance!.Exp);
    }

    [Fact]
    public void The_coin_lands_half_a_unit_up_and_toward_plus_x_and_z_with_the_minions_reward()
    {
        // Read before the kill, so the coin is measured from where the minion stood when it died.
        Vector3 at = Minion.Transform.Position;

        Minion.SetHealth(1000f);

        Coin coin = ActiveCoins().Single();
        Assert.Equal(at + new Vector3(0.5f, 0.5f, 0.5f), coin.Transform.Position);
        Assert.Equal(Minion.reward, coin.reward);
    }

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2.1f, false)]
    public void The_dead_minion_goes_back_to_its_pool_2_s_later(float after, bool stillOut)
    {
        Minion.SetHealth(1000f);

        StepSeconds(after);

        Assert.Equal(stillOut, Minion.GameObject.ActiveSelf);
        // The pool holds a single minion, so it has nothing to give while that one is out and
        // hands back the same one afterwards.
        Assert.Same(stillOut ? null : Minion, Pool.GetPooledObject());
    }

    [Fact]
    public void With_no_coin_free_a_minion_still_pays_its_experience_and_goes_back_to_its_pool()
    {
        // Taking out the whole coin pool leaves the kill without a coin to drop.
        foreach (Golemfall.Game.Pools.PoolObject coin in Golemfall.Game.Pools.InGamePoolSystems.instance!.coinsPool!.poolObjects)
        {
            coin.Active(Vector3.Zero, Quaternion.Identity);
        }

        Minion.SetHealth(1000f);
        StepSeconds(2.1f);

        Assert.Equal(10u, PlayerData.instance!.Exp);
        Assert.False(Minion.GameObject.ActiveSelf);
        Assert.Contains(Log.Lines, l => l.Contains("No free coin"));
    }

    [Fact]
    public void A_second_death_still_counts_and_tells_the_listeners_but_only_logs_Yukatan()
    {
        Minion.SetHealth(1000f);

        // Dead is called directly because SetHealth no longer acts on a dead minion. The event and
        // the defeat count run twice, while experience stays at 10 and one coin lies on the field.
        Minion.Dead();

        Assert.Equal(2, seen.Count);
        Assert.Equal(2, EnemySpawnManager.enemiesDefeated);
        Assert.Equal(10u, PlayerData.instance!.Exp);
        Assert.Single(ActiveCoins());
        Assert.Contains(Log.Lines, l => l.EndsWith("Yukatan"));
    }

    private static List<Coin> ActiveCoins() => EngineObject.FindObjectsOfType<Coin>();

    /// <summary>
    /// The HUD starts at 10, so 9 means that this kill has already been taken off.
    /// </summary>
    private void Record() => seen.Add(
        $"hud {InGameCanvasController.instance!.basicAmount}, wave {EnemySpawnManager.enemiesDefeated}, streak {HitStrike.Instance!.hitStrike}, " +
        $"fallen {Minion.dead}, exp {PlayerData.instance!.Exp}");
}
