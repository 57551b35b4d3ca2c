using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Tests.Tutorials;

/// <summary>The inventory tutorial's hints name the keys and pad buttons bound now, for the device used last.</summary>
public sealed class InventoryTutorialHintTests : InventoryTutorialFixture
{
    [Theory]
    // The key the action is bound to before the inventory opens; the pad button pressed then; the glyphs the start window's hint shows after.
    [InlineData(Key.Enter, Key.None, "Glyph Enter", "Glyph A")]
    [InlineData(Key.K, Key.None, "Glyph K", "Glyph A")]
    [InlineData(Key.K, Key.GamepadWest, null, "Glyph A")]
    [InlineData(Key.K, Key.Space, "Glyph K", null)]
    public void The_start_window_shows_the_bound_confirm_key_and_button_of_the_device_used_last(Key bound, Key pressed, string? key, string? button)
    {
        Runtime.Input.Bindings.Rebind(InputAction.Confirm, bound, Key.GamepadSouth);
        Open();
        RectTransform line = Part("InventoryTutorial/StartPanel/Hints").GetComponent<RectTransform>()!;
        float wide = line.SizeDelta.X;
        if (pressed != Key.None)
        {
            Runtime.Input.SetKey(pressed, true);
            Host.Frame();
            Runtime.Input.SetKey(pressed, false);
            Host.Frame();
        }

        Transform glyphs = Part("InventoryTutorial/StartPanel/Hints/Part3").Transform;
        Assert.Equal(key, Shown(glyphs, "Keys"));
        Assert.Equal(button, Shown(glyphs, "Pad"));
        // The line closes up round its middle when one device's glyphs go.
        Assert.Equal(pressed == Key.None, line.SizeDelta.X == wide);
        RectTransform first = Part("InventoryTutorial/StartPanel/Hints/Part1").GetComponent<RectTransform>()!;
        Assert.Equal(-line.SizeDelta.X / 2f, first.AnchoredPosition.X - first.SizeDelta.X / 2f, 2);
    }

    private static string? Shown(Transform row, string group) =>
        row.Find(group) is { GameObject.ActiveSelf: true } shown ? shown.GetChild(0).GameObject.Name : null;
}
