using System.Globalization;

namespace Golemfall.Game.Locale;

/// <summary>The ids of the string table's entries.</summary>
public static partial class TextId
{
    public const string VictoryTitle = "victoryTitle";
    public const string DefeatTitle = "defeatTitle";
    public const string ExperienceLabel = "experienceLabel";
    public const string Retry = "retry";
    public const string Menu = "menu";
    public const string Resume = "resume";
    public const string Restart = "restart";
    public const string Paused = "paused";
    public const string EnemiesLabel = "enemiesLabel";
    public const string GolemName = "golemName";
    public const string BossAnnouncement = "bossAnnouncement";

    public const string ShowcaseGreeting = "showcaseGreeting";
    public const string GalleryTitle = "galleryTitle";
    public const string GalleryGolemWakes = "galleryGolemWakes";
    public const string GalleryHeroesWait = "galleryHeroesWait";

    // The shared messages keep the names of their constants.
    public const string moreThanOneSlotOfTheSameType = nameof(moreThanOneSlotOfTheSameType);
    public const string lockedLevel = nameof(lockedLevel);
    public const string withoutlvlchosed = nameof(withoutlvlchosed);
    public const string withOutMoney = nameof(withOutMoney);
    public const string skillUpdated = nameof(skillUpdated);

    /// <summary>A booster's display name (its stored name without the kind letter), by booster number 1-21.</summary>
    public static string BoosterName(int number) => "boosterName" + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A booster's description, by booster number 1-21.</summary>
    public static string BoosterDescription(int number) => "boosterDescription" + number.ToString(CultureInfo.InvariantCulture);
}
