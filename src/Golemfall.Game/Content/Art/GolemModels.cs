using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// Rock golems: tapered, bevelled rock masses on the shared joint layout, heavy arms hanging from boulder
/// shoulders to the knees, crystals in the level's accent growing out of a hump on the back. The eyes, chest
/// core and crystals are their own materials so the golem can light them up when it wakes. Every piece
/// overlaps the one it hangs from, so no part floats whatever the clips do to the joints.
/// </summary>
public static class GolemModels
{
    public const string Core = "Model/Hips/Torso/Core";

    /// <summary>The parts whose glow changes with the golem's state; the cracks in its chest light up as it weakens.</summary>
    public sealed record GolemLook(Humanoid.Rig Rig, Material Eyes, Material Core, Material Crystals, Material Cracks);

    /// <summary>What sets one golem's body apart: its size, the crystals on its back and the spikes on its shoulders.</summary>
    public sealed record Shape(float Scale, int Crystals, int Spikes);

    public static readonly Shape Standard = new(1f, 3, 0);

    private const float HipHeight = 1.6f;
    private const float ShoulderX = 1.42f;
    private const float ShoulderY = 1.45f;
    private const float LegX = 0.55f;

    // Built once at their real size, white, so the shared rock materials tint them; every golem uses the same.
    private static readonly Mesh Belly = MeshShapes.TaperedBox(new Vector2(1.5f, 1f), new Vector2(1.95f, 1.2f), 0.9f, Color.White);
    private static readonly Mesh Chest = MeshShapes.TaperedBox(new Vector2(1.9f, 1.15f), new Vector2(2.6f, 1.4f), 1.3f, Color.White);
    private static readonly Mesh Skull = MeshShapes.BevelledBox(new Vector3(1f, 0.8f, 0.9f), 0.16f, Color.White);
    private static readonly Mesh Jaw = MeshShapes.BevelledBox(new Vector3(0.85f, 0.32f, 0.72f), 0.1f, Color.White);
    private static readonly Mesh Brow = MeshShapes.TaperedBox(new Vector2(1.08f, 0.3f), new Vector2(0.96f, 0.22f), 0.2f, Color.White);
    private static readonly Mesh UpperArm = MeshShapes.TaperedBox(new Vector2(0.62f, 0.62f), new Vector2(0.84f, 0.84f), 1.05f, Color.White);
    private static readonly Mesh Forearm = MeshShapes.TaperedBox(new Vector2(0.95f, 0.9f), new Vector2(0.7f, 0.7f), 1.05f, Color.White);
    private static readonly Mesh Fist = MeshShapes.BevelledBox(new Vector3(1f, 0.9f, 1f), 0.2f, Color.White);
    private static readonly Mesh Knuckles = MeshShapes.BevelledBox(new Vector3(0.92f, 0.32f, 0.36f), 0.1f, Color.White);
    private static readonly Mesh Leg = MeshShapes.TaperedBox(new Vector2(0.8f, 0.85f), new Vector2(0.95f, 1f), 1.35f, Color.White);
    private static readonly Mesh Foot = MeshShapes.BevelledBox(new Vector3(1.1f, 0.55f, 1.3f), 0.14f, Color.White);
    private static readonly Mesh ShardMesh = MeshShapes.TaperedCylinder(0.22f, 0f, 1f, 5, Color.White);
    private static readonly Mesh Gem = Bipyramid(0.32f, 0.36f, 6);

    private static readonly Dictionary<(string Piece, Color Rock), Mesh> Lumps = new();

    /// <summary>Zigzag seams running out from the core over the chest's front, a hair proud of it.</summary>
    private static readonly Mesh Cracks = Seams(
        (new Vector2(-0.12f, 0.78f), new Vector2(-0.38f, 0.62f)), (new Vector2(-0.38f, 0.62f), new Vector2(-0.5f, 0.5f)),
        (new Vector2(0.14f, 0.8f), new Vector2(0.3f, 0.66f)), (new Vector2(0.3f, 0.66f), new Vector2(0.58f, 0.58f)),
        (new Vector2(-0.24f, 1.08f), new Vector2(-0.52f, 1.16f)), (new Vector2(0.22f, 1.1f), new Vector2(0.44f, 1.02f)));

