using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Dressing;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>The blocks levels are dressed with: plain looks, solid obstacles, and their shapes for the walkable grid.</summary>
public static class LevelShapes
{
    /// <summary>The ground's layer: what spells aim at.</summary>
    public const int GroundLayer = 10;

    /// <summary>Walls and obstacles: what the player camera keeps out of and fades.</summary>
    public const int ObstacleLayer = 11;

    /// <summary>Half the side of the land round a level: the camera may stand beyond the walls and still sees ground to the fog.</summary>
    private const float OutskirtsHalfSize = 90f;

    /// <summary>
    /// A square ground of the given half side, centred on the world origin, on the ground layer, inside
    /// wider land of the <paramref name="outskirts"/> colour, when given, that nothing walks on.
    /// </summary>
    public static GameObject Ground(float halfSize, Color color, Color? outskirts = null)
    {
        GameObject ground = Solid("Ground", PrimitiveShape.Box, new Vector3(0f, -0.5f, 0f), new Vector3(halfSize * 2f, 1f, halfSize * 2f), color);
        ground.Layer = GroundLayer;
        ground.AddComponent<BoxCollider>();
        if (outskirts is { } land)
        {
            Decor("Outskirts", PrimitiveShape.Box, new Vector3(0f, -0.53f, 0f), new Vector3(OutskirtsHalfSize * 2f, 1f, OutskirtsHalfSize * 2f), land);
        }
        return ground;
    }

    /// <summary>A solid box obstacle that also closes its cells of the walkable grid.</summary>
    public static GameObject Box(string name, Vector3 centre, Vector3 size, Color color, List<NavBlocker> blockers, float yaw = 0f)
    {
        GameObject go = Blocker(Solid(name, PrimitiveShape.Box, centre, size, color, yaw));
        go.AddComponent<BoxCollider>();
        blockers.Add(NavBlocker.Box(new Vector2(centre.X, centre.Z), new Vector2(size.X, size.Z) * 0.5f, yaw));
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
        blockers.Add(NavBlocker.Circle(spot, radius));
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
        go.Transform.Position = centre;
        go.Transform.LocalScale = scale;
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Material = new Material(color, emission) { Name = name };
        return go;
    }
}
