/*
 * Opens a small window, draws a red band over blue, and checks that Screenshot.Read returns the
 * frame with the right size, orientation and opacity.
 */
using Golemfall.Desktop.Rendering;
using Raylib_cs;

namespace Golemfall.Desktop.Tests;

/// <summary>The pixels the developer capture files: read back from a real window in this process.</summary>
public sealed class ScreenReadTests
{
    [NeedsDisplayFact]
    public void The_drawn_frame_reads_back_at_its_size_with_row_0_at_the_top()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(96, 48, "Screen read");
        Assert.True(Raylib.IsWindowReady(), "no window");
        try
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(20, 40, 220, 255));
            Raylib.DrawRectangle(0, 0, 96, 16, new Color(230, 30, 20, 255));
            // Read comes before EndDrawing, which swaps the buffers; after that the back buffer's
            // contents are not dependable.
            Engine.Texture2D picture = Screenshot.Read();
            Raylib.EndDrawing();

            Assert.Equal((96, 48), (picture.Width, picture.Height));
            // Row 4 lies inside the 16-row band and row 44 far below it, so an upside-down picture
            // would swap the two colours.
            Engine.Color top = picture.GetPixel(48, 4);
            Engine.Color bottom = picture.GetPixel(48, 44);
            Assert.True(top.R > 0.8f && top.B < 0.2f, $"the top row reads {top}, not the red band drawn there");
            Assert.True(bottom.B > 0.8f && bottom.R < 0.2f, $"the bottom row reads {bottom}, not the blue background");
            Assert.Equal(1f, top.A, 2);
        }
        finally
        {
            // Runs even when an assertion throws, so the window does not outlive a failed test in
            // this process.
            Raylib.CloseWindow();
        }
    }
}
