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
}
