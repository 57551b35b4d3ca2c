/*
 * Checks how SetHealth changes a minion's health, its bar and the time of its last attack. The
 * constructor keeps the hero far off, so the damage comes from the tests' own calls, and sets a
 * maximum of 100 so that health reads as a percentage.
 */
using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Tests.Enemies;

public sealed class MinionHealthTests : MinionFieldTest
{
    public MinionHealthTests()
    {
        PlaceHero(new Vector3(0f, 0f, 40f));
        Spawn(Vector3.Zero);
        Minion.maxHealth = 100;
    }

    /// <summary>
    /// Traced: 50 - 10.9 = 39.1 gives 39, 95 + 10 = 105 stops at 100, and 3 - 1.5 = 1.5 gives 1.
    /// </summary>
    [Theory]
    // Kept whole, truncated toward zero.
    [InlineData(50, 0, 10.9f, 39)]
    // A heal stops at the maximum and still plays the hit.
    [InlineData(95, 0, -10f, 100)]
    // A floor above 0 keeps the enemy alive whatever the blow.
    [InlineData(20, 1, 500f, 1)]
    [InlineData(3, 0, 1.5f, 1)]
    public void Damage_is_clamped_and_truncated_and_plays_the_hit(int health, int min, float amount, int expected)
    {
        Minion.Health = (ushort)health;
        Minion.minHealth = (ushort)min;
        // An old time that the call must replace, which proves the hit restarts the cooldown.
        Minion.timeAttack = -100f;

        Minion.SetHealth(amount);

        Assert.Equal(expected, Minion.Health);
        Assert.True(Anim.IsTriggerSet("getHit"));
        Assert.False(Minion.dead);
        Assert.Equal(Time.GameTime, Minion.timeAttack);
    }

    [Theory]
    [InlineData(100, false, 1f)]
    [InlineData(99, true, 0.99f)]
    [InlineData(25, true, 0.25f)]
    public void The_health_bar_hides_at_full_health_and_shows_the_share_left(int health, bool shown, float fill)
    {
        Minion.Health = 100;
        Minion.SetHealth(100 - health);

        Assert.Equal(shown, Minion.healthUI!.ActiveSelf);
        if (shown)
        {
            Assert.Equal(fill, Minion.healthBar!.FillAmount, 3);
        }
    }

    [Fact]
    public void A_dead_minion_takes_no_more_damage_and_no_heal()
    {
        Minion.SetHealth(1000f);
        Assert.True(Minion.dead);
        float struck = Minion.timeAttack;
        // Moves the clock on; otherwise a rewritten timeAttack would equal the old one.
        Step();

        Minion.SetHealth(-50f);

        Assert.Equal(0, Minion.Health);
        Assert.Equal(struck, Minion.timeAttack);
    }
}
