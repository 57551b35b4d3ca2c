using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using static Golemfall.Game.Content.Scenes.Levels.LevelShapes;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>A mossy forest clearing: hedges round the edge, stumps and boulders to fight around, woods beyond, glowing lime mushrooms.</summary>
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

    /// <summary>Stumps of felled trees in the clearing: low enough to fight round and to be seen over.</summary>
    private static readonly Vector2[] Stumps =
    {
        new(-14f, 14f), new(15f, 6f), new(-18f, -6f), new(12f, -16f), new(-6f, -22f), new(22f, 20f), new(-23f, 22f), new(5f, 8f),
    };

    /// <summary>The woods stand beyond the hedges, never inside: the camera, always looking north, sees them over the hedges.</summary>
    private const float WoodsFrom = HalfSize + 3f;

    /// <summary>The clearing's own scenery seed: its trees, rocks and tufts are the same on every visit.</summary>
    private const int Scenery = 1;

    /// <summary>Tufts of a fresher green than the moss, pebbles of the boulders' stone, white and buttercup flowers.</summary>
    private static readonly PropColors Props = new(Color.FromHex("#6FA83A"), Color.FromHex("#8A8E7A"), Color.FromHex("#F4F0DC"), Color.FromHex("#F2D23C"));

    private static readonly object PropsKey = new();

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
        Ground(HalfSize, Moss, MossDark, trodden: true);
        Decor("Clearing", PrimitiveShape.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(16f, 0.02f, 16f), Color.FromHex("#6E9A45"));
        Decor("Fairy Ring", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(2.5f, 0.02f, 2.5f), Lime, Lime * 0.6f);
        BuildHedges(blockers);
        foreach (Vector2 spot in Stumps)
        {
            Column("Stump", spot, 0.8f, 1.1f, Bark, blockers);
            Decor("Stump Moss", PrimitiveShape.Cylinder, new Vector3(spot.X, 1.12f, spot.Y), new Vector3(1.5f, 0.04f, 1.5f), Moss);
        }
        GameRandom draw = Woods.Stream(Scenery);
        Woods.Rows(WoodsFrom, spot => Woods.Tree(spot, draw, Bark, draw.Value < 0.3f ? MossDark * 1.15f : Leaves));
        foreach ((Vector3 at, float size, float yaw) in Boulders)
        {
            GameObject boulder = Box("Boulder", at + new Vector3(0f, size * 0.4f, 0f), new Vector3(size, size * 0.8f, size * 0.9f), Boulder, blockers, yaw);
            boulder.GetComponent<MeshRenderer>()!.Mesh = RockShapes.Rock(draw.Range(0, RockShapes.Variants), fine: true);
        }
        // A coin magnet on the way in and a caged rabbit by the west woods.
        Pickups.Place(PickupKind.CoinMagnet, new Vector3(5f, 0f, -14f));
        Pickups.Place(PickupKind.AnimalRescue, new Vector3(-14f, 0f, -10f));
        foreach (Vector2 spot in Mushrooms)
        {
            Decor("Mushroom Stem", PrimitiveShape.Cylinder, new Vector3(spot.X, 0.2f, spot.Y), new Vector3(0.15f, 0.2f, 0.15f), Color.FromHex("#E8E2C8"));
            Decor("Mushroom Cap", PrimitiveShape.Sphere, new Vector3(spot.X, 0.42f, spot.Y), new Vector3(0.45f, 0.2f, 0.45f), Lime, Lime * 0.8f);
        }
        GroundProps.Scatter(PropsKey, Scenery + 1, HalfSize - HedgeThickness, Props, Clear);
        Level1Dressing.Build();
    }

    /// <summary>Open ground: clear of the stumps, boulders and mushrooms.</summary>
    private static bool Clear(Vector2 spot)
    {
        foreach (Vector2 stump in Stumps)
        {
            if (Vector2.Distance(spot, stump) < 1.3f)
            {
                return false;
            }
        }
        foreach ((Vector3 at, float size, _) in Boulders)
        {
            if (Vector2.Distance(spot, new Vector2(at.X, at.Z)) < size * 0.8f)
            {
                return false;
            }
        }
        return true;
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
}
