/*
 * Builds shared clips as static data: each curve names a joint by its Humanoid path and keys one
 * channel in degrees against seconds. Idle and Run loop, so every curve in them ends on its
 * starting value and the wrap shows no jump; the others play once. Because the instances are
 * static and shared, as when MinionAnimator uses Idle, a changed key alters every figure that
 * plays the clip.
 */
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Humanoid;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// Clips every humanoid shares, keyed on the common joint layout. Angles: legs and arms swing about X
/// (negative lifts a limb forward); about Z a positive angle moves a hanging hand toward +X.
/// </summary>
public static class HumanoidClips
{
    /// <summary>
    /// The arms take opposite signs about Z, so both hands drift outward together, from 6 to 9
    /// degrees at one second, then return.
    /// </summary>
    public static readonly AnimationClip Idle = new AnimationClip("Idle", 2f, loop: true)
        .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (1f, 3f), (2f, 0f))
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, -6f), (1f, -9f), (2f, -6f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 6f), (1f, 9f), (2f, 6f))
        .Curve(Head, AnimationChannel.RotationY, (0f, -4f), (1f, 4f), (2f, -4f));

    /// <summary>
    /// Each arm opposes the leg on its side: at 0 the left leg is forward at -38 while the left arm
    /// is back at 32, and 0.3 swaps them. The equal torso keys hold a steady lean.
    /// </summary>
    public static readonly AnimationClip Run = new AnimationClip("Run", 0.6f, loop: true)
        .Curve(Torso, AnimationChannel.RotationX, (0f, 10f), (0.6f, 10f))
        .Curve(LegL, AnimationChannel.RotationX, (0f, -38f), (0.3f, 38f), (0.6f, -38f))
        .Curve(LegR, AnimationChannel.RotationX, (0f, 38f), (0.3f, -38f), (0.6f, 38f))
        .Curve(ArmL, AnimationChannel.RotationX, (0f, 32f), (0.3f, -32f), (0.6f, 32f))
        .Curve(ArmR, AnimationChannel.RotationX, (0f, -32f), (0.3f, 32f), (0.6f, -32f))
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, -8f), (0.6f, -8f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 8f), (0.6f, 8f));

    /// <summary>
    /// The last keys leave the legs bent and the arms spread instead of returning to zero.
    /// </summary>
    public static readonly AnimationClip Jump = new AnimationClip("Jump", 0.5f)
        .Curve(LegL, AnimationChannel.RotationX, (0f, 0f), (0.2f, -50f), (0.5f, -30f))
        .Curve(LegR, AnimationChannel.RotationX, (0f, 0f), (0.2f, -15f), (0.5f, -10f))
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, -10f), (0.2f, -70f), (0.5f, -50f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 10f), (0.2f, 70f), (0.5f, 50f));

    /// <summary>
    /// The recoil peaks at 0.1 and takes three times as long to recover.
    /// </summary>
    public static readonly AnimationClip Hurt = new AnimationClip("Hurt", 0.4f)
        .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (0.1f, -18f), (0.4f, 0f))
        .Curve(Head, AnimationChannel.RotationX, (0f, 0f), (0.1f, -12f), (0.4f, 0f));

    /// <summary>
    /// Turning the model root tips the whole body backward as one, overshooting to -86 before
    /// settling at -84.
    /// </summary>
    public static readonly AnimationClip Death = new AnimationClip("Death", 1.2f)
        .Curve(ModelName, AnimationChannel.RotationX, (0f, 0f), (0.25f, 8f), (0.9f, -86f), (1.2f, -84f))
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, -6f), (0.9f, -70f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 6f), (0.9f, 70f));

    /// <summary>A two-handed overhead chop: the wind-up lifts the arm behind the head, then it falls through.</summary>
    public static readonly AnimationClip Swing = new AnimationClip("Swing", 0.55f)
        .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (0.18f, -160f), (0.32f, 30f), (0.55f, 0f))
        .Curve(ArmL, AnimationChannel.RotationX, (0f, 0f), (0.18f, -120f), (0.32f, 20f), (0.55f, 0f))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (0.18f, -8f), (0.32f, 18f), (0.55f, 0f))
        .Curve(Torso, AnimationChannel.RotationY, (0f, 0f), (0.18f, -20f), (0.32f, 15f), (0.55f, 0f));
}
