using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Content.Menus;

/// <summary>What every menu screen starts from: a canvas with its click sounds and focus ring, and buttons that join the focus.</summary>
public static class MenuKit
{
    public static readonly Color Accent = Color.FromHex("#FFD24A");
    public static readonly Color ButtonBlue = Color.FromHex("#2F5FB8");
    public static readonly Color ButtonGreen = Color.FromHex("#3C8A4A");
    public static readonly Color ButtonGrey = Color.FromHex("#3A4254");

    /// <summary>A screen-space canvas named <paramref name="name"/> with a <see cref="MenuFocus"/> on it.</summary>
    public static RectTransform Canvas(string name, out MenuFocus focus)
    {
        RectTransform root = RectTransform.Create(name);
        root.GameObject.AddComponent<Canvas>();
        AudioSource sounds = root.GameObject.AddComponent<AudioSource>();
        sounds.PlayOnAwake = false;
        focus = root.GameObject.AddComponent<MenuFocus>();
        focus.sounds = sounds;
        focus.clickSound = SoundBank.Click;
        focus.hoverSound = SoundBank.Click;
        RectTransform ring = RectTransform.Create("FocusRing", root);
        Image frame = ring.GameObject.AddComponent<Image>();
        frame.Sprite = MenuSprites.FocusRing;
        frame.Type = ImageType.Sliced;
        frame.Color = Accent;
        frame.RaycastTarget = false;
        ring.GameObject.SetActive(false);
        focus.ring = frame;
        return root;
    }

    /// <summary>A rounded button with a caption that joins the screen's focus order.</summary>
    public static Button Button(MenuFocus focus, string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, string caption, Action onClick) =>
        focus.Add(HudKit.Button(name, parent, anchor, position, size, color, caption, onClick));

    /// <summary>A plain image covering its parent.</summary>
    public static Image Cover(string name, RectTransform parent, Color color)
    {
        Image image = HudKit.Fill(name, parent).GameObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }
}
