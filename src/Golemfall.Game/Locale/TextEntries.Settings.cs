namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of the settings screen and the developer tools.</summary>
    private static IEnumerable<LocalizedText> SettingsTexts() => [];
}
