using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;

namespace Golemfall.Game.Tests.Menus;

/// <summary>The game's scenes on a fresh runtime, played by keys and pointer clicks, with a record of every scene loaded.</summary>
public abstract class MenuTest : RuntimeTest
{
    protected MenuTest()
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

    /// <summary>Holds the keys down for one frame, then lets them go for one.</summary>
    protected void Tap(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Runtime.Input.SetKey(key, true);
        }
        Host.Frame();
        foreach (Key key in keys)
        {
            Runtime.Input.SetKey(key, false);
        }
        Host.Frame();
    }

    /// <summary>Presses and releases the pointer over the middle of the named object's rect.</summary>
    protected void Click(string path)
    {
        RectTransform rect = GameObject.Find(path)!.GetComponent<RectTransform>()!;
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetScreenCorners(corners);
        Runtime.Input.SetPointer((corners[0] + corners[2]) * 0.5f);
        Runtime.Input.SetPointerButton(0, true);
        Host.Frame();
        Runtime.Input.SetPointerButton(0, false);
        Host.Frame();
    }
}
