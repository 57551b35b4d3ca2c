using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Dressing;
using static Golemfall.Game.Content.Scenes.LevelShapes;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>A mossy forest clearing: hedges round the edge, trees and boulders to fight around, glowing lime mushrooms.</summary>
public static class Level1Layout
{
    public const float HalfSize = 30f;

    public static readonly Color Lime = Color.FromHex("#B6E34A");

    private const float HedgeHeight = 3f;
    private const float HedgeThickness = 1.5f;

    private static readonly Color Moss = Color.FromHex("#4E7F34");
    private static readonly Color MossDark = Color.FromHex("#2F5A27");
    private static readonly Color Bark = Color.FromHex("#6B4A2E");
    private static readonly Color Leaves = Color.FromHex("#3E7A2C");
    private static readonly Color Boulder = Color.FromHex("#7A8068");

    private static readonly Vector2[] Trees =
    {
        new(-14f, 14f), new(15f, 6f), new(-18f, -6f), new(12f, -16f), new(-6f, -22f), new(22f, 20f), new(-23f, 22f), new(5f, 8f),
    };

    private static readonly (Vector3 At, float Size, float Yaw)[] Boulders =
    {
        (new Vector3(-8f, 0f, 6f), 2f, 20f), (new Vector3(9f, 0f, -6f), 2.4f, -15f), (new Vector3(20f, 0f, -4f), 1.6f, 40f),
        (new Vector3(-20f, 0f, 8f), 1.8f, 10f),
    };

    private static readonly Vector2[] Mushrooms =
    {
        new(-12f, 15f), new(14f, 4.5f), new(-17f, -4.5f), new(11f, -14.5f), new(3f, 2f), new(-2f, -9f), new(18f, 15f),
    };

    public static void Build(List<NavBlocker> blockers)
    {
        Ground(HalfSize, Moss);
        Decor("Clearing", PrimitiveShape.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(16f, 0.02f, 16f), Color.FromHex("#6E9A45"));
        Decor("Fairy Ring", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(2.5f, 0.02f, 2.5f), Lime, Lime * 0.6f);
        BuildHedges(blockers);
        foreach (Vector2 spot in Trees)
        {
            BuildTree(spot, blockers);
        }
        foreach ((Vector3 at, float size, float yaw) in Boulders)
        {
            Box("Boulder", at + new Vector3(0f, size * 0.4f, 0f), new Vector3(size, size * 0.8f, size * 0.9f), Boulder, blockers, yaw);
        }
        foreach (Vector2 spot in Mushrooms)
        {
            Decor("Mushroom Stem", PrimitiveShape.Cylinder, new Vector3(spot.X, 0.2f, spot.Y), new Vector3(0.15f, 0.2f, 0.15f), Color.FromHex("#E8E2C8"));
            Decor("Mushroom Cap", PrimitiveShape.Sphere, new Vector3(spot.X, 0.42f, spot.Y), new Vector3(0.45f, 0.2f, 0.45f), Lime, Lime * 0.8f);
        }
    }

    private static void BuildHedges(List<NavBlocker> blockers)
    {
        float edge = HalfSize - HedgeThickness * 0.5f;
        var alongX = new Vector3(HalfSize * 2f, HedgeHeight, HedgeThickness);
        var side = new Vector3(HedgeThickness, HedgeHeight, HalfSize * 2f);
        Box("Hedge North", new Vector3(0f, HedgeHeight * 0.5f, edge), alongX, MossDark, blockers);
        Box("Hedge South", new Vector3(0f, HedgeHeight * 0.5f, -edge), alongX, MossDark, blockers);
        Box("Hedge East", new Vector3(edge, HedgeHeight * 0.5f, 0f), side, MossDark, blockers);
        Box("Hedge West", new Vector3(-edge, HedgeHeight * 0.5f, 0f), side, MossDark, blockers);
    }

    /// <summary>A trunk that blocks and hides nothing behind it from the camera, under a crown of leaves.</summary>
    private static void BuildTree(Vector2 spot, List<NavBlocker> blockers)
    {
        const float radius = 0.6f;
        // Tall enough that the player camera, 5 m up, passes under the crowns.
        const float height = 7f;
        GameObject trunk = Solid("Tree", PrimitiveShape.Cylinder, new Vector3(spot.X, height * 0.5f, spot.Y),
            new Vector3(radius * 2f, height * 0.5f, radius * 2f), Bark);
        trunk.Layer = ObstacleLayer;
        CapsuleCollider capsule = trunk.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.5f;
        capsule.Height = 2f;
        trunk.AddComponent<Ocultable>();
        blockers.Add(NavBlocker.Circle(spot, radius));
        Decor("Crown", PrimitiveShape.Sphere, new Vector3(spot.X, height + 1.4f, spot.Y), new Vector3(4.2f, 3f, 4.2f), Leaves);
    }
}
