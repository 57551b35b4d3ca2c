/*
 * Paints shapes on small blank textures and reads the bytes back to check the rasteriser's
 * coverage, blending, gradients and clipping. Each test paints through the canvas, calls Apply and
 * only then looks at the texture. Pixels are four bytes in RGBA order, so the alpha of (x, y) sits
 * at (y * size + x) * 4 + 3.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art.Sprites;

namespace Golemfall.Game.Tests.Content;

public sealed class Canvas2DTests
{
    private static (Canvas2D Canvas, Texture2D Texture) Blank(int size = 64)
    {
        var texture = new Texture2D(size, size);
        return (new Canvas2D(texture), texture);
    }

    /// <summary>Sum of alpha over the texture, in pixels: what anti-aliased coverage should add up to.</summary>
    private static float CoveredArea(Texture2D texture)
    {
        float area = 0f;
        // Starts at the first alpha byte and steps a pixel at a time; a pixel half covered by
        // white paint adds about 0.5.
        for (int i = 3; i < texture.Pixels.Length; i += 4)
        {
            area += texture.Pixels[i] / 255f;
        }
        return area;
    }

    /// <summary>
    /// Areas from plain geometry. The rounded rectangle loses what four quarter circles leave of
    /// their corner squares: 1200 - 0.858 * 64, about 1145. The line has round caps, which together
    /// add one full circle of radius 3: 240 + 28.3.
    /// </summary>
    public static TheoryData<string, float> Shapes() => new()
    {
        { "circle", MathF.PI * 20f * 20f },
        { "square polygon", 30f * 30f },
        { "turned square polygon", 30f * 30f },
        { "rounded rect", 40f * 30f - (4f - MathF.PI) * 8f * 8f },
        { "line", 40f * 6f + MathF.PI * 3f * 3f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Anti_aliased_shapes_cover_their_true_area(string shape, float area)
    {
        (Canvas2D canvas, Texture2D texture) = Blank();
        var centre = new Vector2(32f, 32f);
        switch (shape)
        {
            case "circle":
                canvas.FillCircle(centre, 20f, Color.White);
                break;
            case "square polygon":
                // Corners at .3 make the edges cut through pixels: the left column is 0.7 covered
                // and the right one 0.3, so rounding to whole pixels would show up as a wrong
                // area.
                canvas.FillPolygon([new(17.3f, 17.3f), new(47.3f, 17.3f), new(47.3f, 47.3f), new(17.3f, 47.3f)], Color.White);
                break;
            case "turned square polygon":
                // A square of side 30 has its corners 30 / √2, about 21.2, from the centre; the
                // turn gives it slanted edges with the same area.
                canvas.FillPolygon(Outlines.RegularPolygon(centre, 30f / MathF.Sqrt(2f), 4, 0.3f), Color.White);
                break;
            case "rounded rect":
                canvas.FillRoundedRect(12f, 17f, 40f, 30f, 8f, Color.White);
                break;
            case "line":
                canvas.Line(new Vector2(12f, 32f), new Vector2(52f, 32f), 6f, Color.White);
                break;
        }
        canvas.Apply();

        // Two per cent either way: the circle's 1256.6 may come out between about 1231 and 1282.
        Assert.InRange(CoveredArea(texture), area * 0.98f, area * 1.02f);
    }

    [Fact]
    public void An_outline_crossing_itself_fills_its_middle_too()
    {
        (Canvas2D canvas, Texture2D texture) = Blank();
        Vector2[] corners = Outlines.RegularPolygon(new Vector2(32f, 32f), 20f, 5);
        // Joining every second corner of a pentagon draws a star whose middle is wound twice. An
        // even-odd rule would leave that middle empty; a non-zero rule fills it.
        canvas.FillPolygon([corners[0], corners[2], corners[4], corners[1], corners[3]], Color.White);
        canvas.Apply();

        Assert.Equal(255, texture.Pixels[(32 * 64 + 32) * 4 + 3]);
    }

    [Fact]
    public void Edges_are_smooth_and_the_inside_is_solid()
    {
        (Canvas2D canvas, Texture2D texture) = Blank();
        canvas.FillCircle(new Vector2(32f, 32f), 20.5f, Color.White);
        canvas.Apply();

        Assert.Equal(255, texture.Pixels[(32 * 64 + 32) * 4 + 3]);
        Assert.Equal(0, texture.Pixels[(2 * 64 + 2) * 4 + 3]);
        // The circle reaches x = 52.5, so pixel 52 is about half covered and its alpha should be
        // near 128; a hard edge would give 0 or 255.
        byte edge = texture.Pixels[(32 * 64 + 52) * 4 + 3];
        Assert.InRange(edge, (byte)60, (byte)200);
    }

    [Fact]
    public void Half_transparent_paint_blends_over_what_is_there()
    {
        (Canvas2D canvas, Texture2D texture) = Blank(8);
        canvas.FillRoundedRect(0f, 0f, 8f, 8f, 0f, Color.Blue);
        // Half red over opaque blue leaves 0.5 of each, and alpha stays whole: 0.5 + 1 * 0.5 = 1.
        canvas.FillRoundedRect(0f, 0f, 8f, 8f, 0f, Color.Red.WithAlpha(0.5f));
        canvas.Apply();

        Color mixed = texture.GetPixel(4, 4);
        Assert.Equal(0.5f, mixed.R, 0.01f);
        Assert.Equal(0.5f, mixed.B, 0.01f);
        Assert.Equal(1f, mixed.A, 0.01f);
    }

    [Fact]
    public void Gradients_run_from_their_first_colour_to_their_second()
    {
        (Canvas2D canvas, Texture2D texture) = Blank(32);
        canvas.FillRoundedRect(0f, 0f, 32f, 32f, 0f, Brush.Linear(new Vector2(0f, 0f), new Vector2(32f, 0f), Color.Black, Color.White));
        // Both stops are the same red, so the centre has one exact answer. The circle covers rows
        // 12 to 20 and leaves row 2 free for the checks on the linear gradient.
        canvas.FillCircle(new Vector2(16f, 16f), 4f, Brush.Radial(new Vector2(16f, 16f), 4f, Color.Red, Color.Red));
        canvas.Apply();

        // Pixel centres lie at 1.5 / 32 = 0.05 and 30.5 / 32 = 0.95 of the way along.
        Assert.True(texture.GetPixel(1, 2).R < 0.1f);
        Assert.True(texture.GetPixel(30, 2).R > 0.9f);
        Assert.Equal(new Color(1f, 0f, 0f), texture.GetPixel(16, 16));
    }

    [Fact]
    public void Shapes_hanging_over_the_edge_are_cut_off_not_wrapped()
    {
        (Canvas2D canvas, Texture2D texture) = Blank(16);
        // Spans x from -12 to 4. Wrapped round, its column -10 would land on column 6, which is
        // why pixel 6 must stay clear.
        canvas.FillCircle(new Vector2(-4f, 8f), 8f, Color.White);
        canvas.FillPolygon([new(10f, -20f), new(40f, 8f), new(10f, 40f)], Color.White);
        // Lies wholly off the canvas: it must neither paint nor throw.
        canvas.Line(new Vector2(-50f, -50f), new Vector2(-10f, -10f), 4f, Color.White);
        canvas.Apply();

        Assert.Equal(0, texture.Pixels[(8 * 16 + 6) * 4 + 3]);
        Assert.Equal(255, texture.Pixels[(8 * 16 + 0) * 4 + 3]);
        Assert.Equal(255, texture.Pixels[(8 * 16 + 15) * 4 + 3]);
    }
}
