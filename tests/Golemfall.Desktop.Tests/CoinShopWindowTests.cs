using System.Text.Json;
using Golemfall.Engine;
using Golemfall.Game.Content.Shop;

namespace Golemfall.Desktop.Tests;

public sealed class CoinShopWindowTests
{
    /// <summary>
    /// The shop's bot presses a pack and then the local store's pay button; the last frame shows the result
    /// window over the dimmed packs, its message in real glyphs, and the coins are saved.
    /// </summary>
    [NeedsDisplayTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void A_pack_bought_in_the_window_shows_the_result_and_saves_the_coins(string language)
    {
        using var temp = new TempFolder();
        PngImage image = GameProcess.Screenshot(temp, "--scene", "CoinShop", "--lang", language, "--store-autobuy", "0.7",
            "--exit-after", "2");

        using JsonDocument prefs = JsonDocument.Parse(File.ReadAllText(temp.File("prefs.json")));
        int coins = prefs.RootElement.GetProperty("ints").GetProperty("coins").GetInt32();
        Assert.Contains(coins, new[] { 1000, 5000, 10000 });

        // The OK button in the middle of the result window.
        int green = ScreenshotAnalysis.Count(image, (540, 465, 740, 520), pixel => ScreenshotAnalysis.Near(pixel, StoreDialog.Confirm, 30));
        Assert.True(green > 8000, $"only {green} pixels of the OK button's green");
        // The message: white strokes over the window, crossing a row many times.
        int most = 0;
        for (int y = 330; y < 390; y++)
        {
            int runs = 0;
            bool inRun = false;
            for (int x = 340; x < 940; x++)
            {
                bool white = ScreenshotAnalysis.Near(image.Pixel(x, y), Color.White, 60);
                runs += white && !inRun ? 1 : 0;
                inRun = white;
            }
            most = Math.Max(most, runs);
        }
        Assert.True(most > 20, $"the message crosses a row only {most} times: no text, or boxes instead of glyphs");
    }
}
