using System.Globalization;
using Golemfall.Engine;
using Golemfall.Game.Locale;

namespace Golemfall.Desktop;

/// <summary>
/// Which language the player sees: the command line, then GOLEMFALL_LANG (both for this run only), then the
/// language saved from the settings (<see cref="LanguageSetting"/>), then the OS interface language.
/// </summary>
public static class LanguageChoice
{
    public const string EnvironmentVariable = "GOLEMFALL_LANG";

    public static SystemLanguage? FromCode(string code) => LanguageSetting.FromCode(code);

    /// <summary>The command line's language, else GOLEMFALL_LANG's; null when neither names one.</summary>
    public static SystemLanguage? ForThisRun(string? commandLine)
    {
        if (commandLine != null && FromCode(commandLine) is SystemLanguage chosen)
        {
            return chosen;
        }
        string? fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            if (FromCode(fromEnvironment) is SystemLanguage set)
            {
                return set;
            }
            Log.Info($"{EnvironmentVariable}={fromEnvironment} is not one of es, en, zh; using the system language");
        }
        return null;
    }

    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        // zh-Hant, zh-TW, zh-HK and zh-MO are traditional; every other Chinese is simplified.
        string name = culture.Name;
        return culture.TwoLetterISOLanguageName switch
        {
            "zh" when name.Contains("Hant", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-TW", StringComparison.Ordinal) ||
                      name.EndsWith("-HK", StringComparison.Ordinal) || name.EndsWith("-MO", StringComparison.Ordinal)
                => SystemLanguage.ChineseTraditional,
            "zh" => SystemLanguage.ChineseSimplified,
            "es" => SystemLanguage.Spanish,
            "en" => SystemLanguage.English,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "it" => SystemLanguage.Italian,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            // The invariant culture: no locale is set at all (containers, CI).
            "iv" => SystemLanguage.English,
            _ => SystemLanguage.Unknown,
        };
    }
}
