using Golemfall.Game.Data;

namespace Golemfall.Game.Shop;

/// <summary>A pack the shop sells: the store's product id and the coins the game credits for it.</summary>
public sealed record CoinPack(string ProductId, int Coins)
{
    public static readonly CoinPack Pack1000 = new(GameConstants.CoinPacks.Coins1000, 1000);
    public static readonly CoinPack Pack5000 = new(GameConstants.CoinPacks.Coins5000, 5000);
    public static readonly CoinPack Pack10000 = new(GameConstants.CoinPacks.Coins10000, 10000);

    public static readonly IReadOnlyList<CoinPack> All = [Pack1000, Pack5000, Pack10000];

    /// <summary>The pack of this product id, by exact comparison; null for a product the game does not sell.</summary>
    public static CoinPack? Find(string productId)
    {
        foreach (CoinPack pack in All)
        {
            if (string.Equals(pack.ProductId, productId, StringComparison.Ordinal))
            {
                return pack;
            }
        }
        return null;
    }
}
