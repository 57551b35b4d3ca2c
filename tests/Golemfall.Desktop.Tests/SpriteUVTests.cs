/*
 * Checks that a fraction of a sprite's rectangle becomes the right texture coordinate, for
 * ordinary textures and, flipped vertically, for render textures.
 */
using System.Numerics;
using Golemfall.Desktop.Rendering;
using Golemfall.Engine;

namespace Golemfall.Desktop.Tests;

public sealed class SpriteUVTests
{
    /// <summary>A 20x10 sprite at (40, 30) of a 100x50 texture: its bottom-left is texture row 40, its top row 30.</summary>
    [Theory]
    [InlineData(false, 0f, 0f, 0.4f, 0.8f)]
    [InlineData(false, 1f, 1f, 0.6f, 0.6f)]
    [InlineData(false, 0.5f, 0.5f, 0.5f, 0.7f)]
    [InlineData(true, 0f, 0f, 0.4f, 0.2f)]
    [InlineData(true, 1f, 1f, 0.6f, 0.4f)]
    public void Fractions_of_a_sprite_land_on_its_texture_region_and_render_textures_flip(bool renderTarget, float fx, float fy, float u, float v)
    {
        Texture texture = renderTarget ? new RenderTexture(100, 50) : new Engine.Texture2D(100, 50);
        var sprite = new Sprite(texture, new Rect(40f, 30f, 20f, 10f));

        // Fractions rise from the sprite's bottom edge, so fy 0 is row 40: v is 40 / 50 = 0.8, or
        // 1 - 0.8 = 0.2 on a render texture.
        Vector2 uv = new SpriteUV(sprite, new GpuTexture(1, renderTarget)).At(new Vector2(fx, fy));

        Assert.Equal(u, uv.X, 4);
        Assert.Equal(v, uv.Y, 4);
    }
}
