/*
 * Assembles the HUD of a wave level on the canvas that `PlayHud` makes, and wires its pieces into
 * the one `InGameCanvasController` that comes with it. `Build` stores the starting enemy counts
 * there, then the counter's texts and the announcement, and hands the same controller to the
 * builders of the bars, pause and outcome. The counter panel grows by one row for each stronger
 * kind with a count above zero.
 */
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

    private const float Row = 64f;
    private static readonly Color ShooterTint = Color.FromHex("#7FD8F0");
    private static readonly Color TankTint = Color.FromHex("#F0A050");

    public static RectTransform Build(byte basicEnemies, byte intermediateEnemies = 0, byte tankEnemies = 0, bool storyAfterVictory = false)
    {
        RectTransform root = PlayHud.BuildCanvas(out InGameCanvasController hud);
        hud.basicAmount = basicEnemies;
        hud.intermediateAmount = intermediateEnemies;
        hud.tankAmount = tankEnemies;
        hud.basicCount = BuildCounter(root, hud, basicEnemies, intermediateEnemies, tankEnemies);
        hud.kuanchiText = BuildAnnouncement(root);
        LevelHudBars.Build(root, hud);
        LevelHudBars.BuildCinematicBars(root, hud);
        // The pause comes before the outcome, which takes it as an argument.
        InGamePause pause = PauseHud.Build(root, hud);
        OutcomeHud.Build(root, hud, pause, storyAfterVictory);
        return root;
    }

    /// <summary>
    /// Top-left: a minion's head, "enemies" and how many basic minions are left; below it a row for each
    /// stronger kind the level raises, in that kind's tint. Each kind's deaths count its own row down.
    /// </summary>
    private static Text BuildCounter(RectTransform root, InGameCanvasController hud, byte amount, byte shooters, byte tanks)
    {
        // Zero, one or two extra rows; a level with basic minions alone, such as `Level1Scene`,
        // keeps the plain 280 by 100 panel.
        int extra = (shooters > 0 ? 1 : 0) + (tanks > 0 ? 1 : 0);
        // The centre drops half a row for each row added, so the top edge stays at -20: with two
        // rows the centre is at -134 and the height 228.
        RectTransform panel = HudKit.Rect("EnemiesCounter", root, new Vector2(0f, 1f), new Vector2(170f, -70f - Row * 0.5f * extra),
            new Vector2(280f, 100f + Row * extra));
        HudKit.Panel(panel, HudKit.Ink);
        RectTransform slot = HudKit.Rect("Basic", panel, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(280f, 100f));
        // Row centres, measured from the panel's top: the basic slot fills the first 100, so the
        // first extra row lies at -132 and the second at -196. Without shooters the tanks move up
        // to -132.
        float below = -100f - Row * 0.5f;
        if (shooters > 0)
        {
            hud.intermediateCount = KindRow(panel, "Intermediate", below, ShooterTint, shooters);
            below -= Row;
        }
        if (tanks > 0)
        {
            hud.tankCount = KindRow(panel, "Tank", below, TankTint, tanks);
        }
        RectTransform icon = HudKit.Rect("Icon", slot, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(76f, 76f));
        Image image = HudKit.Picture(icon, MinionIcon, Lime);
        image.RaycastTarget = false;
        // Sprites and images are parallel arrays of one entry, for the basic icon; the icons of
        // the stronger kinds are not registered.
        hud.enemiesCounterSprites = new[] { image.Sprite };
        hud.enemiesCounterImages = new[] { image };
        HudKit.Label(HudKit.Rect("Label", slot, new Vector2(0f, 0.5f), new Vector2(184f, 22f), new Vector2(176f, 34f)),
            StringTable.Get(TextId.EnemiesLabel, LanguageRule.ThreeWay), 26f, Lime, TextAnchor.MiddleLeft);
        return HudKit.Label(HudKit.Rect("BasicCount", slot, new Vector2(0f, 0.5f), new Vector2(184f, -16f), new Vector2(176f, 52f)),
            amount.ToString(CultureInfo.InvariantCulture), 46f, Color.White, TextAnchor.MiddleLeft);
    }

    /// <summary>
    /// The returned text is what the controller keeps for this kind; for a kind with no enemies
    /// this is not called and its field stays unset.
    /// </summary>
    private static Text KindRow(RectTransform panel, string kind, float y, Color tint, byte amount)
    {
        RectTransform slot = HudKit.Rect(kind, panel, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(280f, Row));
        HudKit.Picture(HudKit.Rect("Icon", slot, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(52f, 52f)), MinionIcon, tint)
            .RaycastTarget = false;
        return HudKit.Label(HudKit.Rect(kind + "Count", slot, new Vector2(0f, 0.5f), new Vector2(184f, 0f), new Vector2(176f, 52f)),
            amount.ToString(CultureInfo.InvariantCulture), 40f, tint, TextAnchor.MiddleLeft);
    }

    private static GameObject BuildAnnouncement(RectTransform root)
    {
        RectTransform line = HudKit.Rect("KuanchiText", root, new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(1200f, 120f));
        Text text = line.GameObject.AddComponent<Text>();
        text.FontSize = 84f;
        text.Color = Lime;
        text.Alignment = TextAnchor.MiddleCenter;
        // Otherwise this 1200 by 120 strip could catch pointer hits meant for what lies beneath.
        text.RaycastTarget = false;
        text.Content = StringTable.Get(TextId.BossAnnouncement, LanguageRule.ThreeWay);
        return line.GameObject;
    }
}
