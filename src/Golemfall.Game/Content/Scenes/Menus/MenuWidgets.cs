using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Locale;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Content.Scenes.Menus;

/// <summary>The menus' building blocks: framed panels, big buttons with sounds, icon buttons and titles.</summary>
public sealed class MenuWidgets
{
    public static readonly Color Cream = Color.FromHex("#FFF4D6");
    public static readonly Color Dim = new(0.02f, 0.03f, 0.06f, 0.72f);
    public static readonly Color ButtonFace = Color.FromHex("#3A5A9A");
    public static readonly Color DangerFace = Color.FromHex("#A8323A");

    public MenuWidgets(UiSounds sounds) => Sounds = sounds;

    public UiSounds Sounds { get; }

    /// <summary>A screen's canvas with its interface sounds, and the kit that builds on it.</summary>
    public static MenuWidgets Screen(out RectTransform canvas)
    {
        canvas = RectTransform.Create("Canvas");
        canvas.GameObject.AddComponent<Canvas>();
        UiSounds sounds = canvas.GameObject.AddComponent<UiSounds>();
        sounds.hover = MenuSounds.Hover;
        sounds.click = SoundBank.Click;
        return new MenuWidgets(sounds);
    }

    /// <summary>Keys and pad over the screen's panels, listed from the bottom one up; they rest while <paramref name="blocked"/> holds.</summary>
    public MenuNavigator Navigate(RectTransform canvas, IEnumerable<GameObject> panels, Func<bool> blocked)
    {
        MenuNavigator navigator = canvas.GameObject.AddComponent<MenuNavigator>();
        navigator.panels = panels.Select(panel => panel.GetComponent<MenuPanel>()!).ToArray();
        navigator.ring = FocusRing(canvas);
        navigator.sounds = Sounds;
        navigator.blocked = blocked;
        return navigator;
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

    /// <summary>A big painted button with its caption from the string table, hover and click sounds.</summary>
    public Button Button(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size, string id, Action onClick,
        Color? face = null)
    {
        Button button = HudKit.Button(name, parent, anchor, position, size, face ?? ButtonFace, StringTable.Get(id, LanguageRule.ThreeWay), onClick);
        Image image = (Image)button.TargetGraphic!;
        if (face == null && Resources.Load<Sprite>(GameSprites.PartPath("Button")) is { } painted)
        {
            image.Sprite = painted;
            image.Color = Color.White;
            button.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!.Color = Color.FromHex("#3A1E06");
        }
        button.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!.FontStyle = FontStyle.Bold;
        AddSounds(button);
        return button;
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
        AddSounds(button);
        return button;
    }

    /// <summary>A yes / no question over everything.</summary>
    public RectTransform Question(RectTransform canvas, string name, string id, Action yes, Action no)
    {
        RectTransform layer = Modal(name, canvas, new Vector2(900f, 420f), out RectTransform box);
        RectTransform text = HudKit.Rect("Question", box, new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(800f, 160f));
        HudKit.Label(text, StringTable.Get(id, LanguageRule.ThreeWay), 50f, MenuWidgets.Cream).Wrap = true;
        Button("YesButton", box, new Vector2(0.5f, 0f), new Vector2(-200f, 90f), new Vector2(320f, 90f), TextId.MenuYes, yes,
            MenuWidgets.DangerFace);
        Button noButton = Button("NoButton", box, new Vector2(0.5f, 0f), new Vector2(200f, 90f), new Vector2(320f, 90f), TextId.MenuNo, no);
        MenuWidgets.Walkable(layer, no, noButton);
        return layer;
    }

    public void AddSounds(Button button) => button.GameObject.AddComponent<ButtonFeel>().sounds = Sounds;

    /// <summary>Makes a layer a panel the keys can walk, with what its back key does.</summary>
    public static MenuPanel Walkable(RectTransform layer, Action? back, Button? firstFocus = null)
    {
        MenuPanel panel = layer.GameObject.AddComponent<MenuPanel>();
        panel.back = back;
        panel.firstFocus = firstFocus;
        return panel;
    }

    /// <summary>The gold ring the keys move from button to button.</summary>
    private static RectTransform FocusRing(RectTransform canvas)
    {
        RectTransform ring = HudKit.Fill("FocusRing", canvas);
        Image image = ring.GameObject.AddComponent<Image>();
        image.Sprite = MenuArt.FocusRing;
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        return ring;
    }
}
