using Golemfall.Engine;
using Golemfall.Game.Content.Scenes;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;

namespace Golemfall.Game.Content;

/// <summary>Every scene of the game: the production scenes at their build indices, then the development scenes.</summary>
public static class GameScenes
{
    /// <summary>The scene a plain start opens.</summary>
    public const string Opening = ShowcaseScene.Name;

    private static readonly Dictionary<string, Action> Built = new()
    {
        [Level1Scene.Name] = Level1Scene.Build,
    };

    private static readonly SceneDefinition[] Development =
    {
        new(ShowcaseScene.Name, ShowcaseScene.Build),
        new(ArenaScene.Name, ArenaScene.Build),
        new(GalleryScene.Name, GalleryScene.Build),
    };

    public static void Register(SceneLoader scenes)
    {
        foreach (string name in SceneList.Production)
        {
            scenes.Register(Built.TryGetValue(name, out Action? build) ? new SceneDefinition(name, build) : PlaceholderScene.For(name));
        }
        foreach (SceneDefinition scene in Development)
        {
            scenes.Register(scene);
        }
    }
}
