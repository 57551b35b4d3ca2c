using Golemfall.Game.Bot;
using Golemfall.Game.Data;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class BotOutcomeTests : OutcomeTest
{
    private const int FrameLimit = 60 * 60 * 5;

    [Fact]
    public void The_bot_plays_Level1_to_a_victory_that_unlocks_Level2_and_reports_its_time()
    {
        // The bot loses some seeds; whether it wins a given one shifts with every random draw the game makes.
        Runtime.Random.Reseed(2);
        LoadLevel();
        Host.Script = new AutoPlayer().Drive;

        Assert.True(Host.RunUntil(() => Hud.OutcomeShown, FrameLimit), $"no outcome; hero health {PlayerController.instance!.Health}");

        Assert.True(Hud.passed);
        Assert.Equal(GameConstants.General.unlocked, Runtime.Prefs.GetString(GameConstants.LevelState.lvl2));
        Assert.Equal("done", Runtime.Prefs.GetString("lvl1"));
        Assert.Equal(2, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.UnlockedLevel));
        (string name, Dictionary<string, object?> parameters) = Assert.Single(Reports);
        Assert.Equal("Victory Level1", name);
        Assert.True(Assert.IsType<float>(parameters["Time"]) > 20f);
    }

    [Fact]
    public void A_hero_standing_still_with_little_health_falls_to_the_first_wave_and_the_defeat_writes_no_level_key()
    {
        LoadLevel();
        Land();
        PlayerController.instance!.Health = 4f;

        Assert.True(Host.RunUntil(() => Hud.OutcomeShown, FrameLimit), "the minions never felled the hero");

        Assert.False(Hud.passed);
        Assert.Equal(new[] { "Defeat Level1" }, EventNames);
        Assert.True(Assert.IsType<float>(Reports[0].Parameters["Time"]) > 0f);
        Assert.Empty(LevelKeysWritten());
    }
}
