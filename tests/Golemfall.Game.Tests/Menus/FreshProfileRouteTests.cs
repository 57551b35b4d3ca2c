using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Menus;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Menus;

/// <summary>
/// A fresh profile played by pointer events only, as far as the menus reach: the logo, the route to the
/// inventory (whose stand-in finishes its tutorial and comes back), the map, Level1 chosen, on to the heroes.
/// </summary>
public sealed class FreshProfileRouteTests : MenuTest
{
    public FreshProfileRouteTests()
    {
        Runtime.Scenes.Replace(new SceneDefinition(SceneList.InventorySystem, () =>
        {
            Prefs.SetInt("TutorialDone", 1);
            SceneManager.LoadScene(SceneList.MainMenu);
        }));
    }

    [Fact]
    public void A_fresh_profile_reaches_the_hero_selection_with_Level1_chosen()
    {
        OpenMenu();
        Assert.True(Shown("VideoScreen"));
        Assert.True(Host.RunUntil(() => SceneManager.GetActiveScene().Name == SceneList.InventorySystem, 30));
        Assert.True(Host.RunUntil(() => MainMenuLogic() && Shown("MapPanel"), 30), "the map did not come up after the inventory");
        Assert.False(Shown("VideoScreen"));

        Click("MapPanel/Box/Map/Level1/Button");
        Click("MapPanel/Box/PlayButton");
        Assert.True(Host.RunUntil(() => SceneManager.GetActiveScene().Name == SceneList.PlayerSelector, 30));

        Assert.Equal("Level1", Runtime.Prefs.GetString("chosedLevel"));
        Assert.Equal(new[] { "InventorySystem", "PlayerSelector" },
            Reports.Where(e => e.Name == "BeginLoad").Select(e => (string)e.Parameters["LevelName"]!));
    }

    private bool MainMenuLogic() => SceneManager.GetActiveScene().Name == SceneList.MainMenu && Golemfall.Game.Menus.MainMenuLogic.instance != null;
}
