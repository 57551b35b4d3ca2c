using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// A triangle mesh built in code (see <see cref="MeshBuilder"/> and <see cref="MeshShapes"/>), fixed once built,
/// so the renderer uploads it once. Each vertex has a position, a normal, a colour that tints the material's
/// and, when given, texture coordinates for the material's main texture;
/// every three indices make a triangle wound so that Cross(b - a, c - a) points out of the surface.
/// </summary>
public sealed class Mesh
{
    /// <summary>The most vertices a mesh may have: the GPU copy indexes them with 16 bits.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    private readonly Vector3[] positions;
    private readonly Vector3[] normals;
    private readonly Color[] colors;
    private readonly int[] indices;
    private readonly Vector2[] uvs;

    /// <summary>Copies the arrays; throws when they disagree in length or an index is out of range.</summary>
    public Mesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Color> colors, ReadOnlySpan<int> indices)
        : this(positions, normals, colors, indices, ReadOnlySpan<Vector2>.Empty)
    {
    }

    /// <summary>With texture coordinates, one per vertex (or none).</summary>
    public Mesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Color> colors, ReadOnlySpan<int> indices,
        ReadOnlySpan<Vector2> uvs)
    {
        if (uvs.Length != 0 && uvs.Length != positions.Length)
        {
            throw new ArgumentException($"A mesh has one texture coordinate per vertex or none ({positions.Length} vertices, {uvs.Length} coordinates)");
        }
        if (normals.Length != positions.Length || colors.Length != positions.Length)
        {
            throw new ArgumentException($"A mesh needs one normal and one colour per vertex ({positions.Length} vertices, {normals.Length} normals, {colors.Length} colours)");
        }
        if (positions.Length > MaxVertices)
        {
            throw new ArgumentException($"A mesh has at most {MaxVertices} vertices, not {positions.Length}");
        }
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"Indices come in threes, not {indices.Length}");
        }
        foreach (int index in indices)
        {
            if ((uint)index >= (uint)positions.Length)
            {
                throw new ArgumentException($"Index {index} is outside the mesh's {positions.Length} vertices");
            }
        }
        this.positions = positions.ToArray();
        this.normals = normals.ToArray();
        this.colors = colors.ToArray();
        this.indices = indices.ToArray();
        this.uvs = uvs.ToArray();
        Bounds = BoundsOf(this.positions);
    }

    public ReadOnlySpan<Vector3> Positions => positions;

    public ReadOnlySpan<Vector3> Normals => normals;

    public ReadOnlySpan<Color> Colors => colors;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>Texture coordinates, one per vertex; empty when the mesh has none.</summary>
    public ReadOnlySpan<Vector2> UVs => uvs;

    public int VertexCount => positions.Length;

    public int TriangleCount => indices.Length / 3;

    /// <summary>The smallest box holding every vertex, in the mesh's own space.</summary>
    public Bounds Bounds { get; }

    private static Bounds BoundsOf(Vector3[] points)
    {
        if (points.Length == 0)
        {
            return new Bounds(Vector3.Zero, Vector3.Zero);
        }
        Vector3 min = points[0];
        Vector3 max = points[0];
        foreach (Vector3 point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        return Bounds.FromMinMax(min, max);
    }
}
