namespace Golemfall.Game.Locale;

public static partial class TextId
{
    /// <summary>Before the coin milestone in its banner: "Go 100!".</summary>
    public const string CoinBannerPrefix = "coinBannerPrefix";

    /// <summary>After the streak count in its label: "3 Hit!".</summary>
    public const string StreakSuffix = "streakSuffix";
}
