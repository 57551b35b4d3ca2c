using Golemfall.Engine;

namespace Golemfall.Game.Level;

/// <summary>
/// The ways out of a level. Until the game has a main menu scene, the menu buttons start the level
/// over instead, with a log line, so they never lead nowhere.
/// </summary>
public static class LevelExits
{
    public const string MainMenuScene = "MainMenu";

    public static bool HasMainMenu => Runtime.Current.Scenes.IndexOf(MainMenuScene) >= 0;

    /// <summary>Loads "MainMenu" through <paramref name="load"/>, or restarts the level when it is missing.</summary>
    public static void ToMenu(Action<string> load)
    {
        if (HasMainMenu)
        {
            load(MainMenuScene);
            return;
        }
        Log.Info($"No scene \"{MainMenuScene}\" yet; the level starts over");
        Restart();
    }

    public static void Restart() => SceneManager.LoadScene(SceneManager.GetActiveScene().BuildIndex);
}
