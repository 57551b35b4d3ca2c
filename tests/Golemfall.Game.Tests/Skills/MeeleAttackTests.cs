/*
 * Tests the melee attack without the player controller: the tests set actionCondition themselves
 * and call Action directly. PressAt moves the clock and applies the cooldown rule, which the combo
 * test needs, while the aiming tests set the condition to true and look at the yaw afterwards. A
 * changed CoolDown is taken as the sign that a swing started.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Skills;
using Swing = Golemfall.Game.Skills.MeeleAttack.InComboAttackInfo;

namespace Golemfall.Game.Tests.Skills;

public sealed class MeeleAttackTests : RuntimeTest
{
    /// <summary>
    /// Equals the default layer of Damageable.At, so targets made there pass the attack's mask.
    /// </summary>
    private const int EnemyLayer = 9;

    private MeeleAttack NewAttack(Vector3 at)
    {
        var hero = new GameObject("Hero");
        hero.Transform.Position = at;
        MeeleAttack attack = hero.AddComponent<MeeleAttack>();
        attack.radius = 5f;
        attack.mask = 1 << EnemyLayer;
        attack.attacksInfo = new Swing[] { new(10, "a", 0.5f), new(10, "b", 0.5f), new(10, "c", 0.8f) };
        return attack;
    }

    /// <summary>Runs frames to the game time, then presses as the frame handler would: only when the cooldown is over.</summary>
    private void PressAt(MeeleAttack attack, double gameTime)
    {
        while (Runtime.Clock.Time < gameTime)
        {
            // Steps are at most 0.1 s, and the extra microsecond carries the clock just past the
            // wanted time so that the loop ends.
            Runtime.Step((float)Math.Min(0.1, gameTime - Runtime.Clock.Time + 1e-6));
        }
        attack.actionCondition = attack.CoolDown < Time.GameTime;
        attack.Action();
    }

    /// <summary>
    /// Index 2 of 3 wraps to 0, and a combo of one swing stays at 0. An index already equal to the
    /// length comes back unchanged: 3 of 3 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(2, 3, 0)]
    [InlineData(3, 3, 3)]
    [InlineData(0, 1, 0)]
    public void The_combo_index_advances_and_the_last_swing_wraps_to_the_first(int index, int length, int next) =>
        Assert.Equal(next, MeeleAttack.NextIndex(index, length));

    [Fact]
    public void Close_presses_walk_the_combo_a_press_in_the_cooldown_is_ignored_and_a_late_one_restarts()
    {
        MeeleAttack attack = NewAttack(Vector3.Zero);
        double t0 = 10.0;
        // (seconds after the first press, swing expected afterwards, whether a swing started)
        (double At, int Index, bool Swung)[] presses =
        {
            (0.0, 0, true), (0.4, 0, false), (0.6, 1, true), (1.2, 2, true), (2.2, 0, true), (2.6, 0, false), (3.5, 0, true),
        };
        // The press at 0.6 s clears the first swing's 0.5 s cooldown, while 0.4 s does not. The
        // last press comes 1.3 s after the swing at 2.2 s and gives 0 instead of 1, so the combo
        // has restarted.
        foreach ((double at, int index, bool swung) in presses)
        {
            float before = attack.CoolDown;
            PressAt(attack, t0 + at);
            Assert.Equal((index, swung), (attack.currentAttackIndex, attack.CoolDown != before));
        }
    }

    /// <summary>
    /// Yaw is measured from +Z towards +X, so an enemy at x = 1 gives 90 and one at x = -1 gives
    /// 270. The first two rows are ties at distance 2, where expectedYaw is not used.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 0f, 2f, 0)]
    [InlineData(0f, 2f, 2f, 0f, 0)]
    [InlineData(1f, 0f, 0f, 3f, 90)]
    [InlineData(0f, -3f, -1f, 0f, 270)]
    public void Each_swing_turns_the_hero_to_the_nearest_enemy_and_a_tie_goes_to_the_one_the_query_returns_first(
        float ax, float az, float bx, float bz, int expectedYaw)
    {
        Damageable.At(new Vector3(ax, 0f, az));
        Damageable.At(new Vector3(bx, 0f, bz));
        MeeleAttack attack = NewAttack(Vector3.Zero);
        Runtime.Step(Frame);
        // The same query as the hero's reach and mask, so its first result names the winner of a
        // tie.
        Collider first = Physics.OverlapSphere(Vector3.Zero, attack.radius, attack.mask)[0];
        float expected = ax * ax + az * az == bx * bx + bz * bz
            ? Euler.Wrap360(MathF.Atan2(first.Transform.Position.X, first.Transform.Position.Z) * Euler.Rad2Deg)
            : expectedYaw;

        attack.actionCondition = true;
        attack.Action();

        Assert.Equal(expected, Euler.Wrap360(attack.Transform.EulerAngles.Y), 1);
        Assert.Equal(0f, attack.Transform.EulerAngles.X, 3);
    }

    [Fact]
    public void With_no_enemy_in_reach_the_hero_keeps_its_facing_and_swings_anyway()
    {
        MeeleAttack attack = NewAttack(Vector3.Zero);
        attack.Transform.EulerAngles = new Vector3(0f, 33f, 0f);
        // At 20 units this enemy is far outside the radius of 5.
        Damageable.At(new Vector3(20f, 0f, 0f));
        Runtime.Step(Frame);

        attack.actionCondition = true;
        attack.Action();

        Assert.Null(attack.closer);
        Assert.Equal(33f, attack.Transform.EulerAngles.Y, 3);
        Assert.True(attack.CoolDown > Time.GameTime);
    }
}
