using Golemfall.Engine;
using Golemfall.Game.Settings;

namespace Golemfall.Game.Locale;

/// <summary>
/// The language the game shows, which every place reads as the system language: the player's choice for this
/// run (the command line), else the one kept in the settings, else the device's. <see cref="Choose"/> is the
/// one setter a settings screen calls; labels already filled keep their text until their scene loads again.
/// </summary>
public static class LanguageSetting
{
    private static readonly RuntimeStatic<SystemLanguage?> Device = new();

    /// <summary>At launch, once the settings are read.</summary>
    public static void Start(SystemLanguage device, SystemLanguage? forThisRun)
    {
        Device.Value = device;
        Runtime.Current.Input.SystemLanguage = forThisRun ?? PlayerSettings.Current.Language ?? device;
    }

    /// <summary>The settings screen's choice, kept for later runs; null follows the device again.</summary>
    public static void Choose(SystemLanguage? language) => PlayerSettings.Change(settings => settings.Language = language);

    /// <summary>The saved choice, or null when the game follows the device.</summary>
    public static SystemLanguage? Saved => PlayerSettings.Current.Language;

    /// <summary>Shows the game in this language from now on (null: the device's); the settings call it when the choice changes.</summary>
    internal static void Show(SystemLanguage? language) =>
        Runtime.Current.Input.SystemLanguage = language ?? Device.Value ?? Runtime.Current.Input.SystemLanguage;

    public static SystemLanguage? FromCode(string code) => code.Trim().ToLowerInvariant() switch
    {
        "es" => SystemLanguage.Spanish,
        "en" => SystemLanguage.English,
        "zh" => SystemLanguage.ChineseSimplified,
        _ => null,
    };

    /// <summary>"es", "en" or "zh"; empty for the device's language.</summary>
    public static string CodeOf(SystemLanguage? language) => language switch
    {
        null => "",
        SystemLanguage.Spanish => "es",
        _ when language.Value.IsChinese() => "zh",
        _ => "en",
    };
}
