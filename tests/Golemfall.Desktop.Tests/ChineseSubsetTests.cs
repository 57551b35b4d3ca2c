namespace Golemfall.Desktop.Tests;

public sealed class ChineseSubsetTests
{
    private static bool IsChinese(int c) =>
        c is >= 0x3000 and <= 0x303F or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    private static DirectoryInfo RepositoryRoot()
    {
        DirectoryInfo? dir = new(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Golemfall.slnx")))
        {
            dir = dir.Parent;
        }
        return dir ?? throw new DirectoryNotFoundException("Golemfall.slnx is not above the test folder");
    }

    [Fact]
    public void The_bundled_chinese_font_has_every_chinese_character_the_game_writes()
    {
        DirectoryInfo root = RepositoryRoot();
        var subset = new HashSet<int>(File.ReadAllText(Path.Combine(root.FullName, "assets", "fonts", "GolemfallCJK.txt"))
            .EnumerateRunes().Select(r => r.Value));
        var missing = new SortedSet<string>();
        foreach (string file in Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            {
                continue;
            }
            foreach (System.Text.Rune rune in File.ReadAllText(file).EnumerateRunes())
            {
                if (IsChinese(rune.Value) && !subset.Contains(rune.Value))
                {
                    missing.Add($"{rune} in {Path.GetFileName(file)}");
                }
            }
        }
        Assert.True(missing.Count == 0, "run tools/make-cjk-subset.sh; missing: " + string.Join(", ", missing));
    }
}
