/*
 * Checks the coin, experience and hero texts of the inventory screen against stored values and
 * against later changes. Preferences and the system language are set before Open, because the
 * screen is expected to show them as soon as it is built. Later changes go through PlayerData,
 * whose setters must reach the texts while the screen lives and leave them alone once its scene is
 * gone.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Inventory;

public sealed class InventoryTextTests : InventoryFixture
{
    /// <summary>
    /// French has no texts of its own here and expects the English ones; hero 7 expects Mongo, the
    /// same name as hero 0.
    /// </summary>
    public static TheoryData<SystemLanguage, int, string, string, string> Languages => new()
    {
        { SystemLanguage.Spanish, 0, "Monedas: 120", "Exp: 40", "Mongo" },
        { SystemLanguage.English, 1, "Coins: 120", "Exp: 40", "Kato" },
        { SystemLanguage.ChineseTraditional, 2, "硬币: 120", "经验: 40", "Osun" },
        { SystemLanguage.French, 7, "Coins: 120", "Exp: 40", "Mongo" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_totals_and_the_hero_read_in_the_players_language(SystemLanguage language, int hero, string coins, string exp, string name)
    {
        Runtime.Input.SystemLanguage = language;
        Seed();
        Prefs.SetInt(GameConstants.PrefsKeys.Coins, 120);
        Prefs.SetInt(GameConstants.PrefsKeys.Exp, 40);
        Prefs.SetInt(GameConstants.PrefsKeys.chosedPlayer, hero);
        Open();
        Assert.Equal(coins, Screen.coinsAmount!.Content);
        Assert.Equal(exp, Screen.expAmunt!.Content);
        Assert.Equal(name, Screen.characterName!.Content);
        Assert.NotNull(Screen.characterImage!.Sprite);
    }

    [Fact]
    public void The_totals_follow_every_change_and_stop_listening_when_the_screen_goes()
    {
        Seed();
        Open();
        PlayerData.instance!.Coins = 77;
        PlayerData.instance.Exp = 5;
        Assert.Equal("Coins: 77", Screen.coinsAmount!.Content);
        Assert.Equal("Exp: 5", Screen.expAmunt!.Content);
        // Keep the text object itself, since Screen may no longer lead to it after the scene
        // change. The write of 78 must then leave it at 77.
        var text = Screen.coinsAmount;
        RegisterScene("Elsewhere", () => new GameObject("Nothing"));
        LoadScene("Elsewhere");
        PlayerData.instance.Coins = 78;
        Assert.Equal("Coins: 77", text.Content);
    }
}
