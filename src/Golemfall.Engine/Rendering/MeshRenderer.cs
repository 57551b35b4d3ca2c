namespace Golemfall.Engine;

/// <summary>Draws one of the built-in shapes with a material at the object's world placement and scale.</summary>
public sealed class MeshRenderer : Behaviour
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Box;

    public Material Material { get; set; } = new();
}
