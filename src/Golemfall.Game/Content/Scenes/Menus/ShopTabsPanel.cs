/*
 * Builds the shop as a modal layer on the menu's canvas and returns its root. Two pages fill the
 * same area, each by its builder from ShopPages or by a "coming" label, and the tab buttons switch
 * between them through ShopTabs. Closing goes through MainMenuLogic, from the button and the back
 * key alike.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Locale;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Content.Scenes.Menus;

/// <summary>The shop: a boosters tab and a coins tab over one page area, each page built by its own part of the game.</summary>
public static class ShopTabsPanel
{
    public static RectTransform Build(MenuWidgets kit, RectTransform canvas, MainMenuLogic logic, ShopPages pages)
    {
        RectTransform layer = kit.Modal("ShopPanel", canvas, new Vector2(1500f, 960f), out RectTransform box);
        kit.Title(box, TextId.MenuShop, 64f, new Vector2(0f, -60f), new Vector2(0.5f, 1f), HudKit.Gold);
        RectTransform area = HudKit.Rect("Pages", box, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(1380f, 640f));
        HudKit.Panel(area, new Color(0f, 0f, 0f, 0.3f));

        ShopTabs tabs = layer.GameObject.AddComponent<ShopTabs>();
        GameObject boosters = Page(area, "BoostersPage", pages.Boosters);
        GameObject coins = Page(area, "CoinsPage", pages.Coins);
        // The order is a contract: index 0 is boosters and 1 is coins, here, in the Show calls and
        // in the tab images below.
        tabs.pages = new[] { boosters, coins };
        // Passing a face colour, even the default one, keeps MenuWidgets.Button from using the
        // painted sprite, so the tab keeps its flat colour. BackButton passes none and may be
        // painted.
        Button boostersTab = kit.Button("BoostersTab", box, new Vector2(0.5f, 1f), new Vector2(-230f, -150f), new Vector2(420f, 80f),
            TextId.ShopBoostersTab, () => tabs.Show(0), MenuWidgets.ButtonFace);
        Button coinsTab = kit.Button("CoinsTab", box, new Vector2(0.5f, 1f), new Vector2(230f, -150f), new Vector2(420f, 80f),
            TextId.ShopCoinsTab, () => tabs.Show(1), Color.FromHex("#B8861A"));
        tabs.tabs = new[] { (Image)boostersTab.TargetGraphic!, (Image)coinsTab.TargetGraphic! };

        kit.Button("BackButton", box, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(360f, 84f), TextId.MenuBack,
            () => logic.VisibleShopPanel(false));
        MenuWidgets.Walkable(layer, () => logic.VisibleShopPanel(false), boostersTab);
        return layer;
    }

    /// <summary>
    /// Returns the wrapping rect and drops the builder's own root, so the tabs hold the same kind
    /// of object whether or not a builder was given.
    /// </summary>
    private static GameObject Page(RectTransform area, string name, Func<RectTransform, GameObject>? builder)
    {
        RectTransform page = HudKit.Fill(name, area);
        if (builder != null)
        {
            builder(page);
            return page.GameObject;
        }
        HudKit.Label(HudKit.Fill("Coming", page), StringTable.Get(TextId.ShopComing, LanguageRule.ThreeWay), 54f, MenuWidgets.Cream);
        return page.GameObject;
    }
}
