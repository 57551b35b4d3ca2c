namespace Golemfall.Desktop.Tests;

/// <summary>The key light's shadow map, seen where a person would look for it: the ground beside a hero.</summary>
public sealed class ShadowMapTests
{
    /// <summary>Left of Mongo's feet in the showcase, past his blob shadow, where the sun throws his body's shadow.</summary>
    private static readonly (int X0, int Y0, int X1, int Y1) BesideMongo = (418, 414, 468, 444);

    /// <summary>Open ground between the path and the greetings, that nothing shades.</summary>
    private static readonly (int X0, int Y0, int X1, int Y1) OpenGround = (300, 470, 360, 500);

    [NeedsDisplayTheory]
    [InlineData("high", true)]
    [InlineData("low", false)]
    public void A_hero_casts_a_shadow_past_his_blob_only_at_high_quality(string quality, bool shadowed)
    {
        using var temp = new TempFolder();
        PngImage image = GameProcess.Screenshot(temp, "--scene", "Showcase", "--exit-after", "1", "--quality", quality);

        double ground = MeanBrightness(image, OpenGround);
        int area = (BesideMongo.X1 - BesideMongo.X0) * (BesideMongo.Y1 - BesideMongo.Y0);
        int dark = ScreenshotAnalysis.Count(image, BesideMongo, pixel => Brightness(pixel) < ground * 0.7);
        double share = dark / (double)area;
        if (shadowed)
        {
            Assert.True(share > 0.25, $"only {share:P0} of the ground beside Mongo is in shadow (open ground {ground:F0})");
        }
        else
        {
            Assert.True(share < 0.05, $"{share:P0} of the ground beside Mongo is dark at low quality (open ground {ground:F0})");
        }
    }

    private static double Brightness((byte R, byte G, byte B) pixel) => 0.3 * pixel.R + 0.59 * pixel.G + 0.11 * pixel.B;

    private static double MeanBrightness(PngImage image, (int X0, int Y0, int X1, int Y1) box)
    {
        double sum = 0;
        for (int y = box.Y0; y < box.Y1; y++)
        {
            for (int x = box.X0; x < box.X1; x++)
            {
                sum += Brightness(image.Pixel(x, y));
            }
        }
        return sum / ((box.X1 - box.X0) * (box.Y1 - box.Y0));
    }
}
