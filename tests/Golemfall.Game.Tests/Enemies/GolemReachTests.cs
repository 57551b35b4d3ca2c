using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>How far a golem's specials reach is its level's data.</summary>
public sealed class GolemReachTests : RuntimeTest
{
    /// <summary>Where a hero swinging at the second golem stands: its body's radius and a sword's reach ahead of it.</summary>
    private static readonly Vector3 InFront = new(0f, 0f, 3f);

    [Theory]
    [InlineData(1f, false)]
    [InlineData(1.5f, true)]
    public void The_second_golems_side_blasts_catch_a_hero_in_front_of_it_only_as_far_as_its_reach_lets_them(float reach, bool caught)
    {
        GolemStats stats = LevelRecipes.Level2.Golem!.Stats with { SpecialReach = reach };
        RegisterScene("Ford", () => RockGolem.Build(GolemKind.Golem2, Vector3.Zero, Palette.Rock, Color.White, stats));
        LoadScene("Ford");
        var golem = (Golem2)Golem.instance!;

        foreach (GameObject blast in new[] { golem.finalRight!, golem.finalLeft! })
        {
            SphereCollider volume = blast.GetComponent<SphereCollider>()!;
            Vector3 centre = blast.Transform.Position with { Y = 0f };
            Assert.Equal(caught, Vector3.Distance(centre, InFront) < volume.Radius);
        }
        Assert.Equal(1.5f, LevelRecipes.Level2.Golem.Stats.SpecialReach);
    }
}
