namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of coin packs, payment and customer service.</summary>
    private static IEnumerable<LocalizedText> StoreTexts() => [];
}
