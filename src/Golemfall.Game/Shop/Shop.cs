using Golemfall.Game.Audio;
using System.Globalization;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Shop;

/// <summary>
/// The booster shop: one offer per booster still for sale ("shopBoostersData"), each bought once for coins
/// into the first free owned-booster slot. The same panel serves the inventory and the main menu; where the
/// owned boosters are on screen, they are saved first and rebuilt after, so unsaved drags are neither lost
/// nor doubled.
/// </summary>
public sealed class Shop : LevelSingleton<Shop>
{
    public const string PurchaseEvent = "Store purchase";
    public const string ResultParameter = "Result";

    /// <summary>Makes one offer under the given parent.</summary>
    public Func<RectTransform, ShopItem>? shoptItemPrefab;

    public List<ShopItem> itemsList = new();

    public RectTransform? itemsParent;

    /// <summary>The owned boosters on screen, or null (the main menu).</summary>
    public BoostItemsContainer? boostItemsContainer;

    /// <summary>The equipped boosters on screen, saved with the owned ones before a purchase; or null.</summary>
    public BoostItemsContainer? equippedBoosters;

    /// <summary>Shown when nothing is left for sale.</summary>
    public GameObject? soldOut;

    public string resoruceImageName = string.Empty;
    public string currentData = string.Empty;
    public string boosterData = string.Empty;

    protected override void Start() => UpdateData();

    public void SetData(string data) => Prefs.SetString(InventoryKeys.ShopOffers, data);

    /// <summary>Builds the offer list again from the stored offer string.</summary>
    public void UpdateData()
    {
        foreach (ShopItem old in itemsList)
        {
            old.GameObject.SetActive(false);
            Destroy(old.GameObject);
        }
        itemsList = new List<ShopItem>();
        string offers = Prefs.GetString(InventoryKeys.ShopOffers);
        for (int id = 0; id < offers.Length && id <= byte.MaxValue; id++)
        {
            AddOffer(offers[id], (byte)id);
        }
        soldOut?.SetActive(itemsList.Count == 0);
    }

    private void AddOffer(char code, byte id)
    {
        int number = ItemCode.ToNumber(code);
        if (number == 0 || shoptItemPrefab == null || itemsParent == null)
        {
            return;
        }
        resoruceImageName = GameConstants.boosterNames[number][1..];
        ShopItem offer = shoptItemPrefab(itemsParent);
        offer.SetInfo(StringTable.Get(TextId.BoosterName(number), LanguageRule.ChineseOrNot),
            resoruceImageName,
            StringTable.Get(TextId.BoosterDescription(number), LanguageRule.ThreeWay),
            GameConstants.boosterPrices[number],
            id,
            GameConstants.boosterLevels[number]);
        itemsList.Add(offer);
    }

    /// <summary>Buys the offer at <paramref name="id"/> when the coins reach its price.</summary>
    public void BoosterPayment(byte id)
    {
        ShopItem? offer = itemsList.Find(o => o.id == id);
        PlayerData? data = PlayerData.instance;
        if (offer?.price == null || data == null
            || !uint.TryParse(offer.price.Content, NumberStyles.None, CultureInfo.InvariantCulture, out uint price))
        {
            Log.Info($"No offer {id} to buy");
            return;
        }
        if (data.Coins < price)
        {
            Notifier.Show(StringTable.Get(TextId.withOutMoney, LanguageRule.ThreeWay));
            Report("Insufficient Money to buy ", id);
            SoundMenuManager.instance?.Refuse();
            return;
        }
        // What the screen shows is what the store holds before the shop adds to it.
        OwnedBoosters.SaveScreen(boostItemsContainer, equippedBoosters);
        currentData = Prefs.GetString(InventoryKeys.ShopOffers);
        boosterData = Prefs.GetString(InventoryKeys.OwnedBoosters);
        if (id >= currentData.Length)
        {
            Log.Info($"Offer {id} is not in the stored offers \"{currentData}\"; nothing bought");
            return;
        }
        char code = currentData[id];
        if (OwnedBoosters.Holds(code))
        {
            Log.Info($"Booster code {code} is owned already; its offer is withdrawn and nothing is charged");
            Notifier.Show(StringTable.Get(TextId.AlreadyOwned, LanguageRule.ThreeWay));
            RemoveOffer(id);
            return;
        }
        data.Coins -= price;
        Report("Item purchased ", id);
        AddToOwned(code);
        RemoveOffer(id);
        SoundMenuManager.instance?.Confirm();
    }

    private void AddToOwned(char code)
    {
        boosterData = OwnedBoosters.Add(code);
        boostItemsContainer?.UpdateData();
    }

    private void RemoveOffer(byte id)
    {
        currentData = currentData.Remove(id, 1);
        Log.Info("Shop offers now " + currentData);
        SetData(currentData);
        UpdateData();
    }

    /// <summary>Sends "Store purchase" with its "Result": what happened, then the offer's id.</summary>
    internal static void Report(string what, byte id)
    {
        var parameters = new Dictionary<string, object?>(1)
        {
            [ResultParameter] = what + id.ToString(CultureInfo.InvariantCulture),
        };
        Analytics.CustomEvent(PurchaseEvent, parameters);
    }
}
