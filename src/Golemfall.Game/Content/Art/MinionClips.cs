using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Humanoid;

namespace Golemfall.Game.Content.Art;

/// <summary>The minions' own clips on the shared joint layout: a hunched shuffle, a club blow, a throw, a flinch and a fall.</summary>
public static class MinionClips
{
    public static readonly AnimationClip Walk = new AnimationClip("MinionWalk", 0.8f, loop: true)
        .Curve(Torso, AnimationChannel.RotationX, (0f, 24f), (0.4f, 20f), (0.8f, 24f))
        .Curve(Torso, AnimationChannel.RotationZ, (0f, -5f), (0.4f, 5f), (0.8f, -5f))
        .Curve(LegL, AnimationChannel.RotationX, (0f, -30f), (0.4f, 30f), (0.8f, -30f))
        .Curve(LegR, AnimationChannel.RotationX, (0f, 30f), (0.4f, -30f), (0.8f, 30f))
        .Curve(ArmL, AnimationChannel.RotationX, (0f, 25f), (0.4f, -25f), (0.8f, 25f))
        .Curve(ArmR, AnimationChannel.RotationX, (0f, -40f), (0.4f, -10f), (0.8f, -40f));

    /// <summary>The club comes down over the head: wind-up, then a hard fall through the blow.</summary>
    public static readonly AnimationClip Attack = new AnimationClip("MinionAttack", 0.7f)
        .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (0.25f, -170f), (0.4f, 20f), (0.7f, 0f))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 18f), (0.25f, 0f), (0.4f, 35f), (0.7f, 18f))
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, -10f), (0.25f, -40f), (0.7f, -10f));

    /// <summary>An overarm throw with the off hand forward for aim.</summary>
    public static readonly AnimationClip RangeAttack = new AnimationClip("MinionRangeAttack", 0.6f)
        .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (0.2f, -150f), (0.32f, -60f), (0.6f, 0f))
        .Curve(ArmL, AnimationChannel.RotationX, (0f, 0f), (0.2f, -70f), (0.6f, 0f))
        .Curve(Torso, AnimationChannel.RotationY, (0f, 0f), (0.2f, 25f), (0.32f, -20f), (0.6f, 0f));

    public static readonly AnimationClip GetHit = new AnimationClip("MinionGetHit", 0.35f)
        .Curve(Torso, AnimationChannel.RotationX, (0f, 18f), (0.08f, -10f), (0.35f, 18f))
        .Curve(Head, AnimationChannel.RotationX, (0f, 0f), (0.08f, -20f), (0.35f, 0f))
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, -6f), (0.08f, -35f), (0.35f, -6f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 6f), (0.08f, 35f), (0.35f, 6f));

    /// <summary>Buckles at the knees and falls face first; it stays down until it goes back to its pool.</summary>
    public static readonly AnimationClip Die = Fall("MinionDie");

    /// <summary>The same fall, calling for the death effect as the body hits the ground.</summary>
    public static readonly AnimationClip DieWithEffect = Fall("MinionDieFX").Event(0.8f, "FXDead");

    /// <summary>A deep crouch that gathers the charge, a leap and a heavy landing that strikes round the feet.</summary>
    public static readonly AnimationClip Jump = new AnimationClip("MinionJump", 1f)
        .Event(0.85f, "ActiveHit")
        .Event(0.9f, "SpawnHitFX_01")
        .Event(0.9f, "SpawnHitFX_02")
        .Event(1f, "DesactiveHit")
        .Curve(ModelName, AnimationChannel.PositionY, (0f, 0f), (0.3f, -0.2f), (0.6f, 0.9f), (0.9f, 0f), (1f, 0f))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 18f), (0.3f, 40f), (0.6f, 0f), (0.9f, 30f), (1f, 18f))
        .Curve(LegL, AnimationChannel.RotationX, (0f, 0f), (0.3f, -50f), (0.6f, 10f), (0.9f, -30f), (1f, 0f))
        .Curve(LegR, AnimationChannel.RotationX, (0f, 0f), (0.3f, -50f), (0.6f, 10f), (0.9f, -30f), (1f, 0f))
        .Curve(ArmL, AnimationChannel.RotationX, (0f, 0f), (0.3f, 40f), (0.6f, -150f), (1f, 0f))
        .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (0.3f, 40f), (0.6f, -150f), (1f, 0f));

    private static AnimationClip Fall(string name) => new AnimationClip(name, 1f)
        .Curve(ModelName, AnimationChannel.RotationX, (0f, 0f), (0.3f, -10f), (0.8f, 88f), (1f, 85f))
        .Curve(LegL, AnimationChannel.RotationX, (0f, 0f), (0.3f, -40f), (0.8f, 0f))
        .Curve(LegR, AnimationChannel.RotationX, (0f, 0f), (0.3f, -40f), (0.8f, 0f))
        .Curve(ArmL, AnimationChannel.RotationX, (0f, 0f), (0.8f, -120f))
        .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (0.8f, -120f));
}
