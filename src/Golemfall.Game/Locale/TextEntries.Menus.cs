namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of the menus, the map, hero selection, loading and videos.</summary>
    private static IEnumerable<LocalizedText> MenuTexts() => [];
}
