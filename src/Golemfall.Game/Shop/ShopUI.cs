using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Shop;

/// <summary>The shop panel's two tabs: booster offers, or coin packs. The main menu opens on the coin packs.</summary>
public sealed class ShopUI : Behaviour
{
    public GameObject? itemsPanel;
    public GameObject? coinsPanel;

    protected override void Start() => SwapPanel(SceneManager.GetActiveScene().Name != SceneList.MainMenu);

    /// <summary>True shows the booster offers, false the coin packs.</summary>
    public void SwapPanel(bool factor)
    {
        itemsPanel?.SetActive(factor);
        coinsPanel?.SetActive(!factor);
    }
}
