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
    public static readonly AnimationClip Attack1 = Throw(ArmR, 0, "Attack01");

    /// <summary>The same throw from the left hand.</summary>
    public static readonly AnimationClip Attack2 = Throw(ArmL, 1, "Attack02");

    /// <summary>Arms out, a whirl of fists: the special starts and ends inside the clip.</summary>
    public static readonly AnimationClip Attack3 = Whirl("DoFinal", "FinishFinal");

    /// <summary>A throw overarm from one arm, launching projectile <paramref name="id"/> at the top of the swing.</summary>
    public static AnimationClip Throw(string arm, int id, string sound) => new AnimationClip($"GolemThrow{arm}{id}", 1.7f)
        .Curve(arm, AnimationChannel.RotationX, (0f, 0f), (0.65f, -165f), (0.85f, -50f), (1.3f, -20f), (1.7f, 0f))
        .Curve(Torso, AnimationChannel.RotationY, (0f, 0f), (0.65f, arm == ArmR ? 25f : -25f), (0.85f, arm == ArmR ? -20f : 20f), (1.7f, 0f))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (0.65f, -10f), (0.85f, 15f), (1.7f, 0f))
        .Event(0.6f, sound)
        .Event(0.8f, "DoAttack", id)
        .Event(1.6f, "FinishAttack");

    /// <summary>Both fists raised over the head and swung down together, launching projectile <paramref name="id"/> from the chest.</summary>
    public static AnimationClip Volley(int id) => new AnimationClip($"GolemVolley{id}", 2f)
        .Curve(ArmL, AnimationChannel.RotationX, (0f, 0f), (0.8f, -170f), (1.05f, -40f), (2f, 0f))
        .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (0.8f, -170f), (1.05f, -40f), (2f, 0f))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (0.8f, -18f), (1.05f, 20f), (2f, 0f))
        .Event(0.75f, "Attack03")
        .Event(1f, "DoAttack", id)
        .Event(1.9f, "FinishAttack");

    /// <summary>Arms out, a whirl of fists, between the given start and finish calls.</summary>
    public static AnimationClip Whirl(string start, string finish) => new AnimationClip($"GolemWhirl{start}", 3.2f)
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, -6f), (0.5f, -95f), (2.7f, -95f), (3.2f, -6f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 6f), (0.5f, 95f), (2.7f, 95f), (3.2f, 6f))
        .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (0.4f, -12f), (0.6f, 8f), (2.7f, 8f), (3.2f, 0f))
        .Event(0f, "Telegraph", WarnedSpecial(start))
        .Event(0.55f, start)
        .Event(0.55f, "Especial02")
        .Event(2.7f, finish);

    /// <summary>
    /// A long wind-up with both fists high, the telegraph, then a slam into the ground between the given
    /// start and finish calls; <paramref name="between"/> are called while the fists are up.
    /// </summary>
    public static AnimationClip Slam(string start, string finish, params (float At, string Operation)[] between)
    {
        var clip = new AnimationClip($"GolemSlam{start}", 3f)
            .Curve(ArmL, AnimationChannel.RotationX, (0f, 0f), (1.1f, -175f), (1.4f, -20f), (2.6f, -20f), (3f, 0f))
            .Curve(ArmR, AnimationChannel.RotationX, (0f, 0f), (1.1f, -175f), (1.4f, -20f), (2.6f, -20f), (3f, 0f))
            .Curve(Torso, AnimationChannel.RotationX, (0f, 0f), (1.1f, -20f), (1.4f, 30f), (2.6f, 25f), (3f, 0f))
            .Event(0f, "Telegraph", WarnedSpecial(start))
            .Event(1.1f, "Especial03")
            .Event(1.35f, start)
            .Event(2.6f, finish);
        foreach ((float at, string operation) in between)
        {
            clip.Event(at, operation);
        }
        return clip;
    }

    /// <summary>Which special a start call opens, for its warning: 1 for a golem's second ("DoFinal2"), else 0.</summary>
    private static int WarnedSpecial(string start) => start.EndsWith('2') ? 1 : 0;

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
}
