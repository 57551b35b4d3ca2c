/*
 * Drives buttons, a joystick, a touch button and a scroll rect with simulated pointer input and
 * checks the state they end up in. The tests build controls under the fixture's Root, then use
 * Press, MoveTo and Release in canvas units. Tints are read after a Runtime.Step, while clicks,
 * stick values and the pressed state are read straight after the input. UIEvent is tested alone,
 * without a pointer.
 */
using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.UI;

public sealed class ControlTests : UIFixture
{
    /// <summary>
    /// A zero fade lets a single step reach the full target tint, and the distinct colours show
    /// which state was applied.
    /// </summary>
    private static readonly ColorBlock Instant = ColorBlock.Default with
    {
        Highlighted = new Color(0.9f, 0.9f, 0.9f),
        Pressed = new Color(0.5f, 0.5f, 0.5f),
        Disabled = new Color(0.3f, 0.3f, 0.3f, 0.5f),
        FadeDuration = 0f,
    };

    private Button NewButton(out Image image)
    {
        image = Box("Play", Root, 0f, 0f, 300f, 100f);
        Button button = image.GameObject.AddComponent<Button>();
        button.Colors = Instant;
        return button;
    }

    [Fact]
    public void A_button_tints_its_graphic_for_hover_press_and_rest()
    {
        Button button = NewButton(out Image image);
        MoveTo(900f, 900f);
        Assert.Equal(Color.White, image.Tint);

        MoveTo(50f, 50f);
        Runtime.Step(Frame);
        Assert.Equal(Instant.Highlighted, image.Tint);

        Press(50f, 50f);
        Runtime.Step(Frame);
        Assert.Equal(Instant.Pressed, image.Tint);

        Release(50f, 50f);
        MoveTo(900f, 900f);
        Runtime.Step(Frame);
        Assert.Equal(Color.White, image.Tint);
        // The state colours go into Tint alone, so the graphic's own Color must come through hover
        // and press unchanged.
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void A_button_clicks_once_per_press_and_not_while_disabled()
    {
        Button button = NewButton(out Image image);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Press(50f, 50f);
        Release(50f, 50f);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        Press(50f, 50f);
        Release(50f, 50f);
        Runtime.Step(Frame);
        Assert.Equal(1, clicks);
        Assert.Equal(Instant.Disabled, image.Tint);

        button.Interactable = true;
        // The button itself is interactable again, so the group alone has to stop this click.
        image.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        Press(50f, 50f);
        Release(50f, 50f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Listeners_can_be_removed_even_while_the_event_runs()
    {
        var ui = new UIEvent<int>();
        var heard = new List<int>();
        // Assigned before the lambda is created because the lambda refers to this variable in
        // order to remove itself.
        Action<int> once = null!;
        once = v =>
        {
            heard.Add(v);
            ui.RemoveListener(once);
        };
        ui.AddListener(once);
        ui.AddListener(v => heard.Add(v * 10));

        ui.Invoke(1);
        ui.Invoke(2);
        ui.RemoveAllListeners();
        ui.Invoke(3);

        // The first Invoke adds 1 and, although that listener removes itself midway, still reaches
        // the second one, which adds 10. The second Invoke adds 20, and the third finds no
        // listeners.
        Assert.Equal(new[] { 1, 10, 20 }, heard);
    }

    [Fact]
    public void The_joystick_follows_the_drag_within_its_radius_and_recentres_on_release()
    {
        Image background = Box("Joystick", Root, 100f, 100f, 200f, 200f);
        Joystick stick = background.GameObject.AddComponent<Joystick>();
        RectTransform handle = RectTransform.Create("Handle", background.RectTransform);
        handle.SizeDelta = new Vector2(60f, 60f);
        stick.Handle = handle;

        // The background spans 100 to 300 on both axes, so this press is at its centre and gives
        // no deflection.
        Press(200f, 200f);
        Assert.Equal(Vector2.Zero, stick.Direction);
        // 50 units to the right over a radius of 100 gives 0.5.
        MoveTo(250f, 200f);
        Assert.Equal(0.5f, stick.Horizontal, 3);
        Assert.Equal(0f, stick.Vertical, 3);
        RectTransformTests.AssertNear(new Vector2(50f, 0f), handle.AnchoredPosition);

        // 400 units above the centre is far outside the radius, so the handle stops at 100 and the
        // value at 1.
        MoveTo(200f, 600f);
        Assert.Equal(0f, stick.Horizontal, 3);
        Assert.Equal(1f, stick.Vertical, 3);
        RectTransformTests.AssertNear(new Vector2(0f, 100f), handle.AnchoredPosition);

        // The offset (-100, -100) is about 141 long. It is cut back to the radius along the same
        // diagonal, which leaves about -0.707 per axis, not -1.
        MoveTo(100f, 100f);
        Assert.Equal(-MathF.Sqrt(0.5f), stick.Horizontal, 3);
        Assert.Equal(-MathF.Sqrt(0.5f), stick.Vertical, 3);

        Release(100f, 100f);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, handle.AnchoredPosition);
    }

    [Fact]
    public void A_touch_button_is_pressed_while_held()
    {
        TouchButton jump = Box("Jump", Root, 0f, 0f, 100f, 100f).GameObject.AddComponent<TouchButton>();
        // The icon covers the button, so the press lands on a child and has to find its way up to
        // the TouchButton.
        Box("Icon", jump.GetComponent<RectTransform>()!, 0f, 0f, 100f, 100f);

        Press(50f, 50f);
        Assert.True(jump.Pressed);
        MoveTo(500f, 500f);
        Assert.True(jump.Pressed);
        Release(500f, 500f);
        Assert.False(jump.Pressed);

        Press(50f, 50f);
        // No release follows, so deactivation itself must clear the pressed state.
        jump.GameObject.SetActive(false);
        Assert.False(jump.Pressed);
    }

    [Fact]
    public void A_scroll_rect_drags_and_wheels_its_content_within_the_viewport()
    {
        Image viewport = Box("Viewport", Root, 0f, 0f, 300f, 300f);
        viewport.GameObject.AddComponent<Mask>();
        ScrollRect scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        RectTransform content = RectTransform.Create("Content", viewport.RectTransform);
        // Anchored and pivoted at the top left, the content hangs from the viewport's top edge,
        // covering y -700 to 300.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0f, 1f);
        content.SizeDelta = new Vector2(300f, 1000f);
        scroll.Content = content;
        Box("Row", content, 0f, 900f, 300f, 100f);

        Runtime.Step(Frame);
        Assert.Equal(300f, content.CanvasRect.YMax, 3);

        DragAndDrop(new Vector2(150f, 50f), new Vector2(150f, 250f));
        Assert.Equal(500f, content.CanvasRect.YMax, 3);

        // Dragging up by 1200 would carry the content past its end, so it stops with its bottom
        // edge on the viewport's bottom edge.
        DragAndDrop(new Vector2(150f, 50f), new Vector2(150f, 1250f));
        Assert.Equal(0f, content.CanvasRect.YMin, 3);

        UI.ScrollWheel = 2f;
        MoveTo(150f, 150f);
        // A wheel value of 2 moves the content 80 units back down from the end stop at 0.
        Assert.Equal(-80f, content.CanvasRect.YMin, 3);
        Assert.Equal(0f, content.CanvasRect.XMin, 3);
    }
}
