using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Shop;

/// <summary>One offer of the booster shop: icon, name, description, price and its buy button.</summary>
public sealed class ShopItem : Behaviour
{
    public Image? icon;
    public Text? name;
    public Text? description;
    public Text? price;
    public Button? myButton;
    public Text? buyBtnTxt;

    /// <summary>The booster's table level; kept, not shown.</summary>
    public byte level;

    /// <summary>The offer's place in the offer string.</summary>
    public byte id;

    // At the first frame: an offer made while the shop runs wakes before its template has filled these in.
    protected override void Start()
    {
        if (buyBtnTxt != null)
        {
            buyBtnTxt.Content = StringTable.Get(TextId.BuyButton, LanguageRule.ThreeWay);
        }
        myButton?.OnClick.AddListener(Payment);
    }

    public void SetInfo(string itemdataname, string imageName, string descriptionText, string priceText, byte offerId, byte boosterLevel)
    {
        if (icon != null)
        {
            icon.Sprite = Resources.Load<Sprite>(GameSprites.BoosterFolder + imageName);
        }
        if (name != null)
        {
            name.Content = itemdataname;
        }
        if (description != null)
        {
            description.Content = descriptionText;
        }
        if (price != null)
        {
            price.Content = priceText;
        }
        id = offerId;
        level = boosterLevel;
    }

    public byte GetId() => id;

    private void Payment()
    {
        Shop.Report("Trying to buy ", id);
        Shop.instance?.BoosterPayment(id);
    }
}
