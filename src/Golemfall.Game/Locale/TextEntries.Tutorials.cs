namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of the two tutorials.</summary>
    private static IEnumerable<LocalizedText> TutorialTexts() => [];
}
