/*
 * Checks generated meshes by their geometry: winding, normals, bounds, triangle counts and vertex
 * positions. No Runtime is needed, since the meshes are built and read directly. The solids share
 * one test that walks their triangles through Corners, while the separate tests pin down what is
 * particular to each shape. The solids are centred on the origin, and several checks rely on that.
 */
using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Engine.Tests.Rendering;

public sealed class MeshShapesTests
{
    private static readonly Color Stone = new(0.5f, 0.45f, 0.4f);

    /// <summary>
    /// Each name selects a shape in Solid, whose last arm catches any other text; a new name needs
    /// its own arm there or it silently tests the tapered cylinder.
    /// </summary>
    public static TheoryData<string> Solids => new() { "bevelled box", "tapered box", "cone", "tapered cylinder" };

    private static Mesh Solid(string name) => name switch
    {
        "bevelled box" => MeshShapes.BevelledBox(new Vector3(2f, 1f, 3f), 0.2f, Stone),
        "tapered box" => MeshShapes.TaperedBox(new Vector2(2f, 1f), new Vector2(1f, 0.5f), 3f, Stone),
        "cone" => MeshShapes.TaperedCylinder(1f, 0f, 2f, 8, Stone),
        _ => MeshShapes.TaperedCylinder(1f, 0.6f, 2f, 10, Stone),
    };

