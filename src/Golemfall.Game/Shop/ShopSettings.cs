using Golemfall.Engine;
using Golemfall.Game.Locale;
using Golemfall.Game.Shop.LocalStore;

namespace Golemfall.Game.Shop;

/// <summary>
/// What the shop's owner sets: the customer-service address and dialog title, the privacy policy, and for
/// the local store the steps it is told to refuse (to try the failure paths). Null texts take the
/// string table's defaults in the player's language.
/// </summary>
public sealed record ShopSettings
{
    public const string DefaultEmail = "support@golemfall.example";

    private static readonly RuntimeStatic<ShopSettings?> Installed = new();

    public string CustomerServiceEmail { get; init; } = DefaultEmail;

    public string? CustomerServiceTitle { get; init; }

    public string? PrivacyPolicyText { get; init; }

    public StoreFailures Failures { get; init; }

    /// <summary>The settings of this run; the defaults until a host sets others.</summary>
    public static ShopSettings Current
    {
        get => Installed.Value ??= new ShopSettings();
        set => Installed.Value = value;
    }

    public string Title => CustomerServiceTitle ?? StringTable.Get(TextId.CustomerServiceTitle, LanguageRule.ChineseOrNot);

    public string PrivacyPolicy => PrivacyPolicyText ?? StringTable.Get(TextId.PrivacyPolicyText, LanguageRule.ThreeWay);
}
