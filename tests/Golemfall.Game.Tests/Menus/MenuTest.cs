using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Scenes.Menus;
using Golemfall.Game.Data;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Menus;

/// <summary>
/// The menu scene at build index 0 with stand-ins for the hero selection and the inventory, played through the
/// pointer and the keys as a person would.
/// </summary>
public abstract class MenuTest : RuntimeTest
{
    protected MenuTest()
    {
        GameSprites.Register(Runtime.Resources);
        RegisterScene(SceneList.MainMenu, MainMenuScene.Build);
        RegisterScene(SceneList.PlayerSelector, () => new GameObject("Selector"));
        RegisterScene(SceneList.InventorySystem, () => new GameObject("Inventory"));
        Host = new HeadlessHost(Runtime, Frame);
    }

    protected HeadlessHost Host { get; }

    protected MainMenuLogic Menu => MainMenuLogic.instance!;

    protected IReadOnlyList<(string Name, Dictionary<string, object?> Parameters)> Reports =>
        ((MemoryAnalyticsSink)Runtime.Analytics).Events;

    protected IEnumerable<string> EventNames => Reports.Select(e => e.Name);

    /// <summary>A profile past the inventory tutorial, with the given stored strings.</summary>
    protected void Returning(params (string Key, string Value)[] strings)
    {
        Runtime.Prefs.SetString("Level1", "unlocked");
        Runtime.Prefs.SetInt("TutorialDone", 1);
        Runtime.Prefs.SetInt("Sound", 1);
        Runtime.Prefs.SetInt("unlockedLevel", 1);
        foreach ((string key, string value) in strings)
        {
            Runtime.Prefs.SetString(key, value);
        }
    }

    /// <summary>Opens the menu on its first visit of the run (the logo plays).</summary>
    protected void OpenMenu()
    {
        LoadScene(SceneList.MainMenu);
        Host.RunFrames(1);
    }

    /// <summary>Opens the menu as a later visit of the run: no logo, straight to the menu.</summary>
    protected void ReturnToMenu()
    {
        new GameObject("PlayerData").AddComponent<PlayerData>().GameStarted = true;
        OpenMenu();
    }

    /// <summary>Closes the map a later visit opens on, as a person would, with its back button.</summary>
    protected void CloseMap() => Click("MapPanel/Box/BackButton");

    protected GameObject Find(string path) => GameObject.Find("Canvas")!.Transform.Find(path)!.GameObject;

    protected bool Shown(string path) => Find(path).ActiveInHierarchy;

    /// <summary>Presses and releases the primary pointer over the middle of an element.</summary>
    protected void Click(string path)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Find(path).GetComponent<RectTransform>()!.GetScreenCorners(corners);
        ClickAt((corners[0] + corners[2]) * 0.5f);
    }

    protected void ClickAt(Vector2 screen)
    {
        Host.Script = input => { input.SetPointer(screen); input.SetPointerButton(0, true); };
        Host.RunFrames(1);
        Host.Script = input => { input.SetPointer(screen); input.SetPointerButton(0, false); };
        Host.RunFrames(1);
        Host.Script = null;
    }

    /// <summary>Holds a key for a frame, then lets go.</summary>
    protected void Press(Key key)
    {
        Host.Script = input => input.SetKey(key, true);
        Host.RunFrames(1);
        Host.Script = input => input.SetKey(key, false);
        Host.RunFrames(1);
        Host.Script = null;
    }

    protected void RunSeconds(float seconds) => Host.RunSeconds(seconds);
}
