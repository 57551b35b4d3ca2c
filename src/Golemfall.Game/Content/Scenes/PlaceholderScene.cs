using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Content.Scenes;

/// <summary>
/// Stands in the scene list for a scene not built yet, so every build index names the right scene:
/// loading it says so and goes back to the scene that asked for it (which starts over).
/// </summary>
public static class PlaceholderScene
{
    public static SceneDefinition For(string name) => new(name, () => ReturnFrom(name));

    private static void ReturnFrom(string name)
    {
        Scene back = SceneManager.GetPreviousScene();
        string target = back.BuildIndex >= 0 ? back.Name : SceneList.LevelName(1);
        Log.Info($"No scene \"{name}\" yet; {target} starts over");
        SceneManager.LoadScene(target);
    }
}
