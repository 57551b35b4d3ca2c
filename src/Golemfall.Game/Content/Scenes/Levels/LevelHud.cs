using System.Globalization;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Level;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>A wave level's HUD: the play HUD with the enemies-left counter, the boss announcement, coins, boss bar, cinematic bars, pause and outcome.</summary>
public static class LevelHud
{
    private const string MinionIcon = "UI/Parts/Minion";
    private static readonly Color Lime = Color.FromHex("#C7E84A");

    public static RectTransform Build(byte basicEnemies)
    {
        RectTransform root = PlayHud.BuildCanvas(out InGameCanvasController hud);
        hud.basicAmount = basicEnemies;
        hud.basicCount = BuildCounter(root, hud, basicEnemies);
        hud.kuanchiText = BuildAnnouncement(root);
        LevelHudBars.Build(root, hud);
        LevelHudBars.BuildCinematicBars(root, hud);
        InGamePause pause = PauseHud.Build(root, hud);
        OutcomeHud.Build(root, hud, pause);
        return root;
    }

    /// <summary>Top-left: a minion's head, "enemies" and how many are left, counted down by every basic minion's death.</summary>
    private static Text BuildCounter(RectTransform root, InGameCanvasController hud, byte amount)
    {
        RectTransform panel = HudKit.Rect("EnemiesCounter", root, new Vector2(0f, 1f), new Vector2(170f, -70f), new Vector2(280f, 100f));
        HudKit.Panel(panel, HudKit.Ink);
        RectTransform slot = HudKit.Fill("Basic", panel);
        RectTransform icon = HudKit.Rect("Icon", slot, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(76f, 76f));
        Image image = HudKit.Picture(icon, MinionIcon, Lime);
        image.RaycastTarget = false;
        hud.enemiesCounterSprites = new[] { image.Sprite };
        hud.enemiesCounterImages = new[] { image };
        HudKit.Label(HudKit.Rect("Label", slot, new Vector2(0f, 0.5f), new Vector2(184f, 22f), new Vector2(176f, 34f)),
            StringTable.Get(TextId.EnemiesLabel, LanguageRule.ThreeWay), 26f, Lime, TextAnchor.MiddleLeft);
        return HudKit.Label(HudKit.Rect("BasicCount", slot, new Vector2(0f, 0.5f), new Vector2(184f, -16f), new Vector2(176f, 52f)),
            amount.ToString(CultureInfo.InvariantCulture), 46f, Color.White, TextAnchor.MiddleLeft);
    }

    private static GameObject BuildAnnouncement(RectTransform root)
    {
        RectTransform line = HudKit.Rect("KuanchiText", root, new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(1200f, 120f));
        Text text = line.GameObject.AddComponent<Text>();
        text.FontSize = 84f;
        text.Color = Lime;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        text.Content = StringTable.Get(TextId.BossAnnouncement, LanguageRule.ThreeWay);
        return line.GameObject;
    }
}
