using System.Numerics;
using System.Text;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Draws the screen-space texts over the scene, scaled from the reference canvas to the window. Each
/// character comes from the first bundled font that has it, so one line may mix Latin and Chinese.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    private const float LineSpacing = 1.25f;
    private const int MissingGlyphStandIn = '?';

    private readonly GlyphFonts fonts;
    private readonly HashSet<int> reportedMissing = new();

    public TextRenderer(string fontDirectory)
    {
        fonts = new GlyphFonts(fontDirectory);
    }

    /// <summary>Draws a label inside its rect on screen, placed by its alignment; alpha comes from its canvas groups.</summary>
    public void Draw(Text text, Canvas canvas, float alpha)
    {
        float size = text.FontSize * canvas.ScaleFactor;
        Engine.Rect rect = canvas.CanvasToScreenRect(text.RectTransform.CanvasRect);
        ReadOnlySpan<char> content = text.Content;
        Vector2 block = Measure(content, size);
        Vector2 fraction = ReferenceCanvas.Fraction(text.Alignment);
        var topLeft = new Vector2(rect.X + fraction.X * (rect.Width - block.X), rect.Y + fraction.Y * (rect.Height - block.Y));
        if (text.ShadowColor.A > 0f)
        {
            Vector2 drop = new Vector2(1f, 1f) * MathF.Max(1f, size * 0.05f);
            Engine.Color shadow = text.ShadowColor;
            DrawBlock(content, topLeft + drop, block.X, fraction.X, size, ColorConversion.ToRaylib(shadow.WithAlpha(shadow.A * alpha)));
        }
        Engine.Color color = text.DrawColor;
        DrawBlock(content, topLeft, block.X, fraction.X, size, ColorConversion.ToRaylib(color.WithAlpha(color.A * alpha)));
    }

    /// <summary>Width of the widest line and height of all lines, in screen pixels.</summary>
    private Vector2 Measure(ReadOnlySpan<char> content, float size)
    {
        float widest = 0f;
        int lines = 0;
        foreach (Range line in content.Split('\n'))
        {
            widest = MathF.Max(widest, LineWidth(content[line], size));
            lines++;
        }
        return new Vector2(widest, lines * size * LineSpacing);
    }

    private void DrawBlock(ReadOnlySpan<char> content, Vector2 topLeft, float blockWidth, float alignX, float size,
        Raylib_cs.Color color)
    {
        float y = topLeft.Y;
        foreach (Range range in content.Split('\n'))
        {
            ReadOnlySpan<char> line = content[range];
            float x = topLeft.X + (blockWidth - LineWidth(line, size)) * alignX;
            foreach (Rune rune in line.EnumerateRunes())
            {
                Font font = Glyph(rune.Value, out int index, out int codepoint);
                if (index >= 0)
                {
                    Raylib.DrawTextCodepoint(font, codepoint, new Vector2(x, y), size, color);
                    x += Advance(font, index, size);
                }
            }
            y += size * LineSpacing;
        }
    }

    private float LineWidth(ReadOnlySpan<char> line, float size)
    {
        float width = 0f;
        foreach (Rune rune in line.EnumerateRunes())
        {
            Font font = Glyph(rune.Value, out int index, out _);
            if (index >= 0)
            {
                width += Advance(font, index, size);
            }
        }
        return width;
    }

    /// <summary>The font and glyph for a character; a character no font has is reported once and shown as '?'.</summary>
    private Font Glyph(int codepoint, out int index, out int drawn)
    {
        if (fonts.TryFind(codepoint, out Font font, out index))
        {
            drawn = codepoint;
            return font;
        }
        if (reportedMissing.Add(codepoint))
        {
            Log.Info($"No bundled font has the character U+{codepoint:X4}; run tools/make-cjk-subset.sh");
        }
        drawn = MissingGlyphStandIn;
        fonts.TryFind(MissingGlyphStandIn, out font, out index);
        return font;
    }

    private static unsafe float Advance(Font font, int index, float size)
    {
        GlyphInfo glyph = font.Glyphs[index];
        float advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
        return advance * size / font.BaseSize;
    }

    public void Dispose() => fonts.Dispose();
}
