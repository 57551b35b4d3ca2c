using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Bot;

/// <summary>
/// The main menu: a tap skips the logo and the story; the menu's play opens the map, where the hand first tries
/// the training ground once, then taps the next level's badge until it shows chosen and then the map's play.
/// After "Final" the credits roll to their end, and that ends the playthrough.
/// </summary>
public sealed class MainMenuSteps : IScreenStep
{
    private bool creditsRolled;
    private bool trained;

    public bool Act(ScreenDriver driver, InputState input)
    {
        if (MainMenuLogic.instance is not { } menu || ScreenReader.SceneName != SceneList.MainMenu)
        {
            return false;
        }
        if (menu.Loading)
        {
            return true;
        }
        if (menu.VideoShowing)
        {
            driver.Tap(driver.ScreenMiddle);
            return true;
        }
        if (ScreenReader.Shows(menu.creditsPanel))
        {
            creditsRolled |= driver.Progress.FinaleSeen;
            // Credits a person opened by mistake are closed; the ones after the end are watched.
            if (!driver.Progress.FinaleSeen && ScreenReader.Pressable(menu.creditsPanel!.Transform, "Box/BackButton") is { } back)
            {
                driver.Tap(back);
            }
            return true;
        }
        if (creditsRolled)
        {
            driver.Complete();
            return true;
        }
        GameObject? press = ScreenReader.Shows(menu.exitPanel) ? ScreenReader.Pressable(menu.exitPanel!.Transform, "Box/NoButton")
            : ScreenReader.Shows(menu.mapPanel) ? OnTheMap(menu.mapPanel!, driver.Progress.NextLevel, ref trained)
            : ScreenReader.Pressable(menu.menu?.Transform, "PlayButton");
        if (press != null)
        {
            driver.Tap(press);
        }
        return true;
    }

    /// <summary>The training ground's button the first time; then the next level's badge until it shows chosen, then the map's play.</summary>
    private static GameObject? OnTheMap(GameObject map, int next, ref bool trained)
    {
        if (!trained && ScreenReader.Pressable(map.Transform, "Box/TrainingButton") is { } training)
        {
            trained = true;
            return training;
        }
        Transform? spot = map.Transform.Find("Box/Map/" + SceneList.LevelName(next));
        if (spot?.GameObject.GetComponent<Menus.Level>() is not { } level)
        {
            return null;
        }
        bool chosen = level.ButtonImage != null && level.ButtonImage.Sprite == level.on;
        return chosen ? ScreenReader.Pressable(map.Transform, "Box/PlayButton") : ScreenReader.Pressable(spot, "Button");
    }
}
