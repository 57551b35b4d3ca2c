using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Tests.Tutorials;

/// <summary>The bot reads the windows and fights the dummies and the golem to the last window; the level is off the map, so nothing of the map is written.</summary>
public sealed class TutorialPlaythroughTests : TutorialTest
{
    private const int FrameLimit = 60 * 60 * 4;

    public static TheoryData<string> LevelKeys()
    {
        var keys = new TheoryData<string> { GameConstants.PrefsKeys.UnlockedLevel, "" };
        for (int level = 1; level <= SceneList.LevelCount; level++)
        {
            keys.Add(SceneList.LevelName(level));
            keys.Add("lvl" + level);
        }
        return keys;
    }

    /// <summary>With the default keys, and with the confirm key rebound to the jump's, so two windows running wait for one key.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bot_follows_every_window_and_fights_its_way_to_the_last_one(bool confirmOnJumpKey)
    {
        if (confirmOnJumpKey)
        {
            Runtime.Input.Bindings.Rebind(InputAction.Confirm, Key.Space);
        }
        LoadTutorial();
        Host.Script = new AutoPlayer().Drive;

        Assert.True(Host.RunUntil(() => Tutorial.pos == InGameTutorial.LastStep, FrameLimit), $"the bot stopped at step {Tutorial.pos}");

        string[] steps = Log.Lines.Where(line => line.StartsWith("Tutorial step", StringComparison.Ordinal)).ToArray();
        Assert.Equal(Enumerable.Range(0, InGameTutorial.LastStep + 1).Select(step => $"Tutorial step {step}"), steps);
        Assert.Equal(InGameTutorial.DummiesForGolem, Tutorial.cont);
        Assert.Empty(Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message));
    }

    [Theory]
    [MemberData(nameof(LevelKeys))]
    public void The_tutorials_victory_writes_no_level_key(string key)
    {
        LoadTutorial();
        Tutorial.NextStep(InGameTutorial.GolemStep);
        RunSeconds(0.1f);

        Golem.SetHealth(10_000f);
        RunSeconds(4f);

        Assert.True(InGameCanvasController.instance!.OutcomeShown, "the golem's death event never came");
        Assert.False(Runtime.Prefs.HasKey(key), $"the tutorial wrote \"{key}\"");
    }
}
