/*
 * Drives the main menu with keys, pad buttons and pointer clicks, and checks which button has the
 * focus, which panels show and what is stored. Each test writes its profile with Returning and
 * then loads the menu with ReturnToMenu, so the stored values are in place when the scene is
 * built. The menu then stands with its map open, so a test that needs the buttons beneath closes
 * the map first, with the back key or CloseMap.
 */
using Golemfall.Engine;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Menus;

public sealed class MenuControlsTests : MenuTest
{
    /// <summary>
    /// Looked up on each use, so it is the navigator of the scene now loaded; with no menu loaded
    /// it throws.
    /// </summary>
    private MenuNavigator Navigator => GameObject.Find("Canvas")!.GetComponent<MenuNavigator>()!;

    [Theory]
    [InlineData(Key.Down, Key.Enter, Key.Escape)]
    [InlineData(Key.GamepadDpadDown, Key.GamepadSouth, Key.GamepadEast)]
    public void Keys_and_pad_walk_the_menu_with_a_visible_focus_open_a_panel_and_back_out(Key down, Key confirm, Key back)
    {
        Returning();
        ReturnToMenu();
        // This first back is spent on the open map. Without it the next presses would walk the
        // map's buttons, not the menu's.
        Press(back);
        Assert.False(Shown("MapPanel"));

        Press(down);
        Assert.Equal("PlayButton", Navigator.Focused!.Name);
        Assert.True(Shown("Menu/PlayButton/FocusRing"));
        Press(down);
        Assert.Equal("ShopButton", Navigator.Focused!.Name);

        Press(confirm);
        Assert.True(Shown("MenuShop"));
        Assert.Equal(true, Reports.Last(e => e.Name == "Store Button").Parameters["Active"]);

        Press(back);
        Assert.False(Shown("MenuShop"));
        // With no panel left open, back asks about leaving; one more back withdraws the question,
        // which is why no quit may be requested at the end.
        Press(back);
        Assert.True(Shown("ExitPanel"));
        Press(back);
        Assert.False(Shown("ExitPanel"));
        Assert.False(Runtime.QuitRequested);
    }

    [Fact]
    public void The_map_is_walked_by_the_arrows_from_land_to_land()
    {
        // A player past the first level: the map's focus starts on its lands, not on the training ground.
        Returning(("Level2", "unlocked"), ("lvl1", "done"));
        ReturnToMenu();

        // The first press only shows the focus, on Level1; the second moves it to Level2, which is
        // a stop because its stored state is unlocked.
        Press(Key.Right);
        // The focused object is called just "Button", so its parent has to tell which land it
        // belongs to.
        Assert.Equal("Button", Navigator.Focused!.Name);
        Assert.Equal("Level1", Navigator.Focused.Transform.Parent!.Name);
        Press(Key.Right);
        Assert.Equal("Level2", Navigator.Focused!.Transform.Parent!.Name);
        Press(Key.Enter);

        Assert.Equal("Level2", Runtime.Prefs.GetString("chosedLevel"));
    }

    [Theory]
    [InlineData("notdone", "TrainingButton")]
    [InlineData("done", "Button")]
    public void The_map_offers_the_training_ground_first_until_the_first_level_is_won(string firstLevel, string focused)
    {
        // Only the stored lvl1 differs between the two cases: "notdone" puts the first focus on
        // the training ground, "done" puts it on a land.
        Returning(("lvl1", firstLevel));
        ReturnToMenu();

        Press(Key.Right);

        Assert.Equal(focused, Navigator.Focused!.Name);
    }

    [Fact]
    public void The_settings_panel_opens_every_setting_and_esc_comes_back_to_it()
    {
        Returning();
        ReturnToMenu();
        CloseMap();
        Click("Menu/SettingsButton");
        Click("SettingsPanel/Box/AllSettingsButton");
        Assert.True(Shown("AllSettings/SettingsPanel"));

        // One press closes only the panel on top; the smaller settings panel beneath it has to be
        // still open.
        Press(Key.Escape);

        Assert.False(Shown("AllSettings/SettingsPanel"));
        Assert.True(Shown("SettingsPanel"));
    }

