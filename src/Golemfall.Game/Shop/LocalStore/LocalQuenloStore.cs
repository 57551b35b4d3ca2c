/*
 * Plays the payment service on the desktop and hands its listener answers to LocalStoreQueue, so
 * they run in a later FrameStep and not inside the request. A purchase starts in Pay, which opens
 * a dialog; its pay button leads to Paid, which writes the order to the ledger and reports the new
 * id. ConsumePurchase then marks that id consumed, and until it does, QueryInventory keeps listing
 * the order. The paymentDialog field ties Pay, Paid and Answer together: it lets one payment be
 * open at a time.
 */
using System.Globalization;
using Golemfall.Engine;
using Golemfall.Game.Content.Shop;
using Golemfall.Game.Locale;
using Golemfall.Game.Shop.Sdk;

namespace Golemfall.Game.Shop.LocalStore;

/// <summary>
/// The payment service of the desktop: no real money. Its payment dialog says so and asks the player to
/// pay or cancel; its orders are kept in <see cref="OrderLedger"/>, so a paid order not consumed is listed
/// again at the next start, as a real store does. <see cref="ShopSettings.Failures"/> can tell it to refuse a step.
/// </summary>
public sealed class LocalQuenloStore : IQuenloSdk
{
    public const string PaymentDialogName = "LocalStorePayment";
    public const string InfoDialogName = "LocalStoreInfo";
    public const string PayButtonName = "PayButton";
    public const string CancelButtonName = "CancelButton";

    /// <summary>
    /// Init reports this id, and QueryInventory and Pay refuse a different one, so a caller must
    /// pass on the id it got from Init.
    /// </summary>
    public const string UserId = "local-player";

    private readonly OrderLedger ledger;
    private readonly LocalStoreQueue answers;
    /// <summary>
    /// Set while a payment waits for the player's choice; both button paths must clear it, or later
    /// calls to Pay would be refused.
    /// </summary>
    private GameObject? paymentDialog;

    public LocalQuenloStore()
    {
        ledger = new OrderLedger(Application.PersistentDataPath);
        answers = LocalStoreQueue.For(Runtime.Current);
    }

    public OrderLedger Ledger => ledger;

    public void Init(IInitListener listener)
    {
        // Refuses tests one bit: with "pay,consume" the setting is 2 | 4 = 6, and 6 & 1 is 0, so
        // Init goes on.
        if (Refuses(StoreFailures.Init))
        {
            answers.Post(() => listener.onInitializeFailed("Local store: initialisation refused (told to fail)"));
            return;
        }
        // A fresh token each run, as a real account's would be; nothing reads it here.
        var user = new UserInfo(UserId, "Local player", Guid.NewGuid().ToString("N"));
        answers.Post(() => listener.onInitialized(user));
    }

    public void QueryInventory(string userId, IQueryListener listener)
    {
        if (Refuses(StoreFailures.Query))
        {
            answers.Post(() => listener.onFailure("Local store: inventory query refused (told to fail)"));
            return;
        }
        if (userId != UserId)
        {
            answers.Post(() => listener.onFailure($"Local store: no account \"{userId}\""));
            return;
        }
        // The ledger's oldest-first order is kept. With nothing unconsumed the list is empty, and
        // the answer is still onSuccess.
        var list = ledger.Unconsumed().ConvertAll(order => new PurchaseInfo("inapp", order.OrderId, string.Empty, order.ProductId));
        answers.Post(() => listener.onSuccess(list));
    }

    public void Pay(string productId, string userId, IPayListener listener)
    {
        CoinPack? pack = CoinPack.Find(productId);
        // The first case that matches gives the reason, and a refused call leaves an open dialog
        // as it is. StoreFailures.Pay is not tested here but in Paid, so a payment told to fail
        // still shows its dialog first.
        string? refusal = pack == null ? $"Local store: no product \"{productId}\""
            : userId != UserId ? $"Local store: no account \"{userId}\""
            : paymentDialog != null ? "Local store: a payment is already open"
            : null;
        if (refusal != null)
        {
            answers.Post(() => listener.onPayFailed(refusal));
            return;
        }
        // A null pack was refused above, hence the "!". The name is built once, so the dialog and
        // the later PayResult carry the same text.
        string name = PackName(pack!);
        paymentDialog = StoreDialog.Show(PaymentDialogName, StringTable.Get(TextId.LocalStoreTitle, LanguageRule.ThreeWay),
            name + "\n\n" + StringTable.Get(TextId.LocalStoreNoMoney, LanguageRule.ThreeWay),
            new StoreDialog.Choice(PayButtonName, StringTable.Get(TextId.StorePay, LanguageRule.ThreeWay), StoreDialog.Confirm,
                () => Paid(pack!, name, listener)),
            new StoreDialog.Choice(CancelButtonName, StringTable.Get(TextId.StoreCancel, LanguageRule.ThreeWay), StoreDialog.Dismiss,
                () => Answer(() => listener.onPayFailed("Local store: payment cancelled by the player"))));
    }

