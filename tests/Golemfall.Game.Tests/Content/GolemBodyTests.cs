/*
 * Poses a golem through its own animator and looks for pieces that have come loose. Detached takes
 * a world box round each mesh piece and spreads out from the chest to whatever boxes meet, so what
 * is never reached is floating. The boxes depend on the current pose, so a frame must be stepped
 * after Play and before each look.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Enemies;

namespace Golemfall.Game.Tests.Content;

/// <summary>Every golem's body hangs together: each visible piece touches the chest through pieces it touches.</summary>
public sealed class GolemBodyTests : RuntimeTest
{
    /// <summary>
    /// Taken from the enum itself, so a new kind is tested as soon as it is added.
    /// </summary>
    public static TheoryData<GolemKind> Kinds() => new(Enum.GetValues<GolemKind>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void No_piece_of_a_golem_floats_apart_in_its_rest_pose(GolemKind kind)
    {
        (GameObject golem, Animator animator) = Golem(kind);
        animator.Play(GolemAnimator.Idle);
        Runtime.Step(Frame);

        Assert.Equal(Array.Empty<string>(), Detached(golem));
    }

    /// <summary>The clips swing the arms over the head, out to the sides and down; the shoulders and wrists must hold through all of it.</summary>
    [Theory]
    [InlineData(GolemKind.Golem7)]
    [InlineData(GolemKind.Golem10)]
    public void No_piece_comes_away_through_any_of_the_golems_clips(GolemKind kind)
    {
        (GameObject golem, Animator animator) = Golem(kind);
        // Attack states are numbered from 1 in the order of the golem's moves, so three moves give
        // Attack1 to Attack3.
        string[] states = new[] { GolemAnimator.Sleep, GolemAnimator.Show, GolemAnimator.GetHit, GolemAnimator.Death }
            .Concat(GolemRoster.Of(kind).Moves.Select((_, i) => "Attack" + (i + 1))).ToArray();
        foreach (string state in states)
        {
            animator.Play(state);
            // Samples each state every quarter second for three seconds; a piece that parts only
            // between two samples is not seen.
            for (int step = 0; step < 12; step++)
            {
                Runtime.Step(0.25f);
                string[] loose = Detached(golem);
                Assert.True(loose.Length == 0, $"{state} at {animator.NormalizedTime:F2}: {string.Join(", ", loose)} float apart");
            }
        }
    }

    /// <summary>
    /// Uses the roster's shape and controller for the kind, so the proportions and clips are the
    /// golem's own; the colours passed in have no bearing on the boxes.
    /// </summary>
    private static (GameObject, Animator) Golem(GolemKind kind)
    {
        GameObject golem = new Template("golem", () =>
        {
            var go = new GameObject("Golem");
            GolemModels.Build(go.Transform, Palette.Rock, Color.FromHex("#B6FF4A"), GolemRoster.Of(kind).Shape);
            go.AddComponent<Animator>().Controller = GolemRoster.Of(kind).Controller;
            return go;
        }).Instantiate();
        return (golem, golem.GetComponent<Animator>()!);
    }

    /// <summary>The pieces not joined to the chest by a chain of pieces whose world boxes meet.</summary>
    private static string[] Detached(GameObject golem)
    {
        MeshRenderer[] pieces = golem.GetComponentsInChildren<MeshRenderer>().ToArray();
        Bounds[] boxes = pieces.Select(WorldBox).ToArray();
        int chest = Array.FindIndex(pieces, p => p.Name == "Chest");
        // The search has to start somewhere: without a chest FindIndex gives -1, and this fails
        // with a clear message instead of an index error.
        Assert.True(chest >= 0, "the golem has no chest");
        var joined = new bool[pieces.Length];
        var reach = new Stack<int>();
        joined[chest] = true;
        reach.Push(chest);
        // A hand is joined through forearm and upper arm without touching the chest itself, while
        // two pieces that touch only each other both stay loose. Marking a piece as it is pushed
        // means it is pushed once at most, so the loop ends.
        while (reach.Count > 0)
        {
            int from = reach.Pop();
            for (int i = 0; i < pieces.Length; i++)
            {
                if (!joined[i] && Meet(boxes[from], boxes[i]))
                {
                    joined[i] = true;
                    reach.Push(i);
                }
            }
        }
        // The parent joint's name goes in front because pieces on different joints can share a
        // name.
        return pieces.Where((_, i) => !joined[i]).Select(p => p.Transform.Parent!.Name + "/" + p.Name).ToArray();
    }

    private static bool Meet(Bounds a, Bounds b)
    {
        // Distance between centres less both half sizes, per axis; negative means overlap. Centres
        // 2 apart with half sizes 0.9 and 1.05 leave 0.05, which is apart. One open axis is enough
        // to separate two boxes, so all three must close to within 0.01.
        Vector3 gap = Vector3.Abs(a.Center - b.Center) - a.Extents - b.Extents;
        return gap.X <= 0.01f && gap.Y <= 0.01f && gap.Z <= 0.01f;
    }

    private static Bounds WorldBox(MeshRenderer piece)
    {
        // Pieces without a mesh of their own are primitives of unit size, except cylinders and
        // capsules, which are 2 tall.
        Bounds local = piece.Mesh?.Bounds ?? new Bounds(Vector3.Zero, piece.Shape is PrimitiveShape.Cylinder or PrimitiveShape.Capsule
            ? new Vector3(1f, 2f, 1f)
            : Vector3.One);
        Matrix4x4 world = piece.Transform.LocalToWorld;
        // Starts inside out, so the first corner replaces both values.
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose the side on each axis: corner 5, binary 101, is
            // (1, -1, 1). All eight are needed because after a rotation any of them may be the
            // outermost.
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            Vector3 p = Vector3.Transform(local.Center + local.Extents * sign, world);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return Bounds.FromMinMax(min, max);
    }
}
