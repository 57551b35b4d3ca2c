/*
 * Checks the repository's own files to keep Chinese text drawable. One test walks the string table
 * and looks up each character in the bundled fonts; the other scans the C# sources under src for
 * Chinese characters outside the allowed places. Both find their files through the repository
 * root, so they need a source checkout above the test binaries. Offenders are gathered first and
 * reported together in one failure.
 */
using System.Text;
using Golemfall.Desktop.Rendering;
using Golemfall.Game.Locale;

namespace Golemfall.Desktop.Tests;

public sealed class ChineseSubsetTests
{
    /// <summary>
    /// Punctuation and full-width forms count as well as ideographs: U+FF0C, the full-width comma,
    /// matches just as U+4E2D does.
    /// </summary>
    private static bool IsChinese(int c) =>
        c is >= 0x3000 and <= 0x303F or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    private static DirectoryInfo RepositoryRoot()
    {
        DirectoryInfo? dir = new(AppContext.BaseDirectory);
        // Climbs from the test binaries' folder; above the drive's root Parent is null, which ends
        // the loop and leads to the throw.
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Golemfall.slnx")))
        {
            dir = dir.Parent;
        }
        return dir ?? throw new DirectoryNotFoundException("Golemfall.slnx is not above the test folder");
    }

    /// <summary>
    /// Each character of every form is drawn by the Latin font or by the Chinese subset, which the game
    /// loads for exactly the listed characters, so a character must be both listed and in the font.
    /// </summary>
    [Fact]
    public void The_bundled_fonts_draw_every_character_of_the_string_table()
    {
        string fonts = Path.Combine(RepositoryRoot().FullName, "assets", "fonts");
        var latin = new HashSet<int>(GlyphFonts.LatinCodepoints());
        var listed = new HashSet<int>(File.ReadAllText(Path.Combine(fonts, GlyphFonts.CjkListFile)).EnumerateRunes().Select(r => r.Value));
        HashSet<int> inFont = TrueTypeCharacters.Read(Path.Combine(fonts, GlyphFonts.CjkFile));
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (LocalizedText text in TextEntries.All)
        {
            // Runes, not chars, so a surrogate pair is looked up as one code point.
            foreach (Rune rune in text.Forms.SelectMany(form => form.EnumerateRunes()))
            {
                if (!latin.Contains(rune.Value) && !(listed.Contains(rune.Value) && inFont.Contains(rune.Value)))
                {
                    missing.Add($"{rune} (U+{rune.Value:X4}) in {text.Id}");
                }
            }
        }
        Assert.True(missing.Count == 0, "run tools/make-cjk-subset.sh; missing: " + string.Join(", ", missing));
    }

    /// <summary>A Chinese text written anywhere else would miss the subset, which is cut from the table alone.</summary>
    [Fact]
    public void Chinese_texts_live_only_in_the_string_table_and_the_game_constants()
    {
        string src = Path.Combine(RepositoryRoot().FullName, "src");
        var strays = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            // Forward slashes on every platform, so the prefixes below match on Windows too.
            string relative = Path.GetRelativePath(src, file).Replace(Path.DirectorySeparatorChar, '/');
            // The GameConstants prefix has no closing slash or extension, so it admits every file
            // whose name begins that way.
            bool allowed = relative.StartsWith("Golemfall.Game/Locale/", StringComparison.Ordinal)
                || relative.StartsWith("Golemfall.Game/Data/GameConstants", StringComparison.Ordinal)
                || relative.Contains("/obj/", StringComparison.Ordinal) || relative.Contains("/bin/", StringComparison.Ordinal);
            // The raw text is searched, so a Chinese character in a code comment counts too.
            if (!allowed && File.ReadAllText(file).EnumerateRunes().Any(rune => IsChinese(rune.Value)))
            {
                strays.Add(relative);
            }
        }
        Assert.True(strays.Count == 0, "Chinese texts outside the string table (src/Golemfall.Game/Locale/TextEntries*.cs): " + string.Join(", ", strays));
    }
}
