/*
 * Tests a coin from drop to pick-up or return to the pool, and the magnet that pulls an object at
 * the hero. The constructor loads a scene with the pool, the sparkle systems, the player data and
 * a hero parked 30 units off. A test gets a coin from Take, drops it with Active, moves time on
 * with Run and makes contact by placing the hero on the coin. Payment is read back from PlayerData
 * and the stored preferences.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Tests.Pickups;

/// <summary>A bare level: the coin pool, its sparkles, the player's data and a stand-in hero tagged "Player" far from the coins.</summary>
public sealed class CoinTests : RuntimeTest
{
    private static readonly Vector3 Away = new(30f, 0.5f, 0f);
    private static readonly Vector3 Drop = new(0f, 0.5f, 0f);

    public CoinTests()
    {
        RegisterScene("Coins", () =>
        {
            new GameObject("PlayerData").AddComponent<PlayerData>();
            foreach (string name in new[] { "CoinFX", "CoinFX5", "CoinFX10", "CoinFX20" })
            {
                new GameObject(name).AddComponent<ParticleSystem>().PlayOnAwake = false;
            }
            InGamePoolSystems pools = new GameObject("InGamePoolSystems").AddComponent<InGamePoolSystems>();
            pools.coins = WavePieces.Coin();
            pools.amount = 2;
            var hero = new GameObject("Hero") { Tag = GameConstants.Tags.player };
            hero.AddComponent<SphereCollider>().Radius = 0.5f;
            hero.Transform.Position = Away;
        });
        LoadScene("Coins");
    }

    private static Transform Hero => GameObject.Find("Hero")!.Transform;

    private static Coin Take() => (Coin)InGamePoolSystems.instance!.coinsPool!.GetPooledObject()!;

    private void Run(float seconds)
    {
        // Rounded to the nearest frame, since a quotient just under a whole number would lose a
        // frame if it were only cut off.
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            Runtime.Step(Frame);
        }
    }

    /// <summary>Puts the hero where the coin lies now, and keeps it there.</summary>
    private void WalkOnto(Coin coin)
    {
        Hero.Position = coin.Transform.Position;
        Run(0.2f);
    }

    [Theory]
    // seconds after the drop the hero walks in, coins paid
    [InlineData(0.3f, 0u)]
    [InlineData(0.9f, 0u)]
    [InlineData(1.2f, 7u)]
    [InlineData(3f, 7u)]
    public void A_coin_is_picked_up_by_walking_into_it_from_a_second_after_the_drop(float walkInAt, uint paid)
    {
        // At 0.9 s the contact starts before the coin can be taken and lasts past that moment, yet
        // pays nothing; at 1.2 s it starts late enough and pays 7.
        Coin coin = Take();
        coin.Active(Drop, Quaternion.Identity, 7);
        Run(walkInAt);

        WalkOnto(coin);
        // Standing on it past the second does not pick it up: only a new contact does.
        Run(1.5f);

        Assert.Equal(paid, PlayerData.instance!.Coins);
        Assert.Equal((int)paid, Prefs.GetInt(GameConstants.PrefsKeys.Coins));
        // An unpaid coin still lies there; a paid one is switched off, and the calls scheduled for
        // it must be gone or they would hit its next use.
        Assert.Equal(paid == 0u, coin.GameObject.ActiveSelf);
        if (paid > 0u)
        {
            Assert.False(coin.canCollide);
            Assert.False(coin.IsInvoking(nameof(Coin.Desactive)));
            Assert.False(coin.IsInvoking(nameof(Coin.SetTrigger)));
        }
    }

    [Theory]
    // reward, value sparkle that plays with "CoinFX"
    [InlineData(20, "CoinFX20")]
    [InlineData(10, "CoinFX10")]
    [InlineData(7, "CoinFX5")]
    [InlineData(5, "CoinFX5")]
    public void A_pick_up_plays_the_sparkle_and_the_one_for_its_value(byte reward, string sparkle)
    {
        Coin coin = Take();
        coin.Active(Drop, Quaternion.Identity, reward);
        Run(1.5f);

        WalkOnto(coin);

        string[] all = { "CoinFX", "CoinFX5", "CoinFX10", "CoinFX20" };
        string[] played = all.Where(n => GameObject.Find(n)!.GetComponent<ParticleSystem>()!.IsPlaying).ToArray();
        // Both sides are sorted, so only the set of sparkles counts. A reward of 7 has no sparkle
        // of its own and plays CoinFX5, the same as 5.
        Assert.Equal(new[] { "CoinFX", sparkle }.Order(), played.Order());
        Assert.Equal(reward, (int)PlayerData.instance!.Coins);
    }

    [Fact]
    public void Every_use_of_a_coin_left_alone_goes_back_to_the_pool_after_its_live_time()
    {
        Coin coin = Take();
        for (int use = 0; use < 3; use++)
        {
            coin.Active(Drop, Quaternion.Identity, 3);
            Run(coin.liveTime - 0.5f);
            Assert.True(coin.GameObject.ActiveSelf, $"use {use} left before its time");

            // Runs from 0.5 s before the live time to 0.5 s after it, so the return must fall
            // inside this second.
            Run(1f);

            Assert.False(coin.GameObject.ActiveSelf, $"use {use} still lies there");
            Assert.Same(coin, Take());
        }
    }

    [Fact]
    public void A_dropped_coin_hops_spins_and_comes_to_rest_where_it_fell()
    {
        Coin coin = Take();
        coin.Active(Drop, Quaternion.Identity, 3);
        float yaw = coin.Transform.EulerAngles.Y;
        float highest = Drop.Y;
        for (int i = 0; i < 90; i++)
        {
            Runtime.Step(Frame);
            highest = MathF.Max(highest, coin.Transform.Position.Y);
        }

        Assert.True(highest > Drop.Y + 0.3f, $"rose to {highest} only");
        Assert.True(coin.Transform.Position.Z > Drop.Z + 0.2f, "no push along z");
        // Active takes a point DropHeight above the resting place, so the coin ends that much
        // below Drop.
        Assert.Equal(Drop.Y - Coin.DropHeight, coin.Transform.Position.Y, 3);
        // Adding 360 before the remainder handles a turn past 360: from 300 to 75 gives 135, which
        // is 90 degrees a second for 1.5 s (90 frames).
        float turned = (coin.Transform.EulerAngles.Y - yaw + 360f) % 360f;
        Assert.Equal(90f * 1.5f, turned, 0);
    }

    [Fact]
    public void The_magnet_pulls_its_object_at_the_hero_only_while_the_hero_is_inside()
    {
        var magnet = new GameObject("Magnet");
        magnet.Transform.Position = new Vector3(0f, 0.5f, 20f);
        SphereCollider reach = magnet.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = 5f;
        CoinAttrack pull = magnet.AddComponent<CoinAttrack>();
        pull.AttrackSpeed = 2f;
        // The reach ends at z 25 and the hero's sphere starts at 26.5, so they do not touch; at z
        // 24 below, they overlap.
        Hero.Position = new Vector3(0f, 0.5f, 27f);
        Run(1f);
        Assert.Equal(20f, magnet.Transform.Position.Z, 3);

        Hero.Position = new Vector3(0f, 0.5f, 24f);
        Run(1f);

        float moved = magnet.Transform.Position.Z - 20f;
        Assert.True(moved > 0.5f && moved < 4f, $"moved {moved}");
        Assert.True(pull.Pulling);
        Run(5f);
        Assert.Equal(24f, magnet.Transform.Position.Z, 3);
    }
}
