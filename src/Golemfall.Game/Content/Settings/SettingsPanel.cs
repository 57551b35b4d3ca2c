/*
 * Lays out the whole settings screen once and registers its parts with a SettingsScreen, which
 * holds the labels, pages, tabs and cells. Build makes the tabs, then the four pages, and Stepper,
 * BindingCell and Cell fill them. Labels and values are created empty and registered with
 * functions that read the string table or PlayerSettings.Current, so no copy of a setting is kept
 * here. Presses go the other way, through PlayerSettings.Change or LanguageSetting.Choose. Pages
 * are known by number, so the order of the Page calls, the order of the tabs and the page numbers
 * given to cells must agree.
 */
using System.Globalization;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Locale;
using Golemfall.Game.Settings;

namespace Golemfall.Game.Content.Settings;

/// <summary>
/// Builds the settings screen under any parent (the main menu, the level's pause panel, the development scene):
/// sound, display, controls and accessibility behind four tabs, a back button and, on the controls page, a
/// reset to the default bindings. Every change is saved and applied at once. The screen starts hidden; call
/// <see cref="SettingsScreen.Open"/>.
/// </summary>
public static class SettingsPanel
{
    public static readonly Color BoxColor = new(0.12f, 0.14f, 0.19f, 0.98f);
    private static readonly Color RowColor = new(0.2f, 0.23f, 0.3f, 1f);
    private static readonly Color TabColor = Color.FromHex("#3B6EA8");
    private static readonly Color BackColor = Color.FromHex("#6B3A34");
    private static readonly Color ResetColor = Color.FromHex("#8A6A2A");
    private static readonly Color Grey = new(0.75f, 0.78f, 0.85f, 1f);

    private const float RowHeight = 84f;
    private const float RowPitch = 100f;
    /// <summary>
    /// Binding cells are 56 high, so this pitch leaves 8 units between them.
    /// </summary>
    private const float BindingPitch = 64f;
    /// <summary>
    /// The ninth row is centred at -310 - 8 * 64 = -822 and ends at -850, just above the reset
    /// button, whose top is at -872 in the 1000-high box. Two columns hold 18 actions; a nineteenth
    /// would start a third column at x = 1770, nearly at the edge of the 1800-wide box.
    /// </summary>
    private const int BindingRowsPerColumn = 9;

    public static SettingsScreen Build(RectTransform parent)
    {
        RectTransform root = HudKit.Fill("SettingsPanel", parent);
        // The shade takes the pointer, so nothing under the screen is pressed through it.
        Image shade = root.GameObject.AddComponent<Image>();
        shade.Color = new Color(0f, 0f, 0f, 0.7f);
        shade.RaycastTarget = true;
        SettingsScreen screen = root.GameObject.AddComponent<SettingsScreen>();

        RectTransform box = HudKit.Rect("Box", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1800f, 1000f));
        HudKit.Panel(box, BoxColor, catchesPointer: true);
        Text title = HudKit.Label(HudKit.Rect("Title", box, new Vector2(0.5f, 1f), new Vector2(0f, -65f), new Vector2(1000f, 90f)),
            "", 64f, HudKit.Gold);
        screen.AddLabel(title, () => Text(TextId.SettingsTitle));

        // The order here is the page order: 0 sound, 1 display, 2 controls, 3 accessibility. A tab
        // passes its own index to ShowPage, so moving an entry means moving its Page call and the
        // page numbers of that page's cells too.
        string[] tabTexts = [TextId.SettingsSoundTab, TextId.SettingsDisplay, TextId.SettingsControls, TextId.SettingsAccessibility];
        for (int i = 0; i < tabTexts.Length; i++)
        {
            // A for loop has a single i shared by every lambda made in it; without this copy each
            // tab would ask for page 4 once the loop had ended.
            int index = i;
            string id = tabTexts[i];
            // Subtracting 1.5 centres four tabs: -630, -210, 210 and 630, each 400 wide with 20
            // between. Page -1 marks a cell that belongs to no single page, as the back button
            // does.
            SettingsCell tab = Cell(screen, "Tab" + i, box, new Vector2(0.5f, 1f), new Vector2((i - 1.5f) * 420f, -160f),
                new Vector2(400f, 84f), TabColor, -1, () => Text(id), 36f);
            tab.Activate = () => screen.ShowPage(index);
            screen.AddTab(tab);
        }

