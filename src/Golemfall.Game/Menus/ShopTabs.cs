using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>The shop's two tabs: one page shows at a time, its tab in its own colour and the other dimmed.</summary>
public sealed class ShopTabs : Behaviour
{
    private const float Dimmed = 0.45f;

    public GameObject[] pages = Array.Empty<GameObject>();
    public Image[] tabs = Array.Empty<Image>();

    private Color[] ownColors = Array.Empty<Color>();

    public int Shown { get; private set; }

    protected override void Awake() => ownColors = tabs.Select(tab => tab.Color).ToArray();

    protected override void OnEnable() => Show(Shown);

    public void Show(int page)
    {
        Shown = Math.Clamp(page, 0, Math.Max(0, pages.Length - 1));
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i].SetActive(i == Shown);
        }
        for (int i = 0; i < tabs.Length && i < ownColors.Length; i++)
        {
            Color own = ownColors[i];
            tabs[i].Color = i == Shown ? own : new Color(own.R * Dimmed, own.G * Dimmed, own.B * Dimmed, 1f);
        }
    }
}
