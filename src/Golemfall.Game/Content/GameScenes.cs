using Golemfall.Engine;
using Golemfall.Game.Content.Scenes;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Content.Scenes.CoinShop;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Content.Scenes.Settings;
using Golemfall.Game.Data;

namespace Golemfall.Game.Content;

/// <summary>Every scene of the game: the production scenes at their build indices, then the development scenes.</summary>
public static class GameScenes
{
    /// <summary>The scene a plain start opens.</summary>
    public const string Opening = ShowcaseScene.Name;

    private static readonly SceneDefinition[] Development =
    {
        new(ShowcaseScene.Name, ShowcaseScene.Build),
        new(ArenaScene.Name, ArenaScene.Build),
        new(GalleryScene.Name, GalleryScene.Build),
        new(LevelRecipes.MixedWaves.Scene, () => LevelScene.Build(LevelRecipes.MixedWaves)),
        new(CoinShopScene.Name, CoinShopScene.Build),
        new(SettingsScene.Name, SettingsScene.Build),
    };

    public static void Register(SceneLoader scenes)
    {
        var built = new Dictionary<string, SceneDefinition>();
        foreach (LevelRecipe recipe in LevelRecipes.All)
        {
            built[recipe.Scene] = new SceneDefinition(recipe.Scene, () => LevelScene.Build(recipe));
        }
        foreach (string name in SceneList.Production)
        {
            scenes.Register(built.TryGetValue(name, out SceneDefinition? scene) ? scene : PlaceholderScene.For(name));
        }
        foreach (SceneDefinition scene in Development)
        {
            scenes.Register(scene);
        }
    }
}
