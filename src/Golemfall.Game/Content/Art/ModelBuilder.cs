using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// Builds characters as hierarchies of simple meshes. Joints are empty objects that animation rotates;
/// the visible pieces hang under them, so a swing turns a limb about its shoulder, not its middle.
/// </summary>
public static class ModelBuilder
{
    private static readonly Dictionary<(Color, Color), Material> SharedMaterials = new();

    /// <summary>One material per colour pair, shared: looks that change per object copy it first.</summary>
    public static Material MaterialFor(Color color, Color? emission = null)
    {
        Color glow = emission ?? Color.Black;
        lock (SharedMaterials)
        {
            if (!SharedMaterials.TryGetValue((color, glow), out Material? material))
            {
                material = new Material(color, glow);
                SharedMaterials[(color, glow)] = material;
            }
            return material;
        }
    }

    public static Transform Joint(Transform parent, string name, Vector3 localPosition, Vector3? localEuler = null)
    {
        var joint = new GameObject(name);
        joint.Transform.SetParent(parent, worldPositionStays: false);
        joint.Transform.LocalPosition = localPosition;
        if (localEuler.HasValue)
        {
            joint.Transform.LocalEulerAngles = localEuler.Value;
        }
        return joint.Transform;
    }

    public static MeshRenderer Piece(Transform parent, string name, PrimitiveShape shape, Vector3 localPosition,
        Vector3 size, Color color, Color? emission = null, Vector3? localEuler = null)
    {
        var piece = new GameObject(name);
        piece.Transform.SetParent(parent, worldPositionStays: false);
        piece.Transform.LocalPosition = localPosition;
        piece.Transform.LocalScale = size;
        if (localEuler.HasValue)
        {
            piece.Transform.LocalEulerAngles = localEuler.Value;
        }
        MeshRenderer renderer = piece.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Material = MaterialFor(color, emission);
        return renderer;
    }
}
