using Golemfall.Engine;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.Menus;

/// <summary>Esc in every scene of the game does what a player expects there: back out, pause, or skip.</summary>
public sealed class EscapeTests : GameScenesTest
{
    public EscapeTests() => SkillResources.Register(Runtime.Resources);

    [Theory]
    [InlineData(SceneList.MainMenu, "asks to quit")]
    [InlineData(SceneList.PlayerSelector, "back to the menu")]
    [InlineData(SceneList.InventorySystem, "back to the menu")]
    [InlineData("Level1", "pauses")]
    [InlineData(SceneList.TutorialLevel, "pauses")]
    [InlineData(SceneList.VideoLvl5After, "skips the story")]
    [InlineData(SceneList.Final, "skips the story")]
    public void Esc_backs_out_pauses_or_skips(string scene, string expected)
    {
        // A player past the first run and both tutorials, on a later visit of the menu.
        Runtime.Prefs.SetInt(InventoryKeys.TutorialDone, 1);
        Runtime.Prefs.SetString(GameConstants.LevelState.lvl1, "done");
        Runtime.Prefs.SetString(SceneList.LevelName(1), GameConstants.General.unlocked);
        Runtime.Prefs.SetString(InventoryKeys.ShopOffers, InventoryKeys.FullOffer);
        new GameObject("PlayerData").AddComponent<PlayerData>().GameStarted = true;
        LoadScene(scene);
        Host.RunSeconds(scene.StartsWith("Level", StringComparison.Ordinal) || scene == SceneList.TutorialLevel ? 8f : 1f);
        if (scene == SceneList.MainMenu)
        {
            // A later visit opens on the map; Esc first closes it.
            Tap(Key.Escape);
        }
        Loaded.Clear();

        Tap(Key.Escape);
        Host.RunFrames(30);

        switch (expected)
        {
            case "asks to quit":
                Assert.True(GameObject.Find("Canvas")!.Transform.Find("ExitPanel")!.GameObject.ActiveSelf);
                break;
            case "back to the menu":
                Assert.Contains(SceneList.MainMenu, Loaded);
                break;
            case "pauses":
                Assert.True(InGameManager.instance!.Paused);
                break;
            default:
                Assert.NotNull(GameObject.Find("Continue"));
                break;
        }
    }
}