    public static GolemLook Build(Transform owner, Color rock, Color accent) => Build(owner, rock, accent, Standard);

    public static GolemLook Build(Transform owner, Color rock, Color accent, Shape shape)
    {
        Color dark = rock * 0.78f;
        var eyes = new Material(accent, Color.Black) { Name = "GolemEyes" };
        var core = new Material(accent * 0.8f, Color.Black) { Name = "GolemCore" };
        var crystals = new Material(accent, accent * 0.25f) { Name = "GolemCrystals" };
        var cracks = new Material(accent * 0.45f, Color.Black) { Name = "GolemCracks" };

        Transform model = ModelBuilder.Joint(owner, Humanoid.ModelName, Vector3.Zero);
        Transform hips = ModelBuilder.Joint(model, "Hips", new Vector3(0f, HipHeight, 0f));
        // A forward lean: the weight of the shoulders carried ahead of the hips.
        Transform torso = ModelBuilder.Joint(hips, "Torso", Vector3.Zero, new Vector3(8f, 0f, 0f));
        Lump(torso, "Chest", rock, b =>
        {
            MeshMerge.Add(b, Belly, MeshMerge.Place(new Vector3(0f, 0.3f, 0f), Vector3.One), dark);
            MeshMerge.Add(b, Chest, MeshMerge.Place(new Vector3(0f, 1.1f, 0f), Vector3.One), rock);
            MeshMerge.Add(b, RockShapes.Rock(1, fine: true), MeshMerge.Place(new Vector3(0f, 1.5f, -0.55f), new Vector3(2f, 1f, 1.05f)), rock * 0.92f);
            // Slabs of rock over the chest's flat front, so the mass reads as boulders, not a crate.
            MeshMerge.Add(b, RockShapes.Rock(0), MeshMerge.Place(new Vector3(-0.66f, 1.46f, 0.52f), new Vector3(1.05f, 0.6f, 0.45f), new Vector3(0f, -8f, 0f)), rock * 1.04f);
            MeshMerge.Add(b, RockShapes.Rock(3), MeshMerge.Place(new Vector3(0.66f, 1.46f, 0.52f), new Vector3(1.05f, 0.6f, 0.45f), new Vector3(0f, 8f, 0f)), rock * 1.04f);
        });
        Glowing(Part(torso, "Core", Gem, new Vector3(0f, 0.98f, 0.6f), Color.White), core);
        Glowing(Part(torso, "Cracks", Cracks, Vector3.Zero, Color.White), cracks);

        // The neck pivot sits inside the chest's top, so a nod never lifts the head off the shoulders.
        Transform head = ModelBuilder.Joint(torso, "Head", new Vector3(0f, 1.62f, 0.3f));
        Lump(head, "Skull", rock, b =>
        {
            MeshMerge.Add(b, Skull, MeshMerge.Place(new Vector3(0f, 0.3f, 0.05f), Vector3.One), rock * 1.08f);
            MeshMerge.Add(b, Jaw, MeshMerge.Place(new Vector3(0f, 0.02f, 0.14f), Vector3.One), dark);
            MeshMerge.Add(b, Brow, MeshMerge.Place(new Vector3(0f, 0.56f, 0.38f), Vector3.One), dark);
        });
        foreach (float side in new[] { -1f, 1f })
        {
            MeshRenderer eye = ModelBuilder.Piece(head, side < 0 ? "EyeL" : "EyeR", PrimitiveShape.Box, new Vector3(side * 0.22f, 0.4f, 0.5f),
                new Vector3(0.2f, 0.11f, 0.08f), Color.White);
            Glowing(eye, eyes);
        }

        Transform armL = Arm(torso, "ArmL", -1f, rock, dark, out Transform handL);
        Transform armR = Arm(torso, "ArmR", 1f, rock, dark, out Transform handR);
        Transform legL = Limb(hips, "LegL", -1f, rock, dark);
        Transform legR = Limb(hips, "LegR", 1f, rock, dark);

        for (int i = 0; i < shape.Crystals; i++)
        {
            // Spread across the hump, the middle ones tallest, leaning back and outward; rows alternate high and low.
            float across = shape.Crystals == 1 ? 0f : (i / (shape.Crystals - 1f) - 0.5f) * 2f;
            float height = 1f + 0.7f * (1f - MathF.Abs(across)) + 0.2f * (i % 2);
            Transform root = ModelBuilder.Joint(torso, $"Crystal{i}", new Vector3(across * 0.75f, 1.78f - 0.18f * MathF.Abs(across) - 0.1f * (i % 2), -0.62f),
                new Vector3(-28f - 8f * (i % 2), 0f, -across * 28f));
            Shard(root, height, crystals, 1.3f + 0.2f * (i % 2));
        }
        for (int i = 0; i < shape.Spikes; i++)
        {
            // Out of the shoulder boulders, in rows from front to back.
            Transform arm = i % 2 == 0 ? armL : armR;
            float side = i % 2 == 0 ? -1f : 1f;
            int row = i / 2;
            Transform root = ModelBuilder.Joint(arm, $"Spike{i}", new Vector3(side * 0.2f, 0.35f, (row - 1) * 0.3f),
                new Vector3((row - 1) * 22f, 0f, -side * 32f));
            Shard(root, 0.6f, crystals, 0.8f);
        }
        model.LocalScale = new Vector3(shape.Scale);
        var rig = new Humanoid.Rig(model, hips, torso, head, armL, armR, handL, handR, legL, legR);
        return new GolemLook(rig, eyes, core, crystals, cracks);
    }

