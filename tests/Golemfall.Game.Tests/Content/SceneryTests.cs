using Golemfall.Engine;
using Golemfall.Game.Content;

namespace Golemfall.Game.Tests.Content;

/// <summary>The woods, crags and ground props round a level: varied, cheap to draw, and the same whatever the seed.</summary>
public sealed class SceneryTests
{
    /// <summary>Level1's and the ford's broadleaf woods, the swamp's glowing trees, the frozen lake's and the summit's spires.</summary>
    public static TheoryData<string> Levels() => new() { "Level1", "Level2", "Level4", "Level7", "Level10" };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_woods_round_a_level_mix_at_least_three_shapes(string level)
    {
        using var runtime = new Runtime();
        List<MeshRenderer> renderers = Load(runtime, level);

        int shapes = renderers.Where(r => r.Name is "Tree" or "Backdrop").Select(r => r.Mesh).Distinct().Count();
        Assert.True(shapes >= 3, $"{level}'s woods repeat {shapes} shape(s)");
    }

    /// <summary>Hundreds of tufts, pebbles and flowers, in a handful of merged meshes rather than an object each.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void Ground_props_come_in_a_few_merged_meshes(string level)
    {
        using var runtime = new Runtime();
        MeshRenderer[] props = Load(runtime, level).Where(r => r.Name == "Ground Props").ToArray();

        Assert.InRange(props.Length, 1, 4);
        int triangles = props.Sum(p => p.Mesh!.TriangleCount);
        Assert.True(triangles > 1000, $"{level} has only {triangles} triangles of props");
    }

    /// <summary>The scenery draws from a stream of the level's own: another seed moves the fight, not a single tree.</summary>
    [Fact]
    public void The_woods_stand_the_same_whatever_the_game_seed()
    {
        string[] Woods(int seed)
        {
            using var runtime = new Runtime(seed);
            return Load(runtime, "Level1").Where(r => r.Name == "Tree")
                .Select(r => $"{r.Mesh!.GetHashCode()} {r.Transform.Position} {r.Transform.EulerAngles.Y:F2} {r.Transform.LocalScale.X:F3}")
                .ToArray();
        }

        string[] first = Woods(1);
        Assert.NotEmpty(first);
        Assert.Equal(first, Woods(987654));
    }

    private static List<MeshRenderer> Load(Runtime runtime, string level)
    {
        GameScenes.Register(runtime.Scenes);
        runtime.Scenes.LoadNow(level);
        runtime.Step(1f / 60f);
        var renderers = new List<MeshRenderer>();
        runtime.Objects.FindComponents(renderers, includeInactive: false);
        return renderers;
    }
}
