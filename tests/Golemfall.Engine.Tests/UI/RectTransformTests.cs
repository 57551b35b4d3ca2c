/*
 * Checks the layout arithmetic of RectTransform: how anchors, pivot, anchored position and size
 * delta give a canvas rect, and how that rect follows changes of parent, scale, rotation and
 * window size. Most tests hang a panel made by Box under the fixture's Root and read the result in
 * canvas units, with y pointing up; the world-space test builds its own canvas and reads world
 * corners. Results go through AssertRect and AssertNear where rounding may creep in, and through
 * exact equality elsewhere.
 */
using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.UI;

public sealed class RectTransformTests : UIFixture
{
    // Parent: a 400x200 panel with its bottom-left at (100, 50) on the canvas.
    [Theory]
    // anchors min, max | pivot | anchored position | size delta | expected canvas rect
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 250f, 125f, 100f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 30f, 40f, 110f, 70f, 30f, 40f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 50f, 50f, 440f, 190f, 50f, 50f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 0f, 0f, 80f, 20f, 100f, 230f, 80f, 20f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 50f, 400f, 200f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 110f, 70f, 380f, 160f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 5f, -100f, 30f, 150f, 55f, 300f, 30f)]
    [InlineData(0.25f, 0.5f, 0.75f, 0.5f, 0f, 0.5f, 10f, 0f, 0f, 60f, 210f, 120f, 200f, 60f)]
    public void Canvas_rect_follows_anchors_pivot_and_size(float minX, float minY, float maxX, float maxY, float pivotX,
        float pivotY, float posX, float posY, float sizeX, float sizeY, float x, float y, float w, float h)
    {
        RectTransform parent = Box("Panel", Root, 100f, 50f, 400f, 200f).RectTransform;
        RectTransform child = RectTransform.Create("Child", parent);
        child.AnchorMin = new Vector2(minX, minY);
        child.AnchorMax = new Vector2(maxX, maxY);
        child.Pivot = new Vector2(pivotX, pivotY);
        child.AnchoredPosition = new Vector2(posX, posY);
        child.SizeDelta = new Vector2(sizeX, sizeY);

        // The seventh row traced: the anchors span the full 400 width, so the width is 400 - 100 =
        // 300. The pivot sits halfway, at 200, so the left edge is 100 + 200 - 150 = 150.
        // Vertically the anchors meet at 0, so the height is the size delta itself, 30, and the
        // bottom is 50 + 5 = 55.
        AssertRect(new Rect(x, y, w, h), child.CanvasRect);
        Assert.Equal(new Vector2(w, h), child.Rect.Size);
        // The local rect has its origin at the pivot, so a 100x50 box with a centred pivot starts
        // at (-50, -25).
        Assert.Equal(new Vector2(-pivotX * w, -pivotY * h), child.Rect.Min);
    }

    [Fact]
    public void Offsets_pin_the_corners_to_the_anchors()
    {
        RectTransform parent = Box("Panel", Root, 0f, 0f, 400f, 200f).RectTransform;
        RectTransform child = RectTransform.Create("Child", parent);
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        // Each offset is measured from its own anchor corner, so a negative OffsetMax pulls the
        // top right inwards: 400 - 10 - 30 = 360 wide and 200 - 20 - 40 = 140 high.
        child.OffsetMin = new Vector2(10f, 20f);
        child.OffsetMax = new Vector2(-30f, -40f);

        AssertRect(new Rect(10f, 20f, 360f, 140f), child.CanvasRect);
        Assert.Equal(new Vector2(10f, 20f), child.OffsetMin);
        Assert.Equal(new Vector2(-30f, -40f), child.OffsetMax);
    }

    [Fact]
    public void A_change_up_the_chain_reaches_the_cached_child()
    {
        RectTransform parent = Box("Panel", Root, 0f, 0f, 400f, 200f).RectTransform;
        RectTransform child = RectTransform.Create("Child", parent);
        child.Stretch();
        // Reading the width before the parent changes gives a cached rect the chance to go stale,
        // which the next assertions would then catch.
        Assert.Equal(400f, child.CanvasRect.Width);

        parent.SizeDelta = new Vector2(100f, 100f);
        Assert.Equal(100f, child.CanvasRect.Width);

        // The parent's pivot is its bottom-left corner at the canvas origin, so doubling the scale
        // leaves the minimum at (0, 0) and turns 100 units into 200.
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        AssertRect(new Rect(0f, 0f, 200f, 200f), child.CanvasRect);
    }

    [Fact]
    public void The_root_canvas_covers_the_window_in_canvas_units()
    {
        // The canvas stays 1920x1080 units on the smaller window, so one pixel is 1920 / 1280 =
        // 1.5 units.
        UI.ScreenSize = new Vector2(1280f, 720f);
        AssertRect(new Rect(0f, 0f, 1920f, 1080f), Root.CanvasRect);

        RectTransform corner = RectTransform.Create("Corner", Root);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.SizeDelta = new Vector2(100f, 100f);
        // Screen y runs down from the top. Pixel (1275, 5) is canvas point (1912.5, 1072.5),
        // inside the square that starts at (1820, 980); pixel y 80 is canvas y 960, just below it.
        Assert.True(corner.ContainsScreenPoint(new Vector2(1275f, 5f)));
        Assert.False(corner.ContainsScreenPoint(new Vector2(1275f, 80f)));
    }

    [Fact]
    public void Rotation_and_scale_turn_the_corners_about_the_pivot()
    {
        RectTransform rect = Box("Needle", Root, 500f, 500f, 100f, 20f).RectTransform;
        rect.Pivot = Vector2.Zero;
        rect.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        rect.Transform.LocalScale = new Vector3(2f, 1f, 1f);

        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        // Corner 0 is the local bottom left, 1 the top left and 3 the bottom right. After the
        // quarter turn the doubled width points up as (0, 200) and the height points left as (-20,
        // 0).
        Vector2 along = corners[3] - corners[0];
        Vector2 across = corners[1] - corners[0];

        AssertNear(new Vector2(500f, 500f), corners[0]);
        Assert.Equal(200f, along.Length(), 3);
        Assert.Equal(20f, across.Length(), 3);
        Assert.Equal(0f, Vector2.Dot(along, across), 3);
        // This point is (490, 680), inside only when the turn and the scale both count. The point
        // (590, 510) checked after it would lie inside the unturned box, so it must miss.
        Vector2 tip = corners[0] + along * 0.9f + across * 0.5f;
        Assert.True(rect.ContainsCanvasPoint(tip));
        Assert.False(rect.ContainsCanvasPoint(new Vector2(590f, 510f)));
    }

    [Fact]
    public void Reparenting_can_keep_the_element_where_it_is_drawn()
    {
        RectTransform slotA = Box("SlotA", Root, 100f, 100f, 50f, 50f).RectTransform;
        RectTransform slotB = Box("SlotB", Root, 700f, 300f, 50f, 50f).RectTransform;
        RectTransform item = RectTransform.Create("Item", slotA);
        Vector2 before = item.CanvasPosition;

        // By default SetParent keeps the canvas position. With keepCanvasPosition false the
        // element keeps its placement relative to the parent instead, and so lands at slotB's
        // centre, (725, 325).
        item.SetParent(slotB);
        AssertNear(before, item.CanvasPosition);

        RectTransform other = RectTransform.Create("Other", slotA);
        other.SetParent(slotB, keepCanvasPosition: false);
        AssertNear(slotB.CanvasRect.Center, other.CanvasPosition);
    }

    [Fact]
    public void A_world_space_canvas_sits_at_its_transform()
    {
        RectTransform bar = RectTransform.Create("HealthBar");
        Canvas canvas = bar.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        // At 0.01 world units per canvas unit the 200x20 bar measures 2 by 0.2. Centred on (3, 2)
        // it spans x 2 to 4 and y 1.9 to 2.1, which are the opposite corners 0 and 2 below.
        canvas.WorldScale = 0.01f;
        bar.SizeDelta = new Vector2(200f, 20f);
        bar.Transform.Position = new Vector3(3f, 2f, 5f);

        Span<Vector3> corners = stackalloc Vector3[4];
        bar.GetWorldCorners(corners);

        AssertNear(new Vector3(2f, 1.9f, 5f), corners[0]);
        AssertNear(new Vector3(4f, 2.1f, 5f), corners[2]);
    }

    /// <summary>
    /// Minimum and size are compared apart, each with the tolerance of AssertNear, because scaling
    /// and anchoring can leave small float errors.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Size, actual.Size);
    }

    /// <summary>
    /// The distance must stay under a thousandth of a unit. The message carries both points, since
    /// a bare Assert.True would not show them.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Ten times tighter than the canvas version, as world measures here go down to 0.2 units.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
