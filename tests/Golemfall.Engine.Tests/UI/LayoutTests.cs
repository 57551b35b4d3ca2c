/*
 * Checks where grid, vertical and horizontal layout groups put their children. Panel builds a box
 * with plain children, the test adds and configures a group, UI.Prepare runs the layout, and
 * ChildRect reads the result in canvas units. The panel's bottom left corner is at the origin and
 * y runs up, so the first row or child of a downward layout has the largest y.
 */
using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.UI;

public sealed class LayoutTests : UIFixture
{
    /// <summary>
    /// The child size matters where a group leaves sizes alone. The grid tests pass one by one, so
    /// a cell-sized result can only come from the grid.
    /// </summary>
    private RectTransform Panel(float width, float height, int children, Vector2 childSize)
    {
        RectTransform panel = Box("Panel", Root, 0f, 0f, width, height).RectTransform;
        for (int i = 0; i < children; i++)
        {
            RectTransform child = RectTransform.Create($"Child{i}", panel);
            child.SizeDelta = childSize;
        }
        return panel;
    }

    /// <summary>
    /// The index counts inactive children too, so it does not shift when one is switched off.
    /// </summary>
    private static Rect ChildRect(RectTransform panel, int index) =>
        panel.Transform.GetChild(index).GetComponent<RectTransform>()!.CanvasRect;

    [Fact]
    public void A_grid_fills_rows_of_cells_from_the_top_left()
    {
        RectTransform panel = Panel(500f, 400f, 5, Vector2.One);
        GridLayoutGroup grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 80f);
        grid.Spacing = new Vector2(10f, 20f);
        grid.Padding = new RectOffset(5f, 5f, 15f, 5f);
        grid.ConstraintCount = 3;
        // An off-centre pivot on one child must not move its cell.
        panel.Transform.GetChild(1).GetComponent<RectTransform>()!.Pivot = Vector2.Zero;

        UI.Prepare();

        // With 5 padding on the left and 15 at the top, the first cell's bottom is 400 - 15 - 80 =
        // 305. Columns are 100 + 10 = 110 apart and rows 80 + 20 = 100.
        RectTransformTests.AssertRect(new Rect(5f, 305f, 100f, 80f), ChildRect(panel, 0));
        RectTransformTests.AssertRect(new Rect(115f, 305f, 100f, 80f), ChildRect(panel, 1));
        RectTransformTests.AssertRect(new Rect(225f, 305f, 100f, 80f), ChildRect(panel, 2));
        RectTransformTests.AssertRect(new Rect(5f, 205f, 100f, 80f), ChildRect(panel, 3));
        RectTransformTests.AssertRect(new Rect(115f, 205f, 100f, 80f), ChildRect(panel, 4));
    }

    [Fact]
    public void A_grid_without_a_column_count_fits_the_width_and_skips_inactive_children()
    {
        RectTransform panel = Panel(350f, 400f, 4, Vector2.One);
        GridLayoutGroup grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 100f);
        grid.Spacing = new Vector2(10f, 0f);
        panel.Transform.GetChild(0).GameObject.SetActive(false);

        UI.Prepare();

        // Three cells with two gaps take 320 of the 350 width, and a fourth would need 430. The
        // inactive child takes no cell, so child 1 comes first and child 3 third, at x 2 * 110 =
        // 220.
        RectTransformTests.AssertRect(new Rect(0f, 300f, 100f, 100f), ChildRect(panel, 1));
        RectTransformTests.AssertRect(new Rect(220f, 300f, 100f, 100f), ChildRect(panel, 3));
    }

    /// <summary>
    /// The stack is 3 * 40 + 2 * 10 = 140 high. Inside the padding, y runs from 10 to 290, so the
    /// top is at 290, at 150 + 70 = 220 when centred, or at 10 + 140 = 150 at the bottom. Likewise
    /// x is 10, 10 + (180 - 50) / 2 = 75, or 190 - 50 = 140.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10f, 290f)]
    [InlineData(TextAnchor.MiddleCenter, 75f, 220f)]
    [InlineData(TextAnchor.LowerRight, 140f, 150f)]
    public void A_vertical_layout_stacks_children_down_from_the_aligned_edge(TextAnchor alignment, float x, float firstTop)
    {
        RectTransform panel = Panel(200f, 300f, 3, new Vector2(50f, 40f));
        VerticalLayoutGroup column = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 10f;
        column.Padding = new RectOffset(10f, 10f, 10f, 10f);
        column.ChildAlignment = alignment;

        UI.Prepare();

        for (int i = 0; i < 3; i++)
        {
            RectTransformTests.AssertRect(new Rect(x, firstTop - 40f - i * 50f, 50f, 40f), ChildRect(panel, i));
        }
    }

    [Fact]
    public void A_vertical_layout_controlling_sizes_shares_the_height_and_stretches_the_width()
    {
        RectTransform panel = Panel(200f, 300f, 3, new Vector2(50f, 40f));
        VerticalLayoutGroup column = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 15f;
        column.ControlChildWidth = true;
        column.ControlChildHeight = true;

        UI.Prepare();

        // Two gaps of 15 leave 270 of the height, 90 per child, so the first child starts at 300 -
        // 90 = 210 and the last at 0.
        RectTransformTests.AssertRect(new Rect(0f, 210f, 200f, 90f), ChildRect(panel, 0));
        RectTransformTests.AssertRect(new Rect(0f, 0f, 200f, 90f), ChildRect(panel, 2));
    }

    [Fact]
    public void A_horizontal_layout_lines_children_up_left_to_right()
    {
        RectTransform panel = Panel(400f, 100f, 3, new Vector2(60f, 40f));
        HorizontalLayoutGroup row = panel.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 5f;
        row.Padding = new RectOffset(20f, 0f, 0f, 0f);
        row.ChildAlignment = TextAnchor.MiddleLeft;
        row.ControlChildHeight = true;

        UI.Prepare();

        // The first child starts after the padding of 20, and the others follow in steps of 60 +
        // 5. The width stays 60 because the group controls the height alone.
        RectTransformTests.AssertRect(new Rect(20f, 0f, 60f, 100f), ChildRect(panel, 0));
        RectTransformTests.AssertRect(new Rect(85f, 0f, 60f, 100f), ChildRect(panel, 1));
        RectTransformTests.AssertRect(new Rect(150f, 0f, 60f, 100f), ChildRect(panel, 2));
    }
}
