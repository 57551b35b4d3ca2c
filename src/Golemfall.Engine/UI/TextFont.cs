namespace Golemfall.Engine.UI;

/// <summary>
/// The font a label asks for. The renderer draws each character from the bundled fonts in the order the
/// label's font gives: its own script first, the other as a fallback.
/// </summary>
public sealed record TextFont(string Name, bool ChineseFirst)
{
    /// <summary>Every label's font until something swaps it: Latin, Chinese only where Latin has no glyph.</summary>
    public static readonly TextFont Latin = new("NotoSans", false);

    /// <summary>The font with the Chinese glyphs, which a Chinese system language puts on the labels.</summary>
    public static readonly TextFont Chinese = new("GolemfallCJK", true);
}
