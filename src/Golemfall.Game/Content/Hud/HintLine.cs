using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Content.Hud;

/// <summary>One piece of a hint line: a word, a keycap with words of its own (the pointer's), or the glyphs of actions.</summary>
public readonly record struct HintPart(string Text, bool OnCap, InputAction[]? Actions)
{
    public static HintPart Say(string text) => new(text, false, null);

    public static HintPart Cap(string text) => new(text, true, null);

    /// <summary>The bound keys or pad buttons of these actions, for the device used last.</summary>
    public static HintPart Glyphs(params InputAction[] actions) => new("", false, actions);
}

/// <summary>
/// A centred line of words, keycaps and <see cref="InputGlyphs"/> rows read from the bindings; as a row shows
/// another device's glyphs and changes its width, the line closes up round its centre again.
/// </summary>
public sealed class HintLine : Behaviour
{
    private const float Gap = 14f;
    private static readonly Color WordColor = Color.FromHex("#AEB7CC");

    public RectTransform[] parts = [];

    private float laidOut = -1f;

    /// <summary>The line, its glyphs scaled to <paramref name="height"/>, centred at <paramref name="y"/> above the bottom of <paramref name="parent"/>.</summary>
    public static RectTransform Build(RectTransform parent, float y, float height, InputBindings bindings, params HintPart[] parts)
    {
        RectTransform line = HudKit.Rect("Hints", parent, new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(0f, InputGlyphs.Height));
        float scale = height / InputGlyphs.Height;
        line.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var built = new RectTransform[parts.Length];
        var centre = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < parts.Length; i++)
        {
            HintPart part = parts[i];
            string name = "Part" + (i + 1);
            if (part.Actions != null)
            {
                built[i] = InputGlyphs.Row(name, line, centre, Vector2.Zero, bindings, part.Actions);
            }
            else if (part.OnCap)
            {
                built[i] = InputGlyphs.Cap(name, line, centre, Vector2.Zero, part.Text);
            }
            else
            {
                built[i] = HudKit.Rect(name, line, centre, Vector2.Zero, new Vector2(Measure(part.Text, 28f), InputGlyphs.Height));
                HudKit.Label(built[i], part.Text, 28f, WordColor);
            }
        }
        HintLine laid = line.GameObject.AddComponent<HintLine>();
        laid.parts = built;
        laid.LateUpdate();
        return line;
    }

    // After the rows' own update, which may have changed their width.
    protected override void LateUpdate()
    {
        float total = -Gap;
        foreach (RectTransform part in parts)
        {
            total += part.SizeDelta.X + Gap;
        }
        if (total == laidOut)
        {
            return;
        }
        laidOut = total;
        RectTransform line = GetComponent<RectTransform>()!;
        line.SizeDelta = new Vector2(total, line.SizeDelta.Y);
        float x = -total / 2f;
        foreach (RectTransform part in parts)
        {
            part.AnchoredPosition = new Vector2(x + part.SizeDelta.X / 2f, 0f);
            x += part.SizeDelta.X + Gap;
        }
    }

    /// <summary>A rough width of a word: Chinese characters a full em, others a little under half.</summary>
    private static float Measure(string text, float size)
    {
        float width = 0f;
        foreach (char c in text)
        {
            width += c >= '\u2E80' ? size : size * 0.45f;
        }
        return width;
    }
}
