/*
 * Checks what a victory or a defeat leaves behind: level keys, coins, the analytics report and the
 * HUD's title. Each test prepares its state, loads the level, fells the golem or the hero through
 * the inherited helpers, and reads the stores once the death event has passed. Stored progress and
 * the system language are set before the load, while coins and manager fields are changed after
 * it.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class OutcomeTests : OutcomeTest
{
    /// <summary>
    /// The stored number only rises: 0 and 1 both become 2, while 5 stays 5 because it is already
    /// past the next level.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void A_victory_unlocks_the_next_level_marks_this_one_done_and_only_raises_the_level_number(int before, int after)
    {
        Runtime.Prefs.SetInt(GameConstants.PrefsKeys.UnlockedLevel, before);
        LoadLevel();

        FellGolem();

        Assert.Equal(GameConstants.General.unlocked, Runtime.Prefs.GetString(GameConstants.LevelState.lvl2));
        Assert.Equal("done", Runtime.Prefs.GetString("lvl1"));
        Assert.Equal(after, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.UnlockedLevel));
    }

    /// <summary>
    /// The bonus keeps the low eight bits of the count: 12 stays 12, and 300 becomes 300 - 256 =
    /// 44.
    /// </summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(300, 44)]
    public void A_victory_pays_the_coins_picked_up_once_more_counting_only_their_low_byte(int picked, uint bonus)
    {
        LoadLevel();
        Hud.UpdateCoinsInfo(picked);
        // Read after the pick-up call, so the difference below holds only what the victory pays.
        uint before = PlayerData.instance!.Coins;

        FellGolem();

        // The golem's own 100 coins came at its fall, the bonus with its death event.
        Assert.Equal(before + 100u + bonus, PlayerData.instance.Coins);
    }

    [Fact]
    public void A_level_that_unlocks_none_still_records_itself_done()
    {
        LoadLevel();
        Manager.lvlToUnclock = "";

        FellGolem();

        Assert.False(Runtime.Prefs.HasKey(GameConstants.LevelState.lvl2));
        Assert.Equal("done", Runtime.Prefs.GetString("lvl1"));
        // The level number rises even though no key was written for the next level.
        Assert.Equal(2, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.UnlockedLevel));
    }

    [Fact]
    public void A_defeat_shows_its_panel_reports_it_and_writes_no_level_key_even_after_leaving()
    {
        LoadLevel();

        FellHero();
        // Leaving the level gives its teardown a chance to write a key, which the check below
        // would catch.
        LoadScene("Elsewhere");

        Assert.Equal(new[] { "Defeat Level1" }, EventNames);
        Assert.Empty(LevelKeysWritten());
    }

    [Fact]
    public void After_a_defeat_a_later_golem_death_shows_nothing_more_but_the_manager_still_records_it()
    {
        LoadLevel();
        FellHero();
        Assert.False(Hud.passed);

        FellGolem();

        // The list still holds the defeat alone: the HUD settles on the first outcome, while the
        // manager stores the unlock independently.
        Assert.Equal(new[] { "Defeat Level1" }, EventNames);
        Assert.False(Hud.passed);
        Assert.Equal(GameConstants.General.unlocked, Runtime.Prefs.GetString(GameConstants.LevelState.lvl2));
    }

    [Fact]
    public void The_victory_event_carries_the_level_time_without_the_paused_time()
    {
        LoadLevel();
        RunSeconds(2f);
        Manager.TooglePuse();
        RunSeconds(30f);
        Manager.TooglePuse();

        FellGolem();

        (string name, Dictionary<string, object?> parameters) = Assert.Single(Reports);
        Assert.Equal("Victory Level1", name);
        float time = Assert.IsType<float>(parameters["Time"]);
        // 2 s of play, 5.1 s after the revival and about 2.5 s to the death event make 9.6 s;
        // counting the pause would give about 39.6 s.
        Assert.InRange(time, 9.5f, 10.5f);
        Assert.True(Hud.passed);
        Assert.Equal("VICTORY", Hud.winLooseText!.Content);
    }

    [Theory]
    [InlineData(SystemLanguage.English, 0, "DEFEAT")]
    [InlineData(SystemLanguage.French, 0, "DEFEAT")]
    [InlineData(SystemLanguage.Spanish, 1, "DERROTA")]
    [InlineData(SystemLanguage.Chinese, 2, "失败")]
    [InlineData(SystemLanguage.ChineseTraditional, 2, "失败")]
    public void The_outcome_title_follows_the_system_language(SystemLanguage language, int index, string title)
    {
        Runtime.Input.SystemLanguage = language;
        LoadLevel();

        FellHero();

        // French has no title of its own and shares index 0 with English; both Chinese variants
        // share index 2.
        Assert.Same(Hud.looseImg[index], Hud.winLooseImg!.Sprite);
        Assert.Equal(title, Hud.winLooseText!.Content);
    }
}
