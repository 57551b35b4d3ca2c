using System.Numerics;
using Golemfall.Engine;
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

    private const float WoodsDepth = 15f;

    private const float TreeSpacing = 7.5f;

    /// <summary>
    /// No tree stands south of this: the camera goes beyond the south hedge when the hero backs into it,
    /// and it never looks south.
    /// </summary>
    private const float WoodsSouthEdge = -HalfSize - 6f;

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
        Ground(HalfSize, Moss, MossDark);
        Decor("Clearing", PrimitiveShape.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(16f, 0.02f, 16f), Color.FromHex("#6E9A45"));
        Decor("Fairy Ring", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(2.5f, 0.02f, 2.5f), Lime, Lime * 0.6f);
        BuildHedges(blockers);
        foreach (Vector2 spot in Stumps)
        {
            Column("Stump", spot, 0.8f, 1.1f, Bark, blockers);
            Decor("Stump Moss", PrimitiveShape.Cylinder, new Vector3(spot.X, 1.12f, spot.Y), new Vector3(1.5f, 0.04f, 1.5f), Moss);
        }
        BuildWoods();
        foreach ((Vector3 at, float size, float yaw) in Boulders)
        {
            Box("Boulder", at + new Vector3(0f, size * 0.4f, 0f), new Vector3(size, size * 0.8f, size * 0.9f), Boulder, blockers, yaw);
        }
        // A coin magnet on the way in and a caged rabbit by the west woods.
        Pickups.Place(PickupKind.CoinMagnet, new Vector3(5f, 0f, -14f));
        Pickups.Place(PickupKind.AnimalRescue, new Vector3(-14f, 0f, -10f));
        foreach (Vector2 spot in Mushrooms)
        {
            Decor("Mushroom Stem", PrimitiveShape.Cylinder, new Vector3(spot.X, 0.2f, spot.Y), new Vector3(0.15f, 0.2f, 0.15f), Color.FromHex("#E8E2C8"));
            Decor("Mushroom Cap", PrimitiveShape.Sphere, new Vector3(spot.X, 0.42f, spot.Y), new Vector3(0.45f, 0.2f, 0.45f), Lime, Lime * 0.8f);
        }
        Level1Dressing.Build();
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

    /// <summary>Two rows of trees round the north, east and west of the clearing, set a little out of line.</summary>
    private static void BuildWoods()
    {
        int index = 0;
        for (float row = 0f; row < WoodsDepth; row += TreeSpacing)
        {
            float inner = WoodsFrom + row;
            for (float along = -WoodsFrom - WoodsDepth; along <= WoodsFrom + WoodsDepth; along += TreeSpacing)
            {
                float shift = row > 0f ? TreeSpacing * 0.5f : 0f;
                Tree(new Vector2(along + shift, inner), index++);
                if (along + shift >= WoodsSouthEdge && along + shift < inner)
                {
                    Tree(new Vector2(inner, along + shift), index++);
                    Tree(new Vector2(-inner, along + shift), index++);
                }
            }
        }
    }

    /// <summary>
    /// A low-crowned tree whose top stays about the camera's height (5 m), so seen from the clearing its crown
    /// sits on the horizon and never reaches up behind the HUD along the top of the screen.
    /// </summary>
    private static void Tree(Vector2 spot, int index)
    {
        float size = 0.8f + 0.2f * ((index * 7) % 5) / 4f;
        float trunk = 2.8f * size;
        Decor("Tree", PrimitiveShape.Cylinder, new Vector3(spot.X, trunk * 0.5f, spot.Y), new Vector3(1f * size, trunk * 0.5f, 1f * size), Bark);
        Decor("Crown", PrimitiveShape.Sphere, new Vector3(spot.X, trunk + 1.1f * size, spot.Y), new Vector3(3.6f, 3f, 3.6f) * size,
            index % 3 == 0 ? MossDark : Leaves);
    }
}
