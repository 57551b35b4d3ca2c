/*
 * Pins how a command line becomes a LaunchOptions value or is refused with an exact message, and
 * how a culture name or language code becomes a SystemLanguage. The tests call LaunchOptions.Parse
 * and LanguageChoice directly, without starting the game. Parse has two outcomes, which the tests
 * tell apart: options with a null error, or null options with the reason in error.
 */
using System.Globalization;
using Golemfall.Engine;

namespace Golemfall.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // The values are picked to test the reading too: -7 begins with a dash yet is taken as the
        // seed's value, and High and fight.WAV show that capitals are accepted in a quality and in
        // a file ending.
        LaunchOptions? options = LaunchOptions.Parse(
            ["--scene", "Level3", "--exit-after", "2.5", "--screenshot", "out/a.png", "--data-dir", "d", "--lang", "zh",
                "--headless", "--seed", "-7", "--mode", "boss", "--window", "800x600", "--bench-render", "--autoplay",
                "--quality", "High", "--fps", "--dev", "--record-audio", "fight.WAV"], out string? error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal("Level3", options.Scene);
        Assert.Equal(2.5f, options.ExitAfter);
        // Paths come back absolute, resolved against the current directory, so the expected value
        // goes through Path.GetFullPath as well.
        Assert.Equal(Path.GetFullPath("out/a.png"), options.ScreenshotPath);
        Assert.Equal(Path.GetFullPath("d"), options.DataDir);
        Assert.Equal("zh", options.Language);
        Assert.True(options.Headless);
        Assert.Equal(-7, options.Seed);
        Assert.Equal("boss", options.Mode);
        Assert.Equal((800, 600), options.WindowSize);
        Assert.True(options.BenchRender);
        Assert.True(options.Autoplay);
        Assert.Equal(RenderQuality.High, options.Quality);
        Assert.True(options.ReportFrameRate);
        Assert.True(options.DevTools);
        Assert.Equal(Path.GetFullPath("fight.WAV"), options.RecordAudioPath);
    }

    [Fact]
    public void No_arguments_mean_a_plain_windowed_start()
    {
        LaunchOptions? options = LaunchOptions.Parse([], out _);
        // These are two separate instances, so the check rests on LaunchOptions comparing by
        // value; an option that Parse sets without being asked makes them differ.
        Assert.Equal(new LaunchOptions(), options);
    }

    /// <summary>
    /// Each row holds the expected message first and then the command line, which params gathers
    /// into args. A word starting with two dashes is not taken as a value, so "--scene --headless"
    /// reports a missing value, while "-1" after --exit-after is taken and then refused as a bad
    /// one. An unknown option gives the same message with or without a word after it.
    /// </summary>
    [Theory]
    [InlineData("--exit-after needs a value", "--exit-after")]
    [InlineData("Bad value '-1' for --exit-after", "--exit-after", "-1")]
    [InlineData("Bad value 'NaN' for --exit-after", "--exit-after", "NaN")]
    [InlineData("Bad value 'de' for --lang", "--lang", "de")]
    [InlineData("Bad value '1.5' for --seed", "--seed", "1.5")]
    [InlineData("Bad value 'fast' for --mode", "--mode", "fast")]
    [InlineData("Bad value '11' for --golem: the golems are 1 to 10 and 9N", "--golem", "11")]
    [InlineData("Bad value '9X' for --golem: the golems are 1 to 10 and 9N", "--golem", "9X")]
    [InlineData("Bad value 'ultra' for --quality", "--quality", "ultra")]
    [InlineData("Bad value 'auto' for --quality", "--quality", "auto")]
    [InlineData("Bad value '800' for --window", "--window", "800")]
    [InlineData("Bad value '100x600' for --window", "--window", "100x600")]
    [InlineData("Bad value '800x-600' for --window", "--window", "800x-600")]
    [InlineData("Bad value 'Nope' for --boosters: No booster named Nope", "--boosters", "Nope")]
    [InlineData("Bad value 'Boots,FlyingBoot' for --boosters: FlyingBoot is a second booster of its kind; one of each kind can be equipped",
        "--boosters", "Boots,FlyingBoot")]
    // The class's own spelling is not a stored name.
    [InlineData("Bad value 'ProtectiveShiled' for --boosters: No booster named ProtectiveShiled", "--boosters", "ProtectiveShiled")]
    [InlineData("Unknown argument --fullscreen", "--fullscreen", "yes")]
    [InlineData("Unknown argument stray", "stray")]
    [InlineData("Unknown argument --bogus", "--bogus")]
    [InlineData("Unknown argument --bogus", "--bogus", "1")]
    [InlineData("--scene needs a value", "--scene", "--headless")]
    [InlineData("Empty value for --data-dir", "--data-dir", "")]
    [InlineData("Empty value for --data-dir", "--data-dir", "  ")]
    [InlineData("Empty value for --screenshot", "--screenshot", "")]
    [InlineData("Bad value 'fight.mp3' for --record-audio: the sound is written as a WAV, so the file name ends in .wav", "--record-audio", "fight.mp3")]
    [InlineData("Bad value 'a\0b' for --data-dir", "--data-dir", "a\0b")]
    [InlineData("Bad value 'shot.jpg' for --screenshot: the picture is a PNG, so the file name ends in .png", "--screenshot", "shot.jpg")]
    [InlineData("Bad value 'out/' for --screenshot: the picture is a PNG, so the file name ends in .png", "--screenshot", "out/")]
    public void Bad_arguments_are_refused_with_a_reason(string reason, params string[] args)
    {
        Assert.Null(LaunchOptions.Parse(args, out string? error));
        // The whole message is compared, so rewording a refusal in the parser means changing its
        // rows here.
        Assert.Equal(reason, error);
    }

    /// <summary>
    /// Help wins over everything else on the line: in the last row the scene is dropped and the
    /// unknown --bogus before it raises no error, leaving ShowHelp as the one option set.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--scene", "Level1", "--bogus", "--help")]
    public void Help_asks_for_the_usage_alone(params string[] args)
    {
        Assert.Equal(new LaunchOptions { ShowHelp = true }, LaunchOptions.Parse(args, out string? error));
        Assert.Null(error);
    }

    [Theory]
    [InlineData("9n", "9n")]
    [InlineData("10", "10")]
    public void The_golem_of_the_arena_is_read_by_its_number(string given, string golem)
    {
        // The golem is kept as text, not as a number, since 9n is a valid choice beside 10. The
        // result is dereferenced first, so a refused value fails here before its error is looked
        // at.
        Assert.Equal(golem, LaunchOptions.Parse(new[] { "--golem", given }, out string? error)!.Golem);
        Assert.Null(error);
    }

    [Theory]
    [InlineData("BOSS", "boss")]
    [InlineData("Basic", "basic")]
    public void The_mode_is_read_in_any_case(string given, string mode)
    {
        // The mode is stored in lower case whatever was typed, so BOSS comes back as boss.
        Assert.Equal(mode, LaunchOptions.Parse(["--mode", given], out _)!.Mode);
    }

    /// <summary>
    /// Names are split at commas and trimmed, and an empty entry is dropped: the second row has
    /// spaces round its names and a comma at its end, yet gives exactly three names in the order
    /// typed.
    /// </summary>
    [Theory]
    [InlineData("VitalHeart,FireSword", new[] { "VitalHeart", "FireSword" })]
    [InlineData(" KnightShield , MagicBoot,FastRay,", new[] { "KnightShield", "MagicBoot", "FastRay" })]
    [InlineData("ProtectiveShield", new[] { "ProtectiveShield" })]
    public void Boosters_are_read_as_a_list_of_names(string given, string[] names)
    {
        LaunchOptions? options = LaunchOptions.Parse(["--boosters", given], out string? error);

        // Checked before the options are used, so a refusal shows its message and not a null
        // reference.
        Assert.Null(error);
        Assert.Equal(names, options!.Boosters);
    }

    [Fact]
    public void A_screenshot_name_in_capitals_is_a_png_too()
    {
        // The .png ending is matched in any case, and the name itself keeps its capitals.
        Assert.Equal(Path.GetFullPath("SHOT.PNG"), LaunchOptions.Parse(["--screenshot", "SHOT.PNG"], out _)!.ScreenshotPath);
    }

    /// <summary>
    /// Regions of one language share a result, except for Chinese, where either the region or the
    /// script decides: zh-CN and zh-Hans are simplified, zh-TW and zh-Hant-HK traditional.
    /// </summary>
    [Theory]
    [InlineData("es-ES", SystemLanguage.Spanish)]
    [InlineData("es-MX", SystemLanguage.Spanish)]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("fr-FR", SystemLanguage.French)]
    [InlineData("", SystemLanguage.English)]
    public void The_interface_culture_maps_to_a_system_language(string culture, SystemLanguage expected)
    {
        Assert.Equal(expected, LanguageChoice.FromCulture(CultureInfo.GetCultureInfo(culture)));
    }

    [Theory]
    [InlineData("es", SystemLanguage.Spanish)]
    [InlineData(" EN ", SystemLanguage.English)]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    public void A_language_code_picks_the_language(string code, SystemLanguage expected)
    {
        // The code is trimmed and read in any case, as " EN " shows; a bare zh, with no region to
        // go by, means simplified Chinese.
        Assert.Equal(expected, LanguageChoice.ForThisRun(code));
    }
}
