namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of the levels' names and descriptions.</summary>
    private static IEnumerable<LocalizedText> LevelTexts() => [];
}
