namespace Golemfall.Game.Locale;

public static partial class TextId
{
    /// <summary>The in-game tutorial's window of a step: its title.</summary>
    public static string TutorialTitle(int step) => "tutorialTitle" + step;

    /// <summary>The in-game tutorial's window of a step: what it asks.</summary>
    public static string TutorialBody(int step) => "tutorialBody" + step;

    public const string TutorialContinue = "tutorialContinue";
    public const string TutorialFinish = "tutorialFinish";
    public const string TutorialWinTitle = "tutorialWinTitle";
    public const string TutorialWinText = "tutorialWinText";
    public const string TrainingGolemName = "trainingGolemName";
    public const string TutorialOr = "tutorialOr";
    public const string KeySpace = "keySpace";
    public const string KeyEnter = "keyEnter";
    public const string KeyEscape = "keyEscape";
}
