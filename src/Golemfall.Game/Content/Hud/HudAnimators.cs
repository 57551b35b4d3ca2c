using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Content.Hud;

/// <summary>
/// The HUD's two animated pieces: the cinematic bars that slide in and out, and the outcome panel that
/// rises and fades in, then has its stats counted.
/// </summary>
public static class HudAnimators
{
    public const string Top = "Top";
    public const string Bottom = "Bottom";
    public const float BarHeight = 130f;

    public const string Victory = "victory";
    public const string Defeat = "defead";

    /// <summary>Where the outcome panel waits, below the screen.</summary>
    public const float PanelHiddenY = -1100f;

    private const float BarTime = 0.6f;
    private const float PanelTime = 0.8f;

    private static readonly AnimationClip BarsIn = Bars("BarsIn", BarHeight / 2f, -BarHeight / 2f);
    private static readonly AnimationClip BarsOut = Bars("BarsOut", -BarHeight / 2f, BarHeight / 2f);

    private static readonly AnimationClip PanelIn = new AnimationClip("OutcomeIn", PanelTime)
        .Property<RectTransform>("", nameof(RectTransform.AnchoredPositionY), (0f, PanelHiddenY), (PanelTime * 0.8f, 30f), (PanelTime, 0f))
        .Property<CanvasGroup>("", nameof(CanvasGroup.Alpha), (0f, 0f), (PanelTime * 0.6f, 1f), (PanelTime, 1f))
        .Event(PanelTime, "UpdateStats");

    public static AnimatorController CinematicBars() => new AnimatorController("CinematicBars") { DefaultState = "Hidden" }
        .Trigger(GameConstants.UIAnimations.cinematicBarsIn)
        .Trigger(GameConstants.UIAnimations.cinematicBarsOut)
        .State("Hidden", null)
        .State("In", BarsIn)
        .State("Out", BarsOut)
        .AnyState("In", AnimatorCondition.Trigger(GameConstants.UIAnimations.cinematicBarsIn))
        .AnyState("Out", AnimatorCondition.Trigger(GameConstants.UIAnimations.cinematicBarsOut));

    public static AnimatorController OutcomePanel() => new AnimatorController("OutcomePanel") { DefaultState = "Hidden" }
        .Trigger(Victory)
        .Trigger(Defeat)
        .State("Hidden", null)
        .State("Victory", PanelIn)
        .State("Defeat", PanelIn)
        .Transition("Hidden", "Victory", AnimatorCondition.Trigger(Victory))
        .Transition("Hidden", "Defeat", AnimatorCondition.Trigger(Defeat));

    /// <summary>The top bar's offset from the top edge, mirrored for the bottom bar; both held at the end.</summary>
    private static AnimationClip Bars(string name, float from, float to) => new AnimationClip(name, BarTime)
        .Property<RectTransform>(Top, nameof(RectTransform.AnchoredPositionY), (0f, from), (BarTime, to))
        .Property<RectTransform>(Bottom, nameof(RectTransform.AnchoredPositionY), (0f, -from), (BarTime, -to));
}
