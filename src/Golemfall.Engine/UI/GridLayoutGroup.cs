/*
 * Wraps the laid-out children into rows of fixed-size cells: count them, settle the columns and
 * rows, align the whole block within the padded area, then place each child by its running index.
 */
using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>Children in equal cells, row by row from the top-left, like an inventory's slots.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    /// <summary>Columns per row; 0 fits as many as the width allows.</summary>
    public int ConstraintCount { get; set; }

    protected override void Arrange(RectTransform rect, Rect area)
    {
        int count = CountChildren(rect);
        if (count == 0)
        {
            return;
        }
        RectOffset pad = Padding;
        Vector2 room = new(area.Width - pad.Horizontal, area.Height - pad.Vertical);
        Vector2 step = CellSize + Spacing;
        // N cells need only N - 1 gaps, so one spacing is added to the room: 320 wide with 100
        // cells and 10 spacing gives 330 / 110 = 3 columns.
        int columns = ConstraintCount > 0
            ? ConstraintCount
            : Math.Max(1, (int)MathF.Floor((room.X + Spacing.X) / MathF.Max(step.X, 1e-3f)));
        // With fewer children than columns, alignment uses the width really filled.
        int usedColumns = Math.Min(columns, count);
        int rows = (count + columns - 1) / columns;
        Vector2 block = new(usedColumns * step.X - Spacing.X, rows * step.Y - Spacing.Y);
        Vector2 origin = new Vector2(pad.Left, pad.Top) + (room - block) * ReferenceCanvas.Fraction(ChildAlignment);

        List<Transform> children = rect.Transform.ChildList;
        int index = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (LaidOut(children[i]) is { } child)
            {
                Place(child, origin + new Vector2(index % columns, index / columns) * step, CellSize);
                // Advances only for placed children, so inactive ones leave no gap.
                index++;
            }
        }
    }
}
