/*
 * Checks which graphic a pointer position hits and what ends up in the draw list, since both
 * depend on sibling order, canvas sort order, canvas groups and masks. HitAt and FindItem call
 * UI.Prepare first, so they see changes made since the last query. DrawnNames does not, so its
 * caller has to prepare the UI. Positions are given in canvas units, and Screen converts them for
 * the raycast.
 */
using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.UI;

public sealed class RaycastTests : UIFixture
{
    private Graphic? HitAt(float x, float y)
    {
        UI.Prepare();
        return UI.Raycast(Screen(x, y));
    }

    [Fact]
    public void The_topmost_graphic_wins_and_later_siblings_are_on_top()
    {
        Image back = Box("Back", Root, 0f, 0f, 500f, 500f);
        Image front = Box("Front", Root, 100f, 100f, 100f, 100f);

        Assert.Same(front, HitAt(150f, 150f));
        Assert.Same(back, HitAt(300f, 300f));
        Assert.Null(HitAt(700f, 700f));

        // Moving the back image to the end of the sibling list puts it on top, and it now covers
        // the front one.
        back.Transform.SetAsLastSibling();
        Assert.Same(back, HitAt(150f, 150f));
    }

    [Fact]
    public void A_higher_sort_order_canvas_is_hit_first()
    {
        RectTransform overlay = NewCanvas("Overlay", sortOrder: 5);
        Image top = Box("Top", overlay, 0f, 0f, 200f, 200f);
        Box("Below", Root, 0f, 0f, 200f, 200f);
        // Created later but sorted lower: still drawn first.
        RectTransform under = NewCanvas("Under", sortOrder: -1);
        Box("Lowest", under, 0f, 0f, 200f, 200f);

        Assert.Same(top, HitAt(50f, 50f));
        UI.Prepare();
        // The list runs from back to front, so the graphic that wins the raycast is the last one
        // drawn.
        Assert.Equal(new[] { "Lowest", "Below", "Top" }, DrawnNames());
    }

    [Fact]
    public void Graphics_that_are_not_targets_or_not_live_are_passed_over()
    {
        Image back = Box("Back", Root, 0f, 0f, 500f, 500f);
        Image label = Box("Label", Root, 0f, 0f, 500f, 500f);
        label.RaycastTarget = false;
        Image hidden = Box("Hidden", Root, 0f, 0f, 500f, 500f);
        hidden.GameObject.SetActive(false);
        Image disabled = Box("Disabled", Root, 0f, 0f, 500f, 500f);
        disabled.Enabled = false;

        // Three later siblings cover this point, and each is ruled out for its own reason: not a
        // raycast target, inactive object, disabled component.
        Assert.Same(back, HitAt(250f, 250f));
    }

    [Fact]
    public void A_group_that_does_not_block_raycasts_lets_the_pointer_through()
    {
        Image slot = Box("Slot", Root, 0f, 0f, 300f, 300f);
        Image item = Box("Item", Root, 0f, 0f, 300f, 300f);
        Image icon = Box("Icon", item.RectTransform, 0f, 0f, 100f, 100f);
        CanvasGroup group = item.GameObject.AddComponent<CanvasGroup>();

        Assert.Same(icon, HitAt(50f, 50f));
        // The setting reaches down to the icon as well, so the hit falls through both to the slot
        // behind.
        group.BlocksRaycasts = false;
        Assert.Same(slot, HitAt(50f, 50f));

        // A nested group cannot block again unless it ignores the groups above it.
        CanvasGroup inner = icon.GameObject.AddComponent<CanvasGroup>();
        Assert.Same(slot, HitAt(50f, 50f));
        inner.IgnoreParentGroups = true;
        Assert.Same(icon, HitAt(50f, 50f));
    }

    [Fact]
    public void A_mask_clips_hits_and_gives_the_renderer_a_scissor()
    {
        Image viewport = Box("Viewport", Root, 100f, 100f, 200f, 200f);
        viewport.GameObject.AddComponent<Mask>();
        // In canvas units the row spans y 250 to 350, but the viewport ends at 300, so the row's
        // upper half is cut off.
        Image row = Box("Row", viewport.RectTransform, 0f, 150f, 200f, 100f);
        Image inner = Box("Inner", row.RectTransform, 0f, 0f, 50f, 100f);
        inner.GameObject.AddComponent<Mask>();
        Image deep = Box("Deep", inner.RectTransform, 0f, 0f, 200f, 100f);

        Assert.Same(deep, HitAt(120f, 260f));
        // Deep reaches across to x 300, but Inner's mask ends at x 150, so the row behind it is
        // hit here.
        Assert.Same(row, HitAt(200f, 260f));
        Assert.Same(viewport, HitAt(120f, 120f));
        // Inside the row's own rect but above the viewport's top edge.
        Assert.Null(HitAt(120f, 340f));

        UIDrawItem drawn = FindItem(deep);
        Assert.True(drawn.Clipped);
        // Nested masks intersect: Inner gives x 100 to 150, and the viewport cuts its y range of
        // 250 to 350 down to 250 to 300.
        RectTransformTests.AssertRect(new Rect(100f, 250f, 50f, 50f), drawn.ClipRect);
        // A mask clips the children and leaves its own graphic unclipped.
        Assert.False(FindItem(viewport).Clipped);
    }

    [Fact]
    public void A_mask_on_a_clear_graphic_hides_its_children_while_enabled()
    {
        Image layer = Box("Controls", Root, 0f, 0f, 400f, 400f);
        layer.Color = Color.Clear;
        // Keeps the layer itself from being hit, so the null below shows that the button is
        // hidden.
        layer.RaycastTarget = false;
        Mask mask = layer.GameObject.AddComponent<Mask>();
        Image button = Box("Button", layer.RectTransform, 50f, 50f, 100f, 100f);

        Assert.Null(HitAt(100f, 100f));
        // HitAt has just prepared the UI, so the draw list is current.
        Assert.DoesNotContain(UI.DrawItems.ToArray(), item => item.Graphic == button);

        mask.Enabled = false;
        Assert.Same(button, HitAt(100f, 100f));
    }

    [Fact]
    public void Draw_items_carry_the_folded_group_alpha()
    {
        Image panel = Box("Panel", Root, 0f, 0f, 300f, 300f);
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Image child = Box("Child", panel.RectTransform, 0f, 0f, 100f, 100f);
        child.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        UI.Prepare();

        Assert.Equal(0.5f, FindItem(panel).Alpha);
        // Alphas multiply down the hierarchy: 0.5 * 0.5 = 0.25. CanvasGroup.Effective must agree
        // with the draw item.
        Assert.Equal(0.25f, FindItem(child).Alpha);
        Assert.Equal(0.25f, CanvasGroup.Effective(child.Transform).Alpha);
    }

    private string[] DrawnNames()
    {
        var names = new List<string>();
        foreach (UIDrawItem item in UI.DrawItems)
        {
            names.Add(item.Graphic.Name);
        }
        return names.ToArray();
    }

    private UIDrawItem FindItem(Graphic graphic)
    {
        UI.Prepare();
        foreach (UIDrawItem item in UI.DrawItems)
        {
            if (item.Graphic == graphic)
            {
                return item;
            }
        }
        // Throwing makes a graphic that is missing from the draw list fail the test by name.
        throw new InvalidOperationException($"{graphic.Name} is not drawn");
    }
}
