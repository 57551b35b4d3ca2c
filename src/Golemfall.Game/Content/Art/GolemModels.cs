using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// Rock golems: stacked blocks with crystals in the level's accent colour. The eyes, chest core and
/// crystals are their own materials so the golem can light them up when it wakes.
/// </summary>
public static class GolemModels
{
    public const string Core = "Model/Hips/Torso/Core";

    /// <summary>The parts whose glow changes with the golem's state.</summary>
    public sealed record GolemLook(Humanoid.Rig Rig, Material Eyes, Material Core, Material Crystals);

    /// <summary>What sets one golem's body apart: its size, the crystals on its back and the spikes on its shoulders.</summary>
    public sealed record Shape(float Scale, int Crystals, int Spikes);

    public static readonly Shape Standard = new(1f, 3, 0);

    public static GolemLook Build(Transform owner, Color rock, Color accent) => Build(owner, rock, accent, Standard);

    public static GolemLook Build(Transform owner, Color rock, Color accent, Shape shape)
    {
        var b = new HumanoidBuild(1.6f, 1.7f, 2.2f, 1.6f, 0.7f, 0.9f, 1.9f, 1.5f);
        Color dark = rock * 0.78f;
        Humanoid.Rig rig = Humanoid.Build(owner, b, rock, dark, dark, rock * 1.08f);
        var eyes = new Material(accent, Color.Black) { Name = "GolemEyes" };
        var core = new Material(accent * 0.8f, Color.Black) { Name = "GolemCore" };
        var crystals = new Material(accent, accent * 0.25f) { Name = "GolemCrystals" };

        rig.Torso.LocalEulerAngles = new Vector3(8f, 0f, 0f);
        AddGlow(rig.Torso, "Core", PrimitiveShape.Sphere, new Vector3(0f, b.TorsoHeight * 0.62f, b.ShoulderWidth * 0.3f), new Vector3(0.55f), core);
        foreach (float side in new[] { -1f, 1f })
        {
            AddGlow(rig.Head, side < 0 ? "EyeL" : "EyeR", PrimitiveShape.Box, new Vector3(side * 0.2f, 0.5f, 0.4f), new Vector3(0.18f, 0.1f, 0.08f), eyes);
        }
        // Boulders on the shoulders, elbowed rock arms and crystals growing out of the back.
        foreach ((Transform arm, Transform hand) in new[] { (rig.ArmL, rig.HandL), (rig.ArmR, rig.HandR) })
        {
            ModelBuilder.Piece(arm, "Boulder", PrimitiveShape.Box, new Vector3(0f, 0.1f, 0f), new Vector3(0.95f, 0.75f, 0.95f), dark,
                localEuler: new Vector3(12f, 25f, 8f));
            ShapeArm(arm, hand, b, rock, dark);
        }
        for (int i = 0; i < shape.Crystals; i++)
        {
            // Spread across the back, the middle ones tallest; rows alternate high and low.
            float across = shape.Crystals == 1 ? 0f : (i / (shape.Crystals - 1f) - 0.5f) * 2f;
            AddGlow(rig.Torso, $"Crystal{i}", PrimitiveShape.Capsule,
                new Vector3(across * 0.55f * b.ShoulderWidth * 0.9f, b.TorsoHeight * (0.9f - 0.18f * (i % 2)), -b.ShoulderWidth * 0.3f),
                new Vector3(0.22f, 0.55f - 0.2f * MathF.Abs(across) + 0.1f * (i % 2), 0.22f), crystals, new Vector3(-25f, 0f, across * 25f));
        }
        for (int i = 0; i < shape.Spikes; i++)
        {
            Transform arm = i % 2 == 0 ? rig.ArmL : rig.ArmR;
            float side = i % 2 == 0 ? -1f : 1f;
            int row = i / 2;
            AddGlow(arm, $"Spike{i}", PrimitiveShape.Capsule, new Vector3(side * 0.15f, 0.5f, (row - 1) * 0.3f),
                new Vector3(0.16f, 0.4f, 0.16f), crystals, new Vector3((row - 1) * 20f, 0f, side * 30f));
        }
        rig.Model.LocalScale = new Vector3(shape.Scale);
        return new GolemLook(rig, eyes, core, crystals);
    }

    /// <summary>
    /// A short upper arm, a rock elbow and a heavy forearm bent a little forward, with the fist closing round
    /// the wrist, so the arm hangs in one piece. Everything stays under the shared joints the clips turn.
    /// </summary>
    private static void ShapeArm(Transform arm, Transform hand, HumanoidBuild b, Color rock, Color dark)
    {
        float elbow = b.ArmLength * 0.5f;
        Transform upper = arm.Find("Upper")!;
        upper.LocalPosition = new Vector3(0f, -elbow * 0.5f, 0f);
        upper.LocalScale = new Vector3(b.LimbThickness, elbow * 0.5f, b.LimbThickness);
        ModelBuilder.Piece(arm, "Elbow", PrimitiveShape.Sphere, new Vector3(0f, -elbow, 0f), new Vector3(b.LimbThickness * 1.15f), dark);

        // The wrist sits at the arm's length, a forearm's tilt ahead of the shoulder's line.
        const float Tilt = 16f;
        float forearm = b.ArmLength - elbow;
        float reach = forearm * MathF.Sin(Tilt * MathF.PI / 180f);
        hand.LocalPosition = new Vector3(0f, -elbow - forearm * MathF.Cos(Tilt * MathF.PI / 180f), reach);
        ModelBuilder.Piece(arm, "Forearm", PrimitiveShape.Box, new Vector3(0f, -elbow - forearm * 0.45f, reach * 0.45f),
            new Vector3(b.LimbThickness * 1.1f, forearm * 0.85f, b.LimbThickness * 1.05f), rock, localEuler: new Vector3(-Tilt, 0f, 0f));
        // The fist is wider than the wrist and overlaps the forearm's end.
        Transform fist = hand.Find("End")!;
        fist.LocalPosition = new Vector3(0f, -0.1f, 0.02f);
        fist.LocalScale = new Vector3(1f, 0.85f, 1f);
        ModelBuilder.Piece(hand, "Knuckles", PrimitiveShape.Box, new Vector3(0f, -0.22f, 0.1f), new Vector3(0.86f, 0.5f, 0.76f), dark,
            localEuler: new Vector3(-Tilt, 0f, 0f));
    }

    private static void AddGlow(Transform parent, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Material material,
        Vector3? euler = null)
    {
        MeshRenderer renderer = ModelBuilder.Piece(parent, name, shape, at, size, Color.White, localEuler: euler);
        renderer.Material = material;
    }
}
