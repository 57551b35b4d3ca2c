/*
 * Checks where the tenth golem's fire rain lands and that its balls do not put each other out.
 * Both tests load the tenth level and take the rain from the golem there. One fires volleys and
 * reads the balls' positions at once; the other squeezes the rain over the hero and follows the
 * balls frame by frame.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class FireRainPlaceTests : Level1Test
{
    [Fact]
    public void The_summits_fire_rain_falls_round_its_golem_where_the_hero_fights_it()
    {
        LoadScene(LevelRecipes.Level10.Scene);
        var golem = (Golem10)Golem.instance!;
        AttackFuegoGolem10 rain = golem.fireRain!;
        Vector3 at = golem.Transform.Position;

        // Several volleys are fired, each doused before the next, so that one lucky set of
        // positions does not decide the test.
        for (int volley = 0; volley < 5; volley++)
        {
            rain.Fire();
            Assert.All(rain.FireBalls, ball =>
            {
                Vector3 p = ball.Transform.Position;
                // Each axis is checked by itself, so the allowed area is a square 28 m wide round
                // the golem; height is ignored.
                Assert.True(MathF.Abs(p.X - at.X) <= 14f && MathF.Abs(p.Z - at.Z) <= 14f, $"a fireball at {p} falls far from the golem at {at}");
            });
            rain.Douse();
        }
    }

    [Fact]
    public void Fireballs_falling_close_together_each_reach_the_ground_and_hurt_the_hero_under_them()
    {
        LoadScene(LevelRecipes.Level10.Scene);
        RunSeconds(8f);
        AttackFuegoGolem10 rain = ((Golem10)Golem.instance!).fireRain!;
        PlayerController hero = PlayerController.instance!;
        Vector3 at = hero.Transform.Position;
        // Closer together than two balls are wide.
        (rain.Xmin, rain.Xmax, rain.Zmin, rain.Zmax) = (at.X - 0.5f, at.X + 0.5f, at.Z - 0.5f, at.Z + 0.5f);
        float before = hero.Health;

        rain.Fire();
        // Starts from the height at which each ball was fired; the loop below can only lower it.
        float[] lowest = rain.FireBalls.Select(b => b.Transform.Position.Y).ToArray();
        for (int frame = 0; frame < 90; frame++)
        {
            Runtime.Step(Frame);
            for (int i = 0; i < lowest.Length; i++)
            {
                // A ball that has gone out is no longer read, so its entry keeps the lowest point
                // it was seen at while burning.
                if (rain.FireBalls[i].ActiveSelf)
                {
                    lowest[i] = MathF.Min(lowest[i], rain.FireBalls[i].Transform.Position.Y);
                }
            }
        }

        // A ball put out by its neighbour in mid-air would leave a high lowest point and fail
        // here.
        Assert.All(lowest, y => Assert.True(y < at.Y + 3f, $"a fireball went out at {y:0.0} m, high over the hero"));
        Assert.True(hero.Health < before, "the hero under the rain was not hurt");
    }
}
