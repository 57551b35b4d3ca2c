namespace Golemfall.Game.Shop.Sdk;

/// <summary>The store account the payment service reports on initialisation. The token is a credential: never logged or shown.</summary>
public sealed record UserInfo(string userId, string userName, string userToken)
{
    public static readonly UserInfo Empty = new(string.Empty, string.Empty, string.Empty);

    // The token stays out of every log line a record might end up in.
    public override string ToString() => $"UserInfo {{ userId = {userId}, userName = {userName} }}";
}

/// <summary>A payment that went through: the product and the store's order id.</summary>
public sealed record PayResult(string productId, string cpOrderId, string productName, string extension);

/// <summary>A purchase paid but not yet consumed, as the inventory query lists it.</summary>
public sealed record PurchaseInfo(string itemType, string cpOrderId, string extension, string productId);
