/*
 * Covers what the golem classes do between specials: turning toward the hero, waiting between
 * attacks and launching projectiles. Each test loads one kind through the base class and then
 * drives it by moving the hero, stepping frames or calling the attack methods directly. The
 * expected values come from tables by kind. Source hides the difference between golems that throw
 * from their hands and those that throw from markers.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Enemies;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Tests.Enemies;

public sealed class GolemRosterTests : GolemRosterTest
{
    /// <summary>
    /// Degrees the golem turns in one step toward a far hero.
    /// </summary>
    public static TheoryData<GolemKind, float> TurnSteps() => new()
    {
        { GolemKind.Golem1, 1.5f }, { GolemKind.Golem2, 1f }, { GolemKind.Golem3, 1f }, { GolemKind.Golem4, 1f },
        { GolemKind.Golem5, 1f }, { GolemKind.Golem6, 1f }, { GolemKind.Golem7, 1f }, { GolemKind.Golem8, 1f },
        { GolemKind.Golem9, 1f }, { GolemKind.Golem9N, 1.5f }, { GolemKind.Golem10, 3f },
    };

    [Theory]
    [MemberData(nameof(TurnSteps))]
    public void A_far_hero_is_swung_toward_by_the_class_step_on_its_side_and_a_near_one_is_faced(GolemKind kind, float step)
    {
        Load(kind);
        // With turnN set the tenth golem does not turn at all, so it is switched off here to
        // measure its step.
        if (Boss is Golem10 tenth)
        {
            tenth.turnN = false;
        }

        Hero.Transform.Position = new Vector3(20f, 0f, 1f);
        float toRight = NextTurn();
        Hero.Transform.Position = new Vector3(-20f, 0f, 1f);
        float toLeft = NextTurn();
        // Exactly as near to both side markers: no turn at all.
        Boss.Transform.EulerAngles = Vector3.Zero;
        // Straight ahead at heading 0, the hero is equally far from both markers. Without the
        // reset above, the heading left by the earlier turns would favour one side.
        Hero.Transform.Position = new Vector3(0f, 0f, 20f);
        float even = NextTurn();
        // 8 units from the front marker at (0, 1, 2.5 × size): faced at once.
        Vector3 front = Boss.front!.Position;
        // 7.9 is just inside the 8-unit limit, and the diagonal makes the golem turn to an angle
        // other than zero.
        Hero.Transform.Position = front + Vector3.Normalize(new Vector3(1f, 0f, 1f)) * 7.9f;
        NextTurn();

        Assert.Equal((step, -step, 0f), (MathF.Round(toRight, 3), MathF.Round(toLeft, 3), even));
        Vector3 to = Hero.Transform.Position - Boss.Transform.Position;
        // X comes before Z because heading 0 is +z. The hero is ahead and to the right, so the
        // angle lies between 0 and 90 and needs no wrapping.
        Assert.Equal(MathF.Atan2(to.X, to.Z) * 180f / MathF.PI, Boss.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void The_tenth_golem_with_turnN_never_turns_yet_its_attacks_still_come_and_are_logged()
    {
        Load(GolemKind.Golem10);
        Hero.Transform.Position = new Vector3(20f, 0f, 1f);

        Assert.Equal(0f, NextTurn());
        // A negative delay makes an attack due at once. Two frames are stepped because one alone
        // may hold no physics step, and the single log line shows that only one attack began.
        Boss.timeDelay = -1f;
        Runtime.Step(Frame);
        Runtime.Step(Frame);

        Assert.True(Boss.attaking);
        Assert.Single(Log.Lines, l => l is "Attaque: 0" or "Attaque: 1");
    }

    /// <summary>
    /// Columns are the shortest and longest delay above half health, then the same at or below it.
    /// Golem1 has its own ranges and the other kinds share theirs.
    /// </summary>
    public static TheoryData<GolemKind, float, float, float, float> Delays()
    {
        var rows = new TheoryData<GolemKind, float, float, float, float> { { GolemKind.Golem1, 3f, 7f, 2f, 5f } };
        foreach (GolemKind kind in Enum.GetValues<GolemKind>().Where(k => k != GolemKind.Golem1))
        {
            rows.Add(kind, 5f, 15f, 3f, 7f);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Delays))]
    public void The_delay_after_an_attack_is_drawn_from_the_class_range_above_and_at_or_below_half_health(
        GolemKind kind, float highMin, float highMax, float lowMin, float lowMax)
    {
        Load(kind);
        Boss.maxHealth = 200;

        foreach ((ushort health, float min, float max) in new[] { ((ushort)101, highMin, highMax), ((ushort)100, lowMin, lowMax) })
        {
            Boss.Health = health;
            var drawn = new List<float>();
            for (int i = 0; i < 200; i++)
            {
                Boss.attaking = true;
                Boss.FinishAttack();
                drawn.Add(Boss.timeDelay);
            }
            Assert.False(Boss.attaking);
            // The extremes must fall in the outer tenths of the range: for 5 to 15, the least
            // between 5 and 6 and the greatest between 14 and 15. That proves the whole range is
            // used, not just respected.
            Assert.InRange(drawn.Min(), min, min + (max - min) * 0.1f);
            Assert.InRange(drawn.Max(), max - (max - min) * 0.1f, max);
        }
    }

    [Theory]
    [InlineData(GolemKind.Golem1, 5)]
    [InlineData(GolemKind.Golem4, 5)]
    [InlineData(GolemKind.Golem6, 5)]
    [InlineData(GolemKind.Golem10, 5)]
    public void Each_launch_takes_its_kind_from_its_pool_at_its_start_and_a_sixth_while_five_fly_launches_nothing(GolemKind kind, int poolSize)
    {
        Load(kind);
        // Turned by 40 degrees so that the launch points have to follow the golem's heading.
        Boss.Transform.EulerAngles = new Vector3(0f, 40f, 0f);
        int kinds = Boss is PositionGolem ? PositionGolem.MaxKinds : 2;

        for (int id = 0; id < kinds; id++)
        {
            (PoolSystem pool, Transform from) = Source(id);
            // Taken before the throw, so the one that is active afterwards must be the projectile
            // just launched. No frame runs, so it is still at its start.
            PoolObject[] waiting = pool.poolObjects.Where(p => !p.GameObject.ActiveSelf).ToArray();
            Boss.DoAttack(id);
            PoolObject shot = Assert.Single(waiting, p => p.GameObject.ActiveSelf);
            Assert.True(Vector3.Distance(from.Position, shot.Transform.Position) < 0.5f, $"attack {id} left from {shot.Transform.Position}, not {from.Position}");
        }
        (PoolSystem first, _) = Source(0);
        // Empties the pool; without frames in between, no projectile can land and return to it.
        while (first.poolObjects.Any(p => !p.GameObject.ActiveSelf))
        {
            Boss.DoAttack(0);
        }
        // With the pool empty, this throw and the one with id 7 must each log a line, hence the
        // count of 2.
        Boss.DoAttack(0);
        Boss.DoAttack(7);

        Assert.Equal(poolSize, first.poolObjects.Length);
        Assert.Equal(2, Log.Lines.Count(l => l.Contains("this throw launches nothing")));
    }

    /// <summary>
    /// A HandGolem draws on one pool and id picks the hand, 0 for the right and anything else for
    /// the left. A PositionGolem has a pool and a marker for each id.
    /// </summary>
    private (PoolSystem Pool, Transform From) Source(int id) => Boss switch
    {
        HandGolem hands => (hands.attacks!, id != 0 ? hands.leftHand! : hands.rightHand!),
        PositionGolem markers => (markers.attacks[id]!, markers.attackPositions[id]!),
        _ => throw new InvalidOperationException(),
    };
}
