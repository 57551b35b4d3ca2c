using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Menus;

/// <summary>
/// A loading screen back to "MainMenu": on its first frame it turns vertical sync off, waits, writes
/// <see cref="Credits"/> under "win" (1 makes the menu roll the credits) and loads the menu in the background.
/// </summary>
public abstract class LoadingScreen : Behaviour
{
    public GameObject? loadPanel;

    public SceneLoadOperation? operation;

    /// <summary>The value written under "win".</summary>
    public int Credits { get; set; }

    /// <summary>Seconds before the menu starts loading; 0 waits for the next frame.</summary>
    protected abstract float Delay { get; }

    /// <summary>Whether <see cref="loadPanel"/> shows while the menu loads.</summary>
    protected abstract bool ShowsPanel { get; }

    protected override void Start() => StartCoroutine(ReturnToMenu());

    private IEnumerator<Wait> ReturnToMenu()
    {
        Time.VSync = false;
        yield return Delay > 0f ? Wait.Seconds(Delay) : Wait.NextFrame;
        Prefs.SetInt(GameConstants.PrefsKeys.win, Credits);
        operation = SceneManager.LoadSceneAsync(SceneList.MainMenu);
        if (ShowsPanel)
        {
            loadPanel?.SetActive(true);
        }
        while (!operation.IsDone && !operation.Failed)
        {
            yield return Wait.NextFrame;
        }
        if (ShowsPanel)
        {
            loadPanel?.SetActive(false);
        }
    }
}
