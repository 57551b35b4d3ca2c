using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// The built-in shapes, generated once on the GPU. A shape is one or more meshes, each with a placement
/// relative to the object (in engine space) so that every shape is centred and sized as its enum says.
/// </summary>
public sealed class PrimitiveMeshes : IDisposable
{
    private const int Slices = 14;
    private const int Rings = 9;

    private readonly MeshPart[][] shapes = new MeshPart[Enum.GetValues<PrimitiveShape>().Length][];
    private readonly List<Mesh> owned = new();

    public PrimitiveMeshes()
    {
        Mesh box = Keep(Raylib.GenMeshCube(1f, 1f, 1f));
        Mesh sphere = Keep(IndexedShapes.Sphere(0.5f, Rings, Slices));
        Mesh cylinder = Keep(IndexedShapes.Cylinder(0.5f, 2f, Slices, capped: true));
        // The capsule's caps would sit inside its end spheres, never seen.
        Mesh capsuleBody = Keep(IndexedShapes.Cylinder(0.5f, 1f, Slices, capped: false));
        Mesh plane = Keep(Raylib.GenMeshPlane(10f, 10f, 1, 1));
        UnitQuad = Keep(Raylib.GenMeshPlane(1f, 1f, 1, 1));

        shapes[(int)PrimitiveShape.Box] = new[] { new MeshPart(box, Matrix4x4.Identity) };
        shapes[(int)PrimitiveShape.Sphere] = new[] { new MeshPart(sphere, Matrix4x4.Identity) };
        shapes[(int)PrimitiveShape.Cylinder] = new[] { new MeshPart(cylinder, Matrix4x4.Identity) };
        shapes[(int)PrimitiveShape.Capsule] = new[]
        {
            new MeshPart(capsuleBody, Matrix4x4.Identity),
            new MeshPart(sphere, Matrix4x4.CreateTranslation(0f, 0.5f, 0f)),
            new MeshPart(sphere, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
        };
        shapes[(int)PrimitiveShape.Plane] = new[] { new MeshPart(plane, Matrix4x4.Identity) };
    }

    /// <summary>A 1x1 square in XZ facing +Y with 0..1 texture coordinates: the base of decals and blob shadows.</summary>
    public Mesh UnitQuad { get; }

    public ReadOnlySpan<MeshPart> Parts(PrimitiveShape shape) =>
        (uint)shape < (uint)shapes.Length ? shapes[(int)shape] : ReadOnlySpan<MeshPart>.Empty;

    private Mesh Keep(Mesh mesh)
    {
        owned.Add(mesh);
        return mesh;
    }

    public void Dispose()
    {
        foreach (Mesh mesh in owned)
        {
            Raylib.UnloadMesh(mesh);
        }
        owned.Clear();
    }
}

/// <summary>One mesh of a shape and where it sits relative to the object.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 LocalOffset);
