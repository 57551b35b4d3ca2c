using Golemfall.Engine;
using Golemfall.Game.Level;

namespace Golemfall.Game.Bot;

/// <summary>
/// A level: the level bot fights it; once the outcome panel is up and its stats have been counted, the hand
/// presses the way on (the story's continue after a victory where there is one, else the menu button).
/// </summary>
public sealed class LevelSteps : IScreenStep
{
    /// <summary>The outcome panel rises and counts the coins up for about this long.</summary>
    private const float StatsTime = 4f;

    private InGameCanvasController? hud;
    private AutoPlayer bot = new();
    private double startedAt;
    private double outcomeAt = double.NaN;

    public bool Act(ScreenDriver driver, InputState input)
    {
        if (InGameCanvasController.instance is not { } shown)
        {
            return false;
        }
        if (shown != hud)
        {
            // A new level, or the same one again: the bot starts afresh.
            (hud, bot, startedAt, outcomeAt) = (shown, new AutoPlayer(), driver.Now, double.NaN);
        }
        if (!shown.OutcomeShown)
        {
            bot.Drive(input);
            return true;
        }
        if (double.IsNaN(outcomeAt))
        {
            input.ReleaseAll();
            outcomeAt = driver.Now;
            driver.Progress.LevelEnded(ScreenReader.SceneName, shown.passed, outcomeAt - startedAt);
        }
        if (driver.Now - outcomeAt < StatsTime)
        {
            return true;
        }
        GameObject? next = ScreenReader.Pressable(shown.IsLvl5 && shown.passed ? shown.BotonWin : null)
            ?? ScreenReader.Pressable(shown.battleInfoObject?.Transform, Content.Hud.OutcomeHud.MenuButtonName);
        if (next != null)
        {
            driver.Tap(next);
        }
        return true;
    }
}
