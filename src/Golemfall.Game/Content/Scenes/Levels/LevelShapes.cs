using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Dressing;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>The blocks levels are dressed with: plain looks, solid obstacles, and their shapes for the walkable grid.</summary>
public static class LevelShapes
{
    /// <summary>Where the layout being built has its centre: layouts are written round their own centre, the level places it.</summary>
    private static readonly RuntimeStatic<Vector3> Origin = new();

    /// <summary>The ground's layer: what spells aim at.</summary>
    public const int GroundLayer = 10;

    /// <summary>Walls and obstacles: what the player camera keeps out of and fades.</summary>
    public const int ObstacleLayer = 11;

    /// <summary>Half the side of the land round a level: the camera may stand beyond the walls and still sees ground to the fog.</summary>
    private const float OutskirtsHalfSize = 90f;

    /// <summary>The side of a ground cell, in metres: small enough that the tint varies across a fight, big enough to stay cheap.</summary>
    private const float GroundCell = 2.5f;

    /// <summary>Finer cells where a path is worn in, so its edges wander rather than step.</summary>
    private const float PathCell = 2f;

    /// <summary>Bare earth the paths are trodden toward, whatever the ground.</summary>
    private static readonly Color Earth = Color.FromHex("#8C6E4A");

    /// <summary>How far the drawn ground rises or sinks from the flat box the feet stand on: too little to see a foot float.</summary>
    private const float GroundRipple = 0.02f;

    /// <summary>A point of the layout being built, in the world.</summary>
    public static Vector3 At(Vector3 local) => Origin.Value + local;

    /// <summary>Builds what follows round <paramref name="centre"/> until the placement is disposed.</summary>
    public static Placement PlacedAt(Vector3 centre)
    {
        var placement = new Placement(Origin.Value);
        Origin.Value = centre;
        return placement;
    }

    /// <summary>
    /// A square ground of the given half side, centred on the layout's centre, on the ground layer, inside
    /// wider land of the <paramref name="outskirts"/> colour, when given, that nothing walks on. It stands
    /// on a flat box; what is drawn is a terrain patch on the box's top, its tint drifting in patches of
    /// lighter and darker moss so the ground reads as land rather than a board; a <paramref name="trodden"/>
    /// one has a path worn into it from the way in to the golem's end.
    /// </summary>
    public static GameObject Ground(float halfSize, Color color, Color? outskirts = null, bool trodden = false)
    {
        GameObject ground = Solid("Ground", PrimitiveShape.Box, new Vector3(0f, -0.5f, 0f), new Vector3(halfSize * 2f, 1f, halfSize * 2f), color);
        ground.Layer = GroundLayer;
        int cells = (int)MathF.Ceiling(halfSize * 2f / (trodden ? PathCell : GroundCell));
        float side = halfSize * 2f;
        // Built in the box's unit space (its scale stretches it to the ground's size); the box's top is at +0.5.
        ground.GetComponent<MeshRenderer>()!.Mesh = MeshShapes.Terrain(Vector2.One, cells, cells,
            (x, z) => 0.5f + GroundRipple * Patches(x * side, z * side),
            (x, z) => trodden ? Worn(GroundTint(color, x * side, z * side), color, x * side, z * side, halfSize) : GroundTint(color, x * side, z * side));
        ground.GetComponent<MeshRenderer>()!.Material.Color = Color.White;
        ground.AddComponent<BoxCollider>();
        if (outskirts is { } land)
        {
            Decor("Outskirts", PrimitiveShape.Box, new Vector3(0f, -0.53f, 0f), new Vector3(OutskirtsHalfSize * 2f, 1f, OutskirtsHalfSize * 2f), land);
        }
        return ground;
    }

    /// <summary>A smooth drift between -1 and 1 over the ground, in patches a few metres across.</summary>
    private static float Patches(float x, float z) =>
        0.55f * MathF.Sin(x * 0.23f + z * 0.11f) + 0.45f * MathF.Sin(x * -0.07f + z * 0.31f + 1.7f);

