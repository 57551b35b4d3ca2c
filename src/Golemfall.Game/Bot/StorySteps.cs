using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Bot;

/// <summary>A story video: skip it, then continue; "Final" marks the end of the game as seen.</summary>
public sealed class StorySteps : IScreenStep
{
    public bool Act(ScreenDriver driver, InputState input)
    {
        string scene = ScreenReader.SceneName;
        if (scene != SceneList.VideoLvl5After && scene != SceneList.Final)
        {
            return false;
        }
        driver.Progress.FinaleSeen |= scene == SceneList.Final;
        if (ScreenReader.Shows(GameObject.Find("StoryCanvas/Loading")))
        {
            return true;
        }
        if ((ScreenReader.Pressable("StoryCanvas/Continue") ?? ScreenReader.Pressable("StoryCanvas/Skip")) is { } press)
        {
            driver.Tap(press);
        }
        return true;
    }
}
