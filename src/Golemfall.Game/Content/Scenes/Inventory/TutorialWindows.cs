using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Locale;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Content.Scenes.Inventory;

/// <summary>
/// The inventory tutorial's building blocks: an instruction window, a line of hints with the bound keys or pad buttons, a glowing
/// highlight that follows an element, and the hand that shows a drag.
/// </summary>
public static class TutorialWindows
{
    public static readonly Color Accent = Color.FromHex("#F2C14E");
    public static readonly Color WindowColor = Color.FromHex("#1B2236");

    // The windows keep room for a hint line this tall under their button.
    private const float HintHeight = 48f;

    /// <summary>
    /// A framed window with a title and a wrapped body under it; <paramref name="footer"/> keeps room at the bottom
    /// for its hints and button.
    /// </summary>
    public static RectTransform Window(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size, string title, string body,
        float footer = 96f)
    {
        RectTransform window = HudKit.Rect(name, parent, anchor, position, size);
        HudKit.Panel(window, WindowColor);
        Image frame = HudKit.Picture(HudKit.Fill("Frame", window), GameSprites.PartPath("GlowFrame"), Accent);
        frame.Type = ImageType.Sliced;
        frame.Color = Accent.WithAlpha(0.35f);
        frame.RaycastTarget = false;
        RectTransform band = HudKit.Rect("Band", window, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(size.X - 80f, 6f));
        HudKit.Panel(band, Accent);
        Text heading = HudKit.Label(HudKit.Rect("Title", window, new Vector2(0.5f, 1f), new Vector2(0f, -62f), new Vector2(size.X - 60f, 60f)),
            title, 46f, Accent);
        heading.FontStyle = FontStyle.Bold;
        float bodyHeight = size.Y - 110f - footer;
        RectTransform bodyRect = HudKit.Rect("Body", window, new Vector2(0.5f, 1f), new Vector2(0f, -104f - bodyHeight / 2f),
            new Vector2(size.X - 90f, bodyHeight));
        Text text = HudKit.Label(bodyRect, body, 34f, Color.White, TextAnchor.MiddleCenter);
        text.Wrap = true;
        return window;
    }

    /// <summary>A centred line of words and the bound keys or pad buttons, at <paramref name="y"/> above the bottom of <paramref name="parent"/>.</summary>
    public static RectTransform Hints(RectTransform parent, float y, params HintPart[] parts) =>
        HintLine.Build(parent, y, HintHeight, Runtime.Current.Input.Bindings, parts);

    /// <summary>A pulsing gold frame kept round <paramref name="target"/>; it never takes the pointer.</summary>
    public static GameObject Highlight(string name, RectTransform parent, RectTransform? target, float padding = 14f)
    {
        RectTransform rect = RectTransform.Create(name, parent);
        Image glow = HudKit.Picture(rect, GameSprites.PartPath("GlowFrame"), Accent);
        glow.Type = ImageType.Sliced;
        glow.Color = Accent;
        glow.RaycastTarget = false;
        FollowRect follow = rect.GameObject.AddComponent<FollowRect>();
        follow.target = target;
        follow.padding = padding;
        follow.pulse = 5f;
        follow.glow = glow;
        return rect.GameObject;
    }

    /// <summary>The hand showing a drag from what <paramref name="from"/> gives to what <paramref name="to"/> gives (a tap without it).</summary>
    public static GameObject Hand(string name, RectTransform parent, Func<RectTransform?> from, Func<RectTransform?>? to)
    {
        RectTransform ghostRect = RectTransform.Create(name + "Ghost", parent);
        ghostRect.SizeDelta = new Vector2(84f, 84f);
        Image ghost = ghostRect.GameObject.AddComponent<Image>();
        ghost.PreserveAspect = true;
        ghost.RaycastTarget = false;
        ghost.Color = Color.White.WithAlpha(0f);
        RectTransform rect = RectTransform.Create(name, parent);
        rect.SizeDelta = new Vector2(120f, 120f);
        rect.Pivot = TutorialArt.FingertipPivot;
        Image image = HudKit.Picture(rect, GameSprites.PartPath("Hand"), Color.White);
        image.Color = Color.White;
        image.RaycastTarget = false;
        DragHint hint = rect.GameObject.AddComponent<DragHint>();
        hint.hand = image;
        hint.ghost = ghost;
        hint.from = from;
        hint.to = to;
        return rect.GameObject;
    }

    /// <summary>The localized text of an id, three ways.</summary>
    public static string T(string id) => StringTable.Get(id, LanguageRule.ThreeWay);
}
