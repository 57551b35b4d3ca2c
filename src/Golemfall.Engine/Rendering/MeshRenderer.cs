namespace Golemfall.Engine;

/// <summary>
/// Draws a mesh with a material at the object's world placement and scale: the built-in <see cref="Shape"/>,
/// or a <see cref="Mesh"/> built in code when one is set.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Box;

    /// <summary>A mesh of the art kit drawn instead of <see cref="Shape"/>; its colours tint the material's.</summary>
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();
}
