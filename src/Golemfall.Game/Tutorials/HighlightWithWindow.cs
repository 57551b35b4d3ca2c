using Golemfall.Engine;

namespace Golemfall.Game.Tutorials;

/// <summary>Shows the highlights over the HUD elements a window talks about while the window is shown.</summary>
public sealed class HighlightWithWindow : Behaviour
{
    public GameObject[] highlights = Array.Empty<GameObject>();

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    private void Show(bool shown)
    {
        foreach (GameObject highlight in highlights)
        {
            highlight.SetActive(shown);
        }
    }
}
