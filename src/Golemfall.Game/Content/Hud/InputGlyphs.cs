using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Content.Hud;

/// <summary>
/// The keys and gamepad buttons bound to actions, drawn as glyphs from the bindings table: keycaps for the
/// keyboard, coloured face buttons, shoulder and trigger tabs and stick discs for the pad.
/// </summary>
public static class InputGlyphs
{
    public const float Height = 56f;
    private const float Gap = 10f;
    private const float OrWidth = 44f;

    private static readonly Color KeyCap = Color.FromHex("#ECE6D6");
    private static readonly Color KeyInk = Color.FromHex("#23252B");
    private static readonly Color PadDark = Color.FromHex("#3A3F4B");

    private enum Shape
    {
        KeyCap,
        FaceButton,
        Tab,
        Stick,
        Dpad,
    }

    private readonly record struct Glyph(string Label, Shape Shape, Color Color);

    /// <summary>
    /// A row, centred on <paramref name="position"/> of the parent's <paramref name="anchor"/>: the first key of
    /// each action and the first pad button or stick of each (a glyph shown once however many actions share it).
    /// It shows the device the player used last, and both ("keys or buttons") until the first press.
    /// </summary>
    public static RectTransform Row(string name, RectTransform parent, Vector2 anchor, Vector2 position, InputBindings bindings,
        params InputAction[] actions)
    {
        var keys = new List<Glyph>();
        var pad = new List<Glyph>();
        foreach (InputAction action in actions)
        {
            AddOnce(keys, FirstKeyboard(bindings, action));
            AddOnce(pad, FirstPad(bindings, action));
        }
        RectTransform row = HudKit.Rect(name, parent, anchor, position, new Vector2(0f, Height));
        DeviceGlyphs shown = row.GameObject.AddComponent<DeviceGlyphs>();
        shown.row = row;
        shown.keys = Group("Keys", row, keys, out shown.keysWidth);
        shown.pad = Group("Pad", row, pad, out shown.padWidth);
        if (keys.Count > 0 && pad.Count > 0)
        {
            shown.or = HudKit.Rect("Or", row, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(OrWidth, Height));
            HudKit.Label(shown.or, StringTable.Get(TextId.TutorialOr, LanguageRule.ThreeWay), 26f, new Color(1f, 1f, 1f, 0.75f));
        }
        shown.gap = Gap;
        shown.Show(Input.LastDevice);
        return row;
    }

