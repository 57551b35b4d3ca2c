using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Locale;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Content.Menus;

/// <summary>
/// What every menu screen is built from: a canvas with its interface sounds and its <see cref="MenuNavigator"/>,
/// framed panels, buttons with their sounds, icon buttons, titles and questions, in the screen's <see cref="MenuStyle"/>.
/// </summary>
public sealed class MenuKit
{
    public static readonly Color Accent = Color.FromHex("#FFD24A");
    public static readonly Color Cream = Color.FromHex("#FFF4D6");
    public static readonly Color Dim = new(0.02f, 0.03f, 0.06f, 0.72f);
    public static readonly Color ButtonFace = Color.FromHex("#3A5A9A");
    public static readonly Color DangerFace = Color.FromHex("#A8323A");
    public static readonly Color ButtonGreen = Color.FromHex("#3C8A4A");
    public static readonly Color ButtonGrey = Color.FromHex("#3A4254");

    private readonly MenuStyle style;
    private readonly UiSounds sounds;
    // It walks nothing until Walk names the panels.
    private readonly MenuNavigator navigator;

    private MenuKit(MenuStyle style, UiSounds sounds, MenuNavigator navigator)
    {
        this.style = style;
        this.sounds = sounds;
        this.navigator = navigator;
    }

    /// <summary>A screen's canvas named <paramref name="name"/> with its sounds, its navigator and focus ring.</summary>
    public static MenuKit Screen(string name, MenuStyle style, out RectTransform canvas)
    {
        canvas = RectTransform.Create(name);
        canvas.GameObject.AddComponent<Canvas>();
        UiSounds sounds = canvas.GameObject.AddComponent<UiSounds>();
        sounds.hover = MenuSounds.Hover;
        sounds.click = SoundBank.Click;
        MenuNavigator navigator = canvas.GameObject.AddComponent<MenuNavigator>();
        navigator.sounds = sounds;
        navigator.alwaysShown = style.FocusAlwaysShown;
        navigator.ringPulses = style.RingPulses;
        navigator.ringOutset = style.RingOutset;
        RectTransform ring = HudKit.Fill("FocusRing", canvas);
        Image frame = ring.GameObject.AddComponent<Image>();
        frame.Sprite = style.Ring();
        frame.Type = ImageType.Sliced;
        frame.Color = style.RingTint;
        frame.RaycastTarget = false;
        navigator.ring = frame;
        return new MenuKit(style, sounds, navigator);
    }

    /// <summary>The panels the keys walk, listed from the bottom one up; they rest while <paramref name="blocked"/> holds.</summary>
    public void Walk(IEnumerable<GameObject> panels, Func<bool>? blocked = null)
    {
        var walked = new List<MenuPanel>();
        foreach (GameObject panel in panels)
        {
            if (panel.GetComponent<MenuPanel>() is { } walkable)
            {
                walked.Add(walkable);
            }
            else
            {
                // A layer nobody made walkable stays out of reach of the keys rather than breaking them.
                Log.Warning($"Menu: '{panel.Name}' is not a walkable panel; the keys skip it");
            }
        }
        navigator.panels = walked.ToArray();
        navigator.blocked = blocked;
    }

    /// <summary>Makes a layer a panel the keys can walk, with what its back key does.</summary>
    public static MenuPanel Walkable(RectTransform layer, Action? back, Button? firstFocus = null)
    {
        MenuPanel panel = layer.GameObject.AddComponent<MenuPanel>();
        panel.back = back;
        panel.firstFocus = firstFocus;
        return panel;
    }

    /// <summary>A full-screen layer that dims what is under it and takes the pointer, with a framed box in its middle.</summary>
    public RectTransform Modal(string name, RectTransform parent, Vector2 size, out RectTransform box)
    {
        RectTransform layer = HudKit.Fill(name, parent);
        Image dim = layer.GameObject.AddComponent<Image>();
        dim.Color = Dim;
        box = Frame("Box", layer, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        return layer;
    }

    /// <summary>A rounded dark panel with a soft gold edge.</summary>
    public RectTransform Frame(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        RectTransform rect = HudKit.Rect(name, parent, anchor, position, size);
        Sprite? painted = Resources.Load<Sprite>(GameSprites.PartPath("Panel"));
        Image image = HudKit.Panel(rect, painted != null ? Color.White : HudKit.Ink.WithAlpha(0.92f), catchesPointer: true);
        image.Sprite = painted ?? image.Sprite;
        return rect;
    }

    public Text Title(RectTransform parent, string id, float size, Vector2 position, Vector2 anchor, Color color)
    {
        RectTransform rect = HudKit.Rect("Title", parent, anchor, position, new Vector2(1400f, size * 1.6f));
        Text text = HudKit.Label(rect, StringTable.Get(id, LanguageRule.ThreeWay), size, color);
        text.FontStyle = FontStyle.Bold;
        return text;
    }

    /// <summary>
    /// A button with its caption from the string table and the screen's feel; without <paramref name="face"/>, the
    /// painted button where there is one.
    /// </summary>
    public Button Button(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size, string id, Action onClick,
        Color? face = null)
    {
        Button button = HudKit.Button(name, parent, anchor, position, size, face ?? ButtonFace, StringTable.Get(id, LanguageRule.ThreeWay), onClick);
        Text caption = button.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!;
        if (face == null && Resources.Load<Sprite>(GameSprites.PartPath("Button")) is { } painted)
        {
            Image image = (Image)button.TargetGraphic!;
            image.Sprite = painted;
            image.Color = Color.White;
            caption.Color = Color.FromHex("#3A1E06");
        }
        if (style.BoldCaptions)
        {
            caption.FontStyle = FontStyle.Bold;
        }
        return Feel(button);
    }

    /// <summary>A square button showing a sprite.</summary>
    public Button IconButton(string name, RectTransform parent, Vector2 anchor, Vector2 position, float size, Sprite sprite, Action? onClick)
    {
        RectTransform rect = HudKit.Rect(name, parent, anchor, position, new Vector2(size, size));
        Image image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        Button button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (onClick != null)
        {
            button.OnClick.AddListener(onClick);
        }
        return Feel(button);
    }

    /// <summary>A yes / no question over everything.</summary>
    public RectTransform Question(RectTransform canvas, string name, string id, Action yes, Action no)
    {
        RectTransform layer = Modal(name, canvas, new Vector2(900f, 420f), out RectTransform box);
        RectTransform text = HudKit.Rect("Question", box, new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(800f, 160f));
        HudKit.Label(text, StringTable.Get(id, LanguageRule.ThreeWay), 50f, Cream).Wrap = true;
        Button("YesButton", box, new Vector2(0.5f, 0f), new Vector2(-200f, 90f), new Vector2(320f, 90f), TextId.MenuYes, yes, DangerFace);
        Button noButton = Button("NoButton", box, new Vector2(0.5f, 0f), new Vector2(200f, 90f), new Vector2(320f, 90f), TextId.MenuNo, no);
        Walkable(layer, no, noButton);
        return layer;
    }

    /// <summary>A plain image covering its parent that lets the pointer through.</summary>
    public static Image Cover(string name, RectTransform parent, Color color)
    {
        Image image = HudKit.Fill(name, parent).GameObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Gives a button built elsewhere the screen's hover and click sounds, and its growth where the style has it.</summary>
    public Button Feel(Button button)
    {
        ButtonFeel feel = button.GameObject.AddComponent<ButtonFeel>();
        feel.sounds = sounds;
        feel.navigator = navigator;
        feel.grows = style.ButtonsGrow;
        return button;
    }
}
