using Golemfall.Engine;

namespace Golemfall.Game.Menus;

/// <summary>Loads a scene in the background with a loading overlay up until it is done.</summary>
public sealed class SceneLoading : Behaviour
{
    public GameObject? panel;

    private SceneLoadOperation? operation;

    public bool Busy => operation != null;

    public void Begin(string name)
    {
        operation = SceneManager.LoadSceneAsync(name);
        panel?.SetActive(true);
        StartCoroutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (operation is { IsDone: false, Failed: false })
        {
            yield return Wait.NextFrame;
        }
        panel?.SetActive(false);
        operation = null;
    }
}