    /// <summary>
    /// A boulder shoulder, a tapered upper arm, a rock elbow, a heavy forearm leaning a little forward and a
    /// bevelled fist round the wrist joint, so the arm hangs to the knees in one piece and swings from the shoulder.
    /// </summary>
    private static Transform Arm(Transform torso, string name, float side, Color rock, Color dark, out Transform hand)
    {
        Transform arm = ModelBuilder.Joint(torso, name, new Vector3(side * ShoulderX, ShoulderY, -0.05f));
        Lump(arm, name, rock, b =>
        {
            MeshMerge.Add(b, RockShapes.Rock(side < 0 ? 2 : 4, fine: true), MeshMerge.Place(new Vector3(side * 0.05f, 0.12f, 0f),
                new Vector3(1.15f, 0.95f, 1.1f), new Vector3(12f, 25f * side, 8f * side)), dark);
            MeshMerge.Add(b, UpperArm, MeshMerge.Place(new Vector3(0f, -0.55f, 0f), Vector3.One), rock);
            MeshMerge.Add(b, RockShapes.Rock(side < 0 ? 3 : 5), MeshMerge.Place(new Vector3(0f, -1.1f, 0.02f), new Vector3(0.8f)), dark);
            MeshMerge.Add(b, Forearm, MeshMerge.Place(new Vector3(0f, -1.62f, 0.08f), Vector3.One, new Vector3(-10f, 0f, 0f)), rock * 1.05f);
        });
        hand = ModelBuilder.Joint(arm, "Hand", new Vector3(0f, -2.1f, 0.18f));
        Lump(hand, "Fist", rock, b =>
        {
            MeshMerge.Add(b, Fist, MeshMerge.Place(new Vector3(0f, -0.3f, 0.05f), Vector3.One, new Vector3(-10f, 0f, 0f)), rock);
            MeshMerge.Add(b, Knuckles, MeshMerge.Place(new Vector3(0f, -0.46f, 0.44f), Vector3.One, new Vector3(-10f, 0f, 0f)), dark);
        });
        return arm;
    }

