using System.Numerics;
using System.Runtime.InteropServices;

namespace Golemfall.Engine.UI;

/// <summary>
/// Runs the UI once a frame: lays out every live canvas, lists its graphics in draw order (canvases by sort
/// order, each tree depth-first) and turns the pointer into UI events. The host sets <see cref="ScreenSize"/>
/// and the wheel, and before drawing calls <see cref="Prepare"/> and walks <see cref="DrawItems"/>.
/// </summary>
public sealed class UISystem : IFrameSystem
{
    private readonly List<Canvas> canvases = new();
    private readonly List<UIDrawItem> drawItems = new();
    private readonly PointerDispatch pointer;
    private readonly InputState input;
    private int knownGraphics;
    private int knownCanvases;

    private UISystem(Runtime runtime)
    {
        input = runtime.Input;
        pointer = new PointerDispatch(this);
    }

    /// <summary>The runtime's UI system, added to it on first use.</summary>
    public static UISystem For(Runtime runtime)
    {
        UISystem? system = runtime.GetSystem<UISystem>();
        if (system == null)
        {
            system = new UISystem(runtime);
            runtime.AddSystem(system);
        }
        return system;
    }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = ReferenceCanvas.Size;

    /// <summary>Every label is drawn this many times its font size (1, or more for larger text).</summary>
    public float TextScale
    {
        get => textScale;
        set => textScale = float.IsFinite(value) ? Math.Clamp(value, 0.5f, 2f) : 1f;
    }

    private float textScale = 1f;

    /// <summary>Wheel notches since the last frame, written by the host; read and cleared by the next frame.</summary>
    public float ScrollWheel { get; set; }

    /// <summary>Window pixels the pointer must travel while pressed before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The pointer's state and the objects it presses, drags and hovers.</summary>
    public PointerEventData Pointer => pointer.Data;

    /// <summary>Whether the pointer is over a UI graphic that takes it (so the game should ignore the press).</summary>
    public bool IsPointerOverUI => pointer.Data.PointerCurrentRaycast != null;

    /// <summary>Live graphics in draw order, as of the last <see cref="Prepare"/>.</summary>
    public ReadOnlySpan<UIDrawItem> DrawItems => CollectionsMarshal.AsSpan(drawItems);

    public void FrameStep(float deltaTime)
    {
        Prepare();
        pointer.Process(input, ScrollWheel);
        ScrollWheel = 0f;
    }

    /// <summary>Applies layouts and rebuilds the draw list; the frame does it before the pointer, the host again before drawing.</summary>
    public void Prepare()
    {
        SortCanvases();
        drawItems.Clear();
        foreach (Canvas canvas in canvases)
        {
            if (canvas.IsActiveAndEnabled && IsRoot(canvas))
            {
                Visit(canvas.RectTransform, canvas, CanvasGroupState.Open, null, false, default);
            }
        }
    }

    /// <summary>The topmost graphic under a window pixel that takes the pointer, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        for (int i = drawItems.Count - 1; i >= 0; i--)
        {
            UIDrawItem item = drawItems[i];
            Graphic graphic = item.Graphic;
            if (item.Canvas.RenderMode != RenderMode.ScreenSpace || !graphic.RaycastTarget || !graphic.IsActiveAndEnabled)
            {
                continue;
            }
            RectTransform rect = graphic.RectTransform;
            if (!rect.Group.BlocksRaycasts)
            {
                continue;
            }
            Vector2 point = item.Canvas.ScreenToCanvas(screenPoint);
            if (rect.ContainsCanvasPoint(point) && InsideMasks(rect, point))
            {
                return graphic;
            }
        }
        return null;
    }

    /// <summary>A canvas or a graphic made (1) or destroyed (-1): the lists keep room for every one that exists.</summary>
    internal static void Count(Runtime runtime, Behaviour piece, int change)
    {
        // A runtime being torn down gets no new system for its last pieces.
        UISystem? system = change > 0 ? For(runtime) : runtime.GetSystem<UISystem>();
        system?.Count(piece, change);
    }

    private void Count(Behaviour piece, int change)
    {
        if (piece is Canvas)
        {
            knownCanvases += change;
            ListRoom.Ensure(canvases, knownCanvases);
        }
        else
        {
            knownGraphics += change;
            ListRoom.Ensure(drawItems, knownGraphics);
        }
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    private static bool IsRoot(Canvas canvas) => canvas.RectTransform.ParentRect == null;

    private static bool HasClearGraphic(IReadOnlyList<Component> components)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic && graphic.DrawColor.A <= 0f)
            {
                return true;
            }
        }
        return false;
    }

    private static bool InsideMasks(RectTransform rect, Vector2 point)
    {
        for (RectTransform? mask = rect.ClipMask; mask != null; mask = mask.ClipMask)
        {
            if (!mask.ContainsCanvasPoint(point))
            {
                return false;
            }
        }
        return true;
    }

    private void Visit(RectTransform rect, Canvas canvas, CanvasGroupState group, RectTransform? clipMask, bool clipped, Rect clip)
    {
        GameObject go = rect.GameObject;
        IReadOnlyList<Component> components = go.Components;
        bool masks = false;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is CanvasGroup { IsActiveAndEnabled: true } canvasGroup)
            {
                group = group.Under(canvasGroup);
            }
            else if (c is Mask { IsActiveAndEnabled: true })
            {
                masks = true;
            }
        }
        rect.Group = group;
        rect.ClipMask = clipMask;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController layout and Behaviour { IsActiveAndEnabled: true })
            {
                layout.ApplyLayout(rect);
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                drawItems.Add(new UIDrawItem(graphic, canvas, group.Alpha, clipped, clip));
            }
        }
        if (masks)
        {
            if (HasClearGraphic(components))
            {
                // Children show only where the mask's own graphic does: a clear one hides them all.
                return;
            }
            Rect own = rect.CanvasRect;
            clip = clipped ? clip.Intersect(own) : own;
            clipped = true;
            clipMask = rect;
        }
        List<Transform> children = rect.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            Transform child = children[i];
            if (child.GameObject.ActiveSelf && child.GetComponent<RectTransform>() is { } childRect)
            {
                Visit(childRect, canvas, group, clipMask, clipped, clip);
            }
        }
    }

    private void SortCanvases()
    {
        // Insertion sort: stable for equal sort orders and free of allocation.
        for (int i = 1; i < canvases.Count; i++)
        {
            Canvas moving = canvases[i];
            int j = i - 1;
            while (j >= 0 && canvases[j].SortOrder > moving.SortOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = moving;
        }
    }
}
