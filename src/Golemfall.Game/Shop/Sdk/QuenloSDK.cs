using Golemfall.Engine;
using Golemfall.Game.Shop.LocalStore;

namespace Golemfall.Game.Shop.Sdk;

/// <summary>
/// The one payment service of the running game. The desktop has no publisher's service, so unless a host
/// installs another, the local store serves, keeping its orders in the data folder.
/// </summary>
public static class QuenloSDK
{
    private static readonly RuntimeStatic<IQuenloSdk?> Installed = new();

    public static IQuenloSdk GetInstance() => Installed.Value ??= new LocalQuenloStore();

    /// <summary>Puts <paramref name="sdk"/> in place for this runtime (a host's choice, or a test's stand-in).</summary>
    public static void Use(IQuenloSdk sdk) => Installed.Value = sdk;
}
