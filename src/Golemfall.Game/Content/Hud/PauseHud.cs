using Golemfall.Game.Audio;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Content.Hud;

/// <summary>The pause button at the top right and the panel it opens: resume, restart, menu.</summary>
public static class PauseHud
{
    private static readonly Color Resume = Color.FromHex("#3F7A43");
    private static readonly Color Restart = Color.FromHex("#8A6A2A");
    private static readonly Color Menu = Color.FromHex("#35507A");

    public static InGamePause Build(RectTransform root, InGameCanvasController hud)
    {
        InGamePause pause = root.GameObject.AddComponent<InGamePause>();
        RectTransform panel = HudKit.Fill("PausePanel", root);
        panel.GameObject.AddComponent<Image>().Color = new Color(0.02f, 0.03f, 0.02f, 0.6f);
        RectTransform box = HudKit.Rect("Box", panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620f, 620f));
        HudKit.Panel(box, HudKit.Ink, catchesPointer: true);
        HudKit.Label(HudKit.Rect("Title", box, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(560f, 110f)),
            StringTable.Get(TextId.Paused, LanguageRule.ThreeWay), 80f, Color.White);
        GameObject panelObject = panel.GameObject;
        void Toggle()
        {
            SoundManager.instance?.Pause();
            hud.Pause();
            panelObject.SetActive(InGameManager.instance is { Paused: true });
        }
        HudKit.Button("ResumeButton", box, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(420f, 110f), Resume, StringTable.Get(TextId.Resume, LanguageRule.ThreeWay), Toggle);
        HudKit.Button("RestartButton", box, new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(420f, 110f), Restart, StringTable.Get(TextId.Restart, LanguageRule.ThreeWay), pause.RestartLevel);
        HudKit.Button("MainMenuButton", box, new Vector2(0.5f, 0.5f), new Vector2(0f, -240f), new Vector2(420f, 110f), Menu, StringTable.Get(TextId.Menu, LanguageRule.ThreeWay), pause.GoToMainMenu);
        panelObject.SetActive(false);

        RectTransform button = HudKit.Rect("PauseButton", root, new Vector2(1f, 1f), new Vector2(-80f, -70f), new Vector2(100f, 100f));
        Image face = HudKit.Picture(button, "UI/Parts/Pause", HudKit.Ink);
        Button press = button.GameObject.AddComponent<Button>();
        press.TargetGraphic = face;
        press.OnClick.AddListener(Toggle);
        button.GameObject.AddComponent<PauseKey>().button = press;
        return pause;
    }
}
