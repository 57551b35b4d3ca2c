using System.Numerics;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Round built-in shapes as indexed meshes, centred on their origin, with texture coordinates. Raylib's own
/// generators repeat every corner once per triangle, which a software renderer shades several times over;
/// the lit shader takes its normals from the faces, so shared corners look the same.
/// </summary>
public static class IndexedShapes
{
    /// <summary>A globe of <paramref name="rings"/> bands between the poles and <paramref name="slices"/> around.</summary>
    public static Mesh Sphere(float radius, int rings, int slices)
    {
        var corners = new List<Vector3>();
        var uvs = new List<Vector2>();
        for (int ring = 0; ring <= rings; ring++)
        {
            float polar = MathF.PI * ring / rings;
            for (int slice = 0; slice <= slices; slice++)
            {
                float around = MathF.Tau * slice / slices;
                corners.Add(new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around)) * radius);
                uvs.Add(new Vector2((float)slice / slices, (float)ring / rings));
            }
        }
        var triangles = new List<int>();
        int row = slices + 1;
        for (int ring = 0; ring < rings; ring++)
        {
            for (int slice = 0; slice < slices; slice++)
            {
                int a = ring * row + slice;
                int b = a + row;
                // The bands touching a pole have one triangle a quad, the other being a point.
                if (ring > 0)
                {
                    triangles.AddRange([a, a + 1, b]);
                }
                if (ring < rings - 1)
                {
                    triangles.AddRange([a + 1, b + 1, b]);
                }
            }
        }
        return Upload(corners, uvs, triangles);
    }

    /// <summary>An upright tube of <paramref name="height"/>, closed by flat caps when <paramref name="capped"/>.</summary>
    public static Mesh Cylinder(float radius, float height, int slices, bool capped)
    {
        var corners = new List<Vector3>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        float half = height * 0.5f;
        for (int slice = 0; slice <= slices; slice++)
        {
            float around = MathF.Tau * slice / slices;
            var rim = new Vector3(MathF.Cos(around) * radius, 0f, MathF.Sin(around) * radius);
            corners.Add(rim + new Vector3(0f, -half, 0f));
            corners.Add(rim + new Vector3(0f, half, 0f));
            uvs.Add(new Vector2((float)slice / slices, 1f));
            uvs.Add(new Vector2((float)slice / slices, 0f));
        }
        for (int slice = 0; slice < slices; slice++)
        {
            int a = slice * 2;
            triangles.AddRange([a, a + 1, a + 2, a + 1, a + 3, a + 2]);
        }
        if (capped)
        {
            Cap(corners, uvs, triangles, radius, -half, slices);
            Cap(corners, uvs, triangles, radius, half, slices);
        }
        return Upload(corners, uvs, triangles);
    }

    /// <summary>A flat disc at <paramref name="y"/>, textured like a top-down decal.</summary>
    private static void Cap(List<Vector3> corners, List<Vector2> uvs, List<int> triangles, float radius, float y, int slices)
    {
        int centre = corners.Count;
        corners.Add(new Vector3(0f, y, 0f));
        uvs.Add(new Vector2(0.5f, 0.5f));
        for (int slice = 0; slice <= slices; slice++)
        {
            float around = MathF.Tau * slice / slices;
            float x = MathF.Cos(around);
            float z = MathF.Sin(around);
            corners.Add(new Vector3(x * radius, y, z * radius));
            uvs.Add(new Vector2(0.5f + x * 0.5f, 0.5f + z * 0.5f));
        }
        for (int slice = 0; slice < slices; slice++)
        {
            triangles.AddRange([centre, centre + 1 + slice, centre + 2 + slice]);
        }
    }

    /// <summary>
    /// The shape on the GPU, each triangle turned to face away from the centre: every shape here is convex
    /// round its origin, so that is its outside.
    /// </summary>
    private static Mesh Upload(List<Vector3> corners, List<Vector2> uvs, List<int> triangles)
    {
        var mesh = new Mesh(corners.Count, triangles.Count / 3);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocNormals();
        mesh.AllocIndices();
        Span<Vector3> positions = mesh.VerticesAs<Vector3>();
        Span<Vector2> texcoords = mesh.TexCoordsAs<Vector2>();
        Span<Vector3> normals = mesh.NormalsAs<Vector3>();
        for (int i = 0; i < corners.Count; i++)
        {
            positions[i] = corners[i];
            texcoords[i] = uvs[i];
            normals[i] = corners[i].LengthSquared() > 0f ? Vector3.Normalize(corners[i]) : Vector3.UnitY;
        }
        Span<ushort> indices = mesh.IndicesAs<ushort>();
        for (int i = 0; i < triangles.Count; i += 3)
        {
            Vector3 a = corners[triangles[i]];
            Vector3 b = corners[triangles[i + 1]];
            Vector3 c = corners[triangles[i + 2]];
            bool outward = Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) >= 0f;
            indices[i] = (ushort)triangles[i];
            indices[i + 1] = (ushort)triangles[outward ? i + 1 : i + 2];
            indices[i + 2] = (ushort)triangles[outward ? i + 2 : i + 1];
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
