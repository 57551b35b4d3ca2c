using Golemfall.Game.Content.Scenes;
using Golemfall.Game.Content.Scenes.Gallery;

namespace Golemfall.Desktop.Tests;

/// <summary>
/// The gallery as a player sees it after three seconds, at 1280x720. Boxes are window pixels worked out from
/// the scene's layout: the 1920x1080 canvas is drawn at two thirds, the main camera's projection puts the
/// fire plinth near (518, 289).
/// </summary>
public sealed class GallerySmokeTests
{
    [NeedsDisplayFact]
    public void Gallery_shows_the_scene_with_panels_over_it_texts_and_glowing_particles()
    {
        using var temp = new TempFolder();
        string shot = temp.File("gallery.png");

        (int exitCode, string log) = GameProcess.Run(
            "--scene", GalleryScene.Name, "--exit-after", "3", "--screenshot", shot, "--data-dir", temp.Path);

        Assert.True(exitCode == 0, $"exit code {exitCode}: {log}");
        PngImage image = PngImage.Read(shot);
        Assert.True(ScreenshotAnalysis.DistinctColors(image) > 2000, "the frame looks blank");

        // The gold headers and title: real glyph strokes cross a row many times.
        (int gold, int runs) = ScreenshotAnalysis.Ink(image, GalleryScreen.HeaderColor, tolerance: 30);
        Assert.True(gold > 800, $"only {gold} pixels of the header colour");
        Assert.True(runs > 10, $"the gold texts cross a row only {runs} times");

        // Under the inventory's slots the panel hides the green ground behind it.
        var underSlots = (60, 332, 300, 352);
        int panel = ScreenshotAnalysis.Count(image, underSlots, p => ScreenshotAnalysis.Near(p, GalleryScreen.PanelColor, 24));
        Assert.True(panel > 0.9 * 240 * 20, $"only {panel} panel-coloured pixels where the inventory covers the scene");

        // Additive flames glow far brighter than anything lit around them.
        var fire = (495, 235, 542, 298);
        int flames = ScreenshotAnalysis.Count(image, fire, p => p.R > 240 && p.G > 170);
        Assert.True(flames > 40, $"only {flames} bright warm pixels where the fire burns");
    }
}