    /// <summary>A tapered pillar of a leg from inside the belly to a broad bevelled foot on the ground.</summary>
    private static Transform Limb(Transform hips, string name, float side, Color rock, Color dark)
    {
        Transform leg = ModelBuilder.Joint(hips, name, new Vector3(side * LegX, 0.05f, 0f));
        Lump(leg, "Leg", rock, b =>
        {
            MeshMerge.Add(b, Leg, MeshMerge.Place(new Vector3(0f, -0.525f, 0f), Vector3.One), dark);
            MeshMerge.Add(b, Foot, MeshMerge.Place(new Vector3(0f, -1.37f, 0.12f), Vector3.One), rock * 0.85f);
        });
        return leg;
    }

    /// <summary>A five-sided shard standing on its joint, a fifth of it sunk into the rock it grows from.</summary>
    private static void Shard(Transform root, float height, Material glow, float girth)
    {
        MeshRenderer shard = Part(root, "Shard", ShardMesh, new Vector3(0f, height * 0.3f, 0f), Color.White);
        shard.Transform.LocalScale = new Vector3(girth, height, girth);
        Glowing(shard, glow);
    }

    /// <summary>
    /// The rock pieces one joint carries, merged into one mesh with their shades in its vertices: one object to
    /// draw a joint instead of one a piece. Built once per piece and rock colour.
    /// </summary>
    private static void Lump(Transform joint, string name, Color rock, Action<MeshBuilder> pieces)
    {
        Mesh mesh;
        lock (Lumps)
        {
            if (!Lumps.TryGetValue((joint.Name + "/" + name, rock), out mesh!))
            {
                var builder = new MeshBuilder();
                pieces(builder);
                mesh = builder.Build();
                Lumps[(joint.Name + "/" + name, rock)] = mesh;
            }
        }
        Part(joint, name, mesh, Vector3.Zero, Color.White);
    }

    private static MeshRenderer Part(Transform parent, string name, Mesh mesh, Vector3 at, Color color, Vector3? euler = null)
    {
        MeshRenderer renderer = ModelBuilder.Piece(parent, name, PrimitiveShape.Box, at, Vector3.One, color, localEuler: euler);
        renderer.Mesh = mesh;
        return renderer;
    }

    private static void Glowing(MeshRenderer renderer, Material material) => renderer.Material = material;

    /// <summary>Thin slabs along the chest's front from one point to the next (x, height on the torso).</summary>
    private static Mesh Seams(params (Vector2 From, Vector2 To)[] seams)
    {
        Mesh slab = MeshShapes.TaperedBox(new Vector2(1f, 0.05f), new Vector2(1f, 0.05f), 0.06f, Color.White);
        var builder = new MeshBuilder();
        foreach ((Vector2 from, Vector2 to) in seams)
        {
            Vector2 middle = (from + to) * 0.5f;
            Vector2 along = to - from;
            // The chest's front leans out toward its top; the seam follows it.
            float front = 0.575f + 0.125f * (middle.Y - 0.45f) / 1.3f + 0.02f;
            float roll = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI;
            MeshMerge.Add(builder, slab, MeshMerge.Place(new Vector3(middle.X, middle.Y, front), new Vector3(along.Length() + 0.04f, 1f, 1f),
                new Vector3(0f, 0f, roll)), Color.White);
        }
        return builder.Build();
    }

    /// <summary>A cut gem: two pyramids of <paramref name="sides"/> sides meeting at their base.</summary>
    private static Mesh Bipyramid(float radius, float halfHeight, int sides)
    {
        var builder = new MeshBuilder();
        var top = new Vector3(0f, halfHeight, 0f);
        var bottom = new Vector3(0f, -halfHeight, 0f);
        for (int i = 0; i < sides; i++)
        {
            float a = MathF.Tau * i / sides, b = MathF.Tau * (i + 1) / sides;
            var p = new Vector3(MathF.Cos(a) * radius, 0f, MathF.Sin(a) * radius);
            var q = new Vector3(MathF.Cos(b) * radius, 0f, MathF.Sin(b) * radius);
            builder.ConvexFace(Vector3.Zero, Color.White, top, p, q);
            builder.ConvexFace(Vector3.Zero, Color.White, bottom, p, q);
        }
        return builder.Build();
    }
}
