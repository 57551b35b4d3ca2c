using Golemfall.Engine;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Settings;

namespace Golemfall.Desktop.Tests;

public sealed class SettingsWindowTests
{
    /// <summary>The settings screen's gold title, drawn at the normal size and with larger text chosen in an earlier run.</summary>
    [NeedsDisplayTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Larger_text_saved_in_the_settings_draws_the_labels_bigger(string language)
    {
        int normal = TitleInk(language, largerText: false);
        int larger = TitleInk(language, largerText: true);

        Assert.True(normal > 200, $"only {normal} gold pixels: no title drawn");
        // A quarter taller and wider: about half as much ink again.
        Assert.True(larger > normal * 1.35, $"larger text drew {larger} gold pixels against {normal}");
    }

    private static int TitleInk(string language, bool largerText)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File(SettingsFile.FileName),
            $"{{\"version\":1,\"ints\":{{\"largerText\":{(largerText ? 1 : 0)}}},\"strings\":{{}}}}");
        PngImage image = GameProcess.Screenshot(temp, "--scene", "Settings", "--lang", language, "--exit-after", "1");
        return ScreenshotAnalysis.Count(image, (340, 20, 940, 110), pixel => ScreenshotAnalysis.Near(pixel, HudKit.Gold, 60));
    }
}
