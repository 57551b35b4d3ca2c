/*
 * Guards the rule that a UI that has warmed up allocates no managed memory, either on steady
 * frames or when many hidden canvases appear at once. Both tests build their scene first, run the
 * paths once so that one-time allocations are over, and then take the difference of the thread's
 * allocation counter around the measured frames. Creation, list growth and assertion messages must
 * stay outside that window, or they would be counted. The tests also check how much was drawn, so
 * that a zero cannot come from an empty screen.
 */
using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.UI;

[Collection(AllocationCollection.Name)]
public sealed class UIAllocationTests : UIFixture
{
    [Fact]
    public void Steady_frames_lay_out_and_hit_test_five_hundred_elements_without_allocating()
    {
        // An inventory-like screen: a masked grid of slots with icons, a column of buttons with labels.
        Image window = Box("Window", Root, 0f, 0f, 1400f, 1080f);
        window.GameObject.AddComponent<Mask>();
        window.GameObject.AddComponent<CanvasGroup>().Alpha = 0.9f;
        GridLayoutGroup grid = window.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(60f, 60f);
        grid.Spacing = new Vector2(8f, 8f);
        // A run of twenty cells takes 20 * 60 + 19 * 8 = 1352 units, which fits the window's width
        // of 1400.
        grid.ConstraintCount = 20;
        for (int i = 0; i < 200; i++)
        {
            Image slot = Box($"Slot{i}", window.RectTransform, 0f, 0f, 1f, 1f);
            slot.GameObject.AddComponent<HoverCounter>();
            // The icon covers most of its slot, so it is taken out of hit testing to let the
            // pointer reach the slot's HoverCounter.
            Box("Icon", slot.RectTransform, 5f, 5f, 50f, 50f).RaycastTarget = false;
        }
        Image menu = Box("Menu", Root, 1500f, 0f, 400f, 1080f);
        VerticalLayoutGroup column = menu.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 4f;
        column.ControlChildWidth = true;
        int clicks = 0;
        // 49 buttons of 18 units with gaps of 4 take 49 * 18 + 48 * 4 = 1074 units, just inside
        // the menu's 1080.
        for (int i = 0; i < 49; i++)
        {
            Image face = Box($"Button{i}", menu.RectTransform, 0f, 0f, 1f, 18f);
            // The closure over clicks is created here, during setup, so a later click only
            // increments the captured counter.
            face.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);
            Text label = RectTransform.Create("Label", face.RectTransform).GameObject.AddComponent<Text>();
            label.Content = $"<b>Item</b> {i}";
        }

        void Frame(int frame)
        {
            // Jump somewhere new every six frames, then press, hold and release there.
            int spot = frame / 6;
            // Frame 20 is spot 3, so x is 111 + 2 and y is 159, with the button still down. The
            // drift of up to 5 units makes the pointer move between presses. Spots from 41 on
            // start at x 1517 and so cross the menu.
            float x = spot * 37 % 1900 + frame % 6;
            float y = spot * 53 % 1080;
            Runtime.Input.SetPointer(Screen(x, y));
            Runtime.Input.SetPointerButton(0, frame % 6 < 3);
            Runtime.Step(UIFixture.Frame);
        }

        // Warm up over the same pointer route, so every handler and code path has run once.
        for (int frame = 0; frame < 300; frame++)
        {
            Frame(frame);
        }
        // The second loop replays frames 0 to 299 exactly, so a nonzero difference points to work
        // that allocates on each pass rather than to a first use.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
        {
            Frame(frame);
        }
        // The difference is taken before the assertions because their interpolated messages are
        // strings of their own.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0L, allocated);
        // The scene adds up to 500 elements: the window, 200 slots, 200 icons, the menu, 49 button
        // faces and 49 labels.
        Assert.True(UI.DrawItems.Length >= 500, $"{UI.DrawItems.Length} drawn");
        // Shows that the route really pressed and released on buttons, so the click path was part
        // of the measurement.
        Assert.True(clicks > 0);
    }

    [Fact]
    public void Bars_made_hidden_all_show_at_once_without_allocating()
    {
        // A crowd's health bars: each its own world-space canvas, made hidden with its pool and shown on a first hit.
        RectTransform Bar(int index)
        {
            RectTransform bar = RectTransform.Create($"Bar{index}");
            // Hidden before the canvas and images are added, so that a bar's first activation
            // falls inside the measured part.
            bar.GameObject.SetActive(false);
            bar.GameObject.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
            bar.SizeDelta = new Vector2(100f, 12f);
            Box("Back", bar, 0f, 0f, 100f, 12f);
            Box("Fill", bar, 1f, 1f, 98f, 10f).RaycastTarget = false;
            return bar;
        }
        // One bar shown and hidden first, so every path has run once.
        RectTransform scout = Bar(-1);
        scout.GameObject.SetActive(true);
        Runtime.Step(UIFixture.Frame);
        scout.GameObject.SetActive(false);
        Runtime.Step(UIFixture.Frame);
        var bars = new List<RectTransform>();
        for (int i = 0; i < 200; i++)
        {
            bars.Add(Bar(i));
        }
        // Whatever the creation leaves for the next frame is done here, ahead of the count.
        Runtime.Step(UIFixture.Frame);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (RectTransform bar in bars)
        {
            bar.GameObject.SetActive(true);
        }
        for (int frame = 0; frame < 30; frame++)
        {
            Runtime.Step(UIFixture.Frame);
        }
        // Read while the bars are still shown, and kept as a number so that its message is built
        // after the count. 200 bars with two images each give the 400 expected.
        int drawn = UI.DrawItems.Length;
        foreach (RectTransform bar in bars)
        {
            bar.GameObject.SetActive(false);
        }
        Runtime.Step(UIFixture.Frame);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(drawn >= 400, $"{drawn} drawn");
        Assert.Equal(0L, allocated);
    }

    /// <summary>
    /// Gives the slots enter, exit and drop handlers to dispatch to; they only change an integer,
    /// so they add nothing to the allocation count.
    /// </summary>
    private sealed class HoverCounter : Behaviour, IPointerEnterHandler, IPointerExitHandler, IDropHandler
    {
        public int Count;

        public void OnPointerEnter(PointerEventData eventData) => Count++;

        public void OnPointerExit(PointerEventData eventData) => Count--;

        public void OnDrop(PointerEventData eventData) => Count++;
    }
}
