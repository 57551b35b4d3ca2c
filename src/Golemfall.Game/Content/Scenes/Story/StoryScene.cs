using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Menus;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Content.Scenes.Story;

/// <summary>
/// A story video's scene: the storyboard plays full screen with its words in the player's language, a skip
/// button while it runs, and at its end it holds on the last picture, dimmed, with a button that opens the
/// loading screen back to the menu. "VideoLvl5After" comes after the fifth golem; "Final", after the last
/// one, returns with the credits to roll.
/// </summary>
public static class StoryScene
{
    /// <summary>How long before its end the video pauses, so it holds on its last picture.</summary>
    private const float HoldMargin = 0.05f;

    private static readonly Color Night = Color.FromHex("#07080C");

    public static void Build(VideoClip clip, bool rollCredits)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>().BackgroundColor = Night;

        MenuKit kit = MenuKit.Screen("StoryCanvas", MenuStyle.Stage, out RectTransform root);
        RectTransform screen = HudKit.Fill("Screen", root);
        VideoImage picture = screen.GameObject.AddComponent<VideoImage>();
        picture.Color = Night;
        picture.Zoom = 1.3f;
        picture.RaycastTarget = false;
        VideoPlayer player = screen.GameObject.AddComponent<VideoPlayer>();
        player.PlayOnAwake = false;
        player.GameObject.AddComponent<AudioSource>().Volume = 0.4f;
        picture.Player = player;
        Bars(root);
        // Under the words: at the end the picture dims, its last words stay bright.
        Image dim = MenuKit.Cover("EndDim", root, Color.Black.WithAlpha(0.5f));
        dim.Enabled = false;
        StoryCaption words = root.GameObject.AddComponent<StoryCaption>();
        words.player = player;
        words.title = HudKit.Label(HudKit.Rect("Title", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1600f, 240f)), "", 96f, MenuKit.Accent);
        words.caption = HudKit.Label(HudKit.Rect("Caption", root, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(1700f, 120f)), "", 48f, Color.White);
        words.caption.Wrap = true;


        GameObject loading = LoadingCard(root, rollCredits);
        Button next = kit.Button("Continue", root, new Vector2(0.5f, 0.5f), new Vector2(0f, -220f), new Vector2(420f, 120f), TextId.ContinueStory,
            () => loading.SetActive(true), MenuKit.ButtonGreen);
        next.GameObject.SetActive(false);

        // On an object after the screen's, so the player and its music source are awake before the video starts.
        var video = RectTransform.Create("Story", root).GameObject.AddComponent<videoplay>();
        Button skip = kit.Button("Skip", root, new Vector2(1f, 1f), new Vector2(-150f, -70f), new Vector2(220f, 80f), TextId.SkipVideo,
            video.EndVideo, MenuKit.ButtonGrey);
        MenuPanel panel = MenuKit.Walkable(root, back: null);
        panel.backButton = skip;
        panel.order = [next, skip];
        kit.Walk([root.GameObject]);
        video.VideoPlayer = player;
        video.VidEsp = clip;
        video.VidEng = clip;
        video.idioma = LanguageRule.SpanishOrNot.Choose(Input.SystemLanguage) == TextLanguage.Spanish ? "Spanish" : "English";
        video.Boton = next.GameObject;
        video.Imagen = dim;
        video.skip = skip.GameObject;
        video.playSeconds = MathF.Max(0f, clip.Length - HoldMargin);
        video.playOnWake = true;
        // The loading card covers everything, the buttons and their ring included.
        loading.Transform.SetAsLastSibling();
    }

    /// <summary>Black bands above and below, for the screen's wide look.</summary>
    private static void Bars(RectTransform root)
    {
        foreach ((string name, float y) in new[] { ("TopBar", 1f), ("BottomBar", 0f) })
        {
            RectTransform bar = HudKit.Rect(name, root, new Vector2(0.5f, y), new Vector2(0f, (0.5f - y) * 110f), new Vector2(4000f, 110f));
            bar.GameObject.AddComponent<Image>().Color = Color.Black;
        }
    }

    /// <summary>The loading screen, off until the continue button: with the credits, a thank-you card held 4 s.</summary>
    private static GameObject LoadingCard(RectTransform root, bool rollCredits)
    {
        Image card = MenuKit.Cover("Loading", root, Color.FromHex("#0B0D14"));
        card.RaycastTarget = true;
        RectTransform rect = card.RectTransform;
        Text label = HudKit.Label(HudKit.Rect("LoadingLabel", rect, new Vector2(0.5f, 0f), new Vector2(0f, 140f), new Vector2(900f, 90f)),
            StringTable.Get(TextId.Loading, LanguageRule.ThreeWay), 54f, Color.FromHex("#C9D2E6"));
        if (rollCredits)
        {
            HudKit.Label(HudKit.Rect("Thanks", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(1600f, 200f)),
                StringTable.Get(TextId.ThanksForPlaying, LanguageRule.ThreeWay), 96f, MenuKit.Accent);
            card.GameObject.AddComponent<LoadMneu>().Credits = 1;
        }
        else
        {
            LoadMneuLvl5video screen = card.GameObject.AddComponent<LoadMneuLvl5video>();
            screen.loadPanel = label.GameObject;
            label.GameObject.SetActive(false);
        }
        card.GameObject.SetActive(false);
        return card.GameObject;
    }
}
