/*
 * Ids of string table entries for the coin shop, its payment and delivery messages, the customer
 * service and privacy windows and the local store. PaymentFailed and DeliveryFailed are separate
 * entries, so a failed payment and a failed delivery can be told apart on screen.
 */
namespace Golemfall.Game.Locale;

public static partial class TextId
{
    public const string CoinShopTitle = "coinShopTitle";
    public const string PackName = "packName";
    public const string CoinsReceived = "coinsReceived";
    public const string StoreNotReady = "storeNotReady";
    public const string PaymentFailed = "paymentFailed";
    public const string DeliveryFailed = "deliveryFailed";
    public const string StoreOk = "storeOk";
    public const string CustomerServiceButton = "customerServiceButton";
    public const string CustomerServiceTitle = "customerServiceTitle";
    public const string PrivacyButton = "privacyButton";
    public const string PrivacyPolicyTitle = "privacyPolicyTitle";
    public const string PrivacyPolicyText = "privacyPolicyText";
    public const string LocalStoreTitle = "localStoreTitle";
    public const string LocalStoreNoMoney = "localStoreNoMoney";
    public const string StoreBuy = "storeBuy";
    public const string StorePay = "storePay";
    public const string StoreCancel = "storeCancel";
    public const string StoreClose = "storeClose";
}
