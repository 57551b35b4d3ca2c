using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Level;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Content.Hud;

/// <summary>A level HUD's read-outs: the hero's portrait, the coins picked up, the golem's life bar and the cinematic bars.</summary>
public static class LevelHudBars
{
    private static readonly Color BossLife = Color.FromHex("#C7E84A");

    /// <summary>The hero's life bar, which the golem's matches.</summary>
    public static readonly Vector2 HeroBarSize = new(620f, 44f);

    public static void Build(RectTransform root, InGameCanvasController hud)
    {
        BuildPortrait(root, hud);
        BuildCoins(root, hud);
        hud.enemyLifeBar = BuildBossBar(root, TextId.GolemName);
    }

    /// <summary>Black bars that slide in over the top and bottom edges while a cinematic runs.</summary>
    public static void BuildCinematicBars(RectTransform root, InGameCanvasController hud)
    {
        RectTransform bars = HudKit.Fill("CinematicBars", root);
        foreach ((string name, float edge, float hidden) in new[] { (HudAnimators.Top, 1f, HudAnimators.BarHeight / 2f), (HudAnimators.Bottom, 0f, -HudAnimators.BarHeight / 2f) })
        {
            RectTransform bar = RectTransform.Create(name, bars);
            bar.AnchorMin = new Vector2(0f, edge);
            bar.AnchorMax = new Vector2(1f, edge);
            bar.Pivot = new Vector2(0.5f, 0.5f);
            bar.SizeDelta = new Vector2(0f, HudAnimators.BarHeight);
            bar.AnchoredPosition = new Vector2(0f, hidden);
            Image image = bar.GameObject.AddComponent<Image>();
            image.Color = Color.Black;
            image.RaycastTarget = false;
        }
        bars.GameObject.AddComponent<Animator>().Controller = HudAnimators.CinematicBars();
        hud.cinematicObject = bars.GameObject;
    }

    private static void BuildPortrait(RectTransform root, InGameCanvasController hud)
    {
        RectTransform slot = HudKit.Rect("CharacterImage", root, new Vector2(0.5f, 1f), new Vector2(-380f, -58f), new Vector2(96f, 96f));
        hud.characterImage = slot.GameObject.AddComponent<Image>();
        hud.characterImage.RaycastTarget = false;
        // The painted portraits when they are registered; plain badges in a bare test runtime.
        hud.characterSprites = new Sprite?[]
        {
            Resources.Load<Sprite>("UI/Heroes/Mongo") ?? HudSprites.Badge("Mongo", Palette.MongoCrimson),
            Resources.Load<Sprite>("UI/Heroes/Kato") ?? HudSprites.Badge("Kato", Palette.KatoBlue),
            Resources.Load<Sprite>("UI/Heroes/Osun") ?? HudSprites.Badge("Osun", Palette.OsunGold),
        };
    }

    /// <summary>Top right, left of the pause button: a coin and ": n", popping at each pick-up.</summary>
    private static void BuildCoins(RectTransform root, InGameCanvasController hud)
    {
        RectTransform panel = HudKit.Rect("CoinsCounter", root, new Vector2(1f, 1f), new Vector2(-290f, -70f), new Vector2(240f, 90f));
        HudKit.Panel(panel, HudKit.Ink);
        HudKit.Picture(HudKit.Rect("Coin", panel, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(58f, 58f)), "UI/Parts/Coin", HudKit.Gold)
            .RaycastTarget = false;
        hud.coinsAmount = HudKit.Label(HudKit.Rect("CoinsAmount", panel, new Vector2(0f, 0.5f), new Vector2(155f, 0f), new Vector2(150f, 80f)),
            ": 0", 46f, HudKit.Gold, TextAnchor.MiddleLeft);
        panel.GameObject.AddComponent<CoinAmountAnim>();
    }

    /// <summary>
    /// Under the hero's bar, as wide and on the same centre: the golem's name and life, hidden (name and all)
    /// until the golem stands up.
    /// </summary>
    public static Image BuildBossBar(RectTransform root, string nameId)
    {
        Image bar = HudKit.LifeBar("EnemyLifeFrame", "EnemyLifeBar", root, new Vector2(0.5f, 1f), new Vector2(0f, -124f),
            HeroBarSize, 6f, BossLife);
        RectTransform frame = bar.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;
        HudKit.Label(HudKit.Rect("EnemyName", frame, new Vector2(0.5f, 1f), new Vector2(0f, 20f), new Vector2(400f, 36f)),
            StringTable.Get(nameId, LanguageRule.ThreeWay), 30f, BossLife);
        frame.GameObject.SetActive(false);
        return bar;
    }
}
