namespace Golemfall.Engine.UI;

/// <summary>What the canvas groups above an element allow, folded down the hierarchy.</summary>
public readonly record struct CanvasGroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static CanvasGroupState Open => new(1f, true, true);

    /// <summary>This state with one more group below it applied.</summary>
    public CanvasGroupState Under(CanvasGroup group) => group.IgnoreParentGroups
        ? new CanvasGroupState(group.Alpha, group.Interactable, group.BlocksRaycasts)
        : new CanvasGroupState(Alpha * group.Alpha, Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts);
}
