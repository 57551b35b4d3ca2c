namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of pickups, boosters at play and floating feedback.</summary>
    private static IEnumerable<LocalizedText> PickupTexts() =>
    [
        // Only Chinese reads differently; Spanish keeps the English words.
        new(TextId.CoinBannerPrefix, "Go ", "Go ", "去 "),
        new(TextId.StreakSuffix, " Hit!", " Hit!", " 击!"),
    ];
}