    /// <summary>The ground colour a little lighter and yellower or darker across patches, with a small step per face.</summary>
    private static Color GroundTint(Color color, float x, float z)
    {
        float face = MathF.Sin(x * 12.9898f + z * 78.233f) * 43758.5453f;
        float grain = (face - MathF.Floor(face) - 0.5f) * 0.025f;
        float drift = Patches(x * 0.45f + 11f, z * 0.45f - 5f) * 0.06f + grain;
        Color warm = new(color.R * 1.1f + 0.02f, color.G * 1.06f + 0.02f, color.B * 0.92f);
        return drift >= 0f ? Color.Lerp(color, warm, drift / 0.12f) : color * (1f + drift);
    }

    /// <summary>
    /// The ground trodden bare along a path winding north from the south edge to where the golem waits:
    /// earthier in its middle, fading out over a metre at its sides.
    /// </summary>
    private static Color Worn(Color tint, Color ground, float x, float z, float halfSize)
    {
        const float Middle = 0.7f, Edge = 1.9f;
        if (z > halfSize * 0.75f)
        {
            return tint;
        }
        float off = MathF.Abs(x - 2.5f * MathF.Sin(z * 0.1f + 2.9f));
        float worn = Math.Clamp((Edge - off) / (Edge - Middle), 0f, 1f);
        return Color.Lerp(tint, Color.Lerp(ground, Earth, 0.5f), worn * 0.6f);
    }

    /// <summary>A solid box obstacle that also closes its cells of the walkable grid.</summary>
    public static GameObject Box(string name, Vector3 centre, Vector3 size, Color color, List<NavBlocker> blockers, float yaw = 0f)
    {
        GameObject go = Blocker(Solid(name, PrimitiveShape.Box, centre, size, color, yaw));
        go.AddComponent<BoxCollider>();
        blockers.Add(NavBlocker.Box(new Vector2(centre.X + Origin.Value.X, centre.Z + Origin.Value.Z), new Vector2(size.X, size.Z) * 0.5f, yaw));
        return go;
    }

    /// <summary>A solid upright cylinder standing on the ground (a trunk, a pillar) that closes its cells of the walkable grid.</summary>
    public static GameObject Column(string name, Vector2 spot, float radius, float height, Color color, List<NavBlocker> blockers)
    {
        GameObject go = Blocker(Solid(name, PrimitiveShape.Cylinder, new Vector3(spot.X, height * 0.5f, spot.Y),
            new Vector3(radius * 2f, height * 0.5f, radius * 2f), color));
        // The unit capsule, scaled with the cylinder to its size.
        CapsuleCollider capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.5f;
        capsule.Height = 2f;
        blockers.Add(NavBlocker.Circle(spot + new Vector2(Origin.Value.X, Origin.Value.Z), radius));
        return go;
    }

    public static GameObject Solid(string name, PrimitiveShape shape, Vector3 centre, Vector3 scale, Color color, float yaw = 0f)
    {
        GameObject go = Decor(name, shape, centre, scale, color);
        go.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        return go;
    }

    /// <summary>
    /// On the layer the player camera looks through: whatever stands between the camera and the hero turns
    /// see-through, so no obstacle ever hides the hero.
    /// </summary>
    private static GameObject Blocker(GameObject go)
    {
        go.Layer = ObstacleLayer;
        go.AddComponent<Ocultable>();
        return go;
    }

    /// <summary>A look without a collider.</summary>
    public static GameObject Decor(string name, PrimitiveShape shape, Vector3 centre, Vector3 scale, Color color, Color? emission = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = Origin.Value + centre;
        go.Transform.LocalScale = scale;
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Material = new Material(color, emission) { Name = name };
        return go;
    }

    /// <summary>A point given round the layout's centre, in the world.</summary>
    public static Vector3 InLayout(Vector3 local) => Origin.Value + local;

    /// <summary>Puts the previous centre back.</summary>
    public readonly struct Placement(Vector3 previous) : IDisposable
    {
        public void Dispose() => Origin.Value = previous;
    }
}
