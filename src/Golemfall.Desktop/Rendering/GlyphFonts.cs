using System.Text;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// The bundled fonts, rasterised once: the Latin font for ASCII, Latin-1 and common punctuation, the
/// Chinese subset for exactly the characters listed beside it. A glyph is looked up in that order.
/// </summary>
public sealed class GlyphFonts : IDisposable
{
    /// <summary>Pixel size glyphs are rasterised at; drawing scales them (mipmapped) from there.</summary>
    public const int BaseSize = 64;

    public const string LatinFile = "NotoSans-Bold.ttf";
    public const string CjkFile = "GolemfallCJK.ttf";
    public const string CjkListFile = "GolemfallCJK.txt";

    private static readonly int[] LatinExtras = { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC };

    private readonly LoadedFont[] fonts;

    public GlyphFonts(string fontDirectory)
    {
        fonts = new[]
        {
            LoadedFont.Load(Path.Combine(fontDirectory, LatinFile), LatinCodepoints()),
            LoadedFont.Load(Path.Combine(fontDirectory, CjkFile), CjkCodepoints(Path.Combine(fontDirectory, CjkListFile))),
        };
    }

    /// <summary>The first font that has the character, Latin first or the Chinese subset first, and the glyph's index in it.</summary>
    public bool TryFind(int codepoint, bool chineseFirst, out Font font, out int glyphIndex)
    {
        for (int i = 0; i < fonts.Length; i++)
        {
            LoadedFont candidate = fonts[chineseFirst ? fonts.Length - 1 - i : i];
            if (candidate.Glyphs.TryGetValue(codepoint, out glyphIndex))
            {
                font = candidate.Font;
                return true;
            }
        }
        font = default;
        glyphIndex = -1;
        return false;
    }

    /// <summary>The characters drawn from the Latin font; every other one must be in the Chinese subset.</summary>
    public static int[] LatinCodepoints()
    {
        var codepoints = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++)
        {
            codepoints.Add(c);
        }
        for (int c = 0xA0; c <= 0xFF; c++)
        {
            codepoints.Add(c);
        }
        codepoints.AddRange(LatinExtras);
        return codepoints.ToArray();
    }

    private static int[] CjkCodepoints(string listFile)
    {
        if (!File.Exists(listFile))
        {
            Log.Error($"The Chinese character list {listFile} is missing; Chinese texts cannot be drawn");
            return Array.Empty<int>();
        }
        var codepoints = new List<int>();
        foreach (Rune rune in File.ReadAllText(listFile, Encoding.UTF8).EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune))
            {
                codepoints.Add(rune.Value);
            }
        }
        return codepoints.ToArray();
    }

    public void Dispose()
    {
        foreach (LoadedFont font in fonts)
        {
            font.Dispose();
        }
    }

    private sealed class LoadedFont : IDisposable
    {
        private LoadedFont(Font font, Dictionary<int, int> glyphs)
        {
            Font = font;
            Glyphs = glyphs;
        }

        public Font Font { get; }

        /// <summary>Codepoint to glyph index, for the glyphs the font really has.</summary>
        public Dictionary<int, int> Glyphs { get; }

        public static unsafe LoadedFont Load(string path, int[] codepoints)
        {
            var glyphs = new Dictionary<int, int>();
            if (!File.Exists(path) || codepoints.Length == 0)
            {
                if (!File.Exists(path))
                {
                    Log.Error($"The font {path} is missing");
                }
                return new LoadedFont(default, glyphs);
            }
            Font font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            Raylib.GenTextureMipmaps(ref font.Texture);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            for (int i = 0; i < font.GlyphCount; i++)
            {
                glyphs.TryAdd(font.Glyphs[i].Value, i);
            }
            return new LoadedFont(font, glyphs);
        }

        public void Dispose()
        {
            if (Glyphs.Count > 0)
            {
                Raylib.UnloadFont(Font);
            }
        }
    }
}
