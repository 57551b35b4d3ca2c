/*
 * Runs the real game on the inventory scene in English and in Chinese, then counts gold pixels in
 * two fixed boxes of the saved frame: the tutorial's title must be there, and the coin total
 * behind it must not shine through.
 */
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Scenes.Inventory;

namespace Golemfall.Desktop.Tests;

public sealed class InventoryTutorialWindowTests
{
    // The start window's title row on a 1280x720 window, and the coin total in the top bar.
    private static readonly (int, int, int, int) TitleRow = (347, 222, 933, 266);
    private static readonly (int, int, int, int) CoinText = (515, 20, 620, 62);

    [NeedsDisplayTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void A_first_visit_dims_the_inventory_under_the_tutorial_s_start_window_with_a_legible_title(string language)
    {
        using var temp = new TempFolder();
        // The data folder is fresh, so no stored TutorialDone keeps the tutorial from opening.
        PngImage image = GameProcess.Screenshot(temp, "--scene", "InventorySystem", "--exit-after", "2", "--lang", language);
        (int pixels, int runs) = ScreenshotAnalysis.Ink(image, TutorialWindows.Accent, TitleRow, tolerance: 40);
        Assert.True(pixels > 300 && runs > 8, $"the title has {pixels} gold pixels crossing a row {runs} times: no glyphs?");
        (int coinPixels, _) = ScreenshotAnalysis.Ink(image, HudKit.Gold, CoinText, tolerance: 50);
        // Dimmed gold falls outside the tolerance of 50, so a single match fails.
        Assert.True(coinPixels == 0, $"the coin total shows {coinPixels} bright gold pixels: the inventory is not dimmed");
    }
}
