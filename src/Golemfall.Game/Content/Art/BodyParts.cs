using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// The art kit's shapes of one character gathered per joint, each joint's merged into one mesh (a second one for
/// the pieces that glow), so a body draws a handful of meshes instead of a piece per shape. A look's meshes are made
/// once and shared by every copy of it.
/// </summary>
public sealed class BodyParts
{
    private static readonly Dictionary<string, Part[]> Made = new(StringComparer.Ordinal);
    private static readonly Dictionary<Mesh, Bounds[]> ShapesByMesh = new();

    private readonly List<(string Joint, bool Glow, MeshBuilder Builder, List<Bounds> Shapes)> parts = new();

    /// <summary>
    /// One merged mesh: the joint it hangs on (a path under the model's owner), whether it glows, and the bounds of each
    /// shape merged into it, in the joint's space, so a check can tell a shape that floats free of the body.
    /// </summary>
    public readonly record struct Part(string Joint, bool Glow, Mesh Mesh, Bounds[] Shapes);

    /// <summary>The meshes of the look named <paramref name="key"/>, made by <paramref name="make"/> the first time only.</summary>
    public static Part[] Shared(string key, Action<BodyParts> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(key, out Part[]? meshes))
            {
                var body = new BodyParts();
                make(body);
                meshes = body.Build();
                Made[key] = meshes;
                foreach (Part part in meshes)
                {
                    ShapesByMesh[part.Mesh] = part.Shapes;
                }
            }
            return meshes;
        }
    }

    /// <summary>The bounds of the shapes merged into a body mesh, in its own space; the whole mesh's for any other mesh.</summary>
    public static Bounds[] ShapesOf(Mesh mesh)
    {
        lock (Made)
        {
            return ShapesByMesh.TryGetValue(mesh, out Bounds[]? shapes) ? shapes : new[] { mesh.Bounds };
        }
    }

    /// <summary>Adds a kit shape to a joint's mesh, placed and turned (degrees, as transforms turn) in the joint's space.</summary>
    public BodyParts Add(string joint, Mesh shape, Vector3 at, Vector3 euler = default, bool glow = false)
    {
        (MeshBuilder builder, List<Bounds> shapes) = BuilderFor(joint, glow);
        Matrix4x4 place = Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(euler)) * Matrix4x4.CreateTranslation(at);
        MeshMerge.Add(builder, shape, place, Color.White);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (Vector3 corner in shape.Positions)
        {
            Vector3 placed = Vector3.Transform(corner, place);
            min = Vector3.Min(min, placed);
            max = Vector3.Max(max, placed);
        }
        shapes.Add(Bounds.FromMinMax(min, max));
        return this;
    }

    /// <summary>
    /// Hangs the parts on the joints under <paramref name="root"/> (an empty path is the root itself) as renderers named
    /// <paramref name="name"/>, or after their joint ("Chest" for the torso, so status looks find the body), the plain
    /// ones in <paramref name="plain"/>, the glowing ones in <paramref name="glow"/>.
    /// </summary>
    public static void Dress(Transform root, Part[] meshes, Material plain, Material glow, string? name = null)
    {
        foreach (Part part in meshes)
        {
            Transform? joint = part.Joint.Length == 0 ? root : root.Find(part.Joint);
            if (joint == null)
            {
                Log.Info($"Body part on {part.Joint} has no joint on {root.GameObject.Name}; left out");
                continue;
            }
            string pieceName = name ?? (part.Joint == Humanoid.Torso ? "Chest" : joint.GameObject.Name + "Shape");
            var piece = new GameObject(part.Glow ? pieceName + "Glow" : pieceName);
            piece.Transform.SetParent(joint, worldPositionStays: false);
            MeshRenderer renderer = piece.AddComponent<MeshRenderer>();
            renderer.Mesh = part.Mesh;
            renderer.Material = part.Glow ? glow : plain;
        }
    }

    private (MeshBuilder, List<Bounds>) BuilderFor(string joint, bool glow)
    {
        foreach ((string j, bool g, MeshBuilder builder, List<Bounds> shapes) in parts)
        {
            if (j == joint && g == glow)
            {
                return (builder, shapes);
            }
        }
        var made = (joint, glow, new MeshBuilder(), new List<Bounds>());
        parts.Add(made);
        return (made.Item3, made.Item4);
    }

    private Part[] Build() => parts.Select(p => new Part(p.Joint, p.Glow, p.Builder.Build(), p.Shapes.ToArray())).ToArray();
}
