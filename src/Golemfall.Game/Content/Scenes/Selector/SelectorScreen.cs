/*
 * Builds the hero selector's canvas and hands back the two pieces that PlayerSelectorScene later
 * gives to the PlayerSelector. The buttons reach that selector through a function, because it is
 * created only after the canvas. HelmetPanel fills the helmet picker with sprites, buttons and the
 * heroes' wearers, and Build then puts those buttons into the focus order. NameOf stands apart:
 * the scene calls it to label each hero.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Scenes.Menus;
using Golemfall.Game.Content.Menus;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Content.Scenes.Selector;

/// <summary>
/// The selector's canvas: title, the focused hero's name and calling, the arrows either side of it, the helmet
/// picker on the right, the choose and back buttons and the loading cover. Up / down move the focus through
/// choose, the three helmets and back; A / D and left / right step between the heroes.
/// </summary>
public static class SelectorScreen
{
    public sealed record Parts(SelectorCascos Helmets, GameObject LoadPanel);

    /// <summary>
    /// Indexed by hero number, like Callings below, GameConstants.playerNames and HeroModels; a
    /// change of order in one must be made in all of them.
    /// </summary>
    private static readonly string[] Names = { TextId.MongoName, TextId.KatoName, TextId.OsunName };
    private static readonly string[] Callings = { TextId.MongoTitle, TextId.KatoTitle, TextId.OsunTitle };

    /// <summary>The label for hero <paramref name="hero"/>: its name, and its calling under it.</summary>
    public static string NameOf(int hero)
    {
        // Moves the accent 35% of the way to white so the calling reads lighter: a channel of 0.2
        // becomes 0.48.
        Color tint = Color.Lerp(HeroModels.ColorsOf(hero).Accent, Color.White, 0.35f);
        // Rich text in two lines. The strings are looked up now, so the returned label keeps the
        // language in force at the call.
        return $"<b>{StringTable.Get(Names[hero], LanguageRule.ThreeWay)}</b>\n<size=36><color={Hex(tint)}>" +
               $"{StringTable.Get(Callings[hero], LanguageRule.ThreeWay)}</color></size>";
    }

    /// <summary>
    /// Truncates each channel and leaves alpha out: 0.48 gives 122, written 7A. Channels must lie
    /// within 0 to 1, since X2 only sets a minimum width and 1.2 would give three digits and spoil
    /// the colour tag.
    /// </summary>
    private static string Hex(Color c) => $"#{(int)(c.R * 255f):X2}{(int)(c.G * 255f):X2}{(int)(c.B * 255f):X2}";

    /// <summary>
    /// The chooser function still returns null while this runs, so the handlers must call it at
    /// each press and not keep its result; a press before the selector exists does nothing. The
    /// wearers array holds one entry per hero, by hero number.
    /// </summary>
    public static Parts Build(Micasco?[] wearers, Func<PlayerSelector?> chooser)
    {
        MenuKit kit = MenuKit.Screen("SelectorCanvas", MenuStyle.Stage, out RectTransform root);
        PlayerSelectorUI ui = root.GameObject.AddComponent<PlayerSelectorUI>();

        HudKit.Label(HudKit.Rect("Title", root, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(1200f, 90f)),
            StringTable.Get(TextId.ChooseYourHero, LanguageRule.ThreeWay), 60f, MenuKit.Accent);
        // Left empty here; the text is set through this reference once the scene runs.
        ui.characterName = HudKit.Label(HudKit.Rect("CharacterName", root, new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(1000f, 140f)),
            "", 76f, Color.White);

        Arrow(root, "Left", MenuSprites.ArrowLeft, -1f, () => chooser()?.TurnLeft());
        Arrow(root, "Right", MenuSprites.ArrowRight, 1f, () => chooser()?.TurnRight());

        Button choose = kit.Button("Choose", root, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(460f, 130f), TextId.ChooseHero,
            () => chooser()?.ChosePlayer(), MenuKit.ButtonGreen);
        // Has to come before the focus order below, which reads the three helmet buttons this call
        // creates.
        SelectorCascos helmets = HelmetPanel(root, kit, wearers);
        Button back = kit.Button("Back", root, new Vector2(0f, 1f), new Vector2(160f, -70f), new Vector2(260f, 96f), TextId.Back,
            () => chooser()?.LoadScene(SceneList.MainMenu), MenuKit.ButtonGrey);
        // No back action is passed; the panel gets the on-screen back button instead, so leaving
        // is defined in one place.
        MenuPanel panel = MenuKit.Walkable(root, back: null, choose);
        panel.backButton = back;
        // The arrow buttons are left out because left and right already step between the heroes.
        panel.order = [choose, helmets.BotonCasco1!, helmets.BotonCasco2!, helmets.BotonCasco3!, back];
        kit.Walk([root.GameObject]);
        // The label starts with the SelectorHint wording, and DevicePrompt receives the ids of
        // both wordings.
        DevicePrompt.On(HudKit.Label(HudKit.Rect("Hint", root, new Vector2(0.5f, 0f), new Vector2(0f, 48f), new Vector2(1200f, 50f)),
            StringTable.Get(TextId.SelectorHint, LanguageRule.ThreeWay), 30f, Color.FromHex("#C9D2E6")), TextId.SelectorHint, TextId.SelectorHintPad);

        // The loading cover is built last so that it comes after the other widgets under the root
        // and lies over them.
        return new Parts(helmets, LoadingOverlay.Build(root).GameObject);
    }

    /// <summary>A round arrow button either side of the hero in focus, a direct child of the canvas.</summary>
    private static void Arrow(RectTransform root, string name, Sprite chevron, float side, Action onClick)
    {
        // The side is -1 or 1 and mirrors the button 360 units left or right of the centre. The
        // caption is empty because the chevron takes its place.
        Button button = HudKit.Button(name, root, new Vector2(0.5f, 0.5f), new Vector2(side * 360f, 20f), new Vector2(130f, 130f),
            HudKit.Ink, "", onClick);
        Picture(HudKit.Rect("Chevron", button.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80f, 80f)), chevron);
    }

    /// <summary>Right of the hero: "helmet", the portrait and three helmet buttons; each press also redresses the podium.</summary>
    private static SelectorCascos HelmetPanel(RectTransform root, MenuKit kit, Micasco?[] wearers)
    {
        RectTransform panel = HudKit.Rect("Helmets", root, new Vector2(1f, 0.5f), new Vector2(-230f, 20f), new Vector2(380f, 560f));
        HudKit.Panel(panel, HudKit.Ink);
        HudKit.Label(HudKit.Rect("Header", panel, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(340f, 60f)),
            StringTable.Get(TextId.Helmet, LanguageRule.ThreeWay), 44f, MenuKit.Accent);
        // The picker works from these fields alone, so each sprite and button it needs is assigned
        // before it is returned.
        SelectorCascos picker = panel.GameObject.AddComponent<SelectorCascos>();
        picker.wearers = wearers;
        picker.UnPressed = MenuSprites.Slot;
        picker.Pressed = MenuSprites.SlotPressed;
        // Starts with no sprite, as the portrait depends on the hero and helmet picked.
        picker.CharacterImage = Picture(HudKit.Rect("Portrait", panel, new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(210f, 210f)), null);
        (picker.SinCascoMongo, picker.SinCascoKato, picker.SinCascoOsun) = (Portrait(0), Portrait(1), Portrait(2));
        (picker.CascoMongo01, picker.CascoMongo02, picker.CascoMongo03) = (Helmet(0, 1), Helmet(0, 2), Helmet(0, 3));
        (picker.CascoKato01, picker.CascoKato02, picker.CascoKato03) = (Helmet(1, 1), Helmet(1, 2), Helmet(1, 3));
        (picker.CascoOsun01, picker.CascoOsun02, picker.CascoOsun03) = (Helmet(2, 1), Helmet(2, 2), Helmet(2, 3));
        // The helmet icons show the head wearing it, so they are the portraits with a helmet too.
        (picker.RefMongo01, picker.RefMongo02, picker.RefMongo03) = (picker.CascoMongo01, picker.CascoMongo02, picker.CascoMongo03);
        (picker.RefKato01, picker.RefKato02, picker.RefKato03) = (picker.CascoKato01, picker.CascoKato02, picker.CascoKato03);
        (picker.RefOsun01, picker.RefOsun02, picker.RefOsun03) = (picker.CascoOsun01, picker.CascoOsun02, picker.CascoOsun03);
        (picker.BotonCasco1, picker.Img01) = HelmetButton(panel, kit, 1, picker.Casco01);
        (picker.BotonCasco2, picker.Img02) = HelmetButton(panel, kit, 2, picker.Casco02);
        (picker.BotonCasco3, picker.Img03) = HelmetButton(panel, kit, 3, picker.Casco03);
        return picker;
    }

    /// <summary>
    /// Returns the button with its icon image, not with the slot face behind it, which is the
    /// button's target graphic.
    /// </summary>
    private static (Button, Image) HelmetButton(RectTransform panel, MenuKit kit, int helmet, Action press)
    {
        // Helmets count from 1, so helmet 2 sits in the middle and the offsets are -116, 0 and
        // 116. With buttons 104 wide that leaves a gap of 12.
        RectTransform rect = HudKit.Rect("Casco" + helmet, panel, new Vector2(0.5f, 0f), new Vector2((helmet - 2) * 116f, 110f), new Vector2(104f, 104f));
        Image face = rect.GameObject.AddComponent<Image>();
        face.Sprite = MenuSprites.Slot;
        face.Type = ImageType.Sliced;
        Button button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(press);
        // This button is put together by hand instead of through kit.Button, so the kit's feel has
        // to be added here.
        kit.Feel(button);
        return (button, Picture(HudKit.Rect("Icon", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(84f, 84f)), null));
    }

    /// <summary>
    /// Takes no pointer, so a press on a chevron or icon reaches the button under it.
    /// </summary>
    private static Image Picture(RectTransform rect, Sprite? sprite)
    {
        Image image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The result may be null, and is passed on to the picker as it is.
    /// </summary>
    private static Sprite? Portrait(int hero) => Resources.Load<Sprite>(GameSprites.HeroPath(GameConstants.playerNames[hero]));

    /// <summary>
    /// The hero counts from 0 but the helmet from 1: Helmet(0, 1) is the first hero's first helmet.
    /// </summary>
    private static Sprite? Helmet(int hero, int helmet) => Resources.Load<Sprite>(GameSprites.HelmetPath(GameConstants.playerNames[hero], helmet));
}
