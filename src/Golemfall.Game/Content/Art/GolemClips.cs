using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Humanoid;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// The rock golem's clips on the shared joint layout. The attack clips call back into the golem
/// (launch, special start and end, finish) and into its sound manager at the moments set here.
/// </summary>
public static class GolemClips
{
    private const float Sunk = -1.1f;

    /// <summary>Slumped and half sunk into the ground, breathing slowly.</summary>
    public static readonly AnimationClip Sleep = new AnimationClip("GolemSleep", 3f, loop: true)
        .Curve(ModelName, AnimationChannel.PositionY, (0f, Sunk), (3f, Sunk))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 38f), (1.5f, 42f), (3f, 38f))
        .Curve(Head, AnimationChannel.RotationX, (0f, 28f), (3f, 28f))
        .Curve(ArmL, AnimationChannel.RotationX, (0f, -25f), (3f, -25f))
        .Curve(ArmR, AnimationChannel.RotationX, (0f, -25f), (3f, -25f));

    /// <summary>Rises out of the ground and roars with both fists up.</summary>
    public static readonly AnimationClip Show = new AnimationClip("GolemShow", 3f)
        .Curve(ModelName, AnimationChannel.PositionY, (0f, Sunk), (1.2f, 0f), (3f, 0f))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 40f), (1.2f, 0f), (1.8f, -15f), (2.6f, -15f), (3f, 0f))
        .Curve(Head, AnimationChannel.RotationX, (0f, 28f), (1.2f, 0f), (1.8f, -20f), (2.6f, -20f), (3f, 0f))
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, -6f), (1.2f, -10f), (1.8f, -120f), (2.6f, -120f), (3f, -6f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 6f), (1.2f, 10f), (1.8f, 120f), (2.6f, 120f), (3f, 6f))
        .Event(0.2f, "SalidaGolem")
        .Event(1.8f, "Especial01");

    /// <summary>A rock thrown overarm from the right hand.</summary>
    public static readonly AnimationClip Attack1 = Throw("GolemAttack1", ArmR, 0, "Attack01");

    /// <summary>The same throw from the left hand.</summary>
    public static readonly AnimationClip Attack2 = Throw("GolemAttack2", ArmL, 1, "Attack02");

    /// <summary>Arms out, a whirl of fists: the special starts and ends inside the clip.</summary>
    public static readonly AnimationClip Attack3 = new AnimationClip("GolemAttack3", 3.2f)
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, -6f), (0.5f, -95f), (2.7f, -95f), (3.2f, -6f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 6f), (0.5f, 95f), (2.7f, 95f), (3.2f, 6f))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (0.4f, -12f), (0.6f, 8f), (2.7f, 8f), (3.2f, 0f))
        .Event(0.55f, "DoFinal")
        .Event(0.55f, "Especial02")
        .Event(2.7f, "FinishFinal");

    public static readonly AnimationClip GetHit = new AnimationClip("GolemGetHit", 0.45f)
        .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (0.1f, -14f), (0.45f, 0f))
        .Curve(Head, AnimationChannel.RotationX, (0f, 0f), (0.1f, -16f), (0.45f, 0f))
        .Event(0f, "HitGolem");

    /// <summary>Knocked out: it drops to its knees and slumps forward, and stays there.</summary>
    public static readonly AnimationClip Death = new AnimationClip("GolemDeath", 2f)
        .Curve(ModelName, AnimationChannel.PositionY, (0f, 0f), (0.3f, 0.2f), (1.1f, Sunk))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (0.3f, -20f), (1.1f, 48f), (2f, 44f))
        .Curve(Head, AnimationChannel.RotationX, (0f, 0f), (1.1f, 35f))
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, -6f), (1.1f, -30f), (2f, -24f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 6f), (1.1f, 30f), (2f, 24f))
        .Event(0.1f, "MuerteGolem")
        .Event(1.2f, "StunGolem");

    private static AnimationClip Throw(string name, string arm, int hand, string sound) => new AnimationClip(name, 1.7f)
        .Curve(arm, AnimationChannel.RotationX, (0f, 0f), (0.65f, -165f), (0.85f, -50f), (1.3f, -20f), (1.7f, 0f))
        .Curve(Torso, AnimationChannel.RotationY, (0f, 0f), (0.65f, hand == 0 ? 25f : -25f), (0.85f, hand == 0 ? -20f : 20f), (1.7f, 0f))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (0.65f, -10f), (0.85f, 15f), (1.7f, 0f))
        .Event(0.6f, sound)
        .Event(0.8f, "DoAttack", hand)
        .Event(1.6f, "FinishAttack");
}
