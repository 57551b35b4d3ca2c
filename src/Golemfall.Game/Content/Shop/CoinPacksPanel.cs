/*
 * Builds the coin purchase panel and wires it in one pass. Build puts a ShopConection on a root
 * that fills the parent, and that component supplies the buy and close handlers and receives the
 * references to the result window. PackCard makes one card per pack with the buy method it is
 * given. ResultWindow comes last and starts hidden, so that it lies over the cards when shown. No
 * objects are kept here between calls: each Build makes a new set.
 */
using System.Globalization;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Locale;
using Golemfall.Game.Shop;

namespace Golemfall.Game.Content.Shop;

/// <summary>
/// The shop's coin tab: three pack buttons, customer service and privacy, and the purchase result window.
/// Built under any parent (the main menu's shop panel, the development coin shop).
/// </summary>
public static class CoinPacksPanel
{
    public const string ResultWindowName = "ResultWindow";

    private static readonly Color CardColor = new(0.1f, 0.12f, 0.17f, 0.92f);
    private static readonly Color ServiceColor = Color.FromHex("#35507A");

    /// <summary>
    /// The returned component sits on the panel's root, so a caller that needs the panel itself, as
    /// ShopPanel's coinPacks does, can reach it through the component.
    /// </summary>
    public static ShopConection Build(RectTransform parent)
    {
        RectTransform root = HudKit.Fill("CoinPacks", parent);
        ShopConection connection = root.GameObject.AddComponent<ShopConection>();
        HudKit.Label(HudKit.Rect("Title", root, new Vector2(0.5f, 1f), new Vector2(0f, -175f), new Vector2(900f, 80f)),
            StringTable.Get(TextId.CoinShopTitle, LanguageRule.ThreeWay), 64f, HudKit.Gold);

        (CoinPack Pack, Action Buy)[] packs =
        [
            (CoinPack.Pack1000, connection.Buy1000Coins),
            (CoinPack.Pack5000, connection.Buy5000Coins),
            (CoinPack.Pack10000, connection.Buy10000Coins),
        ];
        // Each card takes its x from its index: 0, 1 and 2 give -480, 0 and 480, and cards 420
        // wide leave gaps of 60. Subtracting 1 centres exactly three cards; another count needs
        // another middle index.
        for (int i = 0; i < packs.Length; i++)
        {
            PackCard(root, packs[i].Pack, new Vector2((i - 1) * 480f, 40f), packs[i].Buy);
        }

        Customer customer = root.GameObject.AddComponent<Customer>();
        Privacy privacy = root.GameObject.AddComponent<Privacy>();
        HudKit.Button("CustomerServiceButton", root, new Vector2(0.5f, 0f), new Vector2(-260f, 140f), new Vector2(460f, 96f), ServiceColor,
            StringTable.Get(TextId.CustomerServiceButton, LanguageRule.ThreeWay), customer.CustomerService);
        HudKit.Button("PrivacyButton", root, new Vector2(0.5f, 0f), new Vector2(260f, 140f), new Vector2(460f, 96f), ServiceColor,
            StringTable.Get(TextId.PrivacyButton, LanguageRule.ThreeWay), privacy.PrivacyCheck);

        ResultWindow(root, connection);
        return connection;
    }

    /// <summary>
    /// The invariant culture keeps the object's name the same in every locale: 1000 coins give
    /// Pack1000Button. The card around it has the same name without the ending, so the two stay
    /// distinct.
    /// </summary>
    public static string PackButtonName(CoinPack pack) => "Pack" + pack.Coins.ToString(CultureInfo.InvariantCulture) + "Button";

    private static void PackCard(RectTransform root, CoinPack pack, Vector2 position, Action buy)
    {
        RectTransform card = HudKit.Rect("Pack" + pack.Coins.ToString(CultureInfo.InvariantCulture), root, new Vector2(0.5f, 0.5f),
            position, new Vector2(420f, 500f));
        HudKit.Panel(card, CardColor);
        HudKit.Picture(HudKit.Rect("Coin", card, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(190f, 190f)),
            "UI/Parts/Coin", HudKit.Gold).RaycastTarget = false;
        HudKit.Label(HudKit.Rect("Amount", card, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(400f, 90f)),
            pack.Coins.ToString("N0", CultureInfo.InvariantCulture), 76f, Color.White);

        RectTransform rect = HudKit.Rect(PackButtonName(pack), card, new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(340f, 110f));
        Sprite? normal = Resources.Load<Sprite>("UI/Parts/Button");
        Image face = HudKit.Picture(rect, "UI/Parts/Button", HudKit.Gold);
        face.Type = ImageType.Sliced;
        face.RaycastTarget = true;
        // PaymentButton gets only the two face sprites, either of which may be null if its
        // resource is not found; the purchase itself hangs on the Button's click below.
        PaymentButton press = rect.GameObject.AddComponent<PaymentButton>();
        press.normalSprite = normal;
        press.pressedSprite = Resources.Load<Sprite>("UI/Parts/ButtonPressed");
        Button button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(buy);
        HudKit.Label(HudKit.Fill("Caption", rect), StringTable.Get(TextId.StoreBuy, LanguageRule.ThreeWay), 50f, Color.White);
    }

    private static void ResultWindow(RectTransform root, ShopConection connection)
    {
        RectTransform window = HudKit.Fill(ResultWindowName, root);
        Image shade = window.GameObject.AddComponent<Image>();
        shade.Color = new Color(0f, 0f, 0f, 0.55f);
        // The shade fills the panel and takes the pointer, so the cards beneath cannot be pressed
        // while the result is open.
        shade.RaycastTarget = true;
        RectTransform box = HudKit.Rect("Box", window, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(940f, 460f));
        HudKit.Panel(box, StoreDialog.BoxColor, catchesPointer: true);
        Text message = HudKit.Label(HudKit.Rect("Message", box, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(840f, 240f)),
            string.Empty, 48f, Color.White);
        message.Wrap = true;
        Button ok = HudKit.Button("OkButton", box, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(320f, 100f),
            StoreDialog.Confirm, StringTable.Get(TextId.StoreOk, LanguageRule.ThreeWay), connection.CloseWindow);
        // Each KeyFor call adds its own PauseKey, so Confirm and Back are both tied to this one
        // button.
        StoreDialog.KeyFor(ok, InputAction.Confirm);
        StoreDialog.KeyFor(ok, InputAction.Back);
        connection.window = window.GameObject;
        connection.message = message;
        window.GameObject.SetActive(false);
    }
}
