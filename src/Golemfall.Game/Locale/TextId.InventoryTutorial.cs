/*
 * Ids of string table entries for a tutorial's windows, with a title and a body for the welcome,
 * hero, skill, gift, shop and done steps, plus button and key captions. The compiler checks the
 * constants' names but not their values, so a changed value must change in the table too. The
 * numbered in-game steps come from TutorialTitle and TutorialBody instead.
 */
namespace Golemfall.Game.Locale;

public static partial class TextId
{
    public const string TutorialWelcomeTitle = "tutorialWelcomeTitle";
    public const string TutorialWelcomeBody = "tutorialWelcomeBody";
    public const string TutorialStart = "tutorialStart";
    public const string TutorialHeroTitle = "tutorialHeroTitle";
    public const string TutorialHeroBody = "tutorialHeroBody";
    public const string ToContinue = "toContinue";
    public const string TutorialSkillTitle = "tutorialSkillTitle";
    public const string TutorialSkillBody = "tutorialSkillBody";
    public const string TutorialGiftTitle = "tutorialGiftTitle";
    public const string TutorialGiftBody = "tutorialGiftBody";
    public const string TutorialShopTitle = "tutorialShopTitle";
    public const string TutorialShopBody = "tutorialShopBody";
    public const string TutorialShopClose = "tutorialShopClose";
    public const string TutorialDoneTitle = "tutorialDoneTitle";
    public const string TutorialDoneBody = "tutorialDoneBody";
    public const string TutorialDoneButton = "tutorialDoneButton";
    public const string KeyClick = "keyClick";
    public const string KeyDrag = "keyDrag";
}
