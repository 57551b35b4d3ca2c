using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Scenes;

namespace Golemfall.Desktop.Tests;

/// <summary>
/// The gallery's picture-in-picture, a camera drawn into a render texture: the fire on the left of that
/// camera's view glows on the left of the picture, not at the mirrored spot.
/// </summary>
public sealed class HeroCamTests
{
    private const int Width = 1280;
    private const int Height = 720;

    [NeedsDisplayFact]
    public void The_hero_cam_picture_shows_its_view_the_right_way_round()
    {
        using var temp = new TempFolder();
        PngImage image = GameProcess.Screenshot(temp, "--scene", GalleryScene.Name, "--exit-after", "3", "--window", $"{Width}x{Height}");

        (Vector2 fire, Vector2 mirrored) = FireInPicture();
        Assert.True(fire.X < mirrored.X, $"the fire should be on the left of the picture, at {fire}");
        int atFire = Flames(image, fire);
        int atMirror = Flames(image, mirrored);

        Assert.True(atFire > 25, $"only {atFire} flame pixels at {fire} where the hero cam sees the fire");
        Assert.True(atFire > 4 * atMirror, $"{atMirror} flame pixels at the mirrored spot {mirrored} against {atFire} at the fire");
    }

    // The fire's glow saturates to yellow-white; Osun's sunlit gold, which may walk into the mirrored spot, stays below.
    private static int Flames(PngImage image, Vector2 at) =>
        ScreenshotAnalysis.Count(image, ((int)at.X - 12, (int)at.Y - 22, (int)at.X + 12, (int)at.Y + 6),
            p => p.R > 235 && p.G > 210 && p.B < 200);

    /// <summary>Where the hero camera's fire lands in the window, and where a left-right mirror would put it.</summary>
    private static (Vector2 Fire, Vector2 Mirrored) FireInPicture()
    {
        using var runtime = new Runtime();
        UISystem.For(runtime).ScreenSize = new Vector2(Width, Height);
        GameScenes.Register(runtime.Scenes);
        runtime.Scenes.LoadNow(GalleryScene.Name);
        Camera heroCam = GameObject.Find("Hero Camera")!.GetComponent<Camera>()!;
        Vector3 seen = heroCam.WorldToScreenPoint(GameObject.Find("Fire")!.Transform.Position);
        Vector2 view = heroCam.PixelSize;

        Image picture = GameObject.Find("Picture")!.GetComponent<Image>()!;
        Span<Vector2> corners = stackalloc Vector2[4];
        picture.RectTransform.GetScreenCorners(corners);
        // Screen corners run bottom-left, top-left, top-right, bottom-right with y down; the picture keeps its aspect.
        var box = new Rect(corners[1].X, corners[1].Y, corners[2].X - corners[1].X, corners[0].Y - corners[1].Y);
        Rect drawn = picture.DrawnRect(box, out _);
        float y = drawn.Y + seen.Y / view.Y * drawn.Height;
        return (new Vector2(drawn.X + seen.X / view.X * drawn.Width, y),
            new Vector2(drawn.X + (1f - seen.X / view.X) * drawn.Width, y));
    }
}
