using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Settings;

/// <summary>
/// One thing on the settings screen that takes the focus: a tab, a value that steps, a binding, or a button.
/// What it does is given by whoever builds the screen.
/// </summary>
public sealed class SettingsCell
{
    public SettingsCell(RectTransform rect, Image face, Image focusRing)
    {
        Rect = rect;
        Face = face;
        FocusRing = focusRing;
        Normal = face.Color;
    }

    public RectTransform Rect { get; }

    public Image Face { get; }

    /// <summary>The outline that shows where the focus is.</summary>
    public Image FocusRing { get; }

    public Color Normal { get; set; }

    /// <summary>The page it belongs to; -1 for the parts on every page (tabs, back).</summary>
    public int Page { get; init; } = -1;

    /// <summary>The label showing the cell's value, refreshed from <see cref="Show"/>.</summary>
    public Text? Value { get; init; }

    public Func<string>? Show { get; init; }

    /// <summary>A bar under the value showing how much of its range it is (the volumes), refreshed from <see cref="Amount"/>.</summary>
    public Image? Bar { get; set; }

    public Func<float>? Amount { get; set; }

    /// <summary>Enter, the gamepad's confirm, or a click.</summary>
    public Action? Activate { get; set; }

    /// <summary>Left and right change the value by one step (-1 or +1); without it they move the focus.</summary>
    public Action<int>? Step { get; init; }

    /// <summary>The action this cell rebinds, or None.</summary>
    public InputAction Binding { get; init; }

    /// <summary>For a binding: the gamepad's side rather than the keyboard and mouse's.</summary>
    public bool Gamepad { get; init; }
}
