/*
 * Describes how a podium hero moves: it idles until PlayerSelector's fall trigger moves it to the
 * fall, and no transition leads back. Create makes a new controller on each call, while the clip
 * is shared.
 */
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Menus;
using static Golemfall.Engine.AnimatorCondition;
using static Golemfall.Game.Content.Art.Humanoid;

namespace Golemfall.Game.Content.Scenes.Selector;

/// <summary>The podium heroes' states: idle, and on "Fall" a hop off the front of the podium and down out of the picture.</summary>
public static class SelectorHeroAnimator
{
    public const string Idle = "Idle";
    public const string Fall = "Fall";

    /// <summary>
    /// Keys are pairs of seconds and value. The hero rises 0.7 by 0.3 s and has moved 1.6 along Z
    /// by 0.7 s, when it is already below its start.
    /// </summary>
    public static readonly AnimationClip FallClip = new AnimationClip(Fall, 1.2f)
        .Curve(ModelName, AnimationChannel.PositionY, (0f, 0f), (0.3f, 0.7f), (0.7f, -0.6f), (1.2f, -6f))
        .Curve(ModelName, AnimationChannel.PositionZ, (0f, 0f), (0.7f, 1.6f), (1.2f, 2.4f))
        .Curve(ModelName, AnimationChannel.RotationX, (0f, 0f), (0.3f, -8f), (1.2f, 35f))
        .Curve(ArmL, AnimationChannel.RotationZ, (0f, -6f), (0.3f, -150f), (1.2f, -120f))
        .Curve(ArmR, AnimationChannel.RotationZ, (0f, 6f), (0.3f, 150f), (1.2f, 120f))
        .Curve(LegL, AnimationChannel.RotationX, (0f, 0f), (0.3f, -40f), (1.2f, -20f));

    public static AnimatorController Create() => new AnimatorController("SelectorHero")
        .Trigger(PlayerSelector.FallTrigger)
        .State(Idle, HumanoidClips.Idle)
        .State(Fall, FallClip)
        .Transition(Idle, Fall, Trigger(PlayerSelector.FallTrigger));
}
