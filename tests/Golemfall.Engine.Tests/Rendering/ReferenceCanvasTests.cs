using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.Rendering;

public sealed class ReferenceCanvasTests
{
    [Theory]
    [InlineData(1920f, 1080f, 1f)]
    [InlineData(1280f, 720f, 2f / 3f)]
    [InlineData(1080f, 1080f, 0.5625f)] // too narrow: width decides, nothing runs off the sides
    [InlineData(3840f, 1080f, 1f)]      // too wide: height decides
    public void Scale_fits_the_canvas_inside_the_screen(float width, float height, float expected)
    {
        Assert.Equal(expected, ReferenceCanvas.ScaleFor(width, height), 5);
    }

    [Theory]
    // A 100x40 block on a 1280x720 screen (scale 2/3).
    [InlineData(TextAnchor.UpperLeft, TextAnchor.UpperLeft, 0f, 0f, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, TextAnchor.MiddleCenter, 0f, 0f, 590f, 340f)]
    [InlineData(TextAnchor.LowerRight, TextAnchor.LowerRight, 0f, 0f, 1180f, 680f)]
    [InlineData(TextAnchor.UpperCenter, TextAnchor.UpperCenter, 0f, -90f, 590f, 60f)]   // +Y is up: -90 goes down the screen
    [InlineData(TextAnchor.LowerLeft, TextAnchor.UpperLeft, 30f, 60f, 20f, 680f)]
    public void Place_puts_the_alignment_point_at_the_anchored_offset(TextAnchor anchor, TextAnchor alignment,
        float offsetX, float offsetY, float expectedX, float expectedY)
    {
        Vector2 topLeft = ReferenceCanvas.Place(anchor, alignment, new Vector2(offsetX, offsetY), new Vector2(100f, 40f), 1280f, 720f);
        Assert.Equal(expectedX, topLeft.X, 3);
        Assert.Equal(expectedY, topLeft.Y, 3);
    }
}
