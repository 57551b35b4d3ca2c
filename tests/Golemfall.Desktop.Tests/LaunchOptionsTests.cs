using System.Globalization;
using Golemfall.Engine;

namespace Golemfall.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        LaunchOptions? options = LaunchOptions.Parse(
            ["--scene", "Level3", "--exit-after", "2.5", "--screenshot", "out/a.png", "--data-dir", "d", "--lang", "zh",
                "--headless", "--seed", "-7", "--mode", "boss", "--autoplay"], out string? error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal("Level3", options.Scene);
        Assert.Equal(2.5f, options.ExitAfter);
        Assert.Equal(Path.GetFullPath("out/a.png"), options.ScreenshotPath);
        Assert.Equal(Path.GetFullPath("d"), options.DataDir);
        Assert.Equal("zh", options.Language);
        Assert.True(options.Headless);
        Assert.Equal(-7, options.Seed);
        Assert.Equal("boss", options.Mode);
        Assert.True(options.Autoplay);
    }

    [Fact]
    public void No_arguments_mean_a_plain_windowed_start()
    {
        LaunchOptions? options = LaunchOptions.Parse([], out _);
        Assert.Equal(new LaunchOptions(), options);
    }

    [Theory]
    [InlineData("--exit-after needs a value", "--exit-after")]
    [InlineData("Bad value '-1' for --exit-after", "--exit-after", "-1")]
    [InlineData("Bad value 'NaN' for --exit-after", "--exit-after", "NaN")]
    [InlineData("Bad value 'de' for --lang", "--lang", "de")]
    [InlineData("Bad value '1.5' for --seed", "--seed", "1.5")]
    [InlineData("Bad value 'fast' for --mode", "--mode", "fast")]
    [InlineData("Unknown argument --fullscreen", "--fullscreen", "yes")]
    [InlineData("Unknown argument stray", "stray")]
    public void Bad_arguments_are_refused_with_a_reason(string reason, params string[] args)
    {
        Assert.Null(LaunchOptions.Parse(args, out string? error));
        Assert.Equal(reason, error);
    }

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
        Assert.Equal(expected, LanguageChoice.Resolve(code));
    }
}
