/*
 * Runs Level1 until an outcome is shown and checks what that outcome stores and reports. The bot
 * is attached through Host.Script after loading and plays the level itself; the defeat test leaves
 * the hero without input instead. Each run is bounded by the same frame limit, so a fight that
 * never ends fails with the health values in its message.
 */
using Golemfall.Game.Bot;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class BotOutcomeTests : OutcomeTest
{
    /// <summary>
    /// 18,000 frames, which is five minutes of play at sixty frames a second.
    /// </summary>
    private const int FrameLimit = 60 * 60 * 5;

    [Fact]
    public void The_bot_plays_Level1_to_a_victory_that_unlocks_Level2_and_reports_its_time()
    {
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

    /// <summary>
    /// Seeds on which the bot once stood still for good: against the golem at exactly its old reach
    /// (Mongo), or swinging and casting in vain at minions that swung in vain back (Kato, Osun).
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0, 54)]
    [InlineData(0, 75)]
    [InlineData(0, 118)]
    [InlineData(0, 127)]
    [InlineData(0, 169)]
    [InlineData(1, 23)]
    [InlineData(2, 29)]
    public void The_bot_brings_Level1_to_an_outcome_on_seeds_that_once_left_it_stuck(int hero, int seed)
    {
        // Seed and hero are set before loading, so random draws made while the level is built
        // follow the seed too.
        Runtime.Random.Reseed(seed);
        Runtime.Prefs.SetInt(GameConstants.PrefsKeys.chosedPlayer, hero);
        LoadLevel();
        Host.Script = new AutoPlayer().Drive;

        Assert.True(Host.RunUntil(() => Hud.OutcomeShown, FrameLimit),
            $"no outcome for hero {hero} on seed {seed}; golem health {Golem.instance!.Health}, hero health {PlayerController.instance!.Health}");
    }

    [Fact]
    public void A_hero_standing_still_with_little_health_falls_to_the_first_wave_and_the_defeat_writes_no_level_key()
    {
        LoadLevel();
        Land();
        // Set after landing, with so little health that the first wave can bring the defeat within
        // the limit.
        PlayerController.instance!.Health = 4f;

        Assert.True(Host.RunUntil(() => Hud.OutcomeShown, FrameLimit), "the minions never felled the hero");

        Assert.False(Hud.passed);
        Assert.Equal(new[] { "Defeat Level1" }, EventNames);
        Assert.True(Assert.IsType<float>(Reports[0].Parameters["Time"]) > 0f);
        // A lost level must leave the stored level states untouched, so that it neither counts as
        // done nor opens the next one.
        Assert.Empty(LevelKeysWritten());
    }
}
