using System.Globalization;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>A wave level's HUD: the play HUD with the enemies-left counter, the boss announcement, coins, boss bar, cinematic bars, pause and outcome.</summary>
public static class LevelHud
{
    public static readonly string[] Announcement = { "THE GOLEM AWAKENS", "EL GÓLEM DESPIERTA", "魔像苏醒了" };

    private static readonly Color Panel = new(0.08f, 0.12f, 0.08f, 0.6f);
    private static readonly Color Lime = Color.FromHex("#C7E84A");

    public static InGameCanvasController Build(byte basicEnemies)
    {
        RectTransform root = ArenaHud.BuildCanvas(out InGameCanvasController hud);
        hud.basicAmount = basicEnemies;
        hud.basicCount = BuildCounter(root, basicEnemies);
        hud.kuanchiText = BuildAnnouncement(root);
        LevelHudBars.Build(root, hud);
        LevelHudBars.BuildCinematicBars(root, hud);
        InGamePause pause = PauseHud.Build(root, hud);
        OutcomeHud.Build(root, hud, pause);
        return hud;
    }

    /// <summary>Top-left: "enemies left", counted down by every basic minion's death.</summary>
    private static Text BuildCounter(RectTransform root, byte amount)
    {
        RectTransform panel = HudKit.Rect("EnemiesCounter", root, new Vector2(0f, 1f), new Vector2(150f, -110f), new Vector2(220f, 64f));
        panel.GameObject.AddComponent<Image>().Color = Panel;
        RectTransform slot = RectTransform.Create("Basic", panel);
        slot.AnchorMin = Vector2.Zero;
        slot.AnchorMax = Vector2.One;
        RectTransform icon = HudKit.Rect("Icon", slot, new Vector2(0f, 0.5f), new Vector2(36f, 0f), new Vector2(40f, 40f));
        Image image = icon.GameObject.AddComponent<Image>();
        image.Color = Lime;
        image.RaycastTarget = false;
        RectTransform count = HudKit.Rect("BasicCount", slot, new Vector2(0f, 0.5f), new Vector2(140f, 0f), new Vector2(140f, 56f));
        Text text = count.GameObject.AddComponent<Text>();
        text.FontSize = 40f;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleLeft;
        text.RaycastTarget = false;
        text.Content = amount.ToString(CultureInfo.InvariantCulture);
        return text;
    }

    private static GameObject BuildAnnouncement(RectTransform root)
    {
        RectTransform line = HudKit.Rect("KuanchiText", root, new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(1200f, 120f));
        Text text = line.GameObject.AddComponent<Text>();
        text.FontSize = 84f;
        text.Color = Lime;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        text.Content = OutcomeLanguage.Pick(Announcement);
        return line.GameObject;
    }
}
