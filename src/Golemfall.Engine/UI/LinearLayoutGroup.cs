using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>
/// Children one after another along one axis. Controlling the size along the axis shares the room equally;
/// across the axis it stretches each child over the room.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private readonly bool vertical;

    protected LinearLayoutGroup(bool vertical)
    {
        this.vertical = vertical;
    }

    public float Spacing { get; set; }

    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    protected override void Arrange(RectTransform rect, Rect area)
    {
        int count = CountChildren(rect);
        if (count == 0)
        {
            return;
        }
        RectOffset pad = Padding;
        Vector2 alignment = ReferenceCanvas.Fraction(ChildAlignment);
        // Work in (along, across) and swap back to (x, y) when placing.
        Vector2 room = Axes(new Vector2(area.Width - pad.Horizontal, area.Height - pad.Vertical));
        Vector2 start = Axes(new Vector2(pad.Left, pad.Top));
        Vector2 align = Axes(alignment);
        bool controlAlong = vertical ? ControlChildHeight : ControlChildWidth;
        bool controlAcross = vertical ? ControlChildWidth : ControlChildHeight;
        float shared = (room.X - Spacing * (count - 1)) / count;

        List<Transform> children = rect.Transform.ChildList;
        float total = Spacing * (count - 1);
        for (int i = 0; i < children.Count; i++)
        {
            if (LaidOut(children[i]) is { } child)
            {
                total += controlAlong ? shared : Axes(child.Rect.Size).X;
            }
        }
        float along = start.X + (room.X - total) * align.X;
        for (int i = 0; i < children.Count; i++)
        {
            if (LaidOut(children[i]) is not { } child)
            {
                continue;
            }
            Vector2 own = Axes(child.Rect.Size);
            Vector2 size = new(controlAlong ? shared : own.X, controlAcross ? room.Y : own.Y);
            float across = start.Y + (room.Y - size.Y) * align.Y;
            Place(child, Axes(new Vector2(along, across)), Axes(size));
            along += size.X + Spacing;
        }
    }

    /// <summary>Swaps x and y for a vertical layout; the swap is its own inverse.</summary>
    private Vector2 Axes(Vector2 v) => vertical ? new Vector2(v.Y, v.X) : v;
}

/// <summary>Children in a column, top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    public VerticalLayoutGroup() : base(vertical: true)
    {
    }
}

/// <summary>Children in a row, left to right.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    public HorizontalLayoutGroup() : base(vertical: false)
    {
    }
}
