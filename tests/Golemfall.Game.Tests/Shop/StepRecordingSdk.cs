/*
 * Wraps a store service so that a test can observe or interrupt the traffic between shop and
 * store. Each purchase-related call goes through Around, and the listener handed to the inner
 * service is itself wrapped, so the answer passes through Around again on its way back.
 * ShopSession accepts such a wrapper through its wrap argument.
 */
using Golemfall.Game.Shop.Sdk;

namespace Golemfall.Game.Tests.Shop;

/// <summary>
/// Passes every call and answer through to the real service, telling <c>at</c> the moment before and after
/// each one: the points where a kill can stop the game between the shop's saves.
/// </summary>
internal sealed class StepRecordingSdk(IQuenloSdk inner, Action<string> at) : IQuenloSdk
{
    /// <summary>
    /// Step names in the order they begin. An answer given while its call is still running is
    /// listed after that call, although it ends first.
    /// </summary>
    public List<string> Steps { get; } = new();

    public void Init(IInitListener listener) => Around("Init", () => inner.Init(Listeners.Init(
        user => Around("onInitialized", () => listener.onInitialized(user)),
        message => Around("onInitializeFailed", () => listener.onInitializeFailed(message)))));

    public void QueryInventory(string userId, IQueryListener listener) => Around("QueryInventory", () => inner.QueryInventory(userId,
        Listeners.Query(list => Around("onQueried", () => listener.onSuccess(list)),
            message => Around("onQueryFailed", () => listener.onFailure(message)))));

    public void Pay(string productId, string userId, IPayListener listener) => Around("Pay", () => inner.Pay(productId, userId,
        Listeners.Pay(result => Around("onPaid", () => listener.onPaid(result)),
            message => Around("onPayFailed", () => listener.onPayFailed(message)))));

    public void ConsumePurchase(string productId, string cpOrderId, IConsumeListener listener) =>
        Around("ConsumePurchase", () => inner.ConsumePurchase(productId, cpOrderId, Wrap(listener)));

    /// <summary>
    /// Both overloads record the same step name, so the list does not tell which one the shop used.
    /// </summary>
    public void ConsumePurchase(PurchaseInfo purchaseInfo, IConsumeListener listener) =>
        Around("ConsumePurchase", () => inner.ConsumePurchase(purchaseInfo, Wrap(listener)));

    /// <summary>
    /// This call and the ones below go straight to the inner service and leave no step.
    /// </summary>
    public void CSContactInformationDialog(string title, string text) => inner.CSContactInformationDialog(title, text);

    public void PrivacyPolicy() => inner.PrivacyPolicy();

    public void InterstitialAd() => inner.InterstitialAd();

    public bool ShouldUseSDKExit() => inner.ShouldUseSDKExit();

    public void Exit() => inner.Exit();

    private IConsumeListener Wrap(IConsumeListener listener) => Listeners.Consume(
        () => Around("onConsumed", listener.onSuccess),
        message => Around("onConsumeFailed", () => listener.onFailure(message)));

    /// <summary>
    /// If the callback throws at the "before" moment, the action does not run, though the step is
    /// already listed. If the action throws, the "after" moment is not reported. Either exception
    /// travels on to the caller.
    /// </summary>
    private void Around(string step, Action action)
    {
        Steps.Add(step);
        at("before " + step);
        action();
        at("after " + step);
    }
}
