using Golemfall.Game.Content.Scenes;

namespace Golemfall.Desktop.Tests;

/// <summary>
/// The lineup's six characters against the plain sky: each is one connected silhouette, so no part of a model is
/// drawn apart from its body, and a part left hanging in the air shows as an island of its own.
/// </summary>
public sealed class CharacterSilhouetteTests
{
    // Far enough from the sky that a character's edge, lit or in shade, counts as the character.
    private const int FromSky = 36;

    // Without the rim the edges are darker than the insides (about -6 levels on average), with it about +6.
    private const double RimLift = 3;

    // Smaller islands are lone pixels of a thin edge, not a part.
    private const int Speck = 12;

    [NeedsDisplayTheory]
    [InlineData("low")]
    [InlineData("high")]
    public void Each_character_is_one_silhouette(string quality)
    {
        using var temp = new TempFolder();
        PngImage image = GameProcess.Screenshot(temp, "--scene", LineupScene.Name, "--quality", quality, "--exit-after", "1");

        List<(int Pixels, int Left, int Right, int Top, int Bottom)> islands = Islands(image)
            .Where(i => i.Pixels >= Speck).OrderBy(i => i.Left).ToList();
        string seen = string.Join("; ", islands.Select(i => $"{i.Pixels} px at x {i.Left}-{i.Right}, y {i.Top}-{i.Bottom}"));
        Assert.True(islands.Count == LineupScene.Places.Length, $"{islands.Count} islands, not {LineupScene.Places.Length}: {seen}");
        Assert.All(islands, i => Assert.True(i.Pixels > 2000 && i.Bottom - i.Top > 100, $"a character too small: {seen}"));
    }

    /// <summary>
    /// The rim light: across each row of a character's silhouette, the pixels at its edges are lighter than those a
    /// little inside, as faces turned edge-on to the eye catch the sky.
    /// </summary>
    [NeedsDisplayFact]
    public void The_characters_edges_catch_a_rim_of_light()
    {
        using var temp = new TempFolder();
        PngImage image = GameProcess.Screenshot(temp, "--scene", LineupScene.Name, "--quality", "low", "--exit-after", "1");
        bool[,] solid = Solid(image);
        var lifts = new List<double>();
        foreach ((int pixels, int left, int right, int top, int bottom) in Islands(image).Where(i => i.Pixels >= 2000))
        {
            double lift = 0;
            int rows = 0;
            for (int y = top + (bottom - top) / 4; y < bottom - (bottom - top) / 4; y++)
            {
                int first = left, last = right;
                while (first < right && !solid[first, y]) first++;
                while (last > left && !solid[last, y]) last--;
                if (last - first < 16)
                {
                    continue;
                }
                lift += Light(image.Pixel(first + 1, y)) - Light(image.Pixel(first + 6, y));
                lift += Light(image.Pixel(last - 1, y)) - Light(image.Pixel(last - 6, y));
                rows += 2;
            }
            lifts.Add(lift / Math.Max(rows, 1));
        }
        Assert.True(lifts.Count == LineupScene.Places.Length && lifts.Average() > RimLift, $"edges against insides: {string.Join(", ", lifts.Select(l => l.ToString("F1")))}");
    }

    private static double Light((byte R, byte G, byte B) p) => 0.3 * p.R + 0.59 * p.G + 0.11 * p.B;

    /// <summary>The 8-connected groups of pixels that differ from the sky of their row.</summary>
    private static List<(int Pixels, int Left, int Right, int Top, int Bottom)> Islands(PngImage image) =>
        ScreenshotAnalysis.Islands(Solid(image));

    /// <summary>Which pixels differ from the sky of their row (read at both edges of the frame).</summary>
    private static bool[,] Solid(PngImage image)
    {
        int w = image.Width, h = image.Height;
        var solid = new bool[w, h];
        for (int y = 0; y < h; y++)
        {
            (byte R, byte G, byte B) left = image.Pixel(1, y), right = image.Pixel(w - 2, y);
            for (int x = 0; x < w; x++)
            {
                (byte R, byte G, byte B) p = image.Pixel(x, y);
                solid[x, y] = Math.Min(Distance(p, left), Distance(p, right)) > FromSky;
            }
        }
        return solid;
    }

    private static int Distance((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
