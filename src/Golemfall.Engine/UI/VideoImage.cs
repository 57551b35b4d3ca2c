using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>
/// Shows a video player's current frame over the element's rect: the frame's image (a <see cref="Sprite"/>)
/// seen through a window <c>1 / Zoom</c> of its size that the frame's pan moves across, and the frame's text
/// in the player's language written into <see cref="Caption"/>. Between images the colour fills the rect.
/// </summary>
public sealed class VideoImage : Graphic
{
    private float zoom = 1.25f;

    public VideoPlayer? Player { get; set; }

    /// <summary>Where the frame's text goes; left alone when null.</summary>
    public Text? Caption { get; set; }

    /// <summary>How much larger than the rect the image is, so that panning has room; at least 1.</summary>
    public float Zoom
    {
        get => zoom;
        set => zoom = MathF.Max(1f, value);
    }

    /// <summary>
    /// The sprite to draw now and the part of it in view (0..1 from its bottom-left); false when the player
    /// shows no image (between frames, or a title card).
    /// </summary>
    public bool TryGetPicture(out Sprite? sprite, out Rect view)
    {
        view = new Rect(0f, 0f, 1f, 1f);
        sprite = null;
        if (Player?.CurrentFrame is not { } frame || frame.Image is not Sprite picture)
        {
            return false;
        }
        float size = 1f / zoom;
        Vector2 room = new(1f - size, 1f - size);
        Vector2 offset = Vector2.Clamp(frame.Pan, Vector2.Zero, Vector2.One) * room;
        view = new Rect(offset.X, offset.Y, size, size);
        sprite = picture;
        return true;
    }

    protected override void LateUpdate()
    {
        if (Caption != null)
        {
            Caption.Content = Player?.CurrentFrame is { } frame ? frame.Text : "";
        }
    }
}