    // One device's glyphs side by side in a box of their own width, or null when the device has none.
    private static RectTransform? Group(string name, RectTransform row, List<Glyph> glyphs, out float width)
    {
        width = Width(glyphs);
        if (glyphs.Count == 0)
        {
            return null;
        }
        RectTransform group = HudKit.Rect(name, row, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, Height));
        float x = 0f;
        Place(group, glyphs, ref x);
        return group;
    }

    /// <summary>The keycap of the first keyboard key bound to the action, alone.</summary>
    public static RectTransform Key(string name, RectTransform parent, Vector2 anchor, Vector2 position, InputBindings bindings, InputAction action) =>
        Cap(name, parent, anchor, position, FirstKeyboard(bindings, action) ?? new Glyph("?", Shape.KeyCap, KeyCap));

    /// <summary>A keycap with words of its own on it, for what no binding names (the pointer's click or drag).</summary>
    public static RectTransform Cap(string name, RectTransform parent, Vector2 anchor, Vector2 position, string label) =>
        Cap(name, parent, anchor, position, new Glyph(label, Shape.KeyCap, KeyCap));

    private static RectTransform Cap(string name, RectTransform parent, Vector2 anchor, Vector2 position, Glyph glyph)
    {
        RectTransform rect = HudKit.Rect(name, parent, anchor, position, new Vector2(WidthOf(glyph), Height));
        Draw(rect, glyph);
        return rect;
    }

    private static void AddOnce(List<Glyph> glyphs, Glyph? glyph)
    {
        if (glyph is { } found && !glyphs.Contains(found))
        {
            glyphs.Add(found);
        }
    }

    private static float Width(List<Glyph> glyphs)
    {
        float width = 0f;
        foreach (Glyph glyph in glyphs)
        {
            width += WidthOf(glyph) + Gap;
        }
        return glyphs.Count > 0 ? width - Gap : 0f;
    }

    private static float WidthOf(Glyph glyph) => glyph.Shape switch
    {
        Shape.KeyCap => MathF.Max(Height, 24f + 17f * glyph.Label.Length),
        Shape.Tab => 76f,
        _ => Height,
    };

    private static void Place(RectTransform row, List<Glyph> glyphs, ref float x)
    {
        foreach (Glyph glyph in glyphs)
        {
            float width = WidthOf(glyph);
            Draw(HudKit.Rect("Glyph " + glyph.Label, row, new Vector2(0f, 0.5f), new Vector2(x + width / 2f, 0f), new Vector2(width, Height)), glyph);
            x += width + Gap;
        }
    }

    private static void Draw(RectTransform rect, Glyph glyph)
    {
        Color ink = Color.White;
        switch (glyph.Shape)
        {
            case Shape.KeyCap:
                HudKit.Panel(rect, glyph.Color);
                ink = KeyInk;
                break;
            case Shape.Tab:
                HudKit.Panel(rect, glyph.Color);
                break;
            case Shape.FaceButton:
                HudKit.Disc(rect, glyph.Color);
                ink = KeyInk;
                break;
            case Shape.Stick:
                HudKit.Disc(rect, glyph.Color);
                Image rim = HudKit.Fill("Rim", rect).GameObject.AddComponent<Image>();
                rim.Sprite = HudSprites.Ring;
                rim.Color = new Color(1f, 1f, 1f, 0.6f);
                rim.RaycastTarget = false;
                break;
            case Shape.Dpad:
                HudKit.Disc(rect, glyph.Color);
                HudKit.Panel(HudKit.Rect("Across", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Height * 0.62f, Height * 0.2f)), Color.White);
                HudKit.Panel(HudKit.Rect("Along", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Height * 0.2f, Height * 0.62f)), Color.White);
                return;
        }
        HudKit.Label(HudKit.Fill("Label", rect), glyph.Label, glyph.Label.Length > 2 ? 22f : 28f, ink);
    }

    private static Glyph? FirstKeyboard(InputBindings bindings, InputAction action)
    {
        foreach (InputBinding binding in bindings.Of(action))
        {
            if (binding.Key != Engine.Key.None && !IsPad(binding.Key))
            {
                return new Glyph(KeyName(binding.Key), Shape.KeyCap, KeyCap);
            }
        }
        return null;
    }

    // The d-pad only where nothing else of the pad is bound: a move shows its stick, as a player walks with it.
    private static Glyph? FirstPad(InputBindings bindings, InputAction action)
    {
        bool dpad = false;
        foreach (InputBinding binding in bindings.Of(action))
        {
            if (binding.Direction != 0f)
            {
                return new Glyph(binding.Stick is StickAxis.LeftX or StickAxis.LeftY ? "L" : "R", Shape.Stick, PadDark);
            }
            dpad |= IsDpad(binding.Key);
            if (IsPad(binding.Key) && !IsDpad(binding.Key))
            {
                return PadButton(binding.Key);
            }
        }
        return dpad ? new Glyph("DPad", Shape.Dpad, PadDark) : null;
    }

    private static bool IsDpad(Engine.Key key) => key is >= Engine.Key.GamepadDpadUp and <= Engine.Key.GamepadDpadRight;

    private static bool IsPad(Engine.Key key) => key >= Engine.Key.GamepadSouth && key < Engine.Key.Count;

    /// <summary>The face buttons in the colours and letters of the common pads.</summary>
    private static Glyph PadButton(Engine.Key key) => key switch
    {
        Engine.Key.GamepadSouth => new("A", Shape.FaceButton, Color.FromHex("#6CC070")),
        Engine.Key.GamepadEast => new("B", Shape.FaceButton, Color.FromHex("#E0645C")),
        Engine.Key.GamepadWest => new("X", Shape.FaceButton, Color.FromHex("#5B9BE6")),
        Engine.Key.GamepadNorth => new("Y", Shape.FaceButton, Color.FromHex("#EBCB52")),
        Engine.Key.GamepadLeftShoulder => new("LB", Shape.Tab, PadDark),
        Engine.Key.GamepadRightShoulder => new("RB", Shape.Tab, PadDark),
        Engine.Key.GamepadLeftTrigger => new("LT", Shape.Tab, PadDark),
        Engine.Key.GamepadRightTrigger => new("RT", Shape.Tab, PadDark),
        Engine.Key.GamepadStart => new("Start", Shape.Tab, PadDark),
        _ => new("Select", Shape.Tab, PadDark),
    };

    /// <summary>What a keycap says: the letter or digit, or the key's word in the player's language.</summary>
    public static string KeyName(Engine.Key key) => key switch
    {
        >= Engine.Key.A and <= Engine.Key.Z => ((char)('A' + (key - Engine.Key.A))).ToString(),
        >= Engine.Key.Alpha0 and <= Engine.Key.Alpha9 => ((char)('0' + (key - Engine.Key.Alpha0))).ToString(),
        >= Engine.Key.F1 and <= Engine.Key.F12 => "F" + (key - Engine.Key.F1 + 1),
        Engine.Key.Space => StringTable.Get(TextId.KeySpace, LanguageRule.ThreeWay),
        Engine.Key.Enter => StringTable.Get(TextId.KeyEnter, LanguageRule.ThreeWay),
        Engine.Key.Escape => StringTable.Get(TextId.KeyEscape, LanguageRule.ThreeWay),
        _ => key.ToString(),
    };
}
