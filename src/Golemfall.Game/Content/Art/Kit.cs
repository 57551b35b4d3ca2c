using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>The characters' shapes from the mesh kit, sized in metres; everything stands centred on its origin along Y.</summary>
public static class Kit
{
    /// <summary>A chunky block whose edges are cut by <paramref name="round"/> of its smallest side.</summary>
    public static Mesh Block(Vector3 size, Color color, float round = 0.22f) =>
        MeshShapes.BevelledBox(size, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * round, color);

    /// <summary>A rounded knob of one size each way, for elbows, knees and shoulders.</summary>
    public static Mesh Knob(float size, Color color) => MeshShapes.BevelledBox(new Vector3(size), size * 0.34f, color);

    /// <summary>A limb or shaft: six sides from one radius at the bottom to another at the top.</summary>
    public static Mesh Rod(float bottomRadius, float topRadius, float length, Color color, int sides = 6) =>
        MeshShapes.TaperedCylinder(bottomRadius, topRadius, length, sides, color);

    public static Mesh Taper(Vector2 bottom, Vector2 top, float height, Color color) => MeshShapes.TaperedBox(bottom, top, height, color);

    /// <summary>A point: a four-sided spike from its base up to nothing.</summary>
    public static Mesh Spike(float width, float depth, float height, Color color) =>
        MeshShapes.TaperedBox(new Vector2(width, depth), Vector2.Zero, height, color);
}
