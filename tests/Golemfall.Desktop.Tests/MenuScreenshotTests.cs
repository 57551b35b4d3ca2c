/*
 * Starts the game on one scene per test, takes a screenshot after a set time, and judges it by
 * counting pixels of expected colours in fixed boxes. The lower bounds tell a drawn picture from a
 * blank or broken one without comparing against a stored image. Boxes are in screen pixels, so
 * moving the layout or changing the frame size means changing them too.
 */
using Golemfall.Game.Content.Menus;

namespace Golemfall.Desktop.Tests;

public sealed class MenuScreenshotTests
{
    /// <summary>
    /// Red must be over twice both other channels: (130, 20, 40) passes, while orange (200, 110,
    /// 40) fails because 200 is below 220.
    /// </summary>
    private static bool Reddish((byte R, byte G, byte B) p) => p.R > 60 && p.R > 2 * p.G && p.R > 2 * p.B;

    /// <summary>
    /// Green must lie over 30 below blue, which keeps white out: 255 is not below 225.
    /// </summary>
    private static bool Violet((byte R, byte G, byte B) p) => p.B > 120 && p.R > 90 && p.G < p.B - 30;

    private static bool White((byte R, byte G, byte B) p) => p.R > 200 && p.G > 200 && p.B > 200;

    [NeedsDisplayTheory]
    [InlineData("es")]
    [InlineData("en")]
    [InlineData("zh")]
    public void Hero_selection_shows_the_lit_podium_the_focused_hero_and_its_title_in_real_glyphs(string language)
    {
        using var temp = new TempFolder();
        PngImage image = GameProcess.Screenshot(temp, "--scene", "PlayerSelector", "--lang", language, "--exit-after", "1.5");

        Assert.True(ScreenshotAnalysis.DistinctColors(image) > 2000, "the frame looks blank");
        // Mongo, in crimson, stands in the middle of the picture.
        int red = ScreenshotAnalysis.Count(image, (540, 200, 740, 480), Reddish);
        Assert.True(red > 4000, $"only {red} crimson pixels where Mongo stands");
        int gold = ScreenshotAnalysis.Count(image, (300, 15, 980, 75), p => ScreenshotAnalysis.Near(p, MenuKit.Accent, 50));
        Assert.True(gold > 800, $"only {gold} pixels of the title's gold");
        (_, int runs) = ScreenshotAnalysis.Ink(image, MenuKit.Accent, 50);
        // The count is the most separate gold stretches on one row; an empty box in place of a
        // glyph gives only two.
        Assert.True(runs > 9, $"the gold title crosses a row only {runs} times: boxes, not glyphs?");
    }

    [NeedsDisplayTheory]
    [InlineData("es")]
    [InlineData("en")]
    [InlineData("zh")]
    public void The_story_video_shows_its_picture_and_a_caption_in_the_player_s_language(string language)
    {
        using var temp = new TempFolder();
        PngImage image = GameProcess.Screenshot(temp, "--scene", "VideoLvl5After", "--lang", language, "--exit-after", "10");

        int glow = ScreenshotAnalysis.Count(image, (480, 250, 800, 520), Violet);
        Assert.True(glow > 3000, $"only {glow} violet pixels of the crystal's glow");
        int caption = ScreenshotAnalysis.Count(image, (0, 650, 1280, 700), White);
        Assert.True(caption > 800, $"only {caption} white pixels of caption in the bottom band");
    }
}
