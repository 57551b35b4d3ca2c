/*
 * Splits a marked-up string into runs of plain text, each with the style, colour and size in force
 * where it stood. Parse scans once from left to right: Read classifies a candidate tag, Flush
 * emits the text gathered before it, and Apply then changes the open-tag state. That state lives
 * in fields shared by these methods, so one instance can handle only one parse at a time. Parse
 * resets it at the start, so a tag left open styles the rest of its own string but not the next
 * one.
 */
using System.Globalization;

namespace Golemfall.Engine.UI;

/// <summary>
/// Reads the rich-text tags labels use: &lt;b&gt;, &lt;i&gt;, &lt;color=#rrggbb&gt; (or #rrggbbaa) and &lt;size=n&gt;,
/// each closed by its &lt;/tag&gt;. Anything else that looks like a tag, or a closing tag with nothing open,
/// stays in the text as written. One instance reuses its stacks across parses.
/// </summary>
public sealed class TextMarkup
{
    /// <summary>
    /// The last entry is the innermost open tag and wins; closing it brings back the one before.
    /// </summary>
    private readonly List<Color> colors = new();
    private readonly List<float> sizes = new();
    /// <summary>
    /// A depth, not a flag: in "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y&lt;/b&gt;" the y is still bold. Each
    /// kind is tracked apart, so tags of different kinds may overlap without nesting.
    /// </summary>
    private int bold;
    private int italic;

    private enum TagKind
    {
        None,
        Bold,
        EndBold,
        Italic,
        EndItalic,
        Color,
        EndColor,
        Size,
        EndSize,
    }

    public void Parse(string markup, FontStyle baseStyle, List<TextRun> runs)
    {
        runs.Clear();
        colors.Clear();
        sizes.Clear();
        bold = 0;
        italic = 0;
        int segmentStart = 0;
        int i = 0;
        while (i < markup.Length)
        {
            int close = markup[i] == '<' ? markup.IndexOf('>', i + 1) : -1;
            Color color = default;
            float size = 0f;
            TagKind kind = close < 0 ? TagKind.None : Read(markup.AsSpan(i + 1, close - i - 1), out color, out size);
            if (kind == TagKind.None)
            {
                // Steps one character, not past the '>', because a real tag may start inside the
                // rejected stretch: in "<<b>" the first '<' reads as "<b" and stays text, then
                // "<b>" is found.
                i++;
                continue;
            }
            // Text before the tag keeps the style that was in force for it.
            Flush(markup, segmentStart, i, baseStyle, runs);
            Apply(kind, color, size);
            i = close + 1;
            segmentStart = i;
        }
        Flush(markup, segmentStart, markup.Length, baseStyle, runs);
    }

    private TagKind Read(ReadOnlySpan<char> tag, out Color color, out float size)
    {
        color = default;
        size = 0f;
        switch (tag)
        {
            case "b":
                return TagKind.Bold;
            case "i":
                return TagKind.Italic;
            case "/b":
                return bold > 0 ? TagKind.EndBold : TagKind.None;
            case "/i":
                return italic > 0 ? TagKind.EndItalic : TagKind.None;
            case "/color":
                return colors.Count > 0 ? TagKind.EndColor : TagKind.None;
            case "/size":
                return sizes.Count > 0 ? TagKind.EndSize : TagKind.None;
        }
        if (tag.StartsWith("color=#") && TryReadHex(tag[7..], out color))
        {
            return TagKind.Color;
        }
        if (tag.StartsWith("size=") &&
            float.TryParse(tag[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0f)
        {
            return TagKind.Size;
        }
        return TagKind.None;
    }

    private static bool TryReadHex(ReadOnlySpan<char> digits, out Color color)
    {
        color = default;
        if ((digits.Length != 6 && digits.Length != 8) ||
            !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }
        if (digits.Length == 6)
        {
            // Six digits carry no alpha, so they move up a byte and gain an opaque one: ff8000
            // becomes ff8000ff, giving 1, 0.502, 0, 1.
            value = (value << 8) | 0xFF;
        }
        color = new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f,
            ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
        return true;
    }

    private void Apply(TagKind kind, Color color, float size)
    {
        switch (kind)
        {
            case TagKind.Bold:
                bold++;
                break;
            case TagKind.EndBold:
                bold--;
                break;
            case TagKind.Italic:
                italic++;
                break;
            case TagKind.EndItalic:
                italic--;
                break;
            case TagKind.Color:
                colors.Add(color);
                break;
            case TagKind.EndColor:
                // Cannot run on an empty list, since Read returns an end kind only while a tag of
                // that kind is open.
                colors.RemoveAt(colors.Count - 1);
                break;
            case TagKind.Size:
                sizes.Add(size);
                break;
            case TagKind.EndSize:
                sizes.RemoveAt(sizes.Count - 1);
                break;
        }
    }

    private void Flush(string markup, int start, int end, FontStyle baseStyle, List<TextRun> runs)
    {
        // Adjacent tags, or a tag at either end of the string, leave no text between them and add
        // no run.
        if (end <= start)
        {
            return;
        }
        // Tags only add to the base style, so "</b>" cannot take bold off a label that is bold
        // itself.
        FontStyle style = baseStyle | (bold > 0 ? FontStyle.Bold : 0) | (italic > 0 ? FontStyle.Italic : 0);
        runs.Add(new TextRun(markup.Substring(start, end - start), style,
            colors.Count > 0 ? colors[^1] : null, sizes.Count > 0 ? sizes[^1] : null));
    }
}
