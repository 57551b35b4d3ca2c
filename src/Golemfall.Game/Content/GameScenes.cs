using Golemfall.Engine;
using Golemfall.Game.Content.Scenes;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Content.Scenes.Levels;

namespace Golemfall.Game.Content;

/// <summary>Every scene of the game, in build order.</summary>
public static class GameScenes
{
    /// <summary>The scene a plain start opens.</summary>
    public const string Opening = ShowcaseScene.Name;

    public static void Register(SceneLoader scenes)
    {
        scenes.Register(new SceneDefinition(ShowcaseScene.Name, ShowcaseScene.Build));
        scenes.Register(new SceneDefinition(ArenaScene.Name, ArenaScene.Build));
        scenes.Register(new SceneDefinition(GalleryScene.Name, GalleryScene.Build));
        scenes.Register(new SceneDefinition(Level1Scene.Name, Level1Scene.Build));
    }
}
