/*
 * Assembles the booster shop's objects and hands them to two components on the panel: ShopLogic,
 * which gets the list's content, the row maker and the booster containers, and ShopUI, which gets
 * the panels the tabs swap. Build makes the box first, then the list and its sold-out text, and
 * the coin side only when a maker is passed. OfferList sets up the scrolling column, whose height
 * FitToOffers keeps in step with the rows, and Offer makes one blank row with its parts already
 * connected.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Scenes.Inventory;
using Golemfall.Game.Inventory;
using Golemfall.Game.Locale;
using Golemfall.Game.Shop;
using ShopLogic = Golemfall.Game.Shop.Shop;

namespace Golemfall.Game.Content.Shop;

/// <summary>
/// Builds the booster shop panel under any parent: the inventory's overlay, or the main menu's shop tab.
/// With <c>coinPacks</c> it also gets the two tabs and hosts the coin packs the builder makes.
/// </summary>
public static class ShopPanel
{
    /// <summary>
    /// Offer gives each row this height. FitToOffers compares only the number of rows, so it relies
    /// on their heights being equal.
    /// </summary>
    private const float RowHeight = 150f;
    private const float RowGap = 12f;
    private static readonly Color Buy = Color.FromHex("#3F7A43");
    private static readonly Color Tab = Color.FromHex("#35507A");

    /// <param name="parent">Where the panel goes; it fills it.</param>
    /// <param name="owned">The owned boosters on screen, rebuilt after a purchase; null where none show.</param>
    /// <param name="equipped">The equipped boosters on screen, saved with the owned ones before a purchase; or null.</param>
    /// <param name="onClose">The close button's action; no close button when null.</param>
    /// <param name="coinPacks">Makes the coin packs' panel under the given parent; no tabs when null.</param>
    public static ShopLogic Build(RectTransform parent, BoostItemsContainer? owned, BoostItemsContainer? equipped, Action? onClose,
        Func<RectTransform, RectTransform>? coinPacks = null)
    {
        RectTransform panel = HudKit.Fill("ShopPanel", parent);
        panel.GameObject.AddComponent<Image>().Color = new Color(0.02f, 0.03f, 0.05f, 0.7f);
        RectTransform box = HudKit.Rect("Box", panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1400f, 940f));
        HudKit.Picture(box, GameSprites.PartPath("Panel"), HudKit.Ink).Type = ImageType.Sliced;
        box.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        HudKit.Label(HudKit.Rect("Title", box, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(800f, 80f)),
            StringTable.Get(TextId.ShopTitle, LanguageRule.ThreeWay), 58f, HudKit.Gold).FontStyle = FontStyle.Bold;
        if (onClose != null)
        {
            HudKit.Button("CloseButton", box, new Vector2(1f, 1f), new Vector2(-130f, -60f), new Vector2(200f, 76f), Color.FromHex("#7A3535"),
                StringTable.Get(TextId.Close, LanguageRule.ThreeWay), onClose);
        }

        RectTransform items = HudKit.Rect("ItemsPanel", box, new Vector2(0.5f, 0.5f), new Vector2(0f, -50f), new Vector2(1320f, 780f));
        ShopLogic shop = panel.GameObject.AddComponent<ShopLogic>();
        shop.itemsParent = OfferList(items);
        // The prefab is a method, not an object: calling Offer with a parent makes a new wired row
        // there.
        shop.shoptItemPrefab = Offer;
        shop.boostItemsContainer = owned;
        shop.equippedBoosters = equipped;
        // A sibling of the viewport, not a child of the content, so it neither scrolls nor counts
        // as a row in FitToOffers.
        RectTransform soldOut = HudKit.Fill("SoldOut", items);
        HudKit.Label(soldOut, StringTable.Get(TextId.ShopSoldOut, LanguageRule.ThreeWay), 48f, InventoryPieces.Muted);
        shop.soldOut = soldOut.GameObject;

        // Added with or without coin packs; without them coinsPanel stays unset here, and no tab
        // is made that would call SwapPanel.
        ShopUI tabs = panel.GameObject.AddComponent<ShopUI>();
        tabs.itemsPanel = items.GameObject;
        if (coinPacks != null)
        {
            // Goes into the same box as ItemsPanel, and before the tabs are made, so that the tab
            // buttons lie over a coin panel that fills the box.
            RectTransform coins = coinPacks(box);
            tabs.coinsPanel = coins.GameObject;
            HudKit.Button("BoostersTab", box, new Vector2(0f, 1f), new Vector2(200f, -60f), new Vector2(260f, 76f), Tab,
                StringTable.Get(TextId.BoostersTab, LanguageRule.ThreeWay), () => tabs.SwapPanel(true));
            HudKit.Button("CoinsTab", box, new Vector2(0f, 1f), new Vector2(480f, -60f), new Vector2(260f, 76f), Tab,
                StringTable.Get(TextId.CoinsTab, LanguageRule.ThreeWay), () => tabs.SwapPanel(false));
        }
        return shop;
    }

    // A scrolling column: the viewport clips, the content grows with the offers.
    private static RectTransform OfferList(RectTransform area)
    {
        RectTransform viewport = HudKit.Fill("Viewport", area);
        viewport.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0.03f);
        viewport.GameObject.AddComponent<Mask>();
        RectTransform content = RectTransform.Create("Content", viewport);
        // Both anchors and the pivot are on the top edge, so the content spans the viewport's
        // width and a larger height extends it downwards, keeping the first row at the top.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, 0f);
        VerticalLayoutGroup column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = RowGap;
        column.ControlChildWidth = true;
        // Must sit on the content itself, as it counts its own object's children and reads the
        // spacing from the layout group beside it.
        content.GameObject.AddComponent<FitToOffers>();
        ScrollRect scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.ScrollSensitivity = 90f;
        return content;
    }

    private static ShopItem Offer(RectTransform parent)
    {
        RectTransform row = RectTransform.Create("Offer", parent);
        row.SizeDelta = new Vector2(1300f, RowHeight);
        HudKit.Panel(row, Color.FromHex("#2A3350E8"));
        RectTransform iconRect = HudKit.Rect("Icon", row, new Vector2(0f, 0.5f), new Vector2(85f, 0f), new Vector2(126f, 126f));
        Image icon = iconRect.GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        Text name = HudKit.Label(HudKit.Rect("Name", row, new Vector2(0f, 1f), new Vector2(480f, -36f), new Vector2(620f, 50f)),
            string.Empty, 40f, Color.White, TextAnchor.MiddleLeft);
        name.FontStyle = FontStyle.Bold;
        Text description = HudKit.Label(HudKit.Rect("Description", row, new Vector2(0f, 0f), new Vector2(500f, 52f), new Vector2(660f, 84f)),
            string.Empty, 28f, InventoryPieces.Muted, TextAnchor.UpperLeft);
        description.Wrap = true;
        // Coin, price and button are anchored to the right edge, so they keep together when the
        // column sets the row's width.
        RectTransform coin = HudKit.Rect("CoinIcon", row, new Vector2(1f, 0.5f), new Vector2(-420f, 0f), new Vector2(56f, 56f));
        HudKit.Picture(coin, GameSprites.PartPath("Coin"), HudKit.Gold).RaycastTarget = false;
        Text price = HudKit.Label(HudKit.Rect("Price", row, new Vector2(1f, 0.5f), new Vector2(-300f, 0f), new Vector2(180f, 60f)),
            string.Empty, 40f, HudKit.Gold, TextAnchor.MiddleLeft);
        ShopItem offer = row.GameObject.AddComponent<ShopItem>();
        // Starts with no caption and a click that does nothing; the ShopItem is handed both the
        // button and its caption text below.
        Button buy = HudKit.Button("BuyButton", row, new Vector2(1f, 0.5f), new Vector2(-110f, 0f), new Vector2(180f, 84f), Buy, string.Empty, static () => { });
        offer.icon = icon;
        offer.name = name;
        offer.description = description;
        offer.price = price;
        offer.myButton = buy;
        // Relies on HudKit.Button naming its label child Caption; if that child were missing,
        // building the row would throw here.
        offer.buyBtnTxt = buy.Transform.Find("Caption")!.GameObject.GetComponent<Text>();
        return offer;
    }
}
