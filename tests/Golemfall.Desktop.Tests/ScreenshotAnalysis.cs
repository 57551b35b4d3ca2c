using Golemfall.Engine;

namespace Golemfall.Desktop.Tests;

/// <summary>Measurements of a screenshot that tell a drawn scene and drawn glyphs from blank or broken output.</summary>
public static class ScreenshotAnalysis
{
    public static int DistinctColors(PngImage image) => DistinctColors(image, (0, 0, image.Width, image.Height));

    /// <summary>Distinct colours in a box (x0..x1, y0..y1 exclusive).</summary>
    public static int DistinctColors(PngImage image, (int X0, int Y0, int X1, int Y1) box)
    {
        var colors = new HashSet<int>();
        for (int y = box.Y0; y < box.Y1; y++)
        {
            for (int x = box.X0; x < box.X1; x++)
            {
                (byte r, byte g, byte b) = image.Pixel(x, y);
                colors.Add((r << 16) | (g << 8) | b);
            }
        }
        return colors.Count;
    }

    /// <summary>
    /// Pixels of the given colour (within a tolerance per channel), and the most separate stretches of it
    /// on any one row. Strokes of real glyphs cross a row many times; an empty box per glyph only twice.
    /// </summary>
    public static (int Pixels, int MostRunsInARow) Ink(PngImage image, Color ink, int tolerance = 40) =>
        Ink(image, ink, (0, 0, image.Width, image.Height), tolerance);

    /// <summary>The same within a box (x0..x1, y0..y1 exclusive).</summary>
    public static (int Pixels, int MostRunsInARow) Ink(PngImage image, Color ink, (int X0, int Y0, int X1, int Y1) box, int tolerance = 40)
    {
        int pixels = 0;
        int mostRuns = 0;
        for (int y = box.Y0; y < box.Y1; y++)
        {
            int runs = 0;
            bool inRun = false;
            for (int x = box.X0; x < box.X1; x++)
            {
                bool match = Matches(image.Pixel(x, y), ink, tolerance);
                if (match)
                {
                    pixels++;
                    if (!inRun)
                    {
                        runs++;
                    }
                }
                inRun = match;
            }
            mostRuns = Math.Max(mostRuns, runs);
        }
        return (pixels, mostRuns);
    }

    /// <summary>How many pixels of a box (x0..x1, y0..y1 exclusive) pass a test.</summary>
    public static int Count(PngImage image, (int X0, int Y0, int X1, int Y1) box, Func<(byte R, byte G, byte B), bool> test)
    {
        int count = 0;
        for (int y = box.Y0; y < box.Y1; y++)
        {
            for (int x = box.X0; x < box.X1; x++)
            {
                if (test(image.Pixel(x, y)))
                {
                    count++;
                }
            }
        }
        return count;
    }

    public static bool Near((byte R, byte G, byte B) pixel, Color ink, int tolerance) => Matches(pixel, ink, tolerance);

    private static bool Matches((byte R, byte G, byte B) pixel, Color ink, int tolerance) =>
        Math.Abs(pixel.R - ink.R * 255f) <= tolerance &&
        Math.Abs(pixel.G - ink.G * 255f) <= tolerance &&
        Math.Abs(pixel.B - ink.B * 255f) <= tolerance;

    /// <summary>
    /// The joined groups of marked pixels in a mask, largest first: marks within <paramref name="seam"/> pixels of each
    /// other (corners too) join, so 1 joins touching pixels only.
    /// </summary>
    public static List<(int Pixels, int Left, int Right, int Top, int Bottom)> Islands(bool[,] marked, int seam = 1)
    {
        int w = marked.GetLength(0), h = marked.GetLength(1);
        var islands = new List<(int Pixels, int Left, int Right, int Top, int Bottom)>();
        var seen = new bool[w, h];
        var stack = new Stack<(int X, int Y)>();
        for (int x0 = 0; x0 < w; x0++)
        {
            for (int y0 = 0; y0 < h; y0++)
            {
                if (!marked[x0, y0] || seen[x0, y0])
                {
                    continue;
                }
                (int pixels, int left, int right, int top, int bottom) = (0, x0, x0, y0, y0);
                seen[x0, y0] = true;
                stack.Push((x0, y0));
                while (stack.TryPop(out (int X, int Y) at))
                {
                    pixels++;
                    (left, right, top, bottom) = (Math.Min(left, at.X), Math.Max(right, at.X), Math.Min(top, at.Y), Math.Max(bottom, at.Y));
                    for (int y = Math.Max(0, at.Y - seam); y <= Math.Min(h - 1, at.Y + seam); y++)
                    {
                        for (int x = Math.Max(0, at.X - seam); x <= Math.Min(w - 1, at.X + seam); x++)
                        {
                            if (marked[x, y] && !seen[x, y])
                            {
                                seen[x, y] = true;
                                stack.Push((x, y));
                            }
                        }
                    }
                }
                islands.Add((pixels, left, right, top, bottom));
            }
        }
        islands.Sort((a, b) => b.Pixels.CompareTo(a.Pixels));
        return islands;
    }
}
