namespace Golemfall.Game.Data;

public static partial class GameConstants
{
    /// <summary>The store's product ids of the coin packs; they are the store's, so they stay as the store knows them.</summary>
    public static class CoinPacks
    {
        public const string Coins1000 = "1000_硬币";
        public const string Coins5000 = "5000_硬币";
        public const string Coins10000 = "10000_硬币";
    }
}