        RectTransform sound = Page(screen, box, "SoundPage");
        // Stepper returns the value cell so that Volume can add its level bar to it. The step d is
        // -1 or 1 from the arrows.
        Volume(Stepper(screen, sound, 0, 0, TextId.MasterVolume, () => Percent(PlayerSettings.Current.MasterVolume),
            d => PlayerSettings.Change(s => s.MasterVolume = SettingsChoices.StepVolume(s.MasterVolume, d))), () => PlayerSettings.Current.MasterVolume);
        Volume(Stepper(screen, sound, 0, 1, TextId.MusicVolume, () => Percent(PlayerSettings.Current.MusicVolume),
            d => PlayerSettings.Change(s => s.MusicVolume = SettingsChoices.StepVolume(s.MusicVolume, d))), () => PlayerSettings.Current.MusicVolume);
        Volume(Stepper(screen, sound, 0, 2, TextId.EffectsVolume, () => Percent(PlayerSettings.Current.EffectsVolume),
            d => PlayerSettings.Change(s => s.EffectsVolume = SettingsChoices.StepVolume(s.EffectsVolume, d))), () => PlayerSettings.Current.EffectsVolume);

        RectTransform display = Page(screen, box, "DisplayPage");
        // A setting with two values ignores the direction: left and right both flip it.
        Stepper(screen, display, 1, 0, TextId.WindowMode, () => Text(PlayerSettings.Current.Fullscreen ? TextId.Fullscreen : TextId.Windowed),
            _ => PlayerSettings.Change(s => s.Fullscreen = !s.Fullscreen));
        // Width and height are stepped as one pair within one change, so a new width is not
        // applied with the old height.
        Stepper(screen, display, 1, 1, TextId.WindowSize, () => $"{PlayerSettings.Current.WindowWidth} × {PlayerSettings.Current.WindowHeight}",
            d => PlayerSettings.Change(s => (s.WindowWidth, s.WindowHeight) = SettingsChoices.Step(SettingsChoices.WindowSizes, (s.WindowWidth, s.WindowHeight), d)));
        Stepper(screen, display, 1, 2, TextId.FrameCap, () => FrameCap(PlayerSettings.Current.FrameCap),
            d => PlayerSettings.Change(s => s.FrameCap = SettingsChoices.Step(SettingsChoices.FrameCaps, s.FrameCap, d)));
        Stepper(screen, display, 1, 3, TextId.VerticalSync, () => OnOff(PlayerSettings.Current.VSync),
            _ => PlayerSettings.Change(s => s.VSync = !s.VSync));
        Stepper(screen, display, 1, 4, TextId.GraphicsQuality, () => Quality(PlayerSettings.Current.Quality),
            d => PlayerSettings.Change(s => s.Quality = SettingsChoices.Step(SettingsChoices.Qualities, s.Quality, d)));
        // The language goes through LanguageSetting.Choose instead of PlayerSettings.Change, so
        // its step is worked out from the current settings before the call.
        Stepper(screen, display, 1, 5, TextId.LanguageLabel, () => Language(PlayerSettings.Current.Language),
            d => LanguageSetting.Choose(SettingsChoices.Step(SettingsChoices.Languages, PlayerSettings.Current.Language, d)));

        RectTransform controls = Page(screen, box, "ControlsPage");
        BuildBindings(screen, controls);
        SettingsCell reset = Cell(screen, "ResetButton", controls, new Vector2(0f, 0f), new Vector2(300f, 80f), new Vector2(500f, 96f),
            ResetColor, 2, () => Text(TextId.ResetDefaults), 36f);
        // Replaces the whole set of bindings. The binding cells look theirs up through
        // PlayerSettings.Current when shown, so they need no rebuilding.
        reset.Activate = () => PlayerSettings.Change(s => s.Bindings = InputBindings.Defaults());

        RectTransform access = Page(screen, box, "AccessibilityPage");
        Stepper(screen, access, 3, 0, TextId.ScreenShake, () => OnOff(PlayerSettings.Current.ScreenShake),
            _ => PlayerSettings.Change(s => s.ScreenShake = !s.ScreenShake));
        Stepper(screen, access, 3, 1, TextId.Vibration, () => OnOff(PlayerSettings.Current.Vibration),
            _ => PlayerSettings.Change(s => s.Vibration = !s.Vibration));
        Stepper(screen, access, 3, 2, TextId.LargerText, () => OnOff(PlayerSettings.Current.LargerText),
            _ => PlayerSettings.Change(s => s.LargerText = !s.LargerText));
        Stepper(screen, access, 3, 3, TextId.StatusMarks, () => OnOff(PlayerSettings.Current.StatusMarks),
            _ => PlayerSettings.Change(s => s.StatusMarks = !s.StatusMarks));

        // A child of the controls page, so it can show only while that page does. The screen gets
        // it through its message field.
        Text message = HudKit.Label(HudKit.Rect("Message", controls, new Vector2(0.5f, 0f), new Vector2(100f, 80f), new Vector2(760f, 70f)),
            "", 32f, Color.White);
        message.Wrap = true;
        screen.message = message;
        SettingsCell back = Cell(screen, "BackButton", box, new Vector2(1f, 0f), new Vector2(-240f, 80f), new Vector2(400f, 96f),
            BackColor, -1, () => Text(TextId.SettingsBack), 40f);
        back.Activate = screen.Close;

