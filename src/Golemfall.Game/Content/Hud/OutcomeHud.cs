using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Hud;

/// <summary>
/// The outcome: a dimmed backdrop, and a panel waiting below the screen that rises with the title, the
/// experience won, the coins counted up, and the retry and menu buttons.
/// </summary>
public static class OutcomeHud
{
    private static readonly Color Backdrop = new(0.02f, 0.03f, 0.02f, 0.55f);
    private static readonly Color Victory = Color.FromHex("#E2A72E");
    private static readonly Color Defeat = Color.FromHex("#A8282F");
    private static readonly Color Retry = Color.FromHex("#3F7A43");
    private static readonly Color Menu = Color.FromHex("#35507A");

    public static void Build(RectTransform root, InGameCanvasController hud, InGamePause pause)
    {
        RectTransform backdrop = HudKit.Fill("Background", root);
        backdrop.GameObject.AddComponent<Image>().Color = Backdrop;
        backdrop.GameObject.SetActive(false);
        hud.background = backdrop.GameObject;

        RectTransform panel = HudKit.Rect("BattleInfo", root, new Vector2(0.5f, 0.5f), new Vector2(0f, HudAnimators.PanelHiddenY), new Vector2(900f, 660f));
        HudKit.Panel(panel, HudKit.Ink, catchesPointer: true);
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        panel.GameObject.AddComponent<Animator>().Controller = HudAnimators.OutcomePanel();
        hud.battleInfoObject = panel.GameObject;

        RectTransform title = HudKit.Rect("WinLooseImg", panel, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(820f, 190f));
        hud.winLooseImg = title.GameObject.AddComponent<Image>();
        hud.winLooseImg.RaycastTarget = false;
        hud.winImg = Titles("Victory", Victory);
        hud.looseImg = Titles("Defeat", Defeat);
        hud.winLooseImg.Sprite = hud.winImg[0];
        hud.winLooseText = HudKit.Label(HudKit.Fill("Title", title), "", 96f, Color.White);

        FinalStats stats = panel.GameObject.AddComponent<FinalStats>();
        stats.score = HudKit.Label(HudKit.Rect("Score", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(700f, 90f)),
            "Exp:0", 64f, Color.White);
        RectTransform coinLine = HudKit.Rect("CoinLine", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, -50f), new Vector2(700f, 90f));
        HudKit.Disc(HudKit.Rect("Coin", coinLine, new Vector2(0.5f, 0.5f), new Vector2(-90f, 0f), new Vector2(70f, 70f)), HudKit.Gold);
        stats.coins = HudKit.Label(HudKit.Rect("Coins", coinLine, new Vector2(0.5f, 0.5f), new Vector2(80f, 0f), new Vector2(260f, 90f)),
            ":0", 64f, HudKit.Gold, TextAnchor.MiddleLeft);
        AudioSource tick = panel.GameObject.AddComponent<AudioSource>();
        tick.PlayOnAwake = false;
        tick.Clip = SoundBank.Coin;
        tick.Volume = 0.35f;
        stats.CoinSound = tick;

        HudKit.Button("RetryButton", panel, new Vector2(0.5f, 0f), new Vector2(-200f, 110f), new Vector2(340f, 120f), Retry, OutcomeLanguage.Pick(OutcomeLanguage.Retry), pause.RestartLevel);
        HudKit.Button("MenuButton", panel, new Vector2(0.5f, 0f), new Vector2(200f, 110f), new Vector2(340f, 120f), Menu, OutcomeLanguage.Pick(OutcomeLanguage.Menu), hud.LoadMenu);
    }

    /// <summary>One title image per language (English, Spanish, Chinese); the words are drawn over it.</summary>
    private static Sprite?[] Titles(string name, Color color)
    {
        Sprite ribbon = HudSprites.Ribbon(name, color);
        return new Sprite?[] { ribbon, ribbon, ribbon };
    }
}
