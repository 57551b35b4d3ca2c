namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of the inventory and the booster shop.</summary>
    private static IEnumerable<LocalizedText> InventoryTexts() => [];
}
