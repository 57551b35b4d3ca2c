/*
 * Turns pairs of delegates into the listener interfaces the payment service calls, so the shop can
 * write its answers as lambdas beside the request. Each factory method wraps its two delegates in
 * a private record, whose interface methods pass the call straight on, with no queueing or error
 * handling of their own.
 */
namespace Golemfall.Game.Shop.Sdk;

/// <summary>The payment service's listeners made of two callbacks each.</summary>
public static class Listeners
{
    public static IInitListener Init(Action<UserInfo> initialized, Action<string> failed) => new InitListener(initialized, failed);

    public static IQueryListener Query(Action<IReadOnlyList<PurchaseInfo>> listed, Action<string> failed) => new QueryListener(listed, failed);

    public static IPayListener Pay(Action<PayResult> paid, Action<string> failed) => new PayListener(paid, failed);

    /// <summary>
    /// Success carries no argument, so the delegate must capture the order id and product it needs,
    /// as QuenloShop's does.
    /// </summary>
    public static IConsumeListener Consume(Action consumed, Action<string> failed) => new ConsumeListener(consumed, failed);

    /// <summary>
    /// An exception from either delegate goes through to whoever called the listener; with the
    /// local store that is LocalStoreQueue, which logs it.
    /// </summary>
    private sealed record InitListener(Action<UserInfo> Initialized, Action<string> Failed) : IInitListener
    {
        public void onInitialized(UserInfo user) => Initialized(user);

        public void onInitializeFailed(string message) => Failed(message);
    }

    private sealed record QueryListener(Action<IReadOnlyList<PurchaseInfo>> Listed, Action<string> Failed) : IQueryListener
    {
        public void onSuccess(IReadOnlyList<PurchaseInfo> purchases) => Listed(purchases);

        public void onFailure(string message) => Failed(message);
    }

    private sealed record PayListener(Action<PayResult> Paid, Action<string> Failed) : IPayListener
    {
        public void onPaid(PayResult result) => Paid(result);

        public void onPayFailed(string message) => Failed(message);
    }

    private sealed record ConsumeListener(Action Consumed, Action<string> Failed) : IConsumeListener
    {
        public void onSuccess() => Consumed();

        public void onFailure(string message) => Failed(message);
    }
}
