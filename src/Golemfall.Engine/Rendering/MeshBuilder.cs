using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// Collects flat-shaded faces into a <see cref="Mesh"/>: each face gets vertices of its own carrying its
/// normal and colour, so shading and tint stay per face as the low-poly style wants.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<int> indices = new();

    /// <summary>A triangle wound so that Cross(b - a, c - a) is its outside.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        Vector3 normal = FaceNormal(a, b, c);
        int first = Add(a, normal, color);
        Add(b, normal, color);
        Add(c, normal, color);
        indices.Add(first);
        indices.Add(first + 1);
        indices.Add(first + 2);
    }

    /// <summary>A flat quad a-b-c-d, wound like <see cref="Triangle"/>.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Vector3 normal = FaceNormal(a, b, c);
        int first = Add(a, normal, color);
        Add(b, normal, color);
        Add(c, normal, color);
        Add(d, normal, color);
        indices.Add(first);
        indices.Add(first + 1);
        indices.Add(first + 2);
        indices.Add(first);
        indices.Add(first + 2);
        indices.Add(first + 3);
    }

    /// <summary>
    /// A face of a convex solid around <paramref name="inside"/>, in either winding: it is turned to face
    /// away from that point. Two or more corners on one spot (a cone's tip) leave only the real triangle.
    /// </summary>
    public void ConvexFace(Vector3 inside, Color color, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 a = corners[0];
        for (int i = 1; i + 1 < corners.Length; i++)
        {
            Vector3 b = corners[i];
            Vector3 c = corners[i + 1];
            Vector3 cross = Vector3.Cross(b - a, c - a);
            if (cross.LengthSquared() < 1e-12f)
            {
                continue;
            }
            if (Vector3.Dot(cross, a - inside) < 0f)
            {
                (b, c) = (c, b);
            }
            Triangle(a, b, c, color);
        }
    }

    public Mesh Build() => new(positions.ToArray(), normals.ToArray(), colors.ToArray(), indices.ToArray());

    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 cross = Vector3.Cross(b - a, c - a);
        float length = cross.Length();
        return length > 1e-12f ? cross / length : Vector3.UnitY;
    }

    private int Add(Vector3 position, Vector3 normal, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
        return positions.Count - 1;
    }
}
