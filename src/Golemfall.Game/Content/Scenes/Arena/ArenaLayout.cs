/*
 * Lays out the square arena from fixed coordinate tables and constants, through the shared shape
 * helpers imported from LevelShapes. Build runs the steps, and the caller's blocker list goes to
 * the walls, pillars, crates and ruin, so obstacles and their navigation blockers come from the
 * same numbers. Shapes made with Decor, and the crystals and clouds, are given no list and are
 * only for show. Heights are worked out so that pieces rest on the ground at y = 0 or on top of
 * one another.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Dressing;
using Golemfall.Game.Content.Scenes.Levels;
using static Golemfall.Game.Content.Scenes.Levels.LevelShapes;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>The arena's ground, walls and obstacles, and the same blockers for the walkable grid.</summary>
public static class ArenaLayout
{
    /// <summary>Half the side of the square ground, centred on the world origin.</summary>
    public const float HalfSize = 30f;

    private const float WallHeight = 2.5f;
    private const float WallThickness = 1f;

    private static readonly Color Moss = Color.FromHex("#5E8C3F");
    private static readonly Color MossDeep = Color.FromHex("#4A7233");
    private static readonly Color Stone = Color.FromHex("#8E857A");
    private static readonly Color StoneLight = Color.FromHex("#B5AA96");
    private static readonly Color Wood = Color.FromHex("#8A5E36");
    private static readonly Color Lime = Color.FromHex("#B6E34A");

    public static void Build(List<NavBlocker> blockers)
    {
        BuildGround();
        BuildWalls(blockers);
        BuildPillars(blockers);
        BuildCrates(blockers);
        BuildRuin(blockers);
        BuildDressing();
    }

    /// <summary>Crystals growing at the pillars' feet and by the crates, and clouds drifting round the sky.</summary>
    private static void BuildDressing()
    {
        // These spots are set by hand against the pillar and crate tables, so move them together:
        // (-5.6, 21.9) and (-8.4, 24.3) flank the pillar at (-7, 23), and (13.6, 17.1) sits by the
        // crate at (15, 16).
        Vector3[] crystals = { new(-5.6f, 0f, 21.9f), new(-8.4f, 0f, 24.3f), new(6f, 0f, 27.6f), new(13.6f, 0f, 17.1f), new(-11.2f, 0f, -8.9f), new(8.8f, 0f, -10.9f), new(-22.2f, 0f, 1f) };
        for (int i = 0; i < crystals.Length; i++)
        {
            // Sizes cycle through 0.9, 1.1 and 1.3 by index, so reordering the array changes which
            // crystal is large.
            SceneDressing.Crystal(null, At(crystals[i]), size: 0.9f + 0.2f * (i % 3));
        }
        SceneDressing.CloudRing(null, At(new Vector3(0f, 9f, 6f)), 30f, 9);
    }

    private static void BuildGround()
    {
        Ground(HalfSize, Moss, MossDeep);
        // A worn circle in the middle marks the arena's axis, around which the boss camera turns.
        Decor("Centre Stones", PrimitiveShape.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(9f, 0.02f, 9f), Color.FromHex("#9D9270"));
        // Set 0.01 higher than the equally thick stones, so the two top faces don't share a plane
        // and flicker.
        Decor("Centre Glow", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(2.2f, 0.02f, 2.2f), Lime, Lime * 0.6f);
    }

    private static void BuildWalls(List<NavBlocker> blockers)
    {
        // Centre line of each wall, pulled in by half its thickness: 30 - 0.5 = 29.5, so the outer
        // face lies on the ground's edge at 30 and the inner face at 29.
        float edge = HalfSize - WallThickness * 0.5f;
        var alongX = new Vector3(HalfSize * 2f, WallHeight, WallThickness);
        var side = new Vector3(WallThickness, WallHeight, HalfSize * 2f);
        Box("Wall North", new Vector3(0f, WallHeight * 0.5f, edge), alongX, Stone, blockers);
        Box("Wall South", new Vector3(0f, WallHeight * 0.5f, -edge), alongX, Stone, blockers);
        Box("Wall East", new Vector3(edge, WallHeight * 0.5f, 0f), side, Stone, blockers);
        Box("Wall West", new Vector3(-edge, WallHeight * 0.5f, 0f), side, Stone, blockers);
    }

    private static void BuildPillars(List<NavBlocker> blockers)
    {
        Vector2[] spots = { new(-10f, 10f), new(10f, 10f), new(-10f, -10f), new(10f, -10f), new(-7f, 23f), new(-21f, 0f), new(21f, 0f) };
        foreach (Vector2 spot in spots)
        {
            const float height = 6f;
            Column("Pillar", spot, 1.1f, height, StoneLight, blockers);
            // The cap is 0.4 tall, so a centre at height + 0.2 puts its underside at 6, level with
            // the pillar's height.
            Decor("Pillar Cap", PrimitiveShape.Box, new Vector3(spot.X, height + 0.2f, spot.Y), new Vector3(2.8f, 0.4f, 2.8f), Stone);
            Decor("Pillar Rune", PrimitiveShape.Box, new Vector3(spot.X, 2.2f, spot.Y), new Vector3(2.3f, 0.25f, 2.3f), Lime, Lime * 0.7f);
        }
    }

    private static void BuildCrates(List<NavBlocker> blockers)
    {
        (Vector3 At, float Size, float Yaw)[] crates =
        {
            (new Vector3(-5f, 0f, 4f), 1.6f, 15f), (new Vector3(6f, 0f, -4f), 2f, -20f), (new Vector3(-16f, 0f, -15f), 1.8f, 40f),
            (new Vector3(15f, 0f, 16f), 1.6f, 5f), (new Vector3(16.5f, 0f, 14f), 1.2f, 30f), (new Vector3(-4f, 0f, -18f), 2f, 0f),
        };
        foreach ((Vector3 at, float size, float yaw) in crates)
        {
            // Raised by half its size to stand on the ground: a crate of 1.6 has its centre at
            // 0.8.
            Box("Crate", at + new Vector3(0f, size * 0.5f, 0f), new Vector3(size, size, size), Wood, blockers, yaw);
        }
    }

    /// <summary>A broken wall across the south half: a long see-through obstacle for the boss camera.</summary>
    private static void BuildRuin(List<NavBlocker> blockers)
    {
        Box("Ruin", new Vector3(-2f, 2f, -8f), new Vector3(12f, 4f, 1.2f), Stone, blockers);
        // The ruin spans y 0 to 4; this piece is 0.6 tall around 4.3, so it starts at 4 and covers
        // only x -7.5 to -2.5, leaving the top uneven.
        Decor("Ruin Top", PrimitiveShape.Box, new Vector3(-5f, 4.3f, -8f), new Vector3(5f, 0.6f, 1.4f), StoneLight);
    }
}
