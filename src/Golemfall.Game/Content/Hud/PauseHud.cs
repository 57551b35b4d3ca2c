/*
 * Builds the pause overlay and wires it to the game's pause state. The round button and the
 * panel's resume button share one local function, Toggle, which pauses or resumes and then shows
 * or hides the panel. Settings swap places with the button box: OpenSettings hides the box and
 * locks the pause button, and the Closed handler undoes both. The closures share local variables
 * that are assigned late in Build, so the order of its statements matters.
 */
using Golemfall.Game.Audio;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Settings;
using Golemfall.Game.Level;
using Golemfall.Game.Locale;
using Golemfall.Game.Menus;
using Golemfall.Game.Settings;

namespace Golemfall.Game.Content.Hud;

/// <summary>The pause button at the top right and the panel it opens: resume, settings, restart, menu.</summary>
public static class PauseHud
{
    private static readonly Color Resume = Color.FromHex("#3F7A43");
    private static readonly Color Restart = Color.FromHex("#8A6A2A");
    private static readonly Color Menu = Color.FromHex("#35507A");
    private static readonly Color Settings = Color.FromHex("#4A5A6E");

    public static InGamePause Build(RectTransform root, InGameCanvasController hud)
    {
        // Added first because the restart and menu buttons below bind to its methods; it is also
        // returned, as OutcomeHud.Build needs one for its retry button.
        InGamePause pause = root.GameObject.AddComponent<InGamePause>();
        RectTransform panel = HudKit.Fill("PausePanel", root);
        panel.GameObject.AddComponent<Image>().Color = new Color(0.02f, 0.03f, 0.02f, 0.6f);
        RectTransform box = HudKit.Rect("Box", panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620f, 760f));
        HudKit.Panel(box, HudKit.Ink, catchesPointer: true);
        HudKit.Label(HudKit.Rect("Title", box, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(560f, 110f)),
            StringTable.Get(TextId.Paused, LanguageRule.ThreeWay), 80f, Color.White);
        GameObject panelObject = panel.GameObject;
        void Toggle()
        {
            SoundManager.instance?.Pause();
            hud.Pause();
            // Read after hud.Pause(), so the panel follows the manager's flag instead of keeping
            // its own. With no manager the pattern is false and the panel stays hidden.
            panelObject.SetActive(InGameManager.instance is { Paused: true });
        }
        Button resume = HudKit.Button("ResumeButton", box, new Vector2(0.5f, 0.5f), new Vector2(0f, 130f), new Vector2(420f, 110f), Resume, StringTable.Get(TextId.Resume, LanguageRule.ThreeWay), Toggle);
        // Built last, over everything else on the HUD; opened from its button.
        SettingsScreen? settings = null;
        // Null only while the buttons are built: OpenSettings captures this variable and settings,
        // and its ! operators rely on both being filled before Build returns.
        CanvasGroup? pauseLock = null;
        void OpenSettings()
        {
            pauseLock!.Interactable = false;
            box.GameObject.SetActive(false);
            settings!.Open();
        }
        Button settingsButton = HudKit.Button("SettingsButton", box, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(420f, 110f), Settings,
            StringTable.Get(TextId.SettingsTitle, LanguageRule.ThreeWay), OpenSettings);
        Button restart = HudKit.Button("RestartButton", box, new Vector2(0.5f, 0.5f), new Vector2(0f, -150f), new Vector2(420f, 110f), Restart, StringTable.Get(TextId.Restart, LanguageRule.ThreeWay), pause.RestartLevel);
        Button menu = HudKit.Button("MainMenuButton", box, new Vector2(0.5f, 0.5f), new Vector2(0f, -290f), new Vector2(420f, 110f), Menu, StringTable.Get(TextId.Menu, LanguageRule.ThreeWay), pause.GoToMainMenu);
        // On the box, so the keys walk it only while it shows; the focus is the caption's gold, kept between openings.
        MenuPanel walked = box.GameObject.AddComponent<MenuPanel>();
        // Top to bottom as placed: centres 140 apart with buttons 110 high leave gaps of 30.
        walked.order = [resume, settingsButton, restart, menu];
        MenuNavigator keys = box.GameObject.AddComponent<MenuNavigator>();
        keys.panels = [walked];
        keys.alwaysShown = true;
        keys.captionFocus = HudKit.Gold;
        panelObject.SetActive(false);

        // Created after the panel, so it lies above the full-screen dimming and can still be
        // pressed to resume.
        RectTransform button = HudKit.Rect("PauseButton", root, new Vector2(1f, 1f), new Vector2(-80f, -70f), new Vector2(100f, 100f));
        Image face = HudKit.Picture(button, "UI/Parts/Pause", HudKit.Ink);
        Button press = button.GameObject.AddComponent<Button>();
        press.TargetGraphic = face;
        press.OnClick.AddListener(Toggle);
        button.GameObject.AddComponent<PauseKey>().button = press;
        // While the settings are open, Esc is theirs (back, or cancel a rebinding), not the pause's.
        pauseLock = button.GameObject.AddComponent<CanvasGroup>();
        settings = SettingsPanel.Build(root);
        // Reverses OpenSettings, returning to the pause box with the game still paused; a new step
        // in one needs its counterpart in the other.
        settings.Closed += () =>
        {
            pauseLock.Interactable = true;
            box.GameObject.SetActive(true);
        };
        return pause;
    }
}
