using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>
/// The root of a UI tree. A screen-space canvas covers the window in canvas units (the reference resolution,
/// scaled to the window); a world-space canvas is a rect of <see cref="RectTransform.SizeDelta"/> units placed
/// by its transform, <see cref="WorldScale"/> world units per canvas unit.
/// </summary>
public sealed class Canvas : Behaviour
{
    private UISystem? system;

    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpace;

    /// <summary>Canvases draw in ascending order; the higher one is on top and gets the pointer first.</summary>
    public int SortOrder { get; set; }

    public Vector2 ReferenceResolution { get; set; } = ReferenceCanvas.Size;

    /// <summary>0 scales with the window's width, 1 with its height; in between blends the two.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    public float WorldScale { get; set; } = 0.01f;

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    private UISystem System => system ??= UISystem.For(Runtime.Current);

    /// <summary>Window pixels per canvas unit (1 for a world-space canvas).</summary>
    public float ScaleFactor => RenderMode == RenderMode.WorldSpace
        ? 1f
        : ReferenceCanvas.ScaleFor(System.ScreenSize, ReferenceResolution, MatchWidthOrHeight);

    /// <summary>The canvas's own extent in canvas units.</summary>
    public Vector2 Size => RenderMode == RenderMode.WorldSpace ? RectTransform.SizeDelta : System.ScreenSize / ScaleFactor;

    /// <summary>Window pixel (y down) to canvas units (y up, from the bottom-left).</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPoint)
    {
        float scale = ScaleFactor;
        return new Vector2(screenPoint.X / scale, (System.ScreenSize.Y - screenPoint.Y) / scale);
    }

    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        float scale = ScaleFactor;
        return new Vector2(canvasPoint.X * scale, System.ScreenSize.Y - canvasPoint.Y * scale);
    }

    /// <summary>A pointer movement in window pixels as a movement in canvas units.</summary>
    public Vector2 ScreenDeltaToCanvas(Vector2 screenDelta) => new Vector2(screenDelta.X, -screenDelta.Y) / ScaleFactor;

    /// <summary>A canvas-space rect as a window rect: X, Y is the top-left pixel, y down.</summary>
    public Rect CanvasToScreenRect(Rect canvasRect)
    {
        float scale = ScaleFactor;
        return new Rect(canvasRect.X * scale, System.ScreenSize.Y - canvasRect.YMax * scale,
            canvasRect.Width * scale, canvasRect.Height * scale);
    }

    /// <summary>A canvas-space point of a world-space canvas in the world, around the canvas's pivot.</summary>
    public Vector3 CanvasToWorld(Vector2 canvasPoint)
    {
        RectTransform rect = RectTransform;
        Vector2 local = (canvasPoint - rect.Pivot * Size) * WorldScale;
        return Transform.TransformPoint(new Vector3(local, 0f));
    }

    protected override void Awake() => _ = RectTransform;

    protected override void OnEnable() => System.Register(this);

    protected override void OnDisable() => System.Unregister(this);

    private protected override void Counted(Runtime runtime, int change) => UISystem.Count(runtime, this, change);
}
