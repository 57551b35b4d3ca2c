using Golemfall.Engine;
using Golemfall.Game.Shop.Sdk;

namespace Golemfall.Game.Shop;

/// <summary>The customer-service button: the payment service's contact dialog with the address from the settings.</summary>
public sealed class Customer : Behaviour
{
    public void CustomerService()
    {
        ShopSettings settings = ShopSettings.Current;
        QuenloSDK.GetInstance().CSContactInformationDialog(settings.Title, "Email: " + settings.CustomerServiceEmail);
    }
}
