namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of pickups, boosters at play and floating feedback.</summary>
    private static IEnumerable<LocalizedText> PickupTexts() => [];
}
