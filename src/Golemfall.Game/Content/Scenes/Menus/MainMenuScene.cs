/*
 * Builds the whole main menu in code and wires it to one MainMenuLogic. Build sets up the
 * backdrop, player data, sound and coin shop, then creates the logic before any panel, because the
 * buttons' handlers are bound to it as they are made. Each helper builds one layer on the shared
 * canvas and returns it. Build then stores those layers in the logic's fields, so a click that
 * opens or closes a panel goes through the logic and not from panel to panel. Key walking is set
 * up last, when all the layers exist.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Audio;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Menus;
using Golemfall.Game.Content.Shop;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Content.Scenes.Story;
using Golemfall.Game.Content.Settings;
using Golemfall.Game.Settings;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Content.Scenes.Menus;

/// <summary>
/// The "MainMenu" scene: the backdrop, the title and the menu's buttons, the level map, the shop, credits,
/// settings, the exit question, the developer buttons of a `--dev` run, the loading overlay and the video screen.
/// </summary>
public static class MainMenuScene
{
    public static void Build()
    {
        MenuBackdrop.Build();
        // The instance is static and may already be there when the menu is built again, so a new
        // one is made only when none exists.
        if (PlayerData.instance == null)
        {
            new GameObject("PlayerData").AddComponent<PlayerData>();
        }
        // The intro video starts and stops the music itself.
        SoundMenuManager music = MenuSounds.Build(startMusic: false);
        // A second start-up of the coin shop delivers what the store still holds for the player.
        QuenloShopObject.Build();

        MenuKit kit = MenuKit.Screen("Canvas", MenuStyle.Board, out RectTransform canvas);

        var logicObject = new GameObject("MainMenuLogic");
        // Its panel fields are still empty while the helpers below run. That works because the
        // handlers only use them on a click, so no helper may call a method of the logic that
        // needs a panel.
        MainMenuLogic logic = logicObject.AddComponent<MainMenuLogic>();
        logic.music = music;

        RectTransform menu = BuildMenu(kit, canvas, logic);
        RectTransform map = LevelMapPanel.Build(kit, canvas, logic, out GameObject message);
        RectTransform shopPanel = BuildShop(canvas, logic);
        RectTransform credits = BuildCredits(kit, canvas, logic);
        // Built before the small settings panel, whose "all settings" button is bound to this
        // screen's Open.
        SettingsScreen everything = SettingsPanel.Build(HudKit.Fill("AllSettings", canvas));
        RectTransform settings = BuildSettings(kit, canvas, logic, everything);
        RectTransform exit = kit.Question(canvas, "ExitPanel", TextId.ExitQuestion, logic.ExitApp, () => logic.VisibleExitPanel(false));
        // Both answers go to one method, which gets true for yes and false for no; the action in
        // question was handed over earlier through AskDeveloperAction. The panel is built without
        // developer mode too, as the logic's field and the key walking below both take it.
        RectTransform devConfirm = kit.Question(canvas, "DevConfirmPanel", TextId.DevConfirm,
            () => logic.AnswerDeveloperAction(true), () => logic.AnswerDeveloperAction(false));
        RectTransform load = LoadingOverlay.Build(canvas);
        VideoPlayer video = BuildVideoScreen(canvas, logic);

        // From here on the logic can reach what it shows and hides. A new panel needs a field set
        // here and, if it has buttons, a place in the walked list below.
        logic.menu = menu.GameObject;
        logic.mapPanel = map.GameObject;
        logic.shopPanel = shopPanel.GameObject;
        logic.creditsPanel = credits.GameObject;
        logic.settingsPanel = settings.GameObject;
        logic.exitPanel = exit.GameObject;
        logic.devConfirmPanel = devConfirm.GameObject;
        logic.loadPanel = load.GameObject;
        // The same box that each level on the map writes to, so the logic and the levels share one
        // message.
        logic.messaje = message;
        logic.videoPlayer = video;
        logic.falzorIntro = StoryClips.Logo;
        // Both language versions are handed over, which leaves the choice between them to the
        // logic.
        logic.cinematicEs = StoryClips.CinematicEs;
        logic.cinematicEn = StoryClips.CinematicEn;
        // Hidden only after its switches and their pictures have been wired; the menu's settings
        // button asks the logic to show it.
        settings.GameObject.SetActive(false);

        // The settings screen walks its own cells with the same keys.
        kit.Walk(new[] { menu, map, shopPanel, credits, settings, exit, devConfirm }.Select(rect => rect.GameObject),
            () => logic.VideoShowing || logic.Loading || everything.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The shop: the booster offers the inventory sells (stored the same way, without the inventory's containers) and
    /// the coin packs, on two tabs; in the menu it opens on the coins.
    /// </summary>
    private static RectTransform BuildShop(RectTransform canvas, MainMenuLogic logic)
    {
        // The shop panel is built inside a layer of its own, so the logic can switch the whole
        // shop on and off through one object.
        RectTransform layer = HudKit.Fill("MenuShop", canvas);
        Shop.ShopPanel.Build(layer, owned: null, equipped: null, onClose: () => logic.VisibleShopPanel(false),
            coinPacks: page => CoinPacksPanel.Build(page).GameObject.GetComponent<RectTransform>()!);
        // Found by path in what ShopPanel.Build has just made. Renaming a node on that path, or
        // looking before the build, makes this line throw on null.
        Button close = layer.Transform.Find("ShopPanel/Box/CloseButton")!.GetComponent<Button>()!;
        MenuKit.Walkable(layer, () => logic.VisibleShopPanel(false), close);
        return layer;
    }

    /// <summary>
    /// Builds the title, the tagline and the column of buttons, each of which only asks the logic
    /// to show a panel.
    /// </summary>
    private static RectTransform BuildMenu(MenuKit kit, RectTransform canvas, MainMenuLogic logic)
    {
        RectTransform menu = HudKit.Fill("Menu", canvas);
        Text title = kit.Title(menu, TextId.MenuTitle, 150f, new Vector2(0f, -150f), new Vector2(0.5f, 1f), HudKit.Gold);
        title.ShadowColor = new Color(0.2f, 0.08f, 0f, 0.8f);
        kit.Title(menu, TextId.MenuTagline, 44f, new Vector2(0f, -270f), new Vector2(0.5f, 1f), MenuKit.Cream).FontStyle = FontStyle.Normal;

        var column = new Vector2(0f, 0.5f);
        var size = new Vector2(440f, 96f);
        // The buttons are 96 high and each stands 116 below the last (60, -56, -172 and so on),
        // which leaves a gap of 20. A new one should keep that step.
        Button play = kit.Button("PlayButton", menu, column, new Vector2(300f, 60f), size, TextId.MenuPlay, () => logic.VisibleMapPanel(true));
        kit.Button("ShopButton", menu, column, new Vector2(300f, -56f), size, TextId.MenuShop, () => logic.VisibleShopPanel(true));
        kit.Button("CreditsButton", menu, column, new Vector2(300f, -172f), size, TextId.MenuCredits, () => logic.VisibleCreditsPanel(true));
        kit.Button("SettingsButton", menu, column, new Vector2(300f, -288f), size, TextId.MenuSettings, () => logic.VisibleSettingsPanel(true));
        kit.Button("ExitButton", menu, column, new Vector2(300f, -404f), size, TextId.MenuExit, () => logic.VisibleExitPanel(true),
            MenuKit.DangerFace);

        if (DeveloperMode.On)
        {
            var corner = new Vector2(1f, 0f);
            // The handler passes the action itself, without calling it, so nothing is unlocked or
            // wiped until the confirm panel is answered.
            kit.Button("UnlockAllButton", menu, corner, new Vector2(-250f, 180f), new Vector2(400f, 80f), TextId.DevUnlockAll,
                () => logic.AskDeveloperAction(logic.BotonTodo), MenuKit.DangerFace);
            kit.Button("WipeButton", menu, corner, new Vector2(-250f, 80f), new Vector2(400f, 80f), TextId.DevWipe,
                () => logic.AskDeveloperAction(logic.BpotonNada), MenuKit.DangerFace);
        }
        // Going back from the top menu has no panel to close, so it opens the exit question; the
        // keys start on play.
        MenuKit.Walkable(menu, () => logic.VisibleExitPanel(true), play);
        return menu;
    }

    /// <summary>
    /// Builds the credits as a tall strip of lines that the Credits component moves upwards behind
    /// a masked window.
    /// </summary>
    private static RectTransform BuildCredits(MenuKit kit, RectTransform canvas, MainMenuLogic logic)
    {
        RectTransform layer = kit.Modal("CreditsPanel", canvas, new Vector2(1100f, 900f), out RectTransform box);
        kit.Title(box, TextId.MenuCredits, 70f, new Vector2(0f, -70f), new Vector2(0.5f, 1f), HudKit.Gold);
        RectTransform window = HudKit.Rect("Window", box, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(1000f, 620f));
        // The mask cuts the strip to the window; without it the lines would run over the title and
        // the back button.
        window.GameObject.AddComponent<Mask>();
        window.GameObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.25f);
        // The strip is 1400 high and set 700 below the window's bottom edge, so its top just
        // touches that edge and no line shows at the start.
        RectTransform roll = HudKit.Rect("Roll", window, new Vector2(0.5f, 0f), new Vector2(0f, -700f), new Vector2(980f, 1400f));
        float y = -40f;
        for (int line = 1; line <= TextId.CreditsLineCount; line++)
        {
            // Even lines are headings, except the last, which is gold like the first. Adding or
            // removing a single line in the middle therefore turns names into headings and
            // headings into names.
            bool heading = line % 2 == 0 && line < TextId.CreditsLineCount;
            bool gold = line == 1 || line == TextId.CreditsLineCount;
            // A heading opens a group: a gap above it.
            y -= heading ? 70f : 62f;
            RectTransform rect = HudKit.Rect("Line" + line, roll, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(980f, 80f));
            Text text = HudKit.Label(rect, StringTable.Get(TextId.CreditsLine(line), LanguageRule.ThreeWay), gold ? 64f : heading ? 38f : 48f,
                gold ? HudKit.Gold : heading ? HudKit.Sky : MenuKit.Cream);
            text.FontStyle = heading || gold ? FontStyle.Bold : FontStyle.Normal;
        }
        Credits credits = layer.GameObject.AddComponent<Credits>();
        credits.cretditsText = roll;
        // From under the window until the thanks have left its top: about thirty-five seconds.
        credits.yDistance = 1400f;
        Button back = kit.Button("BackButton", box, new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(360f, 84f), TextId.MenuBack,
            () => logic.VisibleCreditsPanel(false));
        MenuKit.Walkable(layer, () => logic.VisibleCreditsPanel(false), back);
        return layer;
    }

    /// <summary>The music and sound switches, and the way to every other setting.</summary>
    private static RectTransform BuildSettings(MenuKit kit, RectTransform canvas, MainMenuLogic logic, SettingsScreen everything)
    {
        RectTransform layer = kit.Modal("SettingsPanel", canvas, new Vector2(820f, 720f), out RectTransform box);
        kit.Title(box, TextId.MenuSettings, 70f, new Vector2(0f, -70f), new Vector2(0.5f, 1f), HudKit.Gold);
        // The anchor is the centre of the box; the labels go left of it by a negative X and the
        // switches right by a positive one.
        var left = new Vector2(0.5f, 0.5f);
        HudKit.Label(HudKit.Rect("MusicLabel", box, left, new Vector2(-150f, 80f), new Vector2(360f, 80f)),
            StringTable.Get(TextId.SettingsMusic, LanguageRule.ThreeWay), 48f, MenuKit.Cream, TextAnchor.MiddleLeft);
        Button music = kit.IconButton("MusicSwitch", box, left, new Vector2(200f, 80f), 110f, MenuArt.MusicOn, logic.ToggleMusicButton);
        // The logic gets the button's image and both pictures, so changing the picture is its job.
        // The cast needs the icon button's target graphic to be an Image.
        logic.musicButtonImage = (Image)music.TargetGraphic!;
        logic.musicOnSprite = MenuArt.MusicOn;
        logic.musicOffSprite = MenuArt.MusicOff;

        HudKit.Label(HudKit.Rect("SoundLabel", box, left, new Vector2(-150f, -60f), new Vector2(360f, 80f)),
            StringTable.Get(TextId.SettingsSound, LanguageRule.ThreeWay), 48f, MenuKit.Cream, TextAnchor.MiddleLeft);
        // There is no click handler because the ToggleButton added below does the switching. The
        // first picture and the active flag both come from UiSounds.Silenced and must agree.
        Button sound = kit.IconButton("SoundSwitch", box, left, new Vector2(200f, -60f), 150f,
            UiSounds.Silenced ? MenuArt.SwitchOff : MenuArt.SwitchOn, onClick: null);
        ToggleButton toggle = sound.GameObject.AddComponent<ToggleButton>();
        toggle.onSprite = MenuArt.SwitchOn;
        toggle.offSprite = MenuArt.SwitchOff;
        toggle.image = (Image)sound.TargetGraphic!;
        toggle.active = !UiSounds.Silenced;
        // The switch shows sound on while the setting stores silence, so the value is turned round
        // both ways: switching off passes false and sets Silenced to true.
        toggle.onToggled.AddListener(on => UiSounds.Silenced = !on);

        kit.Button("AllSettingsButton", box, new Vector2(0.5f, 0f), new Vector2(0f, 190f), new Vector2(480f, 84f), TextId.MenuAllSettings,
            everything.Open, MenuKit.ButtonFace);
        Button back = kit.Button("BackButton", box, new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(360f, 84f), TextId.MenuBack,
            () => logic.VisibleSettingsPanel(false));
        MenuKit.Walkable(layer, () => logic.VisibleSettingsPanel(false), music);
        return layer;
    }

    /// <summary>
    /// Builds the full-screen video layer with its caption band and skip hint, and returns the
    /// player for the logic to drive.
    /// </summary>
    private static VideoPlayer BuildVideoScreen(RectTransform canvas, MainMenuLogic logic)
    {
        RectTransform screen = HudKit.Fill("VideoScreen", canvas);
        VideoImage image = screen.GameObject.AddComponent<VideoImage>();
        image.Color = Color.FromHex("#07080C");
        image.Zoom = 1.2f;
        // The band has the caption's anchor and offset but is 1920 wide against 1700, so the dark
        // strip reaches past the words on both sides.
        RectTransform bandRect = HudKit.Rect("Band", screen, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(1920f, 170f));
        Image band = bandRect.GameObject.AddComponent<Image>();
        band.Color = new Color(0f, 0f, 0f, 0.55f);
        band.RaycastTarget = false;
        RectTransform captionRect = HudKit.Rect("Caption", screen, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(1700f, 160f));
        // Starts empty; the video image is given this label to fill.
        Text caption = HudKit.Label(captionRect, "", 60f, Color.White);
        caption.Wrap = true;
        image.Caption = caption;
        RectTransform hint = HudKit.Rect("SkipHint", screen, new Vector2(1f, 0f), new Vector2(-220f, 50f), new Vector2(400f, 60f));
        HudKit.Label(hint, StringTable.Get(TextId.MenuSkipHint, LanguageRule.ThreeWay), 32f, new Color(1f, 1f, 1f, 0.6f));

        VideoPlayer player = screen.GameObject.AddComponent<VideoPlayer>();
        // Neither the player nor its audio source may start by itself, since the clip is the
        // logic's to choose and start.
        player.PlayOnAwake = false;
        screen.GameObject.AddComponent<AudioSource>().PlayOnAwake = false;
        image.Player = player;
        // The end of a clip reaches the logic through this event; without it the logic would not
        // hear from the player that the video is over.
        player.LoopPointReached += logic.CheckVideoIsOver;
        // The layout gets the player, the caption and the band together, as the band has to match
        // the words shown over it.
        VideoCaptionLayout layout = screen.GameObject.AddComponent<VideoCaptionLayout>();
        layout.player = player;
        layout.caption = caption;
        layout.band = band;
        layout.titleColor = HudKit.Gold;
        return player;
    }
}
