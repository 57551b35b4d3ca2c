using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>The shop's two tabs: one page shows at a time, its tab lit and the other dimmed.</summary>
public sealed class ShopTabs : Behaviour
{
    public GameObject[] pages = Array.Empty<GameObject>();
    public Image[] tabs = Array.Empty<Image>();
    public Color litTab = Color.White;
    public Color dimTab = new(0.55f, 0.55f, 0.6f, 1f);

    public int Shown { get; private set; }

    protected override void OnEnable() => Show(Shown);

    public void Show(int page)
    {
        Shown = Math.Clamp(page, 0, Math.Max(0, pages.Length - 1));
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i].SetActive(i == Shown);
        }
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].Color = i == Shown ? litTab : dimTab;
        }
    }
}
