using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Desktop.Tests;

/// <summary>The tutorial level's first window on screen: its gold number, its words in real glyphs and its green button.</summary>
public sealed class TutorialWindowTests
{
    private static readonly Color Gold = Color.FromHex("#F2C230");
    private static readonly Color Go = Color.FromHex("#3F7A43");

    [NeedsDisplayTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void The_first_window_shows_its_number_words_and_button_at_the_top_left(string language)
    {
        using var temp = new TempFolder();
        // The first window comes 4 s in and waits there for the player.
        PngImage image = GameProcess.Screenshot(temp, "--scene", SceneList.TutorialLevel, "--lang", language, "--exit-after", "6",
            "--window", "1280x720");

        // At 1280x720 the window spans about x 27-600, y 120-380; its number disc is centred near (75, 168).
        int gold = ScreenshotAnalysis.Count(image, (50, 143, 100, 193), pixel => ScreenshotAnalysis.Near(pixel, Gold, 40));
        Assert.True(gold > 1200, $"only {gold} pixels of the number's gold disc");
        int green = ScreenshotAnalysis.Count(image, (400, 318, 560, 356), pixel => ScreenshotAnalysis.Near(pixel, Go, 30));
        Assert.True(green > 3500, $"only {green} pixels of the continue button's green");
        int runs = MostWhiteRuns(image, (75, 190, 590, 240));
        Assert.True(runs > 20, $"the words cross a row only {runs} times: no text, or boxes instead of glyphs");
        // Nothing of the window strays into the middle of the screen, where the fight is.
        int inkInMiddle = ScreenshotAnalysis.Count(image, (640, 130, 900, 370), pixel => ScreenshotAnalysis.Near(pixel, Gold, 30));
        Assert.True(inkInMiddle < 50, $"{inkInMiddle} gold pixels right of the window");
    }

    private static int MostWhiteRuns(PngImage image, (int X0, int Y0, int X1, int Y1) box)
    {
        int most = 0;
        for (int y = box.Y0; y < box.Y1; y++)
        {
            int runs = 0;
            bool inRun = false;
            for (int x = box.X0; x < box.X1; x++)
            {
                bool white = ScreenshotAnalysis.Near(image.Pixel(x, y), Color.White, 50);
                runs += white && !inRun ? 1 : 0;
                inRun = white;
            }
            most = Math.Max(most, runs);
        }
        return most;
    }
}
