/*
 * Turns a list of sprites into one opaque RGBA byte image, ready for an encoder. Compose fills the
 * backdrop first, because Blit mixes each shrunk pixel into what the sheet already holds, and then
 * calls Blit twice per sprite, the second time with double the shrink factor.
 */
using Golemfall.Engine;

namespace Golemfall.Game.Tests.Content;

/// <summary>
/// Lays sprites out on a grid over a dark backdrop, each at icon size and beside it at half that, which is how small
/// the HUD shows them. Bigger sprites shrink to fit their cell.
/// </summary>
public static class ContactSheet
{
    private const int Columns = 6;
    private const int Gap = 8;
    private const int Cell = 128;

    public static (int Width, int Height, byte[] Rgba) Compose(IReadOnlyList<Sprite> sprites)
    {
        // 208 by 136 pixels: the large copy, the half-size copy and the gaps.
        const int cellWidth = Cell + Cell / 2 + Gap * 2;
        const int cellHeight = Cell + Gap;
        // Rounds up, so 7 sprites take 2 rows; an empty list gives no rows and an empty array.
        int rows = (sprites.Count + Columns - 1) / Columns;
        int width = cellWidth * Columns;
        int height = cellHeight * rows;
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 0x2A;
            // Blit writes only colour bytes, so this is what keeps the whole sheet opaque.
            rgba[i + 3] = 0xFF;
        }
        for (int i = 0; i < sprites.Count; i++)
        {
            var texture = (Texture2D)sprites[i].Texture;
            // Cells fill left to right, then down: sprite 7 is in column 1, row 1, at left 216,
            // top 140.
            int left = i % Columns * cellWidth + Gap;
            int top = i / Columns * cellHeight + Gap / 2;
            // The smallest whole factor that fits the longer side into the cell: 128 gives 1, 129
            // gives 2, 300 gives 3. Smaller textures also get 1, so nothing is enlarged.
            int fit = (Math.Max(texture.Width, texture.Height) + Cell - 1) / Cell;
            Blit(texture, fit, rgba, width, left, top);
            Blit(texture, fit * 2, rgba, width, left + Cell + Gap, top);
        }
        return (width, height, rgba);
    }

    /// <summary>Copies the texture shrunk by a whole factor (box filter, alpha-weighted) over the backdrop.</summary>
    private static void Blit(Texture2D texture, int shrink, byte[] sheet, int sheetWidth, int left, int top)
    {
        // Whole division drops leftover rows and columns at the far edges, which keeps the block
        // below from reading past the texture.
        for (int y = 0; y < texture.Height / shrink; y++)
        {
            for (int x = 0; x < texture.Width / shrink; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (int dy = 0; dy < shrink; dy++)
                {
                    for (int dx = 0; dx < shrink; dx++)
                    {
                        int s = ((y * shrink + dy) * texture.Width + x * shrink + dx) * 4;
                        float alpha = texture.Pixels[s + 3] / 255f;
                        // Weighting by alpha keeps the hidden colour of clear texels from tinting
                        // the edges.
                        r += texture.Pixels[s] * alpha;
                        g += texture.Pixels[s + 1] * alpha;
                        b += texture.Pixels[s + 2] * alpha;
                        a += alpha;
                    }
                }
                float count = shrink * shrink;
                a /= count;
                int d = ((top + y) * sheetWidth + left + x) * 4;
                // The mean is already weighted by alpha, so only the backdrop is scaled. A block
                // half opaque white and half clear gives 127.5 + 42 * 0.5, stored as 148.
                sheet[d] = (byte)(r / count + sheet[d] * (1f - a));
                sheet[d + 1] = (byte)(g / count + sheet[d + 1] * (1f - a));
                sheet[d + 2] = (byte)(b / count + sheet[d + 2] * (1f - a));
            }
        }
    }
}
