namespace Golemfall.Desktop.Tests;

/// <summary>The showcase's golem, standing in its rest pose, is drawn as one mass of rock: no fist or shoulder hangs in the air.</summary>
public sealed class GolemSilhouetteTests
{
    /// <summary>Round the golem at the end of the showcase's path, from its crystals to its fists, between the trunks of the trees behind.</summary>
    private static readonly (int X0, int Y0, int X1, int Y1) AroundGolem = (544, 125, 744, 322);

    /// <summary>Fewer pixels than this apart from the body are an edge's speck, not a piece.</summary>
    private const int Piece = 40;

    private const int Seam = 2;

    [NeedsDisplayTheory]
    [InlineData("low")]
    [InlineData("high")]
    public void The_golem_in_its_rest_pose_is_one_piece_of_rock(string quality)
    {
        using var temp = new TempFolder();
        PngImage image = GameProcess.Screenshot(temp, "--scene", "Showcase", "--exit-after", "1", "--quality", quality);

        List<int> pieces = RockPieces(image, AroundGolem);
        Assert.True(pieces.Count > 0 && pieces[0] > 8000, $"no golem drawn round it: pieces of {string.Join(", ", pieces)} pixels");
        Assert.True(pieces.Count == 1 || pieces[1] < Piece, $"a piece of the golem stands apart from its body: pieces of {string.Join(", ", pieces.Take(6))} pixels");
    }

    /// <summary>
    /// The sizes, largest first, of the joined stretches of rock-grey pixels in the box: dull, no bluer than
    /// red and no greener (the ground, the trees, the sky and the path are all one or the other). Stretches
    /// within <see cref="Seam"/> pixels join: a sliver of leg seen past an arm is the golem's, a fist a hand's
    /// breadth below its wrist is not.
    /// </summary>
    private static List<int> RockPieces(PngImage image, (int X0, int Y0, int X1, int Y1) box)
    {
        int width = box.X1 - box.X0, height = box.Y1 - box.Y0;
        var rock = new bool[width, height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                (byte r, byte g, byte b) = image.Pixel(box.X0 + x, box.Y0 + y);
                int most = Math.Max(r, Math.Max(g, b)), least = Math.Min(r, Math.Min(g, b));
                rock[x, y] = most - least <= 40 && most is >= 25 and <= 190 && r >= b && r + 8 >= g;
            }
        }
        return ScreenshotAnalysis.Islands(rock, Seam).Select(island => island.Pixels).ToList();
    }
}
