using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;
using Golemfall.Game.Menus;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Tests.Tutorials;

/// <summary>
/// A fresh profile from the menu: sent to the inventory, the tutorial walked through by the pointer (or the keys), and
/// the next way back to the menu shows the map; the inventory shows no tutorial again.
/// </summary>
public sealed class InventoryTutorialRouteTests : InventoryTutorialFixture
{
    [Fact]
    public void A_fresh_profile_walks_the_tutorial_by_pointer_and_the_menu_then_shows_the_map()
    {
        LoadScene(SceneList.MainMenu);
        Assert.True(Host.RunUntil(() => SceneManager.GetActiveScene().Name == SceneList.InventorySystem
            // The first visit sets the inventory up and opens it again.
            && Screen is { operation: null } && InventoryTutorial.instance is { } t && t.startPanel!.ActiveInHierarchy, 600),
            "the menu did not send the player to the tutorial");

        Click(Part("InventoryTutorial/StartPanel/StartButton"));
        Assert.Equal(HeroStep, ShownStep);
        Tap();
        Host.RunSeconds(0.6f);
        Drag(SlotOf(Screen.skillsCointainer!, 2).GameObject, SlotOf(Screen.equipedSkillsCointainer!, 0).GameObject);
        Host.RunSeconds(0.6f);
        Assert.Equal("vVitalHeart", Contents(Screen.bosterCointainer!)[0]);
        Drag(SlotOf(Screen.bosterCointainer!, 0).GameObject, SlotOf(Screen.equipedbosterCointainer!, 0).GameObject);
        Host.RunSeconds(0.6f);
        Click(Part("TopBar/ShopButton"));
        Click(Part("Shop/ShopPanel/Box/CloseButton"));
        Host.RunSeconds(0.6f);
        Assert.True(Shown("InventoryTutorial/FinishPanel"));
        Assert.Equal(1, Prefs.GetInt("TutorialDone"));
        Click(Part("InventoryTutorial/FinishPanel/FinishButton"));
        Assert.False(Shown("InventoryTutorial"));
        Assert.Equal(["Shield", "", "", "", ""], Contents(Screen.equipedSkillsCointainer!));
        Assert.Equal(["vVitalHeart", "", "", "", ""], Contents(Screen.equipedbosterCointainer!));

        SceneManager.LoadScene(SceneList.MainMenu);
        Assert.True(Host.RunUntil(() => MainMenuLogic.instance != null, 600));
        Host.RunSeconds(2f);
        Assert.Equal(SceneList.MainMenu, SceneManager.GetActiveScene().Name);
        Assert.True(MainMenuLogic.instance!.mapPanel!.ActiveInHierarchy, "the menu did not show the map");
        Assert.Single(AnalyticsEvents, e => e.Name == "BeginLoad");

        Open();
        Assert.False(Shown("InventoryTutorial"));
        Assert.Null(InventoryTutorial.instance);
    }

    [Fact]
    public void The_keys_walk_the_tutorial_too()
    {
        Seed();
        Open();
        // Under the start panel the item cursor stands still: Down and Enter only start the tutorial.
        Press(Key.Down);
        Press(Key.Enter);
        Assert.Equal(HeroStep, ShownStep);
        Assert.Null(DragHandler.itemBeginDragged);
        Press(Key.Space);
        Host.RunSeconds(0.6f);
        Assert.Equal(SkillStep, ShownStep);
        // The cursor's containers, top to bottom: equipped skills, owned skills, equipped boosters, owned boosters.
        foreach (Key key in new[] { Key.Down, Key.Enter, Key.Up, Key.Enter })
        {
            Press(key);
        }
        Host.RunSeconds(0.6f);
        Assert.Equal(GiftStep, ShownStep);
        Assert.Equal("MagicBall", Contents(Screen.equipedSkillsCointainer!)[0]);
        foreach (Key key in new[] { Key.Down, Key.Down, Key.Down, Key.Enter, Key.Up, Key.Enter })
        {
            Press(key);
        }
        Host.RunSeconds(0.6f);
        Assert.Equal(ShopStep, ShownStep);
        Assert.Equal("vVitalHeart", Contents(Screen.equipedbosterCointainer!)[0]);
        Press(Key.Tab);
        Assert.True(Screen.ShopOpen);
        Press(Key.Escape);
        Host.RunSeconds(0.6f);
        Assert.True(Shown("InventoryTutorial/FinishPanel"));
        Press(Key.Enter);
        Assert.False(Shown("InventoryTutorial"));
        // The Enter that closed the finish panel picked nothing up below it.
        Assert.Null(DragHandler.itemBeginDragged);
        Assert.Equal(1, Prefs.GetInt("TutorialDone"));
    }
}
