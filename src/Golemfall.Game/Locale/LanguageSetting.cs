using Golemfall.Engine;

namespace Golemfall.Game.Locale;

/// <summary>
/// The language the game shows, which every place reads as the system language: the player's choice for this
/// run (the command line), else the one saved from the settings, else the device's. <see cref="Choose"/> is the
/// one setter a settings screen calls; labels already filled keep their text until their scene loads again.
/// </summary>
public static class LanguageSetting
{
    /// <summary>"es", "en" or "zh"; empty follows the device.</summary>
    public const string PrefsKey = "language";

    private static readonly RuntimeStatic<SystemLanguage?> Device = new();

    /// <summary>At launch, once the saved progress is open.</summary>
    public static void Start(SystemLanguage device, SystemLanguage? forThisRun)
    {
        Device.Value = device;
        string saved = Prefs.GetString(PrefsKey);
        SystemLanguage? chosen = FromCode(saved);
        if (saved.Length > 0 && chosen == null)
        {
            Log.Info($"The saved language \"{saved}\" is not one of es, en, zh; following the device");
        }
        Runtime.Current.Input.SystemLanguage = forThisRun ?? chosen ?? device;
    }

    /// <summary>The settings screen's choice, kept for later runs; null follows the device again.</summary>
    public static void Choose(SystemLanguage? language)
    {
        Prefs.SetString(PrefsKey, CodeOf(language));
        Runtime.Current.Input.SystemLanguage = language ?? Device.Value ?? Runtime.Current.Input.SystemLanguage;
    }

    /// <summary>The saved choice, or null when the game follows the device.</summary>
    public static SystemLanguage? Saved => FromCode(Prefs.GetString(PrefsKey));

    public static SystemLanguage? FromCode(string code) => code.Trim().ToLowerInvariant() switch
    {
        "es" => SystemLanguage.Spanish,
        "en" => SystemLanguage.English,
        "zh" => SystemLanguage.ChineseSimplified,
        _ => null,
    };

    private static string CodeOf(SystemLanguage? language) => language switch
    {
        null => "",
        SystemLanguage.Spanish => "es",
        _ when language.Value.IsChinese() => "zh",
        _ => "en",
    };
}
