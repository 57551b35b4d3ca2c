namespace Golemfall.Engine.UI;

/// <summary>Fades and locks a whole branch of UI at once: panels fade in and out through <see cref="Alpha"/>.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Mathf.Clamp01(value);
    }

    public bool Interactable { get; set; } = true;

    /// <summary>Off lets the pointer pass through to what lies below, e.g. an item being dragged.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Stops the fold at this group: groups above it no longer count.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The state the groups on <paramref name="transform"/> and above it give, read live.</summary>
    public static CanvasGroupState Effective(Transform transform)
    {
        CanvasGroup? nearest = null;
        Transform? t = transform;
        for (; t != null; t = t.Parent)
        {
            if (t.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                nearest = group;
                break;
            }
        }
        if (nearest == null)
        {
            return CanvasGroupState.Open;
        }
        CanvasGroupState above = nearest.IgnoreParentGroups || t!.Parent == null ? CanvasGroupState.Open : Effective(t.Parent);
        return above.Under(nearest);
    }
}
