using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;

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

        for (int volley = 0; volley < 5; volley++)
        {
            rain.Fire();
            Assert.All(rain.FireBalls, ball =>
            {
                Vector3 p = ball.Transform.Position;
                Assert.True(MathF.Abs(p.X - at.X) <= 14f && MathF.Abs(p.Z - at.Z) <= 14f, $"a fireball at {p} falls far from the golem at {at}");
            });
            rain.Douse();
        }
    }
}
