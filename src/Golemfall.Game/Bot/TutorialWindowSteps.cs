using Golemfall.Engine;
using Golemfall.Game.Level;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Bot;

/// <summary>
/// The training ground's instruction windows: the level bot does what a window asks for (a key, a move); a window
/// that only waits to be read is tapped on through its button, as the last one, which leads back to the menu, is.
/// </summary>
public sealed class TutorialWindowSteps : IScreenStep
{
    private const string ContinueButton = "ContinueButton";

    private InGameCanvasController? level;
    private InGameTutorial? tutorial;

    public bool Act(ScreenDriver driver, InputState input)
    {
        // The windows belong to a level's HUD: one look for them when a level comes up, not a search every frame.
        if (InGameCanvasController.instance != level)
        {
            level = InGameCanvasController.instance;
            tutorial = level == null ? null : GameObject.Find(InGameTutorial.ObjectName)?.GetComponent<InGameTutorial>();
        }
        if (tutorial == null || tutorial.IsDestroyed)
        {
            return false;
        }
        foreach (GameObject window in tutorial.windows)
        {
            // A window with a prompt of its own is the level bot's to follow.
            if (ScreenReader.Shows(window) && window.GetComponent<TutorialPrompt>() == null &&
                ScreenReader.Pressable(window.Transform, ContinueButton) is { } button)
            {
                driver.Tap(button);
                return true;
            }
        }
        return false;
    }
}