    public void ConsumePurchase(string productId, string cpOrderId, IConsumeListener listener)
    {
        // Null when the id does not parse or its number is out of range: with two orders recorded,
        // "local-3" gives null.
        string? product = ledger.ProductOf(cpOrderId);
        // A refusal changes nothing in the ledger, so an unconsumed order stays listed and can be
        // asked for again.
        string? refusal = Refuses(StoreFailures.Consume) ? "Local store: consumption refused (told to fail)"
            : product == null ? $"Local store: no order \"{cpOrderId}\""
            : product != productId ? $"Local store: order \"{cpOrderId}\" is not for \"{productId}\""
            : null;
        if (refusal != null)
        {
            answers.Post(() => listener.onFailure(refusal));
            return;
        }
        // An order already consumed answers success again: the game may ask twice after a stop.
        if (!ledger.IsConsumed(cpOrderId))
        {
            ledger.MarkConsumed(cpOrderId);
        }
        // Queued after MarkConsumed has written the mark, so the game does not hear of success
        // before the ledger holds it.
        answers.Post(listener.onSuccess);
    }

    /// <summary>
    /// The product and order ids alone decide; itemType and extension are ignored.
    /// </summary>
    public void ConsumePurchase(PurchaseInfo purchaseInfo, IConsumeListener listener) =>
        ConsumePurchase(purchaseInfo.productId, purchaseInfo.cpOrderId, listener);

    public void CSContactInformationDialog(string title, string text) => ShowInfo(title, text);

    public void PrivacyPolicy() => ShowInfo(StringTable.Get(TextId.PrivacyPolicyTitle, LanguageRule.ThreeWay), ShopSettings.Current.PrivacyPolicy);

    public void InterstitialAd() => Log.Info("Local store: no adverts on the desktop");

    public bool ShouldUseSDKExit() => false;

    public void Exit() => Application.Quit();

    public static string PackName(CoinPack pack) => string.Format(CultureInfo.InvariantCulture,
        StringTable.Get(TextId.PackName, LanguageRule.ThreeWay), pack.Coins);

    // Read at each step, so a setting changed while the game runs applies at once.
    private static bool Refuses(StoreFailures step) => (ShopSettings.Current.Failures & step) != 0;

    private void Paid(CoinPack pack, string name, IPayListener listener)
    {
        // Cleared before the failure test, so the player can open a new payment after a refused
        // one too.
        paymentDialog = null;
        if (Refuses(StoreFailures.Pay))
        {
            answers.Post(() => listener.onPayFailed("Local store: payment refused (told to fail)"));
            return;
        }
        // Recorded before the answer is queued: if the game stops before onPaid runs, the next
        // inventory query still lists the order.
        string orderId = ledger.AddPaid(pack.ProductId);
        var result = new PayResult(pack.ProductId, orderId, name, string.Empty);
        answers.Post(() => listener.onPaid(result));
    }

    /// <summary>
    /// The cancel path: frees the dialog slot as Paid does, but leaves the ledger untouched.
    /// </summary>
    private void Answer(Action answer)
    {
        paymentDialog = null;
        answers.Post(answer);
    }

    /// <summary>
    /// Does not touch paymentDialog, so an open information dialog does not block a payment.
    /// </summary>
    private static void ShowInfo(string title, string text) => StoreDialog.Show(InfoDialogName, title, text,
        new StoreDialog.Choice("CloseButton", StringTable.Get(TextId.StoreClose, LanguageRule.ThreeWay), StoreDialog.Dismiss, () => { }));
}
