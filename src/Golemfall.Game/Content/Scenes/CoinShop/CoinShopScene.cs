using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Shop;
using Golemfall.Game.Data;

namespace Golemfall.Game.Content.Scenes.CoinShop;

/// <summary>A development scene: the coin packs panel on its own, with the coin count, to try the purchases.</summary>
public static class CoinShopScene
{
    public const string Name = "CoinShop";

    private static readonly RuntimeStatic<float> AutobuySeconds = new();

    /// <summary>When above zero, a bot buys a random pack through the panel's buttons every this many seconds.</summary>
    public static float AutobuyEvery { get => AutobuySeconds.Value; set => AutobuySeconds.Value = value; }

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1B2233");
        if (PlayerData.instance == null)
        {
            new GameObject("PlayerData").AddComponent<PlayerData>();
        }
        // The scene holds the shop, as the main menu does: a copy made at start-up makes this one re-deliver only.
        QuenloShopObject.Build();

        RectTransform root = RectTransform.Create("Canvas");
        root.GameObject.AddComponent<Canvas>();
        RectTransform background = HudKit.Fill("Background", root);
        background.GameObject.AddComponent<Image>().Color = Color.FromHex("#202A3E");
        RectTransform panel = HudKit.Rect("ShopPanel", root, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(1600f, 900f));
        HudKit.Panel(panel, HudKit.Ink);
        CoinPacksPanel.Build(panel);

        RectTransform counter = HudKit.Rect("Coins", root, new Vector2(1f, 1f), new Vector2(-210f, -60f), new Vector2(360f, 90f));
        HudKit.Panel(counter, HudKit.Ink);
        HudKit.Picture(HudKit.Rect("Icon", counter, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(70f, 70f)), "UI/Parts/Coin", HudKit.Gold);
        Text amount = HudKit.Label(HudKit.Rect("Amount", counter, new Vector2(0.5f, 0.5f), new Vector2(35f, 0f), new Vector2(260f, 80f)),
            "0", 54f, Color.White, TextAnchor.MiddleRight);
        counter.GameObject.AddComponent<CoinsCounter>().text = amount;

        if (AutobuyEvery > 0f)
        {
            root.GameObject.AddComponent<StoreAutobuyer>().every = AutobuyEvery;
        }
    }
}
