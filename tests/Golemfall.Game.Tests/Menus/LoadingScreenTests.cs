/*
 * Checks two loading screens that, with Credits at 1, store win as 1, turn VSync off and load the
 * main menu. One holds for HoldSeconds first, the other starts at once and shows its panel.
 * Loading a test scene builds the screen, and the test then steps frames until SceneLoaded has
 * recorded the menu.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Menus;

public sealed class LoadingScreenTests : RuntimeTest
{
    private readonly List<string> loaded = new();
    private GameObject? panel;

    public LoadingScreenTests()
    {
        RegisterScene(SceneList.MainMenu, () => new GameObject("Menu"));
        RegisterScene("WithLoadMneu", () => Screen<LoadMneu>());
        RegisterScene("WithLoadMneuLvl5video", () => Screen<LoadMneuLvl5video>());
        Runtime.Scenes.SceneLoaded += scene => loaded.Add(scene.Name);
        // Switched on first, so that finding it off later proves the screen did it.
        Runtime.Clock.VSync = true;
    }

    private void Screen<T>() where T : LoadingScreen, new()
    {
        panel = new GameObject("LoadPanel");
        panel.SetActive(false);
        T screen = new GameObject("Loading").AddComponent<T>();
        screen.Credits = 1;
        screen.loadPanel = panel;
    }

    public static TheoryData<string, float> Screens() => new()
    {
        { "WithLoadMneu", LoadMneu.HoldSeconds },
        { "WithLoadMneuLvl5video", 0f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void With_Credits_1_the_screen_writes_win_1_after_its_wait_and_loads_the_menu(string scene, float wait)
    {
        var host = new HeadlessHost(Runtime, Frame);
        Runtime.Scenes.LoadNow(scene);
        bool panelShown = false;
        if (wait > 0f)
        {
            // Stops 0.1 s short of the wait; the 0.2 s allowed below then leaves about 0.1 s after
            // it for the menu to load.
            host.RunSeconds(wait - 0.1f);
            Assert.False(Runtime.Prefs.HasKey(GameConstants.PrefsKeys.win));
        }

        Assert.True(host.RunUntil(() =>
        {
            // Sampled on each check, since a single look at the end could miss a panel shown
            // earlier.
            panelShown |= panel!.ActiveSelf;
            return loaded.Contains(SceneList.MainMenu);
        }, (int)(0.2f / Frame)), "the menu never loaded");
        Assert.Equal(1, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.win));
        Assert.False(Runtime.Clock.VSync);
        // Only the screen without a wait shows its panel while the menu loads.
        Assert.Equal(wait == 0f, panelShown);
    }
}
