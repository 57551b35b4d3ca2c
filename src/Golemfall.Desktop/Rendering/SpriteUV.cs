using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Texture coordinates of points of a sprite given as 0..1 fractions from its bottom-left (the fractions
/// <see cref="Engine.UI.Image.DrawnRect"/> and <see cref="Sprite.TextureRegion"/> use).
/// </summary>
public readonly struct SpriteUV
{
    private readonly Vector2 origin;
    private readonly Vector2 span;

    /// <summary>Coordinates at the bottom-left and the step to the top-right.</summary>
    public SpriteUV(Vector2 origin, Vector2 span)
    {
        this.origin = origin;
        this.span = span;
    }

    public SpriteUV(Sprite sprite, GpuTexture gpu)
    {
        Rect region = sprite.TextureRegion(new Rect(0f, 0f, 1f, 1f));
        Texture texture = sprite.Texture;
        float u = region.X / texture.Width;
        float bottom = region.YMax / texture.Height;
        float du = region.Width / texture.Width;
        float dv = -region.Height / texture.Height;
        // Render textures hold their rows bottom-up.
        origin = gpu.FlipY ? new Vector2(u, 1f - bottom) : new Vector2(u, bottom);
        span = gpu.FlipY ? new Vector2(du, -dv) : new Vector2(du, dv);
    }

    public Vector2 At(Vector2 fraction) => origin + fraction * span;
}
