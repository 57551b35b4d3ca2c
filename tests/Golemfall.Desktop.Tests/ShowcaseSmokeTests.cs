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
}
