/*
 * Checks that each of two menu switch components, put on a bare object and called once, loads
 * exactly its one scene within the next runtime step. The scenes are registered empty.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Menus;

public sealed class SceneSwitchTests : RuntimeTest
{
    [Theory]
    [InlineData("ToLevelSelector", SceneList.MainMenu)]
    [InlineData("GoToPlayerSelector", SceneList.PlayerSelector)]
    public void One_call_loads_its_scene_at_once(string switcher, string scene)
    {
        var loaded = new List<string>();
        RegisterScene("Here", () => { });
        RegisterScene(SceneList.MainMenu, () => { });
        RegisterScene(SceneList.PlayerSelector, () => { });
        LoadScene("Here");
        // Subscribed after "Here" has loaded, so the list holds only what the switch itself loads.
        Runtime.Scenes.SceneLoaded += s => loaded.Add(s.Name);
        var go = new GameObject("Switch");

        if (switcher == "ToLevelSelector")
        {
            go.AddComponent<ToLevelSelector>().GoToLevelSelector();
        }
        else
        {
            go.AddComponent<GoToPlayerSelector>().GoPlayer();
        }
        Runtime.Step(Frame);

        Assert.Equal(new[] { scene }, loaded);
    }
}
