using System.Runtime.InteropServices;

namespace Golemfall.Engine.UI;

/// <summary>
/// A label laid out inside its element's rect: lines split at '\n' (and at the rect's width when
/// <see cref="Wrap"/> is on), the block placed in the rect by <see cref="Alignment"/>.
/// </summary>
public sealed class Text : Graphic
{
    private readonly List<TextRun> runs = new();
    private TextMarkup? markup;
    private string content = "";
    private bool richText = true;
    private FontStyle fontStyle;
    private bool runsStale = true;

    public string Content
    {
        get => content;
        set
        {
            value ??= "";
            if (value != content)
            {
                content = value;
                runsStale = true;
            }
        }
    }

    public TextFont Font { get; set; } = TextFont.Latin;

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 36f;

    public FontStyle FontStyle
    {
        get => fontStyle;
        set
        {
            fontStyle = value;
            runsStale = true;
        }
    }

    /// <summary>Reads the content's tags into styled runs; off shows the tags as typed.</summary>
    public bool RichText
    {
        get => richText;
        set
        {
            richText = value;
            runsStale = true;
        }
    }

    /// <summary>A soft drop shadow behind the glyphs for contrast over the scene; clear for none.</summary>
    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.55f);

    /// <summary>Which point of the rect the text block sits at.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Breaks lines that would run past the rect's width.</summary>
    public bool Wrap { get; set; }

    public bool IsVisible => IsActiveAndEnabled && content.Length > 0 && Color.A > 0f;

    /// <summary>The content as styled runs; parsed again only after the content or style changed.</summary>
    public ReadOnlySpan<TextRun> Runs
    {
        get
        {
            if (runsStale)
            {
                runsStale = false;
                if (richText)
                {
                    (markup ??= new TextMarkup()).Parse(content, fontStyle, runs);
                }
                else
                {
                    runs.Clear();
                    if (content.Length > 0)
                    {
                        runs.Add(new TextRun(content, fontStyle, null, null));
                    }
                }
            }
            return CollectionsMarshal.AsSpan(runs);
        }
    }
}
