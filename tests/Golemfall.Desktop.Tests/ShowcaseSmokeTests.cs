using Golemfall.Game.Content.Scenes;

namespace Golemfall.Desktop.Tests;

public sealed class ShowcaseSmokeTests
{
    [NeedsDisplayFact]
    public void Showcase_screenshot_shows_a_lit_scene_and_real_chinese_glyphs()
    {
        using var temp = new TempFolder();
        string shot = temp.File("shot.png");

        (int exitCode, string log) = GameProcess.Run(
            "--scene", "Showcase", "--exit-after", "1", "--screenshot", shot, "--data-dir", temp.Path);

        Assert.True(exitCode == 0, $"exit code {exitCode}: {log}");
        Assert.True(File.Exists(shot), $"no screenshot: {log}");
        PngImage image = PngImage.Read(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        // Shading, fog and anti-aliasing give thousands of colours; a blank or unlit frame has a handful.
        Assert.True(ScreenshotAnalysis.DistinctColors(image) > 2000, "the frame looks blank");
        (int pixels, int runs) = ScreenshotAnalysis.Ink(image, ShowcaseScene.ChineseColor);
        Assert.True(pixels > 1000, $"only {pixels} pixels of the Chinese greeting's colour");
        // Nine characters drawn as empty boxes cross a row at most 18 times.
        Assert.True(runs > 22, $"the Chinese greeting crosses a row only {runs} times: boxes, not glyphs?");
    }

    /// <summary>Down the left edge, from the top through the horizon into the fogged far ground, no row jumps in colour.</summary>
    [NeedsDisplayFact]
    public void The_sky_fades_into_the_far_ground_without_a_seam()
    {
        using var temp = new TempFolder();
        PngImage image = GameProcess.Screenshot(temp, "--scene", "Showcase", "--exit-after", "1");
        const int Column = 40;
        int worst = 0;
        int worstRow = 0;
        for (int y = 1; y < 260; y++)
        {
            (byte r0, byte g0, byte b0) = image.Pixel(Column, y - 1);
            (byte r1, byte g1, byte b1) = image.Pixel(Column, y);
            int step = Math.Max(Math.Abs(r1 - r0), Math.Max(Math.Abs(g1 - g0), Math.Abs(b1 - b0)));
            if (step > worst)
            {
                (worst, worstRow) = (step, y);
            }
        }
        Assert.True(worst <= 6, $"the colour jumps by {worst} at row {worstRow}: a seam between sky and ground");
    }
}
