using System.Globalization;
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;
using Golemfall.Game.Shop.Sdk;

namespace Golemfall.Game.Shop;

/// <summary>
/// The coin shop of the whole run: it starts the payment service, delivers what was paid and not yet
/// delivered, and runs each buy (pay, consume, credit). Every order is credited exactly once: it is
/// recorded "to credit" (saved) before its consumption is asked for, and its coins and the mark
/// "credited" reach the disk in one save; whatever stops the game in between, the next start (or the next
/// load of the shop's scene) consumes it again and credits what was not credited.
/// </summary>
public sealed class QuenloShop : Behaviour
{
    public static readonly string coins1000 = GameConstants.CoinPacks.Coins1000;
    public static readonly string coins5000 = GameConstants.CoinPacks.Coins5000;
    public static readonly string coins10000 = GameConstants.CoinPacks.Coins10000;

    private static readonly RuntimeStatic<QuenloShop?> Current = new();

    /// <summary>The service has reported a user.</summary>
    public bool initialized;

    public UserInfo userInfo = UserInfo.Empty;

    /// <summary>Plays the confirm sound of a credit (the menu's sound manager's, once it is in the game).</summary>
    public AudioSource? confirm;

    public AudioClip? confirmClip;

    public static QuenloShop? Instance { get => Current.Value; private set => Current.Value = value; }

    public void Buy1000Coins()
    {
        Log.Info("Comprar 1000 monedas");
        Buy(CoinPack.Pack1000);
    }

    public void Buy5000Coins() => Buy(CoinPack.Pack5000);

    public void Buy10000Coins() => Buy(CoinPack.Pack10000);

    /// <summary>Credits <paramref name="aux"/> coins, tells the player when the shop's window is there and plays the confirm sound.</summary>
    public void GiveCoins(int aux)
    {
        Analytics.CustomEvent("Purchase successful ", new Dictionary<string, object?> { ["Value "] = aux });
        Log.Info("entregar " + aux.ToString(CultureInfo.InvariantCulture) + " monedas");
        string message = string.Format(CultureInfo.InvariantCulture, StringTable.Get(TextId.CoinsReceived, LanguageRule.ChineseOrNot), aux);
        ShopConection.Instance?.PurchaseData(false, message);
        PlayerData data = PlayerData.instance ?? new GameObject("PlayerData").AddComponent<PlayerData>();
        data.Coins += (uint)aux;
        if (confirm != null && confirmClip != null)
        {
            confirm.PlayOneShot(confirmClip);
        }
    }

    public void OnPurchaseFailed(string reason) =>
        Analytics.CustomEvent("Purchase failed", new Dictionary<string, object?> { ["Reason"] = reason });

    protected override void Awake()
    {
        bool first = Instance == null;
        if (first)
        {
            Instance = this;
            DontDestroyOnLoad(GameObject);
        }
        else
        {
            // The shop's scene loaded again: this copy goes, but still looks for purchases to deliver.
            Destroy(GameObject);
        }
        QuenloSDK.GetInstance().Init(Listeners.Init(user =>
        {
            if (first)
            {
                userInfo = user;
                initialized = true;
            }
            DeliverPending(user);
        }, Log.Info));
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Buy(CoinPack pack)
    {
        Analytics.CustomEvent("Purchase intent", new Dictionary<string, object?> { ["Value"] = pack.Coins });
        if (!initialized)
        {
            Failed(TextId.StoreNotReady, "The store is not ready");
            return;
        }
        QuenloSDK.GetInstance().Pay(pack.ProductId, userInfo.userId, Listeners.Pay(result =>
        {
            Log.Info("onPaid");
            ConsumeAndCredit(result.productId, result.cpOrderId, null, "onConsumed", "Consume success, deliver one hundred gold to player!",
                message =>
                {
                    Log.Info("Failed to consume => " + message);
                    Failed(TextId.DeliveryFailed, message);
                });
        }, message =>
        {
            Log.Info(message);
            Failed(TextId.PaymentFailed, message);
        }));
    }

    private void DeliverPending(UserInfo user)
    {
        QuenloSDK.GetInstance().QueryInventory(user.userId, Listeners.Query(purchases =>
        {
            var listed = new HashSet<string>(StringComparer.Ordinal);
            foreach (PurchaseInfo purchase in purchases)
            {
                listed.Add(purchase.cpOrderId);
                DeliverAfterQuery(purchase.productId, purchase.cpOrderId, purchase);
            }
            // Consumed by the store, but the game stopped before their coins were saved.
            CreditRecorded(listed);
        }, message =>
        {
            Log.Info(message);
            CreditRecorded(null);
        }));
    }

    private void CreditRecorded(HashSet<string>? alreadyAsked)
    {
        foreach ((string orderId, string productId) in CoinOrderBook.ToCredit())
        {
            if (alreadyAsked == null || !alreadyAsked.Contains(orderId))
            {
                DeliverAfterQuery(productId, orderId, null);
            }
        }
    }

    private void DeliverAfterQuery(string productId, string cpOrderId, PurchaseInfo? listed) =>
        ConsumeAndCredit(productId, cpOrderId, listed, null, "[AfterQuery] Consume success, deliver one gold to player!", Log.Info);

    /// <summary>
    /// Records the order "to credit", asks the store to consume it and, once it confirms, credits the pack's
    /// coins unless this order was credited before. A product the game does not sell is left with the store, and
    /// so is an order whose record could not be saved: consumed without it, a stop would lose its coins.
    /// <paramref name="listed"/> is the query's record of the order, consumed as the store listed it.
    /// </summary>
    private void ConsumeAndCredit(string productId, string cpOrderId, PurchaseInfo? listed, string? consumedLine, string creditedLine,
        Action<string> failed)
    {
        CoinPack? pack = CoinPack.Find(productId);
        if (pack == null || !CoinOrderBook.CanRecord(cpOrderId, productId))
        {
            Log.Info($"Order \"{cpOrderId}\" of \"{productId}\" is not a coin pack this game sells; left with the store");
            return;
        }
        if (!CoinOrderBook.MarkToCredit(cpOrderId, productId))
        {
            Log.Info($"Order \"{cpOrderId}\" could not be recorded on disk; left with the store until a save works");
            failed("the order could not be saved");
            return;
        }
        IConsumeListener answer = Listeners.Consume(() =>
        {
            if (consumedLine != null)
            {
                Log.Info(consumedLine);
            }
            if (CoinOrderBook.StateOf(cpOrderId) == CoinOrderBook.State.Credited)
            {
                Log.Info($"Order \"{cpOrderId}\" was credited before; nothing more to give");
                return;
            }
            QuenloShop shop = Instance ?? this;
            shop.GiveCoins(pack.Coins);
            CoinOrderBook.MarkCredited(cpOrderId, productId);
            Prefs.Save();
            Log.Info(creditedLine);
        }, failed);
        if (listed != null)
        {
            QuenloSDK.GetInstance().ConsumePurchase(listed, answer);
        }
        else
        {
            QuenloSDK.GetInstance().ConsumePurchase(productId, cpOrderId, answer);
        }
    }

    private void Failed(string textId, string reason)
    {
        ShopConection.Instance?.PurchaseData(false, StringTable.Get(textId, LanguageRule.ThreeWay));
        OnPurchaseFailed(reason);
    }
}
