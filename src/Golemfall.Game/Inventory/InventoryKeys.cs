using Golemfall.Game.Data;

namespace Golemfall.Game.Inventory;

/// <summary>
/// The preferences keys of the four item containers. The owned boosters' key is the one the shop adds to;
/// the other three are ours and must never change, or saved inventories are lost.
/// </summary>
public static class InventoryKeys
{
    public const string OwnedSkills = "ownedSkills";
    public const string EquippedSkills = "equippedSkills";
    public const string OwnedBoosters = "equipedboost";
    public const string EquippedBoosters = "equippedBoosters";

    /// <summary>The shop's offers; absent until the inventory's first visit.</summary>
    public const string ShopOffers = GameConstants.PrefsKeys.shopBoosterData;

    public const string TutorialDone = Menus.MenuPrefs.TutorialDone;

    /// <summary>What a first visit puts on sale: boosters 2 to 21 (the first one is never sold).</summary>
    public const string FullOffer = "23456789ABCDEFGHIJKL";

    /// <summary>What a first visit owns: all five skills.</summary>
    public const string AllSkills = "12345";
}
