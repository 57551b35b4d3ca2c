using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>
/// The 2D placement of a UI element inside its parent's rect, beside the object's <see cref="Engine.Transform"/>
/// (which keeps the hierarchy and gives the Z rotation and the scale). Units are canvas units, +Y up; canvas
/// space has its origin at the bottom-left of the root canvas. Results are cached and recomputed only when an
/// input (own values, the parent's result, rotation, scale, screen size) changed.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);
    private int version;

    private int cachedVersion = -1;
    private RectTransform? cachedParent;
    private int cachedParentRevision;
    private Quaternion cachedRotation;
    private Vector3 cachedScale;
    private Vector2 cachedRootSize;
    private int revision;
    private Rect localRect;
    private Matrix3x2 toCanvas = Matrix3x2.Identity;
    private Matrix3x2 fromCanvas = Matrix3x2.Identity;
    private bool invertible = true;
    private Canvas? canvas;

    /// <summary>Makes a UI element: a new object with a rect, under <paramref name="parent"/> when given.</summary>
    public static RectTransform Create(string name, RectTransform? parent = null)
    {
        RectTransform rect = new GameObject(name).AddComponent<RectTransform>();
        if (parent != null)
        {
            rect.Transform.SetParent(parent.Transform, false);
        }
        return rect;
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>Where the pivot sits, from the point the anchors give for it.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    // Single floats so animation curves can slide panels.
    public float AnchoredPositionX
    {
        get => anchoredPosition.X;
        set => AnchoredPosition = anchoredPosition with { X = value };
    }

    public float AnchoredPositionY
    {
        get => anchoredPosition.Y;
        set => AnchoredPosition = anchoredPosition with { Y = value };
    }

    /// <summary>Size beyond the span of the anchors: the plain size when both anchors are one point.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    public float SizeDeltaX
    {
        get => sizeDelta.X;
        set => SizeDelta = sizeDelta with { X = value };
    }

    public float SizeDeltaY
    {
        get => sizeDelta.Y;
        set => SizeDelta = sizeDelta with { Y = value };
    }

    /// <summary>The bottom-left corner's distance from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            Vector2 change = value - OffsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
            version++;
        }
    }

    /// <summary>The top-right corner's distance from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            Vector2 change = value - OffsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
            version++;
        }
    }

    /// <summary>The rect around the pivot in the element's own units: X, Y = -pivot * size.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return localRect;
        }
    }

    /// <summary>Bounds of the four corners in canvas space; the exact rect when nothing is rotated.</summary>
    public Rect CanvasRect
    {
        get
        {
            Refresh();
            Vector2 a = Vector2.Transform(localRect.Min, toCanvas);
            Vector2 b = Vector2.Transform(new Vector2(localRect.XMin, localRect.YMax), toCanvas);
            Vector2 c = Vector2.Transform(localRect.Max, toCanvas);
            Vector2 d = Vector2.Transform(new Vector2(localRect.XMax, localRect.YMin), toCanvas);
            return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>Own units (around the pivot) to canvas space, with every rotation and scale up the chain.</summary>
    public Matrix3x2 LocalToCanvas
    {
        get
        {
            Refresh();
            return toCanvas;
        }
    }

    /// <summary>The pivot in canvas space; setting it moves the element there.</summary>
    public Vector2 CanvasPosition
    {
        get => Vector2.Transform(Vector2.Zero, LocalToCanvas);
        set
        {
            RectTransform? parent = ParentRect;
            if (parent == null)
            {
                return;
            }
            Matrix3x2 parentFromCanvas = parent.FromCanvas(out bool ok);
            if (ok)
            {
                AnchoredPosition = Vector2.Transform(value, parentFromCanvas) - AnchorReference(parent.Rect);
            }
        }
    }

    /// <summary>The root canvas this element draws on, if it is under one.</summary>
    public Canvas? Canvas
    {
        get
        {
            Refresh();
            return canvas;
        }
    }

    /// <summary>Corners in canvas space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        Refresh();
        corners[0] = Vector2.Transform(localRect.Min, toCanvas);
        corners[1] = Vector2.Transform(new Vector2(localRect.XMin, localRect.YMax), toCanvas);
        corners[2] = Vector2.Transform(localRect.Max, toCanvas);
        corners[3] = Vector2.Transform(new Vector2(localRect.XMax, localRect.YMin), toCanvas);
    }

    /// <summary>Corners in window pixels (y down) for a screen-space canvas, in <see cref="GetCanvasCorners"/> order.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        GetCanvasCorners(corners);
        if (canvas == null)
        {
            return;
        }
        for (int i = 0; i < 4; i++)
        {
            corners[i] = canvas.CanvasToScreen(corners[i]);
        }
    }

    /// <summary>Corners in the 3D world for a world-space canvas (canvas units on the plane z = 0 otherwise).</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Span<Vector2> flat = stackalloc Vector2[4];
        GetCanvasCorners(flat);
        for (int i = 0; i < 4; i++)
        {
            corners[i] = canvas != null ? canvas.CanvasToWorld(flat[i]) : new Vector3(flat[i], 0f);
        }
    }

    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        Matrix3x2 inverse = FromCanvas(out bool ok);
        return ok && localRect.Contains(Vector2.Transform(canvasPoint, inverse));
    }

    /// <summary>Whether a window pixel (y down) falls inside the rect, rotation and scale included.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        Refresh();
        return canvas != null && ContainsCanvasPoint(canvas.ScreenToCanvas(screenPoint));
    }

    /// <summary>A window pixel in the element's own units around its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Matrix3x2 inverse = FromCanvas(out bool ok);
        return ok && canvas != null ? Vector2.Transform(canvas.ScreenToCanvas(screenPoint), inverse) : Vector2.Zero;
    }

    /// <summary>Re-parents the element; with <paramref name="keepCanvasPosition"/> it stays where it is drawn.</summary>
    public void SetParent(RectTransform? parent, bool keepCanvasPosition = true)
    {
        Vector2 before = CanvasPosition;
        Transform.SetParent(parent?.Transform, keepCanvasPosition);
        if (keepCanvasPosition)
        {
            CanvasPosition = before;
        }
    }

    /// <summary>Anchors the rect at one point of its parent and centres it <paramref name="position"/> from there.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Fills the parent exactly: anchors at its corners, centred pivot, no offsets.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        version++;
    }

    internal RectTransform? ParentRect => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    // Written once a frame by the UI walk: the folded canvas-group state and the nearest clipping mask.
    internal CanvasGroupState Group { get; set; } = CanvasGroupState.Open;

    internal RectTransform? ClipMask { get; set; }

    private Matrix3x2 FromCanvas(out bool ok)
    {
        Refresh();
        ok = invertible;
        return fromCanvas;
    }

    private Vector2 AnchorReference(Rect parentRect) =>
        parentRect.Min + parentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            version++;
        }
    }

    internal void Refresh()
    {
        RectTransform? parent = ParentRect;
        int parentRevision = 0;
        Vector2 rootSize = default;
        if (parent != null)
        {
            parent.Refresh();
            parentRevision = parent.revision;
        }
        else
        {
            rootSize = RootSize();
        }
        Transform t = Transform;
        Quaternion rotation = t.LocalRotation;
        Vector3 scale = t.LocalScale;
        if (cachedVersion == version && cachedParent == parent && cachedParentRevision == parentRevision &&
            cachedRotation == rotation && cachedScale == scale && cachedRootSize == rootSize)
        {
            return;
        }
        cachedVersion = version;
        cachedParent = parent;
        cachedParentRevision = parentRevision;
        cachedRotation = rotation;
        cachedScale = scale;
        cachedRootSize = rootSize;
        revision++;
        if (parent == null)
        {
            // A root canvas is the frame of reference itself: its own rotation and scale place it in the world.
            canvas = GetComponent<Canvas>();
            localRect = new Rect(-pivot.X * rootSize.X, -pivot.Y * rootSize.Y, rootSize.X, rootSize.Y);
            toCanvas = Matrix3x2.CreateTranslation(pivot * rootSize);
        }
        else
        {
            canvas = parent.canvas;
            Rect parentRect = parent.localRect;
            Vector2 size = parentRect.Size * (anchorMax - anchorMin) + sizeDelta;
            localRect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
            Vector3 xAxis = Vector3.Transform(Vector3.UnitX, rotation);
            Matrix3x2 local = Matrix3x2.CreateScale(scale.X, scale.Y) *
                              Matrix3x2.CreateRotation(MathF.Atan2(xAxis.Y, xAxis.X)) *
                              Matrix3x2.CreateTranslation(AnchorReference(parentRect) + anchoredPosition);
            toCanvas = local * parent.toCanvas;
        }
        invertible = Matrix3x2.Invert(toCanvas, out fromCanvas);
    }

    private Vector2 RootSize()
    {
        Canvas? own = GetComponent<Canvas>();
        return own != null && own.RenderMode == RenderMode.ScreenSpace ? own.Size : sizeDelta;
    }
}
