/*
 * Sets up a camera, a canvas with a plain backdrop and the settings screen over it, then opens the
 * screen at once and keeps it coming back by tying its Closed event to its own Open.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Settings;
using Golemfall.Game.Settings;

namespace Golemfall.Game.Content.Scenes.Settings;

/// <summary>A development scene: the settings screen on its own, opened again whenever it is left.</summary>
public static class SettingsScene
{
    public const string Name = "Settings";

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1B2233");
        RectTransform root = RectTransform.Create("Canvas");
        root.GameObject.AddComponent<Canvas>();
        HudKit.Fill("Background", root).GameObject.AddComponent<Image>().Color = Color.FromHex("#202A3E");
        SettingsScreen screen = SettingsPanel.Build(root);
        // Hooked up before the first Open, so even the first close brings this same screen back.
        screen.Closed += screen.Open;
        screen.Open();
        FontSwitcher.Build();
    }
}
