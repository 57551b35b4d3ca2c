using Golemfall.Engine;
using Golemfall.Game.Content.Hud;

namespace Golemfall.Desktop.Tests;

public sealed class InventorySmokeTests
{
    // The owned skills' slots on a 1280x720 window, left to right.
    private static readonly int[] SkillSlotCentres = [494, 570, 646, 722, 798];
    private const int SkillRow = 185;

    [NeedsDisplayFact]
    public void A_first_visit_shows_the_five_skill_icons_and_the_totals_in_Chinese_glyphs()
    {
        using var temp = new TempFolder();
        // Past the inventory tutorial, so its dimming overlay does not cover the screen; the inventory's first visit all the same.
        File.WriteAllText(temp.File("prefs.json"), "{\"version\":1,\"ints\":{\"TutorialDone\":1},\"strings\":{}}");
        PngImage image = GameProcess.Screenshot(temp, "--scene", "InventorySystem", "--exit-after", "2", "--lang", "zh");
        Assert.Equal((1280, 720), (image.Width, image.Height));
        foreach (int x in SkillSlotCentres)
        {
            int colours = ScreenshotAnalysis.DistinctColors(image, (x - 18, SkillRow - 18, x + 18, SkillRow + 18));
            // A painted icon has hundreds of shades; an empty slot's dark middle a few.
            Assert.True(colours > 60, $"the skill slot at x {x} shows {colours} colours: no icon?");
        }
        int emptyEquipped = ScreenshotAnalysis.DistinctColors(image, (85 - 18, 573 - 18, 85 + 18, 573 + 18));
        Assert.True(emptyEquipped < 40, $"the first equipped slot shows {emptyEquipped} colours: it should be empty");
        // "硬币: 0" in gold: real glyphs cross a row many times.
        (int pixels, int runs) = ScreenshotAnalysis.Ink(image, HudKit.Gold, (515, 20, 620, 62), tolerance: 50);
        Assert.True(pixels > 150 && runs > 8, $"the coin text has {pixels} gold pixels crossing a row {runs} times: boxes, not glyphs?");
    }
}
