/*
 * Ids of string table entries for hero selection, the video captions and the lines of the ruins
 * and summit scenes. They share one class with the other TextId parts, so a name declared there
 * cannot be declared again here; Back and MenuBack are two ids with an entry each.
 */
namespace Golemfall.Game.Locale;

public static partial class TextId
{
    public const string ChooseYourHero = "chooseYourHero";
    public const string ChooseHero = "chooseHero";
    public const string Helmet = "helmet";
    public const string Back = "back";
    public const string SelectorHint = "selectorHint";
    public const string SelectorHintPad = "selectorHintPad";
    /// <summary>
    /// A hero has two separate entries, a title and a name, so a new hero needs both ids.
    /// </summary>
    public const string MongoTitle = "mongoTitle";
    public const string KatoTitle = "katoTitle";
    public const string OsunTitle = "osunTitle";
    public const string MongoName = "mongoName";
    public const string KatoName = "katoName";
    public const string OsunName = "osunName";
    public const string SkipVideo = "skipVideo";
    public const string ContinueStory = "continueStory";
    public const string ThanksForPlaying = "thanksForPlaying";

    public const string RuinsTitle = "ruinsTitle";
    public const string RuinsGolemCrumbles = "ruinsGolemCrumbles";
    public const string RuinsCrystal = "ruinsCrystal";
    public const string RuinsPointsEast = "ruinsPointsEast";
    public const string RuinsFiveRemain = "ruinsFiveRemain";
    public const string ToBeContinued = "toBeContinued";

    public const string SummitTitle = "summitTitle";
    public const string SummitLastGolem = "summitLastGolem";
    public const string SummitSun = "summitSun";
    public const string SummitHeroes = "summitHeroes";
    public const string TheEnd = "theEnd";
}
