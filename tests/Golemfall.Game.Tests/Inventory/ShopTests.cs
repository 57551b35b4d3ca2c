/*
 * Drives the booster shop by clicks and checks the coins, the stored offer and owned strings, the
 * slots on screen, the messages and the analytics events. Boosters are stored as one-character
 * codes, so an offer string of twenty characters gives twenty items, and the position in that
 * string is the index passed to Buy. Most tests go through Seed, Open, OpenShop and Buy in that
 * order, with preferences written before Open. One test builds the shop panel in a bare scene
 * without the inventory, where a purchase can show only in the strings.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;
using Golemfall.Game.Shop;
using ShopLogic = Golemfall.Game.Shop.Shop;

namespace Golemfall.Game.Tests.Inventory;

public sealed class ShopTests : InventoryFixture
{
    /// <summary>
    /// Looked up on each use, so it follows the shop instance of whichever scene is loaded.
    /// </summary>
    private ShopLogic Shop => ShopLogic.instance!;

    private void OpenShop()
    {
        Click(Find("Canvas/TopBar/ShopButton"));
        Host.RunFrames(2);
    }

    /// <summary>
    /// The argument is a position in the current list, not a booster code. With offers "26", Buy(1)
    /// takes code 6.
    /// </summary>
    private void Buy(int offer)
    {
        Click(Shop.itemsList[offer].myButton!.GameObject);
        Host.RunFrames(2);
    }

    /// <summary>
    /// Keeps the purchase events in the order they were sent, so a test can require the attempt to
    /// come before its outcome.
    /// </summary>
    private string[] Results => AnalyticsEvents.Where(e => e.Name == "Store purchase").Select(e => (string)e.Parameters["Result"]!).ToArray();

    private string[] OfferNames => Shop.itemsList.Select(o => o.name!.Content).ToArray();

    [Fact]
    public void A_fresh_shop_offers_twenty_boosters_never_the_first()
    {
        Seed();
        Open();
        OpenShop();
        Assert.Equal(20, Shop.itemsList.Count);
        Assert.Equal(("VitalPotion", "5000"), (OfferNames[0], Shop.itemsList[0].price!.Content));
        Assert.Equal(("IronFist", "15000"), (OfferNames[^1], Shop.itemsList[^1].price!.Content));
        Assert.DoesNotContain("VitalHeart", OfferNames);
        // Ids are the positions 0 to 19, in the same order as the list.
        Assert.Equal(Enumerable.Range(0, 20).Select(i => (byte)i), Shop.itemsList.Select(o => o.GetId()));
        Assert.Equal("Buy", Shop.itemsList[0].buyBtnTxt!.Content);
    }

    /// <summary>
    /// The shield costs 999, so the two rows sit on either side of the limit: 999 coins buy it and
    /// leave 0, while 998 are one short and must change nothing. The owned string after the
    /// purchase has 21 characters, the code 6 followed by a 0 for each empty slot.
    /// </summary>
    public static TheoryData<uint, uint, string, string, string[], string?> Purchases => new()
    {
        // Coins, coins after, owned string after, offers after, "Result" values, message.
        { 999u, 0u, "6" + new string('0', 20), "2345789ABCDEFGHIJKL", ["Trying to buy 4", "Item purchased 4"], null },
        { 998u, 998u, "", InventoryKeys.FullOffer, ["Trying to buy 4", "Insufficient Money to buy 4"], "Insufficient money" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Buying_the_basic_shield_takes_its_price_or_says_the_money_is_short(uint coins, uint left, string owned, string offers,
        string[] results, string? message)
    {
        Seed();
        Prefs.SetInt(GameConstants.PrefsKeys.Coins, (int)coins);
        Open();
        OpenShop();
        Assert.Equal("BasicShield", OfferNames[4]);
        Buy(4);
        Assert.Equal(left, PlayerData.instance!.Coins);
        Assert.Equal(owned, Prefs.GetString(InventoryKeys.OwnedBoosters));
        Assert.Equal(offers, Prefs.GetString(InventoryKeys.ShopOffers));
        Assert.Equal(results, Results);
        Assert.Equal(message, ShownMessage);
        // One character in the offer string stands for one item, so a sale takes the list from 20
        // to 19.
        Assert.Equal(offers.Length, Shop.itemsList.Count);
        // Slot contents carry a one-letter prefix before the booster's name, which the shop's own
        // names lack.
        Assert.Equal(owned.Length > 0 ? "xBasicShield" : "", Contents(Screen.bosterCointainer!)[0]);
        Assert.Equal("Coins: " + left, Screen.coinsAmount!.Content);
    }

    [Fact]
    public void In_Chinese_the_names_and_the_button_are_Chinese_and_the_icon_is_the_same()
    {
        Runtime.Input.SystemLanguage = SystemLanguage.Chinese;
        Seed(offers: "H");
        Open();
        OpenShop();
        ShopItem offer = Shop.itemsList[0];
        Assert.Equal("火剑", offer.name!.Content);
        Assert.Equal("购买", offer.buyBtnTxt!.Content);
        // The icon must still be the one stored under the English name, although the shown name is
        // translated.
        Assert.Same(Resources.Load<Sprite>("UI/Boosters/FireSword"), offer.icon!.Sprite);
        // Code H counts as 17 when A follows 9 as 10, and that is its index in the description
        // table.
        Assert.Equal(GameConstants.boosterDescriptionsCH[17], offer.description!.Content);
    }

    [Fact]
    public void With_no_free_slot_the_code_is_appended_and_stays_hidden()
    {
        // Owned "6A" fills a two-slot container in the main menu, where no container shows: the string alone grows.
        Prefs.SetString(InventoryKeys.OwnedBoosters, "6A");
        Prefs.SetString(InventoryKeys.ShopOffers, "H");
        Prefs.SetInt(GameConstants.PrefsKeys.Coins, 5000);
        // Only PlayerData, a canvas and the panel exist here, so the purchase must work with no
        // inventory screen to put the booster in.
        RegisterScene("MenuShop", () =>
        {
            new GameObject("PlayerData").AddComponent<PlayerData>();
            Engine.UI.RectTransform canvas = Engine.UI.RectTransform.Create("Canvas");
            canvas.GameObject.AddComponent<Engine.UI.Canvas>();
            Golemfall.Game.Content.Shop.ShopPanel.Build(canvas, null, null, null);
        });
        LoadScene("MenuShop");
        Host.RunFrames(2);
        Buy(0);
        // The new code goes at the end of "6A" and the existing codes keep their places. Selling
        // the only offer also empties the offer string, which brings up the sold-out sign.
        Assert.Equal("6AH", Prefs.GetString(InventoryKeys.OwnedBoosters));
        Assert.Equal("", Prefs.GetString(InventoryKeys.ShopOffers));
        Assert.Equal(0u, PlayerData.instance!.Coins);
        Assert.True(Find("Canvas/ShopPanel/Box/ItemsPanel/SoldOut").ActiveInHierarchy);
    }

    [Fact]
    public void A_booster_owned_already_is_never_bought_twice()
    {
        // A menu shop bought the shield, and an old offer string still lists it.
        Seed(equippedBoosters: "6", offers: "26");
        Prefs.SetInt(GameConstants.PrefsKeys.Coins, 5000);
        Open();
        OpenShop();
        Buy(1);
        Assert.Equal(5000u, PlayerData.instance!.Coins);
        // The refused purchase costs nothing, yet the stale offer 6 is dropped from "26", so it
        // cannot be tried again.
        Assert.Equal("2", Prefs.GetString(InventoryKeys.ShopOffers));
        Assert.Equal("You already own this booster", ShownMessage);
        Assert.DoesNotContain(Contents(Screen.bosterCointainer!), name => name == "xBasicShield");
    }

    [Fact]
    public void Buying_after_unsaved_drags_neither_drops_nor_doubles_a_booster()
    {
        // Owned FireSword: equip it by hand, then buy without saving.
        Seed(ownedBoosters: "H", equippedBoosters: "", offers: "6");
        Prefs.SetInt(GameConstants.PrefsKeys.Coins, 999);
        Open();
        // The drag moves the sword on screen while the stored strings still have it among the
        // owned boosters. A purchase that rebuilt the slots from those strings would undo the drag
        // or show the sword twice.
        Drag(SlotOf(Screen.bosterCointainer!, 0).GameObject, SlotOf(Screen.equipedbosterCointainer!, 0).GameObject);
        OpenShop();
        Buy(0);
        string[] owned = Contents(Screen.bosterCointainer!);
        string[] equipped = Contents(Screen.equipedbosterCointainer!);
        Assert.Equal(1, owned.Count(n => n == "xBasicShield"));
        Assert.Equal(0, owned.Count(n => n == "fFireSword"));
        Assert.Equal(["fFireSword", "", "", "", ""], equipped);
        // The purchase also stores the dragged layout: the sword in the first slot and four empty
        // ones.
        Assert.Equal("H0000", Prefs.GetString(InventoryKeys.EquippedBoosters));
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("Esc")]
    public void The_inventory_shop_opens_on_the_boosters_and_its_close_is_heard(string how)
    {
        int closed = 0;
        void Count() => closed++;
        InventoryUILogic.onShopClosed += Count;
        Seed();
        Open();
        OpenShop();
        Assert.True(Find("Canvas/Shop/ShopPanel/Box/ItemsPanel").ActiveInHierarchy);
        // Esc is held for one frame and released for another, so it counts as a single press; the
        // count below must be exactly one for either way of closing.
        if (how == "Esc")
        {
            Runtime.Input.SetKey(Key.Escape, true);
            Host.Frame();
            Runtime.Input.SetKey(Key.Escape, false);
            Host.Frame();
        }
        else
        {
            Click(Find("Canvas/Shop/ShopPanel/Box/CloseButton"));
        }
        Assert.False(Screen.ShopOpen);
        Assert.Equal(1, closed);
        // The event belongs to the class and outlives the scene, so the handler is taken off
        // again.
        InventoryUILogic.onShopClosed -= Count;
    }

    [Fact]
    public void A_sold_out_shop_is_not_a_first_visit()
    {
        Seed(ownedBoosters: "23", offers: "");
        // Coins and cooldown hold values that must come through opening unchanged; setting up a
        // new player's data here would overwrite progress.
        Prefs.SetInt(GameConstants.PrefsKeys.Coins, 40);
        Prefs.SetInt("ppShield", 10);
        Open();
        Host.RunFrames(10);
        Assert.Equal("", Prefs.GetString(InventoryKeys.ShopOffers));
        Assert.Equal(40u, PlayerData.instance!.Coins);
        Assert.Equal(10, Prefs.GetInt("ppShield"));
        Assert.Equal(["vVitalPotion", "vGreatVitalPotion"], Contents(Screen.bosterCointainer!)[..2]);
        OpenShop();
        Assert.Empty(Shop.itemsList);
        Assert.True(Find("Canvas/Shop/ShopPanel/Box/ItemsPanel/SoldOut").ActiveInHierarchy);
    }
}