    /// <summary>Every triangle of a closed convex solid faces away from its middle, its normal says so, and none is a sliver.</summary>
    [Theory]
    [MemberData(nameof(Solids))]
    public void Every_face_of_a_solid_points_outwards_with_a_unit_normal(string name)
    {
        Mesh mesh = Solid(name);

        Assert.True(mesh.TriangleCount > 0);
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = Corners(mesh, t);
            // Its length is twice the triangle's area, and its direction follows the winding, so
            // one product serves both the sliver check and the comparison with the stored normal.
            Vector3 cross = Vector3.Cross(b - a, c - a);
            Assert.True(cross.Length() > 1e-5f, $"{name}: triangle {t} is degenerate");
            Vector3 normal = mesh.Normals[mesh.Indices[t * 3]];
            Assert.Equal(1f, normal.Length(), 3);
            Assert.True(Vector3.Dot(Vector3.Normalize(cross), normal) > 0.999f, $"{name}: triangle {t} is wound against its normal");
            // The vector to the triangle's centre runs outwards from the origin, which lies inside
            // the solid; a positive dot product therefore means the face looks away from the
            // middle.
            Assert.True(Vector3.Dot(normal, (a + b + c) / 3f) > 0f, $"{name}: triangle {t} faces inwards");
        }
        foreach (int index in mesh.Indices)
        {
            Assert.InRange(index, 0, mesh.VertexCount - 1);
        }
    }

    [Fact]
    public void A_bevelled_box_keeps_its_size_and_cuts_every_edge_and_corner()
    {
        Mesh mesh = MeshShapes.BevelledBox(new Vector3(2f, 1f, 3f), 0.2f, Stone);

        Assert.Equal(new Vector3(2f, 1f, 3f), mesh.Bounds.Size);
        // Six faces and twelve edge strips of two triangles, eight corner triangles.
        Assert.Equal(6 * 2 + 12 * 2 + 8, mesh.TriangleCount);
        // The top face stops the bevel's depth short of each side.
        float topHalfWidth = 0f;
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            // Only the flat top has a normal of exactly straight up; the bevel strips are tilted
            // and drop out.
            if (mesh.Normals[mesh.Indices[t * 3]] == Vector3.UnitY)
            {
                (Vector3 a, Vector3 b, Vector3 c) = Corners(mesh, t);
                topHalfWidth = MathF.Max(topHalfWidth, MathF.Max(a.X, MathF.Max(b.X, c.X)));
            }
        }
        // Half the width of 2 less the bevel: 1 - 0.2 = 0.8.
        Assert.Equal(0.8f, topHalfWidth, 4);
    }

    [Fact]
    public void A_bevel_deeper_than_the_box_is_held_inside_it()
    {
        // The bevel of 5 is ten times the half size of 0.5; cutting that deep would push the faces
        // past each other.
        Mesh mesh = MeshShapes.BevelledBox(new Vector3(1f, 1f, 1f), 5f, Stone);

        Assert.Equal(Vector3.One, mesh.Bounds.Size);
    }

    [Fact]
    public void A_tapered_box_spans_its_bottom_and_top_sizes_and_its_height()
    {
        Mesh mesh = MeshShapes.TaperedBox(new Vector2(2f, 1f), new Vector2(1f, 0.5f), 3f, Stone);

        // The bounds take width and depth from the larger bottom.
        Assert.Equal(new Vector3(2f, 3f, 1f), mesh.Bounds.Size);
        Assert.Equal(Vector3.Zero, mesh.Bounds.Center);
        foreach (Vector3 p in mesh.Positions)
        {
            // Vertices lie only at the two ends, so the sign of y tells which half size applies: 1
            // by 0.5 on top halves to 0.5 by 0.25.
            Vector2 half = p.Y > 0f ? new Vector2(0.5f, 0.25f) : new Vector2(1f, 0.5f);
            Assert.Equal(half.X, MathF.Abs(p.X), 4);
            Assert.Equal(half.Y, MathF.Abs(p.Z), 4);
        }
    }

    [Fact]
    public void A_cone_comes_to_its_tip_and_keeps_its_base_radius()
    {
        Mesh mesh = MeshShapes.TaperedCylinder(1f, 0f, 2f, 8, Stone);

        foreach (Vector3 p in mesh.Positions)
        {
            float radius = new Vector2(p.X, p.Z).Length();
            // The tip is above the middle and the base below it. A vertex at the centre of the
            // base would fail here, which fits a base of six triangles spanning just its eight
            // corners.
            Assert.Equal(p.Y > 0f ? 0f : 1f, radius, 4);
        }
        // Eight sides of one triangle each, and the base of six.
        Assert.Equal(8 + 6, mesh.TriangleCount);
    }

    [Fact]
    public void A_terrain_patch_follows_its_height_and_tint_and_faces_up()
    {
        // One unit per cell, with x from -2 to 2 and z from -1 to 1. The height therefore spans
        // 0.1 × 4 = 0.4 plus 2.
        Mesh mesh = MeshShapes.Terrain(new Vector2(4f, 2f), 4, 2, (x, z) => x * 0.1f + z, (x, _) => x < 0f ? Color.Red : Color.Blue);

        Assert.Equal(4 * 2 * 2, mesh.TriangleCount);
        Assert.Equal(new Vector3(4f, 0.4f + 2f, 2f), mesh.Bounds.Size);
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = Corners(mesh, t);
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0f, $"triangle {t} faces down");
            // The tint is judged at the middle because a corner may lie exactly on x = 0, where
            // the rule says blue even for a triangle on the red side. No triangle crosses that
            // line, as it is a cell border.
            Vector3 middle = (a + b + c) / 3f;
            Assert.Equal(middle.X < 0f ? Color.Red : Color.Blue, mesh.Colors[mesh.Indices[t * 3]]);
        }
        foreach (Vector3 p in mesh.Positions)
        {
            Assert.Equal(p.X * 0.1f + p.Z, p.Y, 4);
        }
    }

    /// <summary>
    /// In turn: an index past the last vertex, indices that do not make a whole triangle, one
    /// normal too few, and one colour too few.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, new[] { 0, 1, 3 })]
    [InlineData(3, 3, 3, new[] { 0, 1 })]
    [InlineData(3, 2, 3, new[] { 0, 1, 2 })]
    [InlineData(3, 3, 2, new[] { 0, 1, 2 })]
    public void A_mesh_refuses_parts_that_do_not_fit_together(int positions, int normals, int colors, int[] indices)
    {
        Assert.Throws<ArgumentException>(() => new Mesh(new Vector3[positions], new Vector3[normals], new Color[colors], indices));
    }

    /// <summary>
    /// Indices come in threes, so triangle 2 uses entries 6, 7 and 8, in winding order.
    /// </summary>
    private static (Vector3 A, Vector3 B, Vector3 C) Corners(Mesh mesh, int triangle) =>
        (mesh.Positions[mesh.Indices[triangle * 3]], mesh.Positions[mesh.Indices[triangle * 3 + 1]], mesh.Positions[mesh.Indices[triangle * 3 + 2]]);
}
