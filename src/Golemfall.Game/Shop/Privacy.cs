using Golemfall.Engine;
using Golemfall.Game.Shop.Sdk;

namespace Golemfall.Game.Shop;

/// <summary>The privacy button: the payment service's privacy policy.</summary>
public sealed class Privacy : Behaviour
{
    public void PrivacyCheck() => QuenloSDK.GetInstance().PrivacyPolicy();
}
