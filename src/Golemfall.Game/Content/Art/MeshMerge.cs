using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// Copies meshes, placed and tinted, into one builder, so many small pieces (a tree's trunk and crown, a
/// level's grass tufts) draw as one mesh instead of one object each.
/// </summary>
public static class MeshMerge
{
    /// <summary>Adds every triangle of <paramref name="mesh"/> moved by <paramref name="placement"/>, its colours times <paramref name="tint"/>.</summary>
    public static void Add(MeshBuilder builder, Mesh mesh, Matrix4x4 placement, Color tint)
    {
        ReadOnlySpan<Vector3> positions = mesh.Positions;
        ReadOnlySpan<Color> colors = mesh.Colors;
        ReadOnlySpan<int> indices = mesh.Indices;
        // A mirroring placement turns the winding inside out; swapping two corners keeps faces outward.
        bool mirrored = placement.GetDeterminant() < 0f;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = Vector3.Transform(positions[indices[i]], placement);
            Vector3 b = Vector3.Transform(positions[indices[i + 1]], placement);
            Vector3 c = Vector3.Transform(positions[indices[i + 2]], placement);
            Color color = colors[indices[i]] * tint;
            if (mirrored)
            {
                builder.Triangle(a, c, b, color);
            }
            else
            {
                builder.Triangle(a, b, c, color);
            }
        }
    }

    /// <summary>A placement: scaled, then turned by the Euler angles (degrees, the engine's order), then moved.</summary>
    public static Matrix4x4 Place(Vector3 at, Vector3 scale, Vector3 euler = default) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(euler)) * Matrix4x4.CreateTranslation(at);
}
