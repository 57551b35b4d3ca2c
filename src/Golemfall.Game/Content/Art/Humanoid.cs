using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>Proportions of a humanoid body, in metres; heroes and minions differ only by these and their dress.</summary>
public sealed record HumanoidBuild(
    float HipHeight,
    float TorsoHeight,
    float ShoulderWidth,
    float WaistWidth,
    float LimbThickness,
    float HeadSize,
    float ArmLength,
    float LegLength);

/// <summary>
/// The joint layout every humanoid shares, so one set of animation clips moves all of them:
/// Model/Hips/{Torso/{Head, ArmL, ArmR/Hand}, LegL, LegR}.
/// </summary>
public static class Humanoid
{
    public const string ModelName = "Model";
    public const string Hips = ModelName + "/Hips";
    public const string Torso = Hips + "/Torso";
    public const string Head = Torso + "/Head";
    public const string ArmL = Torso + "/ArmL";
    public const string ArmR = Torso + "/ArmR";
    public const string HandR = ArmR + "/Hand";
    public const string HandL = ArmL + "/Hand";
    public const string LegL = Hips + "/LegL";
    public const string LegR = Hips + "/LegR";

    /// <summary>The joints of one humanoid, for dressing them.</summary>
    public sealed record Rig(Transform Model, Transform Hips, Transform Torso, Transform Head, Transform ArmL,
        Transform ArmR, Transform HandL, Transform HandR, Transform LegL, Transform LegR);

    public static Rig Build(Transform owner, HumanoidBuild b, Color torso, Color limbs, Color legs, Color skin)
    {
        Transform model = ModelBuilder.Joint(owner, ModelName, Vector3.Zero);
        Transform hips = ModelBuilder.Joint(model, "Hips", new Vector3(0f, b.HipHeight, 0f));
        Transform torsoJoint = ModelBuilder.Joint(hips, "Torso", Vector3.Zero);
        ModelBuilder.Piece(torsoJoint, "Chest", PrimitiveShape.Box, new Vector3(0f, b.TorsoHeight * 0.6f, 0f),
            new Vector3(b.ShoulderWidth, b.TorsoHeight * 0.55f, b.ShoulderWidth * 0.55f), torso);
        ModelBuilder.Piece(torsoJoint, "Belly", PrimitiveShape.Box, new Vector3(0f, b.TorsoHeight * 0.2f, 0f),
            new Vector3(b.WaistWidth, b.TorsoHeight * 0.4f, b.WaistWidth * 0.6f), legs);

        Transform head = ModelBuilder.Joint(torsoJoint, "Head", new Vector3(0f, b.TorsoHeight + b.HeadSize * 0.1f, 0f));
        ModelBuilder.Piece(head, "Face", PrimitiveShape.Sphere, new Vector3(0f, b.HeadSize * 0.5f, 0f),
            new Vector3(b.HeadSize * 0.9f, b.HeadSize, b.HeadSize * 0.9f), skin);

        float shoulderX = b.ShoulderWidth * 0.5f + b.LimbThickness * 0.45f;
        float shoulderY = b.TorsoHeight * 0.82f;
        Transform armL = Limb(torsoJoint, "ArmL", new Vector3(-shoulderX, shoulderY, 0f), b.ArmLength, b.LimbThickness, limbs, skin, out Transform handL);
        Transform armR = Limb(torsoJoint, "ArmR", new Vector3(shoulderX, shoulderY, 0f), b.ArmLength, b.LimbThickness, limbs, skin, out Transform handR);

        float legX = b.WaistWidth * 0.28f;
        Transform legL = Limb(hips, "LegL", new Vector3(-legX, 0f, 0f), b.LegLength, b.LimbThickness * 1.15f, legs, Palette.Leather, out _);
        Transform legR = Limb(hips, "LegR", new Vector3(legX, 0f, 0f), b.LegLength, b.LimbThickness * 1.15f, legs, Palette.Leather, out _);
        return new Rig(model, hips, torsoJoint, head, armL, armR, handL, handR, legL, legR);
    }

    private static Transform Limb(Transform parent, string name, Vector3 at, float length, float thickness,
        Color upper, Color end, out Transform hand)
    {
        Transform joint = ModelBuilder.Joint(parent, name, at);
        ModelBuilder.Piece(joint, "Upper", PrimitiveShape.Capsule, new Vector3(0f, -length * 0.42f, 0f),
            new Vector3(thickness, length * 0.42f, thickness), upper);
        hand = ModelBuilder.Joint(joint, "Hand", new Vector3(0f, -length, 0f));
        ModelBuilder.Piece(hand, "End", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(thickness * 1.15f), end);
        return joint;
    }
}
