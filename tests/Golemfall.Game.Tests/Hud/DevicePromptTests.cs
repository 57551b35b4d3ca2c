/*
 * Checks that on-screen prompts follow the device used last. Each test builds a canvas with either
 * a glyph row or a text label, sends input through Press or changes the bindings, and reads back
 * which groups, glyphs or wording are shown. Press runs a frame with the key down and another
 * after its release, so the prompts have reacted by the time it returns.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Tests.Hud;

/// <summary>Prompts show the keys or the pad buttons of the device the player used last, both before any press.</summary>
public sealed class DevicePromptTests : RuntimeTest
{
    [Theory]
    // the key pressed (None: nothing yet); which glyph groups show
    [InlineData(Key.None, true, true)]
    [InlineData(Key.Space, true, false)]
    [InlineData(Key.GamepadSouth, false, true)]
    public void A_glyph_row_shows_the_last_device_s_glyphs_centred(Key pressed, bool keys, bool pad)
    {
        RectTransform canvas = RectTransform.Create("Canvas");
        canvas.GameObject.AddComponent<Canvas>();
        RectTransform row = InputGlyphs.Row("Jump", canvas, new(0.5f, 0.5f), new(0f, 0f), Runtime.Input.Bindings, InputAction.Jump);
        // Measured before any press, while the key group, the pad group and the "Or" between them
        // all show; a row for one device must come out narrower.
        float bothWide = row.SizeDelta.X;

        Press(pressed);

        RectTransform keysGroup = row.Transform.Find("Keys")!.GetComponent<RectTransform>()!;
        RectTransform padGroup = row.Transform.Find("Pad")!.GetComponent<RectTransform>()!;
        Assert.Equal((keys, pad), (keysGroup.GameObject.ActiveSelf, padGroup.GameObject.ActiveSelf));
        // The "Or" makes sense only between two visible groups, so it hides with either of them.
        Assert.Equal(keys && pad, row.Transform.Find("Or")!.GameObject.ActiveSelf);
        if (keys != pad)
        {
            RectTransform shown = keys ? keysGroup : padGroup;
            // The row shrinks to the width of the group left, and that group moves to x = 0, so no
            // gap remains where the other stood.
            Assert.Equal((shown.SizeDelta.X, 0f), (row.SizeDelta.X, shown.AnchoredPosition.X));
            Assert.True(row.SizeDelta.X < bothWide);
        }
    }

    [Theory]
    // The pad bindings of the walk (none: the defaults, the d-pad first and then the stick); the pad glyph its row shows.
    [InlineData(false, "Glyph L")]
    [InlineData(true, "Glyph DPad")]
    public void A_walk_shows_its_stick_and_a_d_pad_only_where_nothing_else_of_the_pad_is_bound(bool dpadOnly, string glyph)
    {
        if (dpadOnly)
        {
            // Each direction gets one letter key and one d-pad button, which leaves no stick
            // binding, so the row has to fall back to the d-pad glyph. This is done before the row
            // is built.
            Runtime.Input.Bindings.Rebind(InputAction.MoveUp, Key.W, Key.GamepadDpadUp);
            Runtime.Input.Bindings.Rebind(InputAction.MoveDown, Key.S, Key.GamepadDpadDown);
            Runtime.Input.Bindings.Rebind(InputAction.MoveLeft, Key.A, Key.GamepadDpadLeft);
            Runtime.Input.Bindings.Rebind(InputAction.MoveRight, Key.D, Key.GamepadDpadRight);
        }
        RectTransform canvas = RectTransform.Create("Canvas");
        canvas.GameObject.AddComponent<Canvas>();

        RectTransform row = InputGlyphs.Row("Walk", canvas, new(0.5f, 0.5f), new(0f, 0f), Runtime.Input.Bindings,
            InputAction.MoveUp, InputAction.MoveLeft, InputAction.MoveDown, InputAction.MoveRight);

        Transform pad = row.Transform.Find("Pad")!;
        // Four actions go in, but the pad group must hold a single glyph for the whole walk, not
        // one per direction.
        Assert.Equal((1, glyph), (pad.ChildCount, pad.GetChild(0).GameObject.Name));
    }

    [Fact]
    public void A_hint_names_the_pad_s_buttons_once_a_pad_is_used_and_the_keys_again_after_a_key()
    {
        RectTransform canvas = RectTransform.Create("Canvas");
        canvas.GameObject.AddComponent<Canvas>();
        Text label = HudKit.Label(HudKit.Fill("Hint", canvas), "", 20f, Color.White);
        DevicePrompt.On(label, TextId.MoveHint, TextId.MoveHintPad);
        // Read without a frame in between: attaching the prompt already fills the empty label.
        // Before any press it shows the key wording alone, unlike a glyph row, which shows both
        // devices.
        string keys = label.Content;

        Press(Key.GamepadSouth);
        string pad = label.Content;
        Press(Key.Enter);

        Assert.StartsWith("Arrows", keys);
        Assert.StartsWith("D-pad", pad);
        Assert.Equal(keys, label.Content);
    }

    private void Press(Key key)
    {
        // Key.None presses nothing but still runs both frames, so the untouched case is read after
        // the same number of frames as the others.
        if (key != Key.None)
        {
            Runtime.Input.SetKey(key, true);
        }
        Runtime.Step(Frame);
        // Releasing before the second frame makes this a short tap, so the key is not still held
        // at the next Press.
        Runtime.Input.ReleaseAll();
        Runtime.Step(Frame);
    }
}
