/*
 * Holds the keys that tie the inventory and shop screens to their texts: InventoryTexts stores an
 * entry under each one, and StringTable finds it by the same string. The values must differ from
 * those of all other ids in the table.
 */
namespace Golemfall.Game.Locale;

public static partial class TextId
{
    public const string CoinsPrefix = "coinsPrefix";
    public const string ExpPrefix = "expPrefix";
    public const string SlotEmpty = "slotEmpty";
    public const string MaximumUpgrade = "maximumUpgrade";
    public const string NotEnoughExperience = "notEnoughExperience";
    public const string NotUpgradable = "notUpgradable";
    public const string UpgradeButton = "upgradeButton";
    public const string BuyButton = "buyButton";
    public const string ShopTitle = "shopTitle";
    public const string ShopButton = "shopButton";
    public const string ShopSoldOut = "shopSoldOut";
    public const string BoostersTab = "boostersTab";
    public const string CoinsTab = "coinsTab";
    public const string Close = "close";
    public const string PlayButton = "playButton";
    /// <summary>
    /// The inventory tutorial quotes some of these labels, such as "Equipped", "SHOP" and "PLAY",
    /// so rewording their texts means rewording the tutorial as well.
    /// </summary>
    public const string OwnedSkillsTitle = "ownedSkillsTitle";
    public const string EquippedSkillsTitle = "equippedSkillsTitle";
    public const string OwnedBoostersTitle = "ownedBoostersTitle";
    public const string EquippedBoostersTitle = "equippedBoostersTitle";
    public const string ForceStat = "forceStat";
    public const string MagicStat = "magicStat";
    public const string DefenceStat = "defenceStat";
    public const string Loading = "loading";
    /// <summary>
    /// Keyboard form of the hint; MoveHintPad names the gamepad's buttons for the same actions.
    /// </summary>
    public const string MoveHint = "moveHint";
    public const string MoveHintPad = "moveHintPad";
    public const string AlreadyOwned = "alreadyOwned";
}
