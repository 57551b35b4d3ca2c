/*
 * Fills the scene loader with the scenes the game can open. Register first collects the finished
 * production scenes by name, then walks SceneList.Production in its order and falls back to a
 * placeholder for a name that has no builder. The development scenes and the trial levels follow.
 * Each definition holds a build function, so registering a scene does not build it.
 */
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Content.Scenes.CoinShop;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Content.Scenes.Menus;
using Golemfall.Game.Content.Scenes.Selector;
using Golemfall.Game.Content.Scenes.Story;
using Golemfall.Game.Content.Scenes.Tutorial;
using Golemfall.Game.Content.Scenes.Settings;
using Golemfall.Game.Data;

namespace Golemfall.Game.Content;

/// <summary>Every scene of the game: the production scenes at their build indices, then the development scenes.</summary>
public static class GameScenes
{
    /// <summary>The scene a plain start opens: the menu, with the logo first.</summary>
    public const string Opening = SceneList.MainMenu;

    /// <summary>
    /// These are registered after the production list, so adding one here leaves the production
    /// scenes' positions alone.
    /// </summary>
    private static readonly SceneDefinition[] Development =
    {
        new(ShowcaseScene.Name, ShowcaseScene.Build),
        new(ArenaScene.Name, ArenaScene.Build),
        new(GalleryScene.Name, GalleryScene.Build),
        new(CoinShopScene.Name, CoinShopScene.Build),
        new(PreGameScreen.SceneName, PreGameScreen.BuildScene),
        new(CoinRush.Recipe.Scene, () => LevelScene.Build(CoinRush.Recipe)),
        new(SettingsScene.Name, SettingsScene.Build),
        new(LineupScene.Name, LineupScene.Build),
        new(CrowdScene.Name, CrowdScene.Build),
    };

    public static void Register(SceneLoader scenes)
    {
        var built = new Dictionary<string, SceneDefinition>
        {
            [SceneList.MainMenu] = new(SceneList.MainMenu, MainMenuScene.Build),
        };
        foreach (LevelRecipe recipe in LevelRecipes.All)
        {
            // The loop variable is new on each pass, so each lambda keeps its own recipe.
            built[recipe.Scene] = new SceneDefinition(recipe.Scene, () => LevelScene.Build(recipe));
        }
        built[SceneList.InventorySystem] = new SceneDefinition(SceneList.InventorySystem, Scenes.Inventory.InventoryScene.Build);
        built[SceneList.PlayerSelector] = new SceneDefinition(SceneList.PlayerSelector, PlayerSelectorScene.Build);
        built[SceneList.VideoLvl5After] = new SceneDefinition(SceneList.VideoLvl5After, () => StoryScene.Build(StoryClips.Lvl5After, rollCredits: false));
        built[SceneList.Final] = new SceneDefinition(SceneList.Final, () => StoryScene.Build(StoryClips.Final, rollCredits: true));
        // Assigned through the indexer after the recipe loop, so it would replace a plain level
        // entry of the same name instead of throwing.
        built[TutorialLevel.Recipe.Scene] = new SceneDefinition(TutorialLevel.Recipe.Scene, TutorialLevel.Build);
        // The list sets the order, not the dictionary. A scene added to the dictionary above is
        // registered only if its name is also in this list.
        foreach (string name in SceneList.Production)
        {
            scenes.Register(built.TryGetValue(name, out SceneDefinition? scene) ? scene : PlaceholderScene.For(name));
        }
        foreach (SceneDefinition scene in Development)
        {
            scenes.Register(scene);
        }
        foreach (LevelRecipe trial in LevelRecipes.Trials)
        {
            scenes.Register(new SceneDefinition(trial.Scene, () => LevelScene.Build(trial)));
        }
    }
}
