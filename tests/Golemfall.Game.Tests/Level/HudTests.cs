/*
 * Covers the in-game HUD: enemy and coin counters, the outcome figures, labels by language, the
 * life bars' layout, pausing, and where the menu buttons lead. Tests load a level, call the HUD's
 * methods directly instead of playing, and read back texts, positions or the active scene.
 * Settings read while a level is built, such as the language, are set before loading. Scene
 * changes take effect on a later step, so those tests step the runtime before looking.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class HudTests : OutcomeTest
{
    private FinalStats Stats => Hud.battleInfoObject!.GetComponent<FinalStats>()!;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_enemy_counter_at_zero_stays_at_zero(byte type)
    {
        LoadLevel();
        Hud.basicAmount = 0;

        // Every kind is at zero here, so a decrement without a floor would show as -1, or wrap
        // round if the counter were unsigned.
        Hud.UpdateEnemiesAmount(type);

        Assert.Equal((0, 0, 0), (Hud.basicAmount, Hud.intermediateAmount, Hud.tankAmount));
    }

    [Fact]
    public void The_counter_panel_goes_when_the_last_kind_reaches_zero_and_unknown_kinds_count_nothing()
    {
        LoadLevel();
        // The count's text sits two levels below the panel that is hidden.
        GameObject panel = Hud.basicCount!.Transform.Parent!.Parent!.GameObject;
        Hud.basicAmount = 2;

        // Kind 7 must leave the 2 alone: the next call then gives 1, and the last gives 0 and
        // hides the panel. Had 7 been counted, the text would already be 0 at the first check.
        Hud.UpdateEnemiesAmount(7);
        Hud.UpdateEnemiesAmount(0);
        Assert.Equal(("1", true), (Hud.basicCount.Content, panel.ActiveSelf));
        Hud.UpdateEnemiesAmount(0);

        Assert.Equal(("0", false), (Hud.basicCount.Content, panel.ActiveSelf));
    }

    [Fact]
    public void Coins_picked_up_show_in_the_counter_and_the_panel_counts_them_up_one_step_a_frame_after_a_second()
    {
        LoadLevel();
        Hud.UpdateCoinsInfo(5);
        Hud.UpdateCoinsInfo(7);
        // The calls add up, 5 + 7 = 12, rather than the second replacing the first.
        Assert.Equal(": 12", Hud.coinsAmount!.Content);
        PlayerData.instance!.Exp += 30;

        Stats.UpdateStats();
        Assert.Equal("Exp:30", Stats.score!.Content);
        // Blanked so that frames before the count begins can be told from the ones showing ":0".
        Stats.coins!.Content = "";
        var shown = new List<string>();
        for (int frame = 0; frame < 120; frame++)
        {
            Runtime.Step(Frame);
            shown.Add(Stats.coins.Content);
        }

        // Nothing for the first second, then one step a frame from ":0" to ":12".
        Assert.All(shown.Take(59), text => Assert.Equal("", text));
        // Distinct drops the repeats of ":12" that fill the remaining frames, leaving the 13
        // values from 0 to 12 in order.
        Assert.Equal(Enumerable.Range(0, 13).Select(i => ":" + i), shown.Where(t => t.Length > 0).Distinct());
        // Distinct alone would hide a value held for two frames. The values ":0" to ":11" must
        // take exactly 12 frames, and the added one stands for the first ":12", giving 13.
        Assert.Equal(13, shown.Count(t => t.Length > 0 && t != ":12") + 1);
    }

    [Theory]
    [InlineData(SystemLanguage.Spanish, "Exp:")]
    [InlineData(SystemLanguage.ChineseSimplified, "经验:")]
    public void The_experience_label_tells_only_Chinese_from_the_rest(SystemLanguage language, string label)
    {
        // Must precede the load, so that the level is built under this language.
        Runtime.Input.SystemLanguage = language;
        LoadLevel();

        Stats.UpdateStats();

        Assert.Equal(label + "0", Stats.score!.Content);
    }

    /// <summary>The play HUD speaks the player's language before any panel opens: the counter, the golem's name, the pause title.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "ENEMIES", "GOLEM", "PAUSED")]
    [InlineData(SystemLanguage.Spanish, "ENEMIGOS", "GÓLEM", "PAUSA")]
    [InlineData(SystemLanguage.ChineseTraditional, "敌人", "魔像", "暂停")]
    [InlineData(SystemLanguage.French, "ENEMIES", "GOLEM", "PAUSED")]
    public void The_level_hud_labels_its_counter_the_golem_bar_and_the_pause_panel_in_the_players_language(
        SystemLanguage language, string enemies, string golem, string paused)
    {
        Runtime.Input.SystemLanguage = language;
        LoadLevel();

        Transform counter = Hud.basicCount!.Transform.Parent!;
        Transform bossFrame = Hud.enemyLifeBar!.Transform.Parent!;
        Assert.Equal(enemies, counter.Find("Label")!.GameObject.GetComponent<Text>()!.Content);
        Assert.Equal(golem, bossFrame.Find("EnemyName")!.GameObject.GetComponent<Text>()!.Content);
        // Found by path from the HUD's root, so the title is checked without opening the pause
        // panel.
        Assert.Equal(paused, Hud.Transform.Find("PausePanel/Box/Title")!.GameObject.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_golem_bar_matches_the_hero_bar_and_the_counter_fits_inside_its_panel()
    {
        LoadLevel();

        RectTransform hero = Hud.playerLifeBar!.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;
        RectTransform golem = Hud.enemyLifeBar!.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;
        // Size and horizontal place must agree; the vertical place is left out of the comparison,
        // as the two bars may sit at different heights.
        Assert.Equal((hero.SizeDelta, hero.AnchoredPosition.X), (golem.SizeDelta, golem.AnchoredPosition.X));
        Rect panel = Hud.basicCount!.Transform.Parent!.Parent!.GameObject.GetComponent<RectTransform>()!.CanvasRect;
        Transform slot = Hud.basicCount.Transform.Parent!;
        // Goes through every child of the slot, so a piece added to the counter later is checked
        // as well.
        for (int i = 0; i < slot.ChildCount; i++)
        {
            Transform piece = slot.GetChild(i);
            Rect rect = piece.GameObject.GetComponent<RectTransform>()!.CanvasRect;
            Assert.True(rect.XMin >= panel.XMin && rect.XMax <= panel.XMax && rect.YMin >= panel.YMin && rect.YMax <= panel.YMax,
                $"{piece.GameObject.Name} at {rect} sticks out of the counter's panel {panel}");
        }
        Assert.Same(Hud.enemiesCounterSprites[0], Hud.enemiesCounterImages[0]!.Sprite);
    }

    [Fact]
    public void Pausing_twice_returns_the_time_scale_to_one_and_the_paused_clock_stands_still()
    {
        LoadLevel();
        Hud.Pause();
        Assert.Equal((true, 0f), (Manager.Paused, Time.TimeScale));
        // Read after pausing; the second run below must leave it exactly the same.
        float at = Time.GameTime;
        RunSeconds(1f);
        Assert.Equal(at, Time.GameTime);

        // The same call resumes: Pause is a toggle.
        Hud.Pause();

        Assert.Equal((false, 1f), (Manager.Paused, Time.TimeScale));
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("menu")]
    [InlineData("pause menu")]
    public void A_paused_level_left_by_a_button_starts_the_next_scene_at_normal_speed(string button)
    {
        LoadLevel();
        Hud.Pause();

        // The buttons' handlers are called directly. The last arm takes "pause menu" and any other
        // text.
        Action press = button switch
        {
            "restart" => Hud.GetComponent<InGamePause>()!.RestartLevel,
            "menu" => Hud.LoadMenu,
            _ => Hud.GetComponent<InGamePause>()!.GoToMainMenu,
        };
        press();
        // The main menu is not built yet: its stand-in scene sends the player back to the level a frame later.
        // The pause panel's menu button goes on to the inventory.
        Runtime.Step(Frame);
        Runtime.Step(Frame);

        Assert.Equal(1f, Time.TimeScale);
        if (button == "pause menu")
        {
            Assert.Equal(SceneList.InventorySystem, SceneManager.GetActiveScene().Name);
        }
        else
        {
            Assert.False(InGameManager.instance!.Paused);
        }
    }

    [Fact]
    public void Until_the_main_menu_is_built_the_menu_button_goes_there_and_the_level_starts_over()
    {
        LoadLevel();
        Hud.LoadMenu();
        Runtime.Step(Frame);
        // One step after the button the menu scene is active; the next one replaces it with the
        // first level.
        Assert.Equal(new Scene(SceneList.MainMenu, SceneList.MainMenuIndex), SceneManager.GetActiveScene());

        Runtime.Step(Frame);

        Assert.Contains("No scene \"MainMenu\" yet; Level1 starts over", Log.Lines);
        Assert.Equal(GameConstants.LevelState.lvl1, SceneManager.GetActiveScene().Name);
        Assert.NotNull(InGameCanvasController.instance);
    }

    [Theory]
    [InlineData(true, "Final")]
    [InlineData(false, "MainMenu")]
    public void The_menu_button_of_the_last_level_leads_to_the_closing_scene_only_after_a_victory(bool won, string next)
    {
        // Keeps the last level's name but builds the first level's content under it, so only the
        // name can make the button behave differently.
        Runtime.Scenes.Replace(new SceneDefinition(SceneList.LastLevel, () => LevelScene.Build(LevelRecipes.Level1)));
        LoadScene(SceneList.LastLevel);
        // Sets the result directly, which spares the test a whole fight.
        Hud.passed = won;

        Hud.LoadMenu();
        Runtime.Step(Frame);

        Assert.Equal(next, SceneManager.GetActiveScene().Name);
    }
}
