/*
 * Builds a canvas with a masked grid window and a column of buttons once in Setup, then measures
 * layout and hit-testing on it without stepping the runtime. Each measured call prepares the UI
 * and raycasts at a new point, and Box gives the images their shared fixed-corner placement.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Bench;

/// <summary>
/// One frame of UI work on an inventory-like screen of 500 elements: layout and draw list rebuilt, then the
/// topmost graphic under the pointer found. The memory column must read zero.
/// </summary>
[MemoryDiagnoser]
public class UILayoutBenchmark
{
    private Runtime runtime = null!;
    private UISystem ui = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime();
        ui = UISystem.For(runtime);
        RectTransform root = RectTransform.Create("Canvas");
        root.GameObject.AddComponent<Canvas>();
        RectTransform window = Box("Window", root, new Vector2(1400f, 1080f));
        window.GameObject.AddComponent<Mask>();
        GridLayoutGroup grid = window.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(60f, 60f);
        grid.Spacing = new Vector2(8f, 8f);
        grid.ConstraintCount = 20;
        // The elements add up to 500 below the canvas: window and menu 2, slots and icons 400,
        // buttons and labels 98.
        for (int i = 0; i < 200; i++)
        {
            RectTransform slot = Box("Slot", window, Vector2.One);
            // Icons take no raycasts, so a pointer over one can hit the slot behind it.
            Box("Icon", slot, new Vector2(50f, 50f)).GetComponent<Image>()!.RaycastTarget = false;
        }
        RectTransform menu = Box("Menu", root, new Vector2(400f, 1080f));
        menu.AnchoredPosition = new Vector2(1500f, 0f);
        VerticalLayoutGroup column = menu.GameObject.AddComponent<VerticalLayoutGroup>();
        column.ControlChildWidth = true;
        for (int i = 0; i < 49; i++)
        {
            RectTransform face = Box("Button", menu, new Vector2(1f, 18f));
            face.GameObject.AddComponent<Button>();
            RectTransform.Create("Label", face).GameObject.AddComponent<Text>().Content = $"<b>Item</b> {i}";
        }
        // One full step here keeps the new objects' first-frame work out of the measured calls.
        runtime.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark]
    public Graphic? LayoutAndHitTest()
    {
        frame++;
        ui.Prepare();
        // The point moves each call, (37, 53) then (74, 106), and wraps at 1900 by 1080, so it
        // crosses the window, the gap from 1400 to 1500 and the menu.
        return ui.Raycast(new Vector2(frame * 37 % 1900, frame * 53 % 1080));
    }

    private static RectTransform Box(string name, RectTransform parent, Vector2 size)
    {
        RectTransform rect = RectTransform.Create(name, parent);
        // Both anchors share one point, so the size is fixed and does not stretch with the parent.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = size;
        rect.GameObject.AddComponent<Image>();
        return rect;
    }
}
