using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// Rough rock masses: a twenty-faced ball (or its eighty-faced split) with each corner pushed in or out by a
/// fixed draw of its variant, flattened underneath, fitted to the unit box so a scale sizes it like a box.
/// The same variant is always the same rock, and each mesh is built once and shared.
/// </summary>
public static class RockShapes
{
    /// <summary>How many different rocks there are of each detail.</summary>
    public const int Variants = 6;

    private static readonly Mesh[] Coarse = Build(split: false);
    private static readonly Mesh[] Fine = Build(split: true);

    /// <summary>Rock <paramref name="variant"/> (any int, wrapped), white so the material's colour tints it; fine ones for big rocks.</summary>
    public static Mesh Rock(int variant, bool fine = false) => (fine ? Fine : Coarse)[((variant % Variants) + Variants) % Variants];

    private static Mesh[] Build(bool split)
    {
        var rocks = new Mesh[Variants];
        for (int i = 0; i < Variants; i++)
        {
            rocks[i] = Lumpy(i, split);
        }
        return rocks;
    }

    private static Mesh Lumpy(int variant, bool split)
    {
        List<Vector3> corners = Icosahedron(out List<(int, int, int)> faces);
        if (split)
        {
            faces = Split(corners, faces);
        }
        // A stream of its own per variant: the look never depends on, or disturbs, the game's chance.
        var draw = new GameRandom(7103 + variant * 31 + (split ? 1 : 0));
        var stretch = new Vector3(draw.Range(0.85f, 1.25f), draw.Range(0.6f, 0.9f), draw.Range(0.8f, 1.1f));
        for (int i = 0; i < corners.Count; i++)
        {
            Vector3 p = corners[i] * draw.Range(0.78f, 1.12f) * stretch;
            // A flat underside, so the rock sits on the ground rather than on a point.
            corners[i] = p with { Y = MathF.Max(p.Y, -0.45f * stretch.Y) };
        }
        Vector3 min = corners[0], max = corners[0];
        foreach (Vector3 p in corners)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        Vector3 middle = (min + max) * 0.5f;
        Vector3 size = max - min;
        var builder = new MeshBuilder();
        foreach ((int a, int b, int c) in faces)
        {
            Vector3 pa = (corners[a] - middle) / size, pb = (corners[b] - middle) / size, pc = (corners[c] - middle) / size;
            // Faces a shade apart, so the facets read even under flat light.
            float shade = 0.9f + 0.1f * draw.Value;
            builder.ConvexFace(Vector3.Zero, new Color(shade, shade, shade), pa, pb, pc);
        }
        return builder.Build();
    }

    private static List<Vector3> Icosahedron(out List<(int, int, int)> faces)
    {
        float t = (1f + MathF.Sqrt(5f)) * 0.5f;
        var corners = new List<Vector3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        for (int i = 0; i < corners.Count; i++)
        {
            corners[i] = Vector3.Normalize(corners[i]) * 0.5f;
        }
        faces = new List<(int, int, int)>
        {
            (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
            (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
        };
        return corners;
    }

    /// <summary>Each face into four, the new corners pushed out onto the ball.</summary>
    private static List<(int, int, int)> Split(List<Vector3> corners, List<(int, int, int)> faces)
    {
        var middles = new Dictionary<(int, int), int>();
        int Middle(int a, int b)
        {
            (int, int) key = a < b ? (a, b) : (b, a);
            if (!middles.TryGetValue(key, out int index))
            {
                index = corners.Count;
                corners.Add(Vector3.Normalize(corners[a] + corners[b]) * 0.5f);
                middles[key] = index;
            }
            return index;
        }
        var split = new List<(int, int, int)>(faces.Count * 4);
        foreach ((int a, int b, int c) in faces)
        {
            int ab = Middle(a, b), bc = Middle(b, c), ca = Middle(c, a);
            split.Add((a, ab, ca));
            split.Add((b, bc, ab));
            split.Add((c, ca, bc));
            split.Add((ab, bc, ca));
        }
        return split;
    }
}
