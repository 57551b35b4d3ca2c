namespace Golemfall.Engine.UI;

/// <summary>A sprite (or a plain colour when there is none) drawn over the element's rect.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top.
    /// Radial: 0 bottom, 1 right, 2 top, 3 left.
    /// </summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills sweep clockwise from the origin when set.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The drawn part of a filled image, 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Mathf.Clamp01(value);
    }

    /// <summary>Draws the sprite at its own aspect ratio, centred and as large as fits the rect.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the element to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            RectTransform.SizeDelta = Sprite.Rect.Size;
        }
    }

    /// <summary>
    /// The part of a rect to draw: the aspect-fitted area when <see cref="PreserveAspect"/> is on, then the
    /// filled part for a linear fill. <paramref name="uv"/> is the matching part of the sprite, as 0..1
    /// fractions from its bottom-left. Radial fills keep the whole rect; draw the wedge from
    /// <see cref="FillOrigin"/> over <see cref="FillAmount"/> of a turn.
    /// </summary>
    public Rect DrawnRect(Rect rect, out Rect uv)
    {
        uv = new Rect(0f, 0f, 1f, 1f);
        if (PreserveAspect && Sprite != null && rect.Height > 0f)
        {
            float aspect = Sprite.AspectRatio;
            float width = MathF.Min(rect.Width, rect.Height * aspect);
            float height = width / aspect;
            rect = new Rect(rect.X + (rect.Width - width) * 0.5f, rect.Y + (rect.Height - height) * 0.5f, width, height);
        }
        if (Type != ImageType.Filled || FillMethod == FillMethod.Radial360)
        {
            return rect;
        }
        bool fromEnd = FillOrigin == 1;
        if (FillMethod == FillMethod.Horizontal)
        {
            float width = rect.Width * fillAmount;
            float start = fromEnd ? 1f - fillAmount : 0f;
            uv = new Rect(start, 0f, fillAmount, 1f);
            return new Rect(rect.X + rect.Width * start, rect.Y, width, rect.Height);
        }
        float bottom = fromEnd ? 1f - fillAmount : 0f;
        uv = new Rect(0f, bottom, 1f, fillAmount);
        return new Rect(rect.X, rect.Y + rect.Height * bottom, rect.Width, rect.Height * fillAmount);
    }
}
