using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>What a victory in a level past the first writes, and where its outcome panel leads.</summary>
public sealed class LevelProgressTests : OutcomeTest
{
    [Theory]
    [InlineData("Level5", "Level6", "lvl5", 6)]
    [InlineData("Level6", "Level7", "lvl6", 7)]
    [InlineData("Level10", null, "lvl10", 10)]
    public void A_victory_unlocks_the_next_level_marks_this_one_done_and_raises_the_level_number(string scene, string? next, string done, int unlocked)
    {
        Runtime.Prefs.SetInt(GameConstants.PrefsKeys.UnlockedLevel, 3);
        LoadScene(scene);

        FellGolem();

        Assert.True(Hud.passed);
        Assert.Equal(next == null ? "" : GameConstants.General.unlocked, next == null ? "" : Runtime.Prefs.GetString(next));
        Assert.Equal("done", Runtime.Prefs.GetString(done));
        Assert.Equal(unlocked, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.UnlockedLevel));
        // Nothing beyond the last level is unlocked, and no other level is touched.
        Assert.False(Runtime.Prefs.HasKey(SceneList.LevelName(SceneList.LevelCount + 1)));
        Assert.Equal(new[] { "Victory " + scene }, EventNames);
    }

    [Theory]
    [InlineData("Level5")]
    [InlineData("Level10")]
    public void A_defeat_in_a_later_level_writes_no_level_key(string scene)
    {
        LoadScene(scene);

        FellHero();

        Assert.False(Hud.passed);
        string[] keys = Enumerable.Range(1, SceneList.LevelCount)
            .SelectMany(n => new[] { SceneList.LevelName(n), "lvl" + n }).Append(GameConstants.PrefsKeys.UnlockedLevel).ToArray();
        Assert.DoesNotContain(keys, Runtime.Prefs.HasKey);
    }

    /// <summary>
    /// The fifth level's victory goes on to the story through its own button in the menu button's place; its
    /// defeat keeps the menu button. The last level's menu button goes to the ending.
    /// </summary>
    [Theory]
    [InlineData("Level5", true, "ContinueButton", SceneList.VideoLvl5After)]
    [InlineData("Level5", false, "MenuButton", SceneList.MainMenu)]
    [InlineData("Level10", true, "MenuButton", SceneList.Final)]
    [InlineData("Level4", true, "MenuButton", SceneList.MainMenu)]
    public void The_outcome_panel_leads_on_to_the_story_after_the_fifth_level_and_to_the_ending_after_the_last(
        string scene, bool won, string button, string leadsTo)
    {
        LoadScene(scene);

        if (won)
        {
            FellGolem();
        }
        else
        {
            FellHero();
        }
        RunSeconds(1.5f);

        Transform panel = Hud.battleInfoObject!.Transform;
        GameObject shown = panel.Find(button)!.GameObject;
        Assert.True(shown.ActiveInHierarchy, $"{button} is hidden");
        string other = button == "ContinueButton" ? "MenuButton" : "ContinueButton";
        Assert.False(panel.Find(other)?.GameObject.ActiveInHierarchy ?? false, $"{other} shows too");

        var loaded = new List<string>();
        Runtime.Scenes.SceneLoaded += s => loaded.Add(s.Name);
        shown.GetComponent<Button>()!.OnClick.Invoke();
        RunSeconds(0.1f);

        Assert.Equal(leadsTo, loaded.FirstOrDefault());
    }
}
