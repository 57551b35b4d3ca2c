using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Scenes;

/// <summary>The blocks levels are dressed with: plain looks, solid obstacles, and their shapes for the walkable grid.</summary>
public static class LevelShapes
{
    /// <summary>The ground's layer: what spells aim at.</summary>
    public const int GroundLayer = 10;

    /// <summary>Walls and obstacles: what the player camera keeps out of and fades.</summary>
    public const int ObstacleLayer = 11;

    /// <summary>A square ground of the given half side, centred on the world origin, on the ground layer.</summary>
    public static GameObject Ground(float halfSize, Color color)
    {
        GameObject ground = Solid("Ground", PrimitiveShape.Box, new Vector3(0f, -0.5f, 0f), new Vector3(halfSize * 2f, 1f, halfSize * 2f), color);
        ground.Layer = GroundLayer;
        ground.AddComponent<BoxCollider>();
        return ground;
    }

    /// <summary>A solid box obstacle that also closes its cells of the walkable grid.</summary>
    public static GameObject Box(string name, Vector3 centre, Vector3 size, Color color, List<NavBlocker> blockers, float yaw = 0f)
    {
        GameObject go = Solid(name, PrimitiveShape.Box, centre, size, color, yaw);
        go.Layer = ObstacleLayer;
        go.AddComponent<BoxCollider>();
        blockers.Add(NavBlocker.Box(new Vector2(centre.X, centre.Z), new Vector2(size.X, size.Z) * 0.5f, yaw));
        return go;
    }

    public static GameObject Solid(string name, PrimitiveShape shape, Vector3 centre, Vector3 scale, Color color, float yaw = 0f)
    {
        GameObject go = Decor(name, shape, centre, scale, color);
        go.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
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
