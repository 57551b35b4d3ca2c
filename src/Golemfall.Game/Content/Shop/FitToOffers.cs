/*
 * Measures the active child rows in each LateUpdate and sets the content's height only when their
 * count has changed.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Content.Shop;

/// <summary>Keeps the offer column as tall as its shown rows, so the list scrolls exactly over them.</summary>
public sealed class FitToOffers : Behaviour
{
    /// <summary>
    /// Matches no real count, so even an empty list is measured once.
    /// </summary>
    private int rows = -1;

    protected override void LateUpdate()
    {
        int shown = 0;
        float height = 0f;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform child = Transform.GetChild(i);
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<RectTransform>() is { } row)
            {
                shown++;
                height += row.SizeDeltaY;
            }
        }
        if (shown == rows)
        {
            return;
        }
        rows = shown;
        float spacing = GetComponent<VerticalLayoutGroup>()?.Spacing ?? 0f;
        // Three rows of 150 with a gap of 12 give 450 + 24 = 474; Max keeps an empty list at 0
        // instead of minus one gap.
        GetComponent<RectTransform>()!.SizeDeltaY = height + spacing * Math.Max(0, shown - 1);
    }
}
