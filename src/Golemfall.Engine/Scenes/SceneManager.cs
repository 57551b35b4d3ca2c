/*
 * Forwards each call to the scene loader of whichever runtime is current at that moment, keeping
 * no state of its own.
 */
namespace Golemfall.Engine;

/// <summary>Scene loading for game code, on the current runtime.</summary>
public static class SceneManager
{
    private static SceneLoader Loader => Runtime.Current.Scenes;

    /// <summary>
    /// Unsubscribe while the same runtime is current, or the handler stays on the earlier loader.
    /// </summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => Loader.SceneLoaded += value;
        remove => Loader.SceneLoaded -= value;
    }

    public static Scene GetActiveScene() => Loader.ActiveScene;

    public static Scene GetPreviousScene() => Loader.PreviousScene;

    /// <summary>
    /// The loader's false for an unknown name is dropped here; only its log line tells.
    /// </summary>
    public static void LoadScene(string name) => Loader.Load(name);

    public static void LoadScene(int buildIndex) => Loader.Load(buildIndex);

    public static SceneLoadOperation LoadSceneAsync(string name) => Loader.LoadAsync(name);

    public static SceneLoadOperation LoadSceneAsync(int buildIndex) => Loader.LoadAsync(buildIndex);
}
