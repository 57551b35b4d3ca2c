using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Humanoid;

namespace Golemfall.Game.Content.Art;

/// <summary>The heroes' melee swings. Each clip's length is the swing length its combo table gives.</summary>
public static class ComboClips
{
    /// <summary>Right to left at chest height, the body twisting through.</summary>
    public static readonly AnimationClip Slash = new AnimationClip("Slash", 0.45f)
        .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (0.12f, -70f), (0.3f, -85f), (0.45f, 0f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 0f), (0.12f, 70f), (0.3f, -45f), (0.45f, 0f))
        .Curve(Torso, AnimationChannel.RotationY, (0f, 0f), (0.12f, -35f), (0.3f, 30f), (0.45f, 0f));

    /// <summary>The return stroke, left to right.</summary>
    public static readonly AnimationClip Backhand = new AnimationClip("Backhand", 0.45f)
        .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (0.12f, -80f), (0.3f, -70f), (0.45f, 0f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 0f), (0.12f, -40f), (0.3f, 75f), (0.45f, 0f))
        .Curve(Torso, AnimationChannel.RotationY, (0f, 0f), (0.12f, 30f), (0.3f, -35f), (0.45f, 0f));

    /// <summary>A short pull back and a straight lunge.</summary>
    public static readonly AnimationClip Thrust = new AnimationClip("Thrust", 0.35f)
        .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (0.1f, 25f), (0.2f, -95f), (0.35f, 0f))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (0.1f, -6f), (0.2f, 16f), (0.35f, 0f))
        .Curve(LegL, AnimationChannel.RotationX, (0f, 0f), (0.2f, -30f), (0.35f, 0f));

    /// <summary>The spell pose: the right hand thrust forward and held while the ball is aimed.</summary>
    public static readonly AnimationClip Cast = new AnimationClip("Cast", 0.6f)
        .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (0.2f, -85f), (0.6f, -80f))
        .Curve(ArmL, AnimationChannel.RotationX, (0f, 0f), (0.2f, -40f), (0.6f, -35f))
        .Curve(Torso, AnimationChannel.RotationY, (0f, 0f), (0.2f, -15f), (0.6f, -12f));

    /// <summary>The finisher: a full turn with the weapon held out.</summary>
    public static readonly AnimationClip Spin = new AnimationClip("Spin", 0.8f)
        .Curve(ModelName, AnimationChannel.RotationY, (0f, 0f), (0.15f, -30f), (0.6f, 360f), (0.8f, 360f))
        .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (0.15f, -80f), (0.6f, -85f), (0.8f, 0f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 0f), (0.15f, 60f), (0.8f, 0f))
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, 0f), (0.15f, -60f), (0.8f, 0f));
}