        // Created last under the root so that it lies over the box and its cells. It is fully
        // transparent but still takes the pointer, and it must start inactive or it would swallow
        // every click on the screen.
        RectTransform blocker = HudKit.Fill("CaptureBlocker", root);
        Image cover = blocker.GameObject.AddComponent<Image>();
        cover.Color = new Color(0f, 0f, 0f, 0f);
        cover.RaycastTarget = true;
        blocker.GameObject.SetActive(false);
        screen.captureBlocker = blocker.GameObject;

        root.GameObject.SetActive(false);
        return screen;
    }

    /// <summary>
    /// A page has no index argument: its number is simply its place in the order of these calls.
    /// </summary>
    private static RectTransform Page(SettingsScreen screen, RectTransform box, string name)
    {
        RectTransform page = HudKit.Fill(name, box);
        screen.AddPage(page.GameObject);
        return page;
    }

    /// <summary>A row with its label on the left and a value on the right that left and right (or its arrows, or a click) step.</summary>
    private static SettingsCell Stepper(SettingsScreen screen, RectTransform page, int pageIndex, int row, string labelId, Func<string> value, Action<int> step)
    {
        // Row 0 is centred at -290 and row 5 at -790, ending at -832. A seventh row, at -890,
        // would run into the back button, whose top is at -872.
        float y = -290f - row * RowPitch;
        RectTransform line = HudKit.Rect("Row" + labelId, page, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(1500f, RowHeight));
        HudKit.Panel(line, RowColor.WithAlpha(0.55f));
        Text label = HudKit.Label(HudKit.Rect("Label", line, new Vector2(0f, 0.5f), new Vector2(380f, 0f), new Vector2(700f, RowHeight)),
            "", 40f, Color.White, TextAnchor.MiddleLeft);
        screen.AddLabel(label, () => Text(labelId));
        SettingsCell cell = Cell(screen, "Value", line, new Vector2(1f, 0.5f), new Vector2(-340f, 0f), new Vector2(620f, 72f),
            RowColor, pageIndex, value, 38f, step);
        // A click on the value itself counts as a step forward; only the "<" arrow or a step to
        // the left goes back.
        cell.Activate = () => step(1);
        Arrow(cell.Rect, "Less", "<", 0f, 45f, () => step(-1));
        Arrow(cell.Rect, "More", ">", 1f, -45f, () => step(1));
        return cell;
    }

    /// <summary>A thin gold bar along the foot of a volume's value, as long as the volume is loud.</summary>
    private static void Volume(SettingsCell cell, Func<int> percent)
    {
        // 380 of the cell's 620 units leaves 120 on each side, clear of the arrows, which reach 80
        // units in.
        RectTransform track = HudKit.Rect("Level", cell.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(380f, 8f));
        HudKit.Panel(track, new Color(0f, 0f, 0f, 0.35f));
        RectTransform fill = HudKit.Fill("Fill", track);
        Image bar = fill.GameObject.AddComponent<Image>();
        bar.Color = HudKit.Gold;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.RaycastTarget = false;
        cell.Bar = bar;
        // Dividing by 100f keeps the fraction: 35 gives 0.35, where whole-number division would
        // give 0 for everything below 100.
        cell.Amount = () => percent() / 100f;
    }

    private static void Arrow(RectTransform parent, string name, string glyph, float anchorX, float x, Action press)
    {
        RectTransform rect = HudKit.Rect(name, parent, new Vector2(anchorX, 0.5f), new Vector2(x, 0f), new Vector2(70f, 64f));
        Image face = rect.GameObject.AddComponent<Image>();
        // The face is invisible but gives the arrow a press area of 70 by 64, larger than its
        // glyph.
        face.Color = new Color(1f, 1f, 1f, 0f);
        face.RaycastTarget = true;
        Button button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(press);
        HudKit.Label(HudKit.Fill("Glyph", rect), glyph, 44f, HudKit.Gold);
    }

    /// <summary>The controls page: each rebindable action's keyboard-and-mouse and gamepad bindings, in two columns.</summary>
    private static void BuildBindings(SettingsScreen screen, RectTransform page)
    {
        InputAction[] actions = SettingsChoices.Rebindable;
        for (int column = 0; column < 2; column++)
        {
            float x = 70f + column * 850f;
            Text keys = HudKit.Label(HudKit.Rect("KeysHeader", page, new Vector2(0f, 1f), new Vector2(x + 430f, -250f), new Vector2(260f, 44f)),
                "", 28f, Grey);
            screen.AddLabel(keys, () => Text(TextId.KeyboardColumn));
            Text pad = HudKit.Label(HudKit.Rect("PadHeader", page, new Vector2(0f, 1f), new Vector2(x + 700f, -250f), new Vector2(260f, 44f)),
                "", 28f, Grey);
            screen.AddLabel(pad, () => Text(TextId.GamepadColumn));
        }
        for (int i = 0; i < actions.Length; i++)
        {
            // Declared inside the loop so that each row's lambdas keep their own action.
            InputAction action = actions[i];
            // The division is between whole numbers and comes first, so it yields the column: i =
            // 10 gives 1, hence x = 920, and the remainder 1 puts y at -374.
            float x = 70f + i / BindingRowsPerColumn * 850f;
            float y = -310f - i % BindingRowsPerColumn * BindingPitch;
            Text label = HudKit.Label(HudKit.Rect("Action" + action, page, new Vector2(0f, 1f), new Vector2(x + 145f, y), new Vector2(290f, 56f)),
                "", 32f, Color.White, TextAnchor.MiddleLeft);
            screen.AddLabel(label, () => BindingNames.Action(action));
            BindingCell(screen, page, action, gamepad: false, new Vector2(x + 430f, y));
            BindingCell(screen, page, action, gamepad: true, new Vector2(x + 700f, y));
        }
    }

    private static void BindingCell(SettingsScreen screen, RectTransform page, InputAction action, bool gamepad, Vector2 position)
    {
        // The action and the gamepad flag are stored in the cell as well as used for its caption,
        // so StartCapture, which receives only the cell, can tell which binding is meant. The page
        // number 2 must stay that of the controls page.
        SettingsCell cell = Cell(screen, (gamepad ? "Pad" : "Key") + action, page, new Vector2(0f, 1f), position, new Vector2(260f, 56f),
            RowColor, 2, () => BindingNames.Side(PlayerSettings.Current.Bindings.Of(action), gamepad), 28f, binding: action, gamepad: gamepad);
        cell.Activate = () => screen.StartCapture(cell);
    }

    /// <summary>A focusable face with a caption, a focus ring round it, and a click that activates it.</summary>
    private static SettingsCell Cell(SettingsScreen screen, string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, int page, Func<string> show, float fontSize, Action<int>? step = null, InputAction binding = InputAction.None, bool gamepad = false)
    {
        // The ring first, so the face is drawn over it and only its edge shows.
        RectTransform ring = HudKit.Rect(name + "Focus", parent, anchor, position, size + new Vector2(14f, 14f));
        // The ring is 14 units larger than the face, so 7 show on each side once it is enabled.
        Image focus = HudKit.Panel(ring, HudKit.Gold);
        focus.Enabled = false;
        RectTransform rect = HudKit.Rect(name, parent, anchor, position, size);
        Image face = HudKit.Panel(rect, color, catchesPointer: true);
        Text value = HudKit.Label(HudKit.Fill("Caption", rect), "", fontSize, Color.White);
        var cell = new SettingsCell(rect, face, focus)
        {
            Page = page,
            Value = value,
            Show = show,
            Step = step,
            Binding = binding,
            Gamepad = gamepad,
        };
        Button button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // Activate is read at the moment of the click because callers set it only after this
        // method returns; adding its present value as the listener would add null.
        button.OnClick.AddListener(() => cell.Activate?.Invoke());
        SettingsHover hover = rect.GameObject.AddComponent<SettingsHover>();
        hover.screen = screen;
        hover.cell = cell;
        // The cell is registered before its caller has set Activate, Bar or Amount, so those are
        // still unset at this point.
        screen.Add(cell);
        return cell;
    }

    private static string Percent(int value) => value.ToString(CultureInfo.InvariantCulture) + "%";

    private static string OnOff(bool on) => Text(on ? TextId.SettingsOn : TextId.SettingsOff);

    /// <summary>
    /// A cap of 0 means no limit and is shown in words instead of as a number.
    /// </summary>
    private static string FrameCap(int cap) => cap == 0 ? Text(TextId.NoFrameCap) : cap.ToString(CultureInfo.InvariantCulture);

    private static string Quality(RenderQuality quality) => Text(quality switch
    {
        RenderQuality.Low => TextId.QualityLow,
        RenderQuality.High => TextId.QualityHigh,
        _ => TextId.QualityAuto,
    });

    /// <summary>
    /// Null stands for following the system's language. The last arm catches every other value, so
    /// a language added to the choices needs its own arm or it would be labelled Chinese.
    /// </summary>
    private static string Language(SystemLanguage? language) => Text(language switch
    {
        null => TextId.LanguageSystem,
        SystemLanguage.Spanish => TextId.LanguageSpanish,
        SystemLanguage.English => TextId.LanguageEnglish,
        _ => TextId.LanguageChinese,
    });

    /// <summary>
    /// Looks the text up on each call and keeps nothing, so labels registered as functions can
    /// follow a change of language.
    /// </summary>
    private static string Text(string id) => StringTable.Get(id, LanguageRule.ThreeWay);
}
