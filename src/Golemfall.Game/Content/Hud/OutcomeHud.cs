using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Level;
using Golemfall.Game.Locale;
using Golemfall.Game.Menus;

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

    public const string MenuButtonName = "MenuButton";

    /// <param name="storyAfterVictory">A level followed by a story video: a victory offers "continue" to it where the menu button stands.</param>
    public static void Build(RectTransform root, InGameCanvasController hud, InGamePause pause, bool storyAfterVictory = false)
    {
        RectTransform backdrop = HudKit.Fill("Background", root);
        backdrop.GameObject.AddComponent<Image>().Color = Backdrop;
        backdrop.GameObject.SetActive(false);
        hud.background = backdrop.GameObject;

        RectTransform panel = HudKit.Rect("BattleInfo", root, new Vector2(0.5f, 0.5f), new Vector2(0f, HudAnimators.PanelHiddenY), new Vector2(900f, 560f));
        HudKit.Panel(panel, HudKit.Ink, catchesPointer: true);
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        panel.GameObject.AddComponent<Animator>().Controller = HudAnimators.OutcomePanel();
        hud.battleInfoObject = panel.GameObject;

        RectTransform title = HudKit.Rect("WinLooseImg", panel, new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(820f, 180f));
        hud.winLooseImg = title.GameObject.AddComponent<Image>();
        hud.winLooseImg.RaycastTarget = false;
        hud.winImg = Titles("Victory", Victory);
        hud.looseImg = Titles("Defeat", Defeat);
        hud.winLooseImg.Sprite = hud.winImg[0];
        hud.winLooseText = HudKit.Label(HudKit.Fill("Title", title), "", 96f, Color.White);

        // Under the ribbon, two stat rows led by their painted icons: the experience won and the coins counted up.
        FinalStats stats = panel.GameObject.AddComponent<FinalStats>();
        stats.score = StatRow(panel, "Score", 20f, "UI/Parts/Experience", HudKit.Sky, StringTable.Get(TextId.ExperienceLabel, LanguageRule.ChineseOrNot) + "0", Color.White);
        stats.coins = StatRow(panel, "Coin", -80f, "UI/Parts/Coin", HudKit.Gold, ":0", HudKit.Gold);
        AudioSource tick = panel.GameObject.AddComponent<AudioSource>();
        tick.PlayOnAwake = false;
        tick.Clip = SoundBank.Coin;
        tick.Volume = 0.35f;
        stats.CoinSound = tick;

        HudKit.Button("RetryButton", panel, new Vector2(0.5f, 0f), new Vector2(-200f, 90f), new Vector2(340f, 110f), Retry, StringTable.Get(TextId.Retry, LanguageRule.ThreeWay), pause.RestartLevel);
        Button menu = HudKit.Button(MenuButtonName, panel, new Vector2(0.5f, 0f), new Vector2(200f, 90f), new Vector2(340f, 110f), Menu, StringTable.Get(TextId.Menu, LanguageRule.ThreeWay), hud.LoadMenu);
        if (storyAfterVictory)
        {
            StoryButton(panel, hud, menu.GameObject);
        }
    }

    /// <summary>
    /// The story level's own buttons: after a defeat the menu button, after a victory "continue" in its place,
    /// which wakes the story video; the video's first frame switches to its scene.
    /// </summary>
    private static void StoryButton(RectTransform panel, InGameCanvasController hud, GameObject menu)
    {
        var story = new GameObject("StoryVideo");
        story.Transform.SetParent(panel.Transform, worldPositionStays: false);
        story.AddComponent<videoplay>().shinascript = hud;
        story.SetActive(false);
        Button next = HudKit.Button("ContinueButton", panel, new Vector2(0.5f, 0f), new Vector2(200f, 90f), new Vector2(340f, 110f), Victory,
            StringTable.Get(TextId.ContinueStory, LanguageRule.ThreeWay), () => story.SetActive(true));
        // Enter or the pad's south button goes on too, once the button shows.
        PauseKey key = next.GameObject.AddComponent<PauseKey>();
        key.action = InputAction.Confirm;
        key.button = next;
        hud.IsLvl5 = true;
        hud.BotonWin = next.GameObject;
        hud.BotonLose = menu;
    }

    /// <summary>An icon and a line of text beside it, the pair centred on the panel.</summary>
    private static Text StatRow(RectTransform panel, string name, float y, string icon, Color fallback, string content, Color color)
    {
        RectTransform row = HudKit.Rect(name + "Line", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(560f, 90f));
        HudKit.Picture(HudKit.Rect("Icon", row, new Vector2(0.5f, 0.5f), new Vector2(-150f, 0f), new Vector2(84f, 84f)), icon, fallback)
            .RaycastTarget = false;
        return HudKit.Label(HudKit.Rect(name, row, new Vector2(0.5f, 0.5f), new Vector2(70f, 0f), new Vector2(340f, 90f)),
            content, 64f, color, TextAnchor.MiddleLeft);
    }

    /// <summary>One title image per language (English, Spanish, Chinese); the words are drawn over it.</summary>
    private static Sprite?[] Titles(string name, Color color)
    {
        Sprite ribbon = HudSprites.Ribbon(name, color);
        return new Sprite?[] { ribbon, ribbon, ribbon };
    }
}
