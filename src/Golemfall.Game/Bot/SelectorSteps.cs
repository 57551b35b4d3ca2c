using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Bot;

/// <summary>The hero selection: the hero in focus is the one chosen; then the loading cover is waited out.</summary>
public sealed class SelectorSteps : IScreenStep
{
    public bool Act(ScreenDriver driver, InputState input)
    {
        if (ScreenReader.SceneName != SceneList.PlayerSelector)
        {
            return false;
        }
        if (!ScreenReader.Shows(GameObject.Find("SelectorCanvas/LoadPanel")) && ScreenReader.Pressable("SelectorCanvas/Choose") is { } choose)
        {
            driver.Tap(choose);
        }
        return true;
    }
}
