/*
 * Ids of string table entries for the menu, map, settings, developer buttons, pre-game screen,
 * logo and story, with a method that builds the ids of the credits' lines. The constants are plain
 * strings that must equal the table's keys letter for letter. Level.Start, for one, looks up
 * LevelComingSoon through StringTable.Get with the ThreeWay language rule.
 */
namespace Golemfall.Game.Locale;

public static partial class TextId
{
    public const string MenuTitle = "menuTitle";
    public const string MenuTagline = "menuTagline";
    public const string MenuPlay = "menuPlay";
    public const string MenuShop = "menuShop";
    public const string MenuCredits = "menuCredits";
    public const string MenuSettings = "menuSettings";
    public const string MenuExit = "menuExit";
    public const string MenuBack = "menuBack";
    public const string MenuTraining = "menuTraining";
    public const string MenuAllSettings = "menuAllSettings";
    public const string MenuYes = "menuYes";
    public const string MenuNo = "menuNo";
    public const string MenuSkipHint = "menuSkipHint";
    public const string MapTitle = "mapTitle";
    public const string MapHint = "mapHint";
    /// <summary>
    /// Shown for a level whose saved state is empty; a level saved as locked gets lockedLevel
    /// instead.
    /// </summary>
    public const string LevelComingSoon = "levelComingSoon";
    public const string SettingsMusic = "settingsMusic";
    public const string SettingsSound = "settingsSound";
    public const string ExitQuestion = "exitQuestion";
    public const string DevUnlockAll = "devUnlockAll";
    public const string DevWipe = "devWipe";
    public const string DevConfirm = "devConfirm";
    public const string PreGameTitle = "preGameTitle";
    public const string PreGameInventory = "preGameInventory";
    public const string LogoMaker = "logoMaker";
    public const string LogoPresents = "logoPresents";
    public const string Story1 = "story1";
    public const string Story2 = "story2";
    public const string Story3 = "story3";
    public const string Story4 = "story4";
    public const string Story5 = "story5";

    /// <summary>The credits' lines, top to bottom: the title, then a heading and its names in turn, then the thanks.</summary>
    public const int CreditsLineCount = 10;

    /// <summary>
    /// Appends the number to a fixed stem, so CreditsLine(3) gives "creditsLine3". The invariant
    /// culture keeps the id the same whatever the system's language.
    /// </summary>
    public static string CreditsLine(int line) => "creditsLine" + line.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
