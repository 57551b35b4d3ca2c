using System.Numerics;
using Raylib_cs;
using EngineMesh = Golemfall.Engine.Mesh;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// The GPU copies of the art kit's meshes, uploaded on first draw. Engine meshes never change, so a copy stays
/// good while its mesh is drawn; copies no frame has drawn for a while (a level left behind) are let go.
/// </summary>
public sealed class GpuMeshes : IDisposable
{
    /// <summary>Frames a copy may go undrawn before it is released, and how often that is looked at.</summary>
    private const int IdleFrames = 600;

    private readonly Dictionary<EngineMesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    /// <summary>The mesh as one part at the object's own placement, like a built-in shape.</summary>
    public ReadOnlySpan<MeshPart> Parts(EngineMesh mesh)
    {
        if (!entries.TryGetValue(mesh, out Entry? entry))
        {
            entry = new Entry { Part = [new MeshPart(Upload(mesh), Matrix4x4.Identity)] };
            entries.Add(mesh, entry);
        }
        entry.LastDrawn = frame;
        return entry.Part;
    }

    /// <summary>Once a frame: counts frames and releases copies idle for long.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % IdleFrames != 0)
        {
            return;
        }
        foreach ((EngineMesh mesh, Entry entry) in entries)
        {
            if (frame - entry.LastDrawn > IdleFrames)
            {
                Raylib.UnloadMesh(entry.Part[0].Mesh);
                entries.Remove(mesh);
            }
        }
    }

    /// <summary>Mirrored into Raylib space (Z negated), which turns the winding too, so each triangle's corners swap.</summary>
    private static Mesh Upload(EngineMesh source)
    {
        var mesh = new Mesh(source.VertexCount, source.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();
        if (!source.UVs.IsEmpty)
        {
            mesh.AllocTexCoords();
            source.UVs.CopyTo(mesh.TexCoordsAs<Vector2>());
        }
        Span<Vector3> positions = mesh.VerticesAs<Vector3>();
        Span<Vector3> normals = mesh.NormalsAs<Vector3>();
        Span<Raylib_cs.Color> colors = mesh.ColorsAs<Raylib_cs.Color>();
        for (int i = 0; i < source.VertexCount; i++)
        {
            positions[i] = RaylibSpace.Point(source.Positions[i]);
            normals[i] = RaylibSpace.Direction(source.Normals[i]);
            colors[i] = ColorConversion.ToRaylib(source.Colors[i]);
        }
        Span<ushort> indices = mesh.IndicesAs<ushort>();
        ReadOnlySpan<int> from = source.Indices;
        for (int i = 0; i < from.Length; i += 3)
        {
            indices[i] = (ushort)from[i];
            indices[i + 1] = (ushort)from[i + 2];
            indices[i + 2] = (ushort)from[i + 1];
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
        {
            Raylib.UnloadMesh(entry.Part[0].Mesh);
        }
        entries.Clear();
    }

    private sealed class Entry
    {
        public required MeshPart[] Part;
        public long LastDrawn;
    }
}
