using System.Runtime.InteropServices;
using System.Text;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// A label's styled runs broken into lines of placed glyphs, in canvas units: at '\n' and, when the label
/// wraps, at the last space before the rect's width (or mid-word when a word alone is too wide).
/// The lists are kept and reused, so laying out allocates nothing once they have grown.
/// </summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.25f;
    private const int MissingGlyphStandIn = '?';

    private readonly GlyphFonts fonts;
    private readonly HashSet<int> reportedMissing = new();
    private readonly List<PlacedGlyph> glyphs = new();
    private readonly List<TextLine> lines = new();
    private float x;
    private int lineStart;
    private int lastSpace;

    public TextLayout(GlyphFonts fonts)
    {
        this.fonts = fonts;
    }

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>Lays the label out at <paramref name="scale"/> times its sizes (the player's larger text).</summary>
    public void Build(Text text, float wrapWidth, float scale = 1f)
    {
        float lineSize = text.FontSize * scale;
        glyphs.Clear();
        lines.Clear();
        x = 0f;
        lineStart = 0;
        lastSpace = -1;
        float limit = text.Wrap ? wrapWidth : float.PositiveInfinity;
        foreach (TextRun run in text.Runs)
        {
            float size = run.Size * scale ?? lineSize;
            Engine.Color color = (run.Color ?? text.Color) * text.Tint;
            bool bold = (run.Style & FontStyle.Bold) != 0;
            bool italic = (run.Style & FontStyle.Italic) != 0;
            foreach (Rune rune in run.Text.AsSpan().EnumerateRunes())
            {
                if (rune.Value == '\n')
                {
                    EndLine(glyphs.Count, x, glyphs.Count, lineSize);
                    x = 0f;
                    continue;
                }
                Font font = Glyph(rune.Value, text.Font.ChineseFirst, out int index, out int codepoint);
                if (index < 0)
                {
                    continue;
                }
                float advance = Advance(font, index, size);
                if (x + advance > limit && glyphs.Count > lineStart)
                {
                    Break(lineSize);
                }
                if (rune.Value == ' ')
                {
                    lastSpace = glyphs.Count;
                }
                glyphs.Add(new PlacedGlyph(font, index, codepoint, x, size, color, bold, italic));
                x += advance;
            }
        }
        EndLine(glyphs.Count, x, glyphs.Count, lineSize);
        Width = 0f;
        Height = 0f;
        foreach (TextLine line in Lines)
        {
            Width = MathF.Max(Width, line.Width);
            Height += line.Size * LineSpacing;
        }
    }

    /// <summary>Scale from the font's pixels to a glyph of the given size.</summary>
    public static float Scale(Font font, float size) => size / font.BaseSize;

    /// <summary>Ends the line at the last space when there is one in it, else before the glyph that overflowed.</summary>
    private void Break(float defaultSize)
    {
        if (lastSpace >= lineStart)
        {
            int next = lastSpace + 1;
            float shift = next < glyphs.Count ? glyphs[next].X : x;
            EndLine(lastSpace, glyphs[lastSpace].X, next, defaultSize);
            for (int i = next; i < glyphs.Count; i++)
            {
                glyphs[i] = glyphs[i] with { X = glyphs[i].X - shift };
            }
            x -= shift;
            return;
        }
        EndLine(glyphs.Count, x, glyphs.Count, defaultSize);
        x = 0f;
    }

    private void EndLine(int end, float width, int nextStart, float defaultSize)
    {
        float size = 0f;
        for (int i = lineStart; i < end; i++)
        {
            size = MathF.Max(size, glyphs[i].Size);
        }
        lines.Add(new TextLine(lineStart, end, width, size > 0f ? size : defaultSize));
        lineStart = nextStart;
        lastSpace = -1;
    }

    /// <summary>The font and glyph for a character; a character no font has is reported once and shown as '?'.</summary>
    private Font Glyph(int codepoint, bool chineseFirst, out int index, out int drawn)
    {
        if (fonts.TryFind(codepoint, chineseFirst, out Font font, out index))
        {
            drawn = codepoint;
            return font;
        }
        if (reportedMissing.Add(codepoint))
        {
            Log.Info($"No bundled font has the character U+{codepoint:X4}; run tools/make-cjk-subset.sh");
        }
        drawn = MissingGlyphStandIn;
        fonts.TryFind(MissingGlyphStandIn, false, out font, out index);
        return font;
    }

    private static unsafe float Advance(Font font, int index, float size)
    {
        GlyphInfo glyph = font.Glyphs[index];
        float advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
        return advance * Scale(font, size);
    }
}

/// <summary>One glyph of a laid-out label: its font and index, where its line starts it, its size, colour and style.</summary>
public readonly record struct PlacedGlyph(Font Font, int Index, int Codepoint, float X, float Size, Engine.Color Color, bool Bold, bool Italic);

/// <summary>Glyphs [Start, End) of a label on one line, the line's width and its tallest glyph's size.</summary>
public readonly record struct TextLine(int Start, int End, float Width, float Size);
