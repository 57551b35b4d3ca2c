using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Scenes;
using Golemfall.Game.Content.Scenes.Gallery;

namespace Golemfall.Desktop.Tests;

/// <summary>
/// The gallery as a player sees it after three seconds, in a wide and a squarer window. Where to look is worked
/// out the way the game does it: the canvas scale for the window, the main camera's projection of the fire.
/// </summary>
public sealed class GallerySmokeTests
{
    [NeedsDisplayTheory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void Gallery_shows_the_scene_with_panels_over_it_texts_and_glowing_particles(int width, int height)
    {
        using var temp = new TempFolder();
        string shot = temp.File("gallery.png");

        (int exitCode, string log) = GameProcess.Run("--scene", GalleryScene.Name, "--exit-after", "3",
            "--window", $"{width}x{height}", "--screenshot", shot, "--data-dir", temp.Path);

        Assert.True(exitCode == 0, $"exit code {exitCode}: {log}");
        PngImage image = PngImage.Read(shot);
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.True(ScreenshotAnalysis.DistinctColors(image) > 2000, "the frame looks blank");

        // The gold headers and title: real glyph strokes cross a row many times.
        (int gold, int runs) = ScreenshotAnalysis.Ink(image, GalleryScreen.HeaderColor, tolerance: 30);
        Assert.True(gold > 500, $"only {gold} pixels of the header colour");
        Assert.True(runs > 10, $"the gold texts cross a row only {runs} times");

        // Under the inventory's slots (canvas x 70..470, 497..533 down from the top) the panel hides the ground.
        float scale = ReferenceCanvas.ScaleFor(new Vector2(width, height), ReferenceCanvas.Size, 0.5f);
        var underSlots = ((int)(70 * scale), (int)(497 * scale), (int)(470 * scale), (int)(533 * scale));
        int area = (underSlots.Item3 - underSlots.Item1) * (underSlots.Item4 - underSlots.Item2);
        int panel = ScreenshotAnalysis.Count(image, underSlots, p => ScreenshotAnalysis.Near(p, GalleryScreen.PanelColor, 24));
        Assert.True(panel > 0.9 * area, $"only {panel} of {area} panel-coloured pixels where the inventory covers the scene");

        // Additive flames glow far brighter than anything lit around them, where the camera puts the fire.
        Vector2 fire = FireOnScreen(width, height);
        var flames = ((int)fire.X - 22, (int)fire.Y - 50, (int)fire.X + 22, (int)fire.Y + 8);
        int bright = ScreenshotAnalysis.Count(image, flames, p => p.R > 240 && p.G > 170);
        Assert.True(bright > 40, $"only {bright} bright warm pixels around {fire} where the fire burns");
    }

    private static Vector2 FireOnScreen(int width, int height)
    {
        using var runtime = new Runtime();
        UISystem.For(runtime).ScreenSize = new Vector2(width, height);
        GameScenes.Register(runtime.Scenes);
        runtime.Scenes.LoadNow(GalleryScene.Name);
        Vector3 point = Camera.Main!.WorldToScreenPoint(GameObject.Find("Fire")!.Transform.Position);
        return new Vector2(point.X, point.Y);
    }
}
