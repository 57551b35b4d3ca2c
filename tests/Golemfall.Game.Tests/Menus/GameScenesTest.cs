using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;

namespace Golemfall.Game.Tests.Menus;

/// <summary>The game's scenes on a fresh runtime, played by keys and pointer clicks, with a record of every scene loaded.</summary>
public abstract class GameScenesTest : RuntimeTest
{
    protected GameScenesTest()
    {
        UISystem.For(Runtime);
        GameScenes.Register(Runtime.Scenes);
        HeroTemplates.Register(Runtime.Resources);
        Runtime.Scenes.SceneLoaded += scene => Loaded.Add(scene.Name);
        Host = new HeadlessHost(Runtime, Frame);
    }

    protected HeadlessHost Host { get; }

    /// <summary>Every scene loaded, in order.</summary>
    protected List<string> Loaded { get; } = new();

    protected IReadOnlyList<(string Name, Dictionary<string, object?> Parameters)> Reports =>
        ((MemoryAnalyticsSink)Runtime.Analytics).Events;

    protected void Tap(params Key[] keys) => Hands.Tap(Host, keys);

    protected void Click(string path) => Hands.Click(Host, path);
}
