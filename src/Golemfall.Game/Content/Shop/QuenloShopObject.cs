using Golemfall.Engine;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Shop;

namespace Golemfall.Game.Content.Shop;

/// <summary>The coin shop's object: made at start-up and by the scene that holds the shop, where a later copy only re-delivers.</summary>
public static class QuenloShopObject
{
    public static QuenloShop Build()
    {
        var go = new GameObject("QuenloShop");
        AudioSource source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Volume = 0.8f;
        // The sound is first needed at the first credit, a frame or more after the shop wakes.
        QuenloShop shop = go.AddComponent<QuenloShop>();
        shop.confirm = source;
        shop.confirmClip = SoundBank.Coin;
        return shop;
    }
}
