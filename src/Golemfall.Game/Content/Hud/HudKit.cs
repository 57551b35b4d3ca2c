using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Hud;

/// <summary>The HUD's building blocks: rounded panels, discs, labels and buttons.</summary>
public static class HudKit
{
    public static readonly Color Ink = new(0.07f, 0.08f, 0.06f, 0.72f);
    public static readonly Color Gold = Color.FromHex("#F2C230");
    public static readonly Color Sky = Color.FromHex("#7FB4F0");

    public static RectTransform Rect(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        RectTransform.Create(name, parent).Place(anchor, position, size);

    /// <summary>A rect covering its parent.</summary>
    public static RectTransform Fill(string name, RectTransform parent)
    {
        RectTransform rect = RectTransform.Create(name, parent);
        rect.Stretch();
        return rect;
    }

    public static Image Panel(RectTransform rect, Color color, bool catchesPointer = false)
    {
        Image image = rect.GameObject.AddComponent<Image>();
        image.Sprite = HudSprites.Panel;
        image.Type = ImageType.Sliced;
        image.Color = color;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    /// <summary>An image of a painted UI part; without the sprite (a bare test runtime) a plain patch of the fallback colour.</summary>
    public static Image Picture(RectTransform rect, string spritePath, Color fallback)
    {
        Image image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(spritePath);
        image.Color = image.Sprite != null ? Color.White : fallback;
        return image;
    }

    /// <summary>A rounded frame with a horizontal fill inset by <paramref name="inset"/>; returns the fill.</summary>
    public static Image LifeBar(string frameName, string barName, RectTransform parent, Vector2 anchor, Vector2 position,
        Vector2 size, float inset, Color color)
    {
        RectTransform frame = Rect(frameName, parent, anchor, position, size);
        Panel(frame, Ink);
        return TrailedFill(frame, barName, inset, color);
    }

    /// <summary>
    /// A bar's fill over its frame, inset by <paramref name="inset"/>, with a pale trail under it that eases
    /// down after each loss; returns the fill, whose amount is the bar's value.
    /// </summary>
    public static Image TrailedFill(RectTransform frame, string barName, float inset, Color color)
    {
        EasedBar eased = frame.GameObject.AddComponent<EasedBar>();
        eased.trail = BarFill(frame, barName + "Trail", inset, Color.Lerp(color, Color.White, 0.6f).WithAlpha(0.85f));
        eased.value = BarFill(frame, barName, inset, color);
        return eased.value;
    }

    private static Image BarFill(RectTransform frame, string name, float inset, Color color)
    {
        RectTransform fill = Fill(name, frame);
        fill.OffsetMin = new Vector2(inset, inset);
        fill.OffsetMax = new Vector2(-inset, -inset);
        Image bar = fill.GameObject.AddComponent<Image>();
        bar.Color = color;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 1f;
        bar.RaycastTarget = false;
        return bar;
    }

    public static Image Disc(RectTransform rect, Color color)
    {
        Image image = rect.GameObject.AddComponent<Image>();
        image.Sprite = HudSprites.Disc;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(RectTransform rect, string content, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        Text text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A rounded button with a centred caption.</summary>
    public static Button Button(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        string caption, Action onClick)
    {
        RectTransform rect = Rect(name, parent, anchor, position, size);
        Image face = Panel(rect, color, catchesPointer: true);
        Button button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(onClick);
        Label(Fill("Caption", rect), caption, size.Y * 0.42f, Color.White);
        return button;
    }
}
