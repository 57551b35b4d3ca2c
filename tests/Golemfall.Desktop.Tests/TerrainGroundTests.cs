namespace Golemfall.Desktop.Tests;

/// <summary>The arena's ground is a terrain patch built in code, drawn with its own tints, not one flat green.</summary>
public sealed class TerrainGroundTests
{
    /// <summary>Near ground between the joystick and the buttons, in front of the hero, that nothing stands on at the start.</summary>
    private static readonly (int X0, int Y0, int X1, int Y1) NearGround = (300, 620, 900, 715);

    [NeedsDisplayFact]
    public void The_ground_near_the_camera_shows_patches_of_lighter_and_darker_moss()
    {
        using var temp = new TempFolder();
        PngImage image = GameProcess.Screenshot(temp, "--scene", "Arena", "--exit-after", "1", "--quality", "low");

        var tints = new HashSet<int>();
        int darkest = 255;
        int lightest = 0;
        for (int y = NearGround.Y0; y < NearGround.Y1; y++)
        {
            for (int x = NearGround.X0; x < NearGround.X1; x++)
            {
                (byte r, byte g, byte b) = image.Pixel(x, y);
                tints.Add((r << 16) | (g << 8) | b);
                darkest = Math.Min(darkest, (int)g);
                lightest = Math.Max(lightest, (int)g);
            }
        }
        // A flat box of one colour in a key light shows a single shade here; the terrain's faces each have their own.
        Assert.True(tints.Count >= 4, $"only {tints.Count} shades on the near ground: a flat board, not terrain");
        // Gentle: the patches differ, but stay the same moss.
        Assert.True(lightest - darkest is >= 4 and <= 40, $"the near ground's green runs from {darkest} to {lightest}");
    }
}
