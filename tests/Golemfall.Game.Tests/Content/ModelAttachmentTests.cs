/*
 * Builds heroes and minions and checks what their renderers hold once a model is assembled. The
 * attachment test gets its cases from Models, turns each renderer's mesh into world-space boxes
 * with WorldShapes, then merges boxes that touch and whose joints are related into groups. A model
 * passes when one group is left, so a piece may hang on the body through a chain of others. The
 * mesh test builds the same look twice and compares the Mesh arrays.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;

namespace Golemfall.Game.Tests.Content;

/// <summary>In the rest pose every shape of a character touches the body: nothing floats beside its joint.</summary>
public sealed class ModelAttachmentTests : RuntimeTest
{
    /// <summary>
    /// Slack added to one box of a pair before the overlap check, so shapes that merely meet, or
    /// miss by a rounding error, still count as joined.
    /// </summary>
    private const float Touch = 0.003f;

    public static TheoryData<string, int> Models()
    {
        var models = new TheoryData<string, int>();
        foreach (string hero in new[] { "Mongo", "Kato", "Osun" })
        {
            // The upper bound is inclusive: helmet 0 is a case of its own besides the numbers 1 to
            // HelmetsPerHero.
            for (int helmet = 0; helmet <= HeroModels.HelmetsPerHero; helmet++)
            {
                models.Add(hero, helmet);
            }
        }
        foreach (string minion in Enum.GetNames<MinionModels.Kind>())
        {
            models.Add(minion, 0);
        }
        return models;
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Every_shape_is_joined_to_the_rest_of_the_body(string body, int helmet)
    {
        var owner = new GameObject(body);
        // A place off the origin and a turned body make the check depend on the full
        // local-to-world matrix, not on local offsets alone.
        owner.Transform.Position = new Vector3(3f, 0f, -2f);
        owner.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        // The position in this list is the hero number passed to Build; a minion's name gives -1
        // and takes the other branch.
        int hero = Array.IndexOf(new[] { "Mongo", "Kato", "Osun" }, body);
        if (hero >= 0)
        {
            HeroModels.Build(owner.Transform, hero, helmet);
        }
        else
        {
            MinionModels.Build(owner.Transform, Enum.Parse<MinionModels.Kind>(body), Palette.MinionBody);
        }

        List<(string Piece, Transform Joint, Bounds Box)> shapes = WorldShapes(owner);
        // Union-find: each shape starts as its own group, and group[i] points towards the
        // representative of its group.
        int[] group = Enumerable.Range(0, shapes.Count).ToArray();
        // Follows the links to the shape that points at itself, and on the way back relinks the
        // shapes it passed straight to it, which keeps later lookups short.
        int Root(int i) => group[i] == i ? i : group[i] = Root(group[i]);
        for (int i = 0; i < shapes.Count; i++)
        {
            for (int j = i + 1; j < shapes.Count; j++)
            {
                // Only a joint's own shapes, its parents' and its siblings' (the legs and the waist on the hips) hold it:
                // a hand touching the robe still floats.
                if (Related(shapes[i].Joint, shapes[j].Joint) && shapes[i].Box.Expanded(Touch).Intersects(shapes[j].Box))
                {
                    group[Root(i)] = Root(j);
                }
            }
        }
        // Read only after the merging is done, since a representative can change with each merge.
        // Shape 0 stands for the body; whatever has another root is reported.
        int body0 = Root(0);
        string[] loose = shapes.Where((_, i) => Root(i) != body0).Select(s => $"{s.Piece} at {s.Box.Center}").ToArray();
        Assert.True(loose.Length == 0, $"{body} (helmet {helmet}): shapes apart from the body: {string.Join("; ", loose)}");
    }

    [Fact]
    public void Copies_of_a_look_share_their_meshes()
    {
        Mesh[] first = Meshes(HeroModels.Build(new GameObject("A").Transform, 1).Model);
        Mesh[] second = Meshes(HeroModels.Build(new GameObject("B").Transform, 1).Model);
        Assert.Equal(first, second);
        Mesh[] minion = Meshes(MinionModels.Build(new GameObject("C").Transform, MinionModels.Kind.Tank, Palette.MinionBody).Model);
        Assert.Equal(minion, Meshes(MinionModels.Build(new GameObject("D").Transform, MinionModels.Kind.Tank, Palette.MinionBody).Model));
        // Guards against the sharing going too far: a hero and a Tank must have no mesh in common.
        Assert.Empty(first.Intersect(minion));
    }

    /// <summary>
    /// Two shapes on the same joint are related too, because IsUnder starts its walk at the child
    /// itself.
    /// </summary>
    private static bool Related(Transform a, Transform b) => IsUnder(a, b) || IsUnder(b, a) || a.Parent == b.Parent;

    private static bool IsUnder(Transform child, Transform parent)
    {
        for (Transform? t = child; t != null; t = t.Parent)
        {
            if (t == parent)
            {
                return true;
            }
        }
        return false;
    }

    private static Mesh[] Meshes(Transform model) => model.GameObject.GetComponentsInChildren<MeshRenderer>().Select(r => r.Mesh!).ToArray();

    /// <summary>Every merged shape's box, placed in the world by its renderer.</summary>
    private static List<(string, Transform, Bounds)> WorldShapes(GameObject owner)
    {
        var shapes = new List<(string, Transform, Bounds)>();
        foreach (MeshRenderer renderer in owner.GetComponentsInChildren<MeshRenderer>())
        {
            Assert.NotNull(renderer.Mesh);
            Matrix4x4 place = renderer.Transform.LocalToWorld;
            Bounds[] local = BodyParts.ShapesOf(renderer.Mesh!);
            for (int s = 0; s < local.Length; s++)
            {
                // Starting from the reversed extremes lets the first corner set both bounds.
                var min = new Vector3(float.MaxValue);
                var max = new Vector3(float.MinValue);
                for (int corner = 0; corner < 8; corner++)
                {
                    // The three low bits of the number pick the low or high side on X, Y and Z:
                    // corner 5 is binary 101, giving (1, 0, 1). All eight are needed, since after
                    // a turn any of them may be the outermost.
                    Vector3 at = new(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
                    Vector3 point = Vector3.Transform(local[s].Min + at * local[s].Size, place);
                    min = Vector3.Min(min, point);
                    max = Vector3.Max(max, point);
                }
                // The joint is the renderer's parent, so a renderer must not be a root object
                // here.
                shapes.Add(($"{renderer.GameObject.Name} shape {s}", renderer.Transform.Parent!, Bounds.FromMinMax(min, max)));
            }
        }
        return shapes;
    }
}
