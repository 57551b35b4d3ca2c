using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Shop;
using Golemfall.Game.Shop;
using Golemfall.Game.Shop.LocalStore;

namespace Golemfall.Game.Content.Scenes.CoinShop;

/// <summary>
/// A development bot for the coin shop: every few seconds it closes the result window, presses a random
/// pack's button and then the payment dialog's pay button, as a player would; the shop logs each purchase itself.
/// </summary>
public sealed class StoreAutobuyer : Behaviour
{
    public float every = 1f;

    private float next;

    protected override void Update()
    {
        if (Time.GameTime < next)
        {
            return;
        }
        next = Time.GameTime + every;
        GameObject? dialog = GameObject.Find(LocalQuenloStore.PaymentDialogName);
        if (dialog != null)
        {
            Press(dialog.Transform.Find("Box/" + LocalQuenloStore.PayButtonName));
            return;
        }
        Press(GameObject.Find(CoinPacksPanel.ResultWindowName)?.Transform.Find("Box/OkButton"));
        CoinPack pack = CoinPack.All[RandomSource.Range(0, CoinPack.All.Count)];
        Press(GameObject.Find(CoinPacksPanel.PackButtonName(pack))?.Transform);
    }

    private static void Press(Transform? target)
    {
        Button? button = target?.GameObject.GetComponent<Button>();
        if (button != null && button.IsInteractable)
        {
            button.OnClick.Invoke();
        }
    }
}
