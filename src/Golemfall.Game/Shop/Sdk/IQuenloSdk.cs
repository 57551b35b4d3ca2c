namespace Golemfall.Game.Shop.Sdk;

/// <summary>
/// The payment service: account, payment, the record of purchases, and the service's own dialogs. Every
/// result comes later through a listener, on the main thread.
/// </summary>
public interface IQuenloSdk
{
    void Init(IInitListener listener);

    void QueryInventory(string userId, IQueryListener listener);

    void Pay(string productId, string userId, IPayListener listener);

    void ConsumePurchase(string productId, string cpOrderId, IConsumeListener listener);

    void ConsumePurchase(PurchaseInfo purchaseInfo, IConsumeListener listener);

    void CSContactInformationDialog(string title, string text);

    void PrivacyPolicy();

    void InterstitialAd();

    /// <summary>True when the service runs the game's exit itself.</summary>
    bool ShouldUseSDKExit();

    void Exit();
}