    [Fact]
    public void The_shop_opens_on_the_coin_packs_and_its_tabs_show_one_page_at_a_time()
    {
        Returning();
        ReturnToMenu();
        CloseMap();
        Click("Menu/ShopButton");
        // The tabs settle on the panel's first frame.
        Host.RunFrames(1);
        const string Box = "MenuShop/ShopPanel/Box/";
        // Both pages are compared as one pair, so a tab that shows both or neither fails as surely
        // as one that shows the wrong page.
        Assert.Equal((false, true), (Shown(Box + "ItemsPanel"), Shown(Box + "CoinPacks")));

        Click(Box + "BoostersTab");
        Assert.Equal((true, false), (Shown(Box + "ItemsPanel"), Shown(Box + "CoinPacks")));

        Click(Box + "CloseButton");
        Assert.False(Shown("MenuShop"));
    }

    [Fact]
    public void Without_the_developer_flag_there_are_no_developer_buttons_and_a_call_changes_nothing()
    {
        Returning();
        ReturnToMenu();

        Assert.Null(GameObject.Find("Canvas")!.Transform.Find("Menu/WipeButton"));
        // With no button to press, the action is called directly; it must open no question and
        // leave the stored levels alone.
        Menu.AskDeveloperAction(Menu.BpotonNada);

        Assert.False(Shown("DevConfirmPanel"));
        Assert.Equal("unlocked", Runtime.Prefs.GetString("Level1"));
    }

    [Theory]
    // The button, the answer, then Level1 and Level5 as they are stored afterwards.
    [InlineData("Menu/WipeButton", "DevConfirmPanel/Box/NoButton", "unlocked", "locked")]
    [InlineData("Menu/WipeButton", "DevConfirmPanel/Box/YesButton", "unlocked", "locked")]
    [InlineData("Menu/UnlockAllButton", "DevConfirmPanel/Box/NoButton", "unlocked", "locked")]
    [InlineData("Menu/UnlockAllButton", "DevConfirmPanel/Box/YesButton", "unlocked", "unlocked")]
    public void A_developer_button_asks_first_and_acts_only_on_yes(string button, string answer, string level1, string level5)
    {
        // Set before the menu loads, because the menu built without the flag has no developer
        // buttons to find.
        DeveloperMode.On = true;
        Returning(("Level5", "locked"), ("lvl2", "done"));
        ReturnToMenu();
        // The coins tell a wipe from a refusal: both wipe rows expect the same two level states,
        // but only a confirmed wipe takes 500 down to 0.
        Runtime.Prefs.SetInt("coins", 500);
        CloseMap();

        Click(button);
        Assert.True(Shown("DevConfirmPanel"));
        // The question alone must change nothing, so the coins are checked before the answer as
        // well.
        Assert.Equal(500, Runtime.Prefs.GetInt("coins"));
        Click(answer);
        Host.RunFrames(2);

        // True for one row of the four, the wipe button answered with yes; the other three keep
        // their 500 coins.
        bool wiped = button.EndsWith("WipeButton", StringComparison.Ordinal) && answer.EndsWith("YesButton", StringComparison.Ordinal);
        Assert.Equal(wiped ? 0 : 500, Runtime.Prefs.GetInt("coins"));
        // A wiped store is set up again as a first run by the menu that loads next.
        Assert.Equal((level1, level5), (Runtime.Prefs.GetString("Level1"), Runtime.Prefs.GetString("Level5")));
    }

    [Fact]
    public void A_button_grows_under_the_pointer_and_shrinks_back_when_it_leaves()
    {
        Returning();
        ReturnToMenu();
        CloseMap();
        Transform shop = Find("Menu/ShopButton").Transform;
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        shop.GameObject.GetComponent<Engine.UI.RectTransform>()!.GetScreenCorners(corners);
        // Corners 0 and 2 lie opposite each other, so their midpoint is the centre of the button.
        System.Numerics.Vector2 over = (corners[0] + corners[2]) * 0.5f;

        Host.Script = input => input.SetPointer(over);
        // The growth takes time, so the scale is read after 0.3 seconds and compared to three
        // decimals.
        RunSeconds(0.3f);
        Assert.Equal(1.06f, shop.LocalScale.X, 3);

        Host.Script = input => input.SetPointer(new System.Numerics.Vector2(1500f, 900f));
        RunSeconds(0.3f);
        Host.Script = null;
        Assert.Equal(1f, shop.LocalScale.X, 3);
    }
}
