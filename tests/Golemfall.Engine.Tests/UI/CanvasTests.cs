/*
 * Checks how a canvas scales with the screen size and converts between screen pixels, with y down,
 * and canvas units, with y up. The tests set UI.ScreenSize first and then read the root canvas.
 */
using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.UI;

public sealed class CanvasTests : UIFixture
{
    [Theory]
    [InlineData(1920f, 1080f, 1f)]
    [InlineData(1280f, 720f, 2f / 3f)]
    [InlineData(3840f, 2160f, 2f)]
    // Wider than 16:9: the log blend of 4/3 (width) and 1 (height) is sqrt(4/3).
    [InlineData(2560f, 1080f, 1.1547005f)]
    public void Scale_blends_width_and_height_evenly(float width, float height, float expected)
    {
        UI.ScreenSize = new Vector2(width, height);
        Canvas canvas = Root.Canvas!;

        Assert.Equal(expected, canvas.ScaleFactor, 4);
        Assert.Equal(width / expected, canvas.Size.X, 2);
        Assert.Equal(height / expected, canvas.Size.Y, 2);
    }

    [Fact]
    public void Pointer_pixels_turn_into_canvas_units_with_y_up()
    {
        UI.ScreenSize = new Vector2(1280f, 720f);
        Canvas canvas = Root.Canvas!;

        RectTransformTests.AssertNear(new Vector2(0f, 1080f), canvas.ScreenToCanvas(Vector2.Zero));
        RectTransformTests.AssertNear(new Vector2(960f, 540f), canvas.ScreenToCanvas(new Vector2(640f, 360f)));
        RectTransformTests.AssertNear(new Vector2(640f, 360f), canvas.CanvasToScreen(new Vector2(960f, 540f)));
        // The rect covers canvas y 980 to 1080, the top strip of the canvas, so it starts at pixel
        // y 0. At scale 2/3, 300 by 100 units become 200 by 66.67 pixels.
        Rect window = canvas.CanvasToScreenRect(new Rect(0f, 980f, 300f, 100f));
        RectTransformTests.AssertRect(new Rect(0f, 0f, 200f, 66.6667f), window);
    }
}
