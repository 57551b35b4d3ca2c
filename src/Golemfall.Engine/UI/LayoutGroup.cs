using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>
/// Places the element's active children every frame, before the pointer is tested. Children are pinned to
/// the top-left of the rect and positioned from there, y measured downwards.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutController
{
    public RectOffset Padding { get; set; }

    /// <summary>Where the block of children sits when it does not fill the rect.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    void ILayoutController.ApplyLayout(RectTransform rect) => Arrange(rect, rect.Rect);

    protected abstract void Arrange(RectTransform rect, Rect area);

    protected static int CountChildren(RectTransform rect)
    {
        int count = 0;
        List<Transform> children = rect.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            if (LaidOut(children[i]) != null)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The child's rect if it takes part in the layout: active and a UI element.</summary>
    protected static RectTransform? LaidOut(Transform child) =>
        child.GameObject.ActiveSelf ? child.GetComponent<RectTransform>() : null;

    /// <summary>Puts a child's top-left corner at <paramref name="topLeft"/> (x right, y down from the rect's top-left).</summary>
    protected static void Place(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = size;
        Vector2 pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(topLeft.X + pivot.X * size.X, -(topLeft.Y + (1f - pivot.Y) * size.Y));
    }
}
