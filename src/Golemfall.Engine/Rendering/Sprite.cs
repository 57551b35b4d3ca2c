using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// A region of a texture drawn by UI images. <see cref="Rect"/> is in texture pixels from the top-left;
/// <see cref="Border"/> (left, bottom, right, top, in pixels) marks the edges kept unstretched when sliced.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Rect rect, Vector4 border = default, string name = "")
    {
        Texture = texture;
        Rect = rect;
        Border = border;
        Name = name;
    }

    /// <summary>A sprite covering the whole texture.</summary>
    public Sprite(Texture texture, string name = "")
        : this(texture, new Rect(0f, 0f, texture.Width, texture.Height), default, name.Length > 0 ? name : texture.Name)
    {
    }

    public Texture Texture { get; }

    public Rect Rect { get; }

    public Vector4 Border { get; }

    public string Name { get; }

    public float AspectRatio => Rect.Height > 0f ? Rect.Width / Rect.Height : 1f;

    /// <summary>
    /// Texture pixels (from the top-left, y down) of a part of the sprite given as 0..1 fractions measured
    /// from the sprite's bottom-left, such as the part a filled image draws.
    /// </summary>
    public Rect TextureRegion(Rect fraction) => new(
        Rect.X + fraction.X * Rect.Width,
        Rect.Y + (1f - fraction.YMax) * Rect.Height,
        fraction.Width * Rect.Width,
        fraction.Height * Rect.Height);
}
