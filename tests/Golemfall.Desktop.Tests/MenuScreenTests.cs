using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Menus;

namespace Golemfall.Desktop.Tests;

/// <summary>The menus drawn in a real window: the logo that opens the game and the pre-game screen in each language.</summary>
public sealed class MenuScreenTests
{
    private static readonly Color Gold = Color.FromHex("#F2C230");

    [NeedsDisplayFact]
    public void A_plain_start_opens_on_the_makers_logo()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("prefs.json"),
            """{"version":1,"ints":{"TutorialDone":1,"Sound":1},"strings":{"Level1":"unlocked"}}""");

        PngImage image = GameProcess.Screenshot(temp, "--exit-after", "1");

        // The emblem's gold ring round the golem's head, bright in the middle of a dark frame.
        int ring = ScreenshotAnalysis.Count(image, (440, 80, 840, 480), p => p.R > 180 && p.G > 130 && p.B < 110);
        int dark = ScreenshotAnalysis.Count(image, (0, 0, 200, 720), p => p.R < 24 && p.G < 24 && p.B < 30);
        Assert.True(ring > 3000, $"only {ring} gold pixels where the logo's ring should be");
        Assert.True(dark > 200 * 720 * 0.9, $"the edge of the logo frame is not dark ({dark} dark pixels)");
    }

    [NeedsDisplayTheory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("zh")]
    public void The_pre_game_title_is_drawn_in_every_language(string language)
    {
        using var temp = new TempFolder();

        PngImage image = GameProcess.Screenshot(temp, "--scene", PreGameScreen.SceneName, "--lang", language, "--exit-after", "1");

        Assert.True(ScreenshotAnalysis.DistinctColors(image) > 2000, "the backdrop looks blank");
        (int pixels, int runs) = ScreenshotAnalysis.Ink(image, Gold, tolerance: 30);
        Assert.True(pixels > 1500, $"only {pixels} pixels of the title's gold");
        // A line of letters crosses a row many times; a blank or a bar hardly at all. The font's
        // Chinese glyphs are checked one by one by the subset tests.
        Assert.True(runs >= 12, $"the title crosses a row only {runs} times");
    }
}
