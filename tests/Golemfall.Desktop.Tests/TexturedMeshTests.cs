namespace Golemfall.Desktop.Tests;

/// <summary>A mesh with a main texture shows it: the showcase's lava pool, crust broken by glowing cracks.</summary>
public sealed class TexturedMeshTests
{
    /// <summary>Inside the lava pool at the showcase's lower right.</summary>
    private static readonly (int X0, int Y0, int X1, int Y1) InLava = (1000, 630, 1150, 700);

    [NeedsDisplayTheory]
    [InlineData("low")]
    [InlineData("high")]
    public void The_lava_pool_shows_its_texture_not_a_flat_colour(string quality)
    {
        using var temp = new TempFolder();
        PngImage image = GameProcess.Screenshot(temp, "--scene", "Showcase", "--exit-after", "2", "--quality", quality);

        var reds = new List<int>();
        int lava = 0;
        for (int y = InLava.Y0; y < InLava.Y1; y++)
        {
            for (int x = InLava.X0; x < InLava.X1; x++)
            {
                (byte r, byte g, byte b) = image.Pixel(x, y);
                reds.Add(r);
                if (r > g * 1.5 && r > b * 1.5)
                {
                    lava++;
                }
            }
        }
        reds.Sort();
        int area = reds.Count;
        Assert.True(lava > area * 0.9, $"only {lava} of {area} pixels are lava red");
        // A flat surface would be one shade throughout; the cracks stand far above the crust.
        int spread = reds[area * 9 / 10] - reds[area / 10];
        Assert.True(spread > 40, $"the lava's red spans only {spread} levels between its darkest and brightest tenths");
    }
}
