using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// Trees and spires for the woods and crags round a level, each one mesh (trunk and crown merged, their colours
/// in the vertices) standing on its origin, so a tree draws as one object. A mesh is built once per shape and
/// palette and shared by every tree of them.
/// </summary>
public static class TreeModels
{
    /// <summary>Broadleaf, pine, bush, poplar.</summary>
    public const int TreeShapes = 4;

    /// <summary>Needle, stepped needle, twin needles, crag.</summary>
    public const int SpireShapes = 4;

    private static readonly Dictionary<(bool Spire, int Shape, Color Body, Color Top, float Height), Mesh> Built = new();

    /// <summary>Tree <paramref name="shape"/> (wrapped) with a trunk of <paramref name="bark"/> and a crown of <paramref name="leaves"/>, at most about 5.3 m tall.</summary>
    public static Mesh Tree(int shape, Color bark, Color leaves) =>
        Cached((false, Wrap(shape, TreeShapes), bark, leaves, 0f), key => BuildTree(key.Shape, bark, leaves));

    /// <summary>A rock spire <paramref name="height"/> tall of <paramref name="body"/>, its tip a little toward <paramref name="top"/>.</summary>
    public static Mesh Spire(int shape, Color body, Color top, float height) =>
        Cached((true, Wrap(shape, SpireShapes), body, top, height), key => BuildSpire(key.Shape, body, top, height));

    private static Mesh Cached((bool, int Shape, Color, Color, float) key, Func<(bool, int Shape, Color, Color, float), Mesh> build)
    {
        lock (Built)
        {
            if (!Built.TryGetValue(key, out Mesh? mesh))
            {
                mesh = build(key);
                Built[key] = mesh;
            }
            return mesh;
        }
    }

    private static int Wrap(int shape, int count) => ((shape % count) + count) % count;

    private static Mesh BuildTree(int shape, Color bark, Color leaves)
    {
        var b = new MeshBuilder();
        Color shade = leaves * 0.82f;
        switch (shape)
        {
            case 0:
                Trunk(b, bark, 0.38f, 0.26f, 2.6f);
                Blob(b, 0, new Vector3(0f, 3.6f, 0f), new Vector3(3.4f, 2.6f, 3.4f), leaves);
                Blob(b, 1, new Vector3(0.95f, 3.05f, 0.5f), new Vector3(2.1f, 1.6f, 2f), shade);
                Blob(b, 2, new Vector3(-0.4f, 4.45f, -0.3f), new Vector3(1.9f, 1.5f, 1.9f), leaves * 1.08f);
                break;
            case 1:
                Color needles = leaves * new Color(0.72f, 0.86f, 0.9f);
                Trunk(b, bark, 0.3f, 0.2f, 1.6f);
                Cone(b, new Vector3(0f, 1.7f, 0f), 1.75f, 0.35f, 1.6f, needles * 0.9f);
                Cone(b, new Vector3(0f, 2.95f, 0f), 1.4f, 0.25f, 1.5f, needles);
                Cone(b, new Vector3(0f, 4.2f, 0f), 1f, 0f, 1.9f, needles * 1.1f);
                break;
            case 2:
                Trunk(b, bark, 0.34f, 0.28f, 1.5f);
                Blob(b, 3, new Vector3(0f, 2.5f, 0f), new Vector3(3.9f, 2.4f, 3.6f), leaves);
                Blob(b, 4, new Vector3(-1.15f, 1.95f, 0.6f), new Vector3(2.2f, 1.6f, 2.2f), shade);
                Blob(b, 5, new Vector3(1.2f, 2.05f, -0.55f), new Vector3(2f, 1.5f, 2f), leaves * 1.06f);
                break;
            default:
                Color pale = Color.Lerp(leaves, new Color(0.75f, 0.8f, 0.3f), 0.22f);
                Trunk(b, Color.Lerp(bark, Color.White, 0.35f), 0.26f, 0.18f, 2.2f);
                Blob(b, 0, new Vector3(0f, 3.55f, 0f), new Vector3(1.9f, 3.4f, 1.9f), pale, fine: true);
                break;
        }
        return b.Build();
    }

    private static Mesh BuildSpire(int shape, Color body, Color top, float height)
    {
        var b = new MeshBuilder();
        Color tip = Color.Lerp(body, top, 0.3f);
        switch (shape)
        {
            case 0:
                Cone(b, new Vector3(0f, height * 0.5f, 0f), 1.6f, 0.25f, height, body, 6);
                break;
            case 1:
                Cone(b, new Vector3(0f, height * 0.28f, 0f), 1.8f, 1.05f, height * 0.56f, body, 5);
                MeshMerge.Add(b, MeshShapes.TaperedCylinder(1.1f, 0.15f, height * 0.5f, 5, Color.White),
                    MeshMerge.Place(new Vector3(0.2f, height * 0.78f, 0.1f), Vector3.One, new Vector3(4f, 20f, -5f)), tip);
                break;
            case 2:
                Cone(b, new Vector3(-0.5f, height * 0.45f, 0f), 1.3f, 0.2f, height * 0.9f, body, 6);
                Cone(b, new Vector3(1f, height * 0.3f, 0.4f), 1f, 0.15f, height * 0.6f, tip, 5);
                break;
            default:
                MeshMerge.Add(b, RockShapes.Rock(2), MeshMerge.Place(new Vector3(0f, height * 0.26f, 0f), new Vector3(3.6f, height * 0.55f, 3f)), body);
                MeshMerge.Add(b, RockShapes.Rock(5), MeshMerge.Place(new Vector3(0.6f, height * 0.55f, -0.2f), new Vector3(1.8f, height * 0.3f, 1.6f)), tip);
                break;
        }
        return b.Build();
    }

    private static void Trunk(MeshBuilder b, Color bark, float bottom, float top, float height) =>
        MeshMerge.Add(b, MeshShapes.TaperedCylinder(bottom, top, height, 6, Color.White), MeshMerge.Place(new Vector3(0f, height * 0.5f, 0f), Vector3.One), bark);

    private static void Cone(MeshBuilder b, Vector3 middle, float bottom, float top, float height, Color color, int sides = 7) =>
        MeshMerge.Add(b, MeshShapes.TaperedCylinder(bottom, top, height, sides, Color.White), MeshMerge.Place(middle, Vector3.One), color);

    /// <summary>A clump of leaves: a rough rock shape in the leaves' colour.</summary>
    private static void Blob(MeshBuilder b, int variant, Vector3 middle, Vector3 size, Color color, bool fine = false) =>
        MeshMerge.Add(b, RockShapes.Rock(variant, fine), MeshMerge.Place(middle, size, new Vector3(0f, variant * 47f, 0f)), color);
}
