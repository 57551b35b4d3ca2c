namespace Golemfall.Game.Shop.Sdk;

/// <summary>Exactly one of the two is called, later, on the main thread.</summary>
public interface IInitListener
{
    void onInitialized(UserInfo user);

    void onInitializeFailed(string message);
}

public interface IQueryListener
{
    /// <summary>The purchases paid but not consumed, oldest first.</summary>
    void onSuccess(IReadOnlyList<PurchaseInfo> purchases);

    void onFailure(string message);
}

public interface IPayListener
{
    /// <summary>Only once the payment went through.</summary>
    void onPaid(PayResult result);

    /// <summary>Refused or cancelled.</summary>
    void onPayFailed(string message);
}

public interface IConsumeListener
{
    /// <summary>The purchase is marked delivered (also when it already was).</summary>
    void onSuccess();

    void onFailure(string message);
}
