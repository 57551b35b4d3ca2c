/*
 * Buys one booster in the main menu's shop and follows it through the stored strings into the
 * inventory scene. The prefs and PlayerData are set up before the menu loads, and the inventory is
 * loaded afterwards in the same run, so both scenes work on the same stored state.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;
using ShopLogic = Golemfall.Game.Shop.Shop;
using Golemfall.Game.Shop;

namespace Golemfall.Game.Tests.Menus;

/// <summary>The main menu's shop: its booster offers are the inventory's, bought once and kept as the inventory keeps them.</summary>
public sealed class MenuShopTests : GameScenesTest
{
    [Fact]
    public void A_booster_bought_in_the_menu_s_shop_is_owned_in_the_inventory_and_cannot_be_bought_again()
    {
        Runtime.Prefs.SetInt(InventoryKeys.TutorialDone, 1);
        Runtime.Prefs.SetString(GameConstants.LevelState.lvl1, "done");
        Runtime.Prefs.SetString(SceneList.LevelName(1), GameConstants.General.unlocked);
        Runtime.Prefs.SetString(InventoryKeys.ShopOffers, InventoryKeys.FullOffer);
        Runtime.Prefs.SetInt(GameConstants.PrefsKeys.Coins, 5000);
        new GameObject("PlayerData").AddComponent<PlayerData>().GameStarted = true;
        LoadScene(SceneList.MainMenu);
        Host.RunFrames(3);
        // The later visit opens on the map, which must be closed before the shop button can be
        // clicked.
        Click("Canvas/MapPanel/Box/BackButton");
        Click("Canvas/Menu/ShopButton");
        Host.RunFrames(1);
        Click("Canvas/MenuShop/ShopPanel/Box/BoostersTab");
        Host.RunFrames(2);

        ShopItem offer = ShopLogic.instance!.itemsList[0];
        // An offer's id is its position in the full offer string, and the character there is the
        // code by which the booster is stored.
        char code = InventoryKeys.FullOffer[offer.id];
        // The price is read from the label the player sees, so the expected balance follows it: a
        // label of 300 would leave 4700.
        uint price = uint.Parse(offer.price!.Content, System.Globalization.CultureInfo.InvariantCulture);
        Hands.Click(Host, offer.myButton!.GameObject);

        Assert.Equal(5000u - price, PlayerData.instance!.Coins);
        // Counting, not just looking for the code, also catches a booster that was stored twice.
        Assert.Equal(1, Runtime.Prefs.GetString(InventoryKeys.OwnedBoosters).Count(c => c == code));
        Assert.DoesNotContain(code, Runtime.Prefs.GetString(InventoryKeys.ShopOffers));

        // The inventory, opened after, shows it among the owned boosters and keeps it out of its own shop.
        LoadScene(SceneList.InventorySystem);
        Host.RunFrames(3);
        Assert.Equal(1, Runtime.Prefs.GetString(InventoryKeys.OwnedBoosters).Count(c => c == code));
        Assert.DoesNotContain(code, Runtime.Prefs.GetString(InventoryKeys.ShopOffers));
        string name = GameConstants.boosterNames[ItemCode.ToNumber(code)];
        Assert.Single(InventoryUILogic.instance!.bosterCointainer!.slots, slot => slot.item?.Name == name);
    }
}
