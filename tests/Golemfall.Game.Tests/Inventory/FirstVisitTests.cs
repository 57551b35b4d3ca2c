/*
 * Checks the first opening of the inventory, when no inventory data is stored yet. The scene
 * loads, writes the starting inventory, and loads again; the test waits for that second load, then
 * checks the stored keys, the containers, the coin text and the experience.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;

namespace Golemfall.Game.Tests.Inventory;

public sealed class FirstVisitTests : InventoryFixture
{
    public static TheoryData<int, int, string> Economies => new()
    {
        // Coins and experience stored before the first visit (a coin pack, a level played first), the coin text.
        { 0, 0, "Coins: 0" },
        { 500, 90, "Coins: 500" },
    };

    [Theory]
    [MemberData(nameof(Economies))]
    public void A_first_visit_sets_the_inventory_up_opens_again_and_keeps_the_coins(int coins, int exp, string coinText)
    {
        // With zero coins neither key is written, so that case also covers a player with nothing
        // stored.
        if (coins > 0)
        {
            Prefs.SetInt(GameConstants.PrefsKeys.Coins, coins);
            Prefs.SetInt(GameConstants.PrefsKeys.Exp, exp);
        }
        int loads = 0;
        void Count(Scene scene) => loads += scene.Name == SceneList.InventorySystem ? 1 : 0;
        SceneManager.SceneLoaded += Count;
        LoadScene(SceneList.InventorySystem);
        // Two loads are expected: the one that sets things up and the one that shows it. Screen is
        // read only once the count is 2, and a null operation means that no load is still pending.
        Assert.True(Host.RunUntil(() => loads == 2 && Screen.operation == null, 120));
        Host.RunFrames(2);
        SceneManager.SceneLoaded -= Count;

        Assert.Contains("Reset inventory info :", Log.Lines);
        Assert.Equal(InventoryKeys.FullOffer, Prefs.GetString(InventoryKeys.ShopOffers));
        Assert.Equal(["MagicBall", "MeteoroStorm", "Shield", "FrostNova", "WeakenWave"], Contents(Screen.skillsCointainer!));
        Assert.All(Contents(Screen.bosterCointainer!), name => Assert.Equal("", name));
        Assert.All(Contents(Screen.equipedSkillsCointainer!), name => Assert.Equal("", name));
        Assert.Equal(coinText, Screen.coinsAmount!.Content);
        Assert.Equal((uint)exp, PlayerData.instance!.Exp);
        // Index 0 is skipped, as it is no power; the rest are the seconds for MagicBall,
        // MeteoroStorm, Shield, FrostNova and WeakenWave, in that order.
        Assert.Equal([60, 60, 30, 60, 30], GameConstants.PowersPP.Skip(1).Select(Prefs.GetInt));
        Assert.False(Screen.loadPanel!.ActiveSelf);
    }
}
