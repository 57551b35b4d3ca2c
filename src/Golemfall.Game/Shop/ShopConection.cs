using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Shop;

/// <summary>The coin packs' side of the shop panel: the three pack buttons and the window that tells how a purchase went.</summary>
public sealed class ShopConection : Behaviour
{
    private static readonly RuntimeStatic<ShopConection?> Current = new();

    /// <summary>The purchase result window.</summary>
    public GameObject? window;

    /// <summary>The window's text.</summary>
    public Text? message;

    public static ShopConection? Instance { get => Current.Value; private set => Current.Value = value; }

    public void Buy1000Coins() => Shop()?.Buy1000Coins();

    public void Buy5000Coins() => Shop()?.Buy5000Coins();

    public void Buy10000Coins() => Shop()?.Buy10000Coins();

    /// <summary>Shows the window with <paramref name="message"/>; <paramref name="done"/> is not used.</summary>
    public void PurchaseData(bool done, string message)
    {
        if (this.message != null)
        {
            this.message.Content = message;
        }
        window?.SetActive(true);
    }

    public void CloseWindow() => window?.SetActive(false);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static QuenloShop? Shop()
    {
        QuenloShop? shop = QuenloShop.Instance;
        if (shop == null)
        {
            Log.Info("No coin shop in this run: the pack was not bought");
        }
        return shop;
    }
}
