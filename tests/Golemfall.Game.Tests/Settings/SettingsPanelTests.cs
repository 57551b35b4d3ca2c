/*
 * Drives the settings screen through simulated input alone, by pointer, keyboard or pad, and
 * checks what it shows and what the game then does. A test loads a level, pauses, opens the
 * settings from the pause panel, rebinds an action and backs out again. Click, Tap and Push turn
 * input into frames of the runtime, while Cell reads the screen's state by name. Peak measures the
 * hero's jump, so a new binding is proved in play and not just by its label. Peak is used only
 * after the fight has resumed.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;
using Golemfall.Game.Settings;
using Golemfall.Game.Player;
using Golemfall.Game.Tests.LevelFlow;

namespace Golemfall.Game.Tests.Settings;

/// <summary>The settings screen as the player reaches it in a fight: Esc, the pause panel's SETTINGS, and back.</summary>
public sealed class SettingsPanelTests : OutcomeTest
{

    /// <summary>
    /// Looked up anew on each use and with inactive objects included, because the tests also read
    /// the screen after it has closed.
    /// </summary>
    private SettingsScreen Screen => GameObject.FindObjectOfType<SettingsScreen>(includeInactive: true)!;

    [Theory]
    [InlineData("pointer")]
    [InlineData("keys")]
    public void Jump_rebound_to_K_on_the_screen_jumps_on_K_and_no_longer_on_Space(string hands)
    {
        LoadLevel();
        Land();
        OpenSettingsFromThePause();
        if (hands == "pointer")
        {
            Click("Tab2");
            Click("KeyJump");
        }
        else
        {
            // Right twice and Enter stand for the click on Tab2, and the rest walks down to the
            // keyboard cell of Jump. The route depends on the order of the tabs and rows; the
            // assertion below catches a layout change before a wrong action is rebound.
            Tap(Key.Right, Key.Right, Key.Enter, Key.Down, Key.Left, Key.Left, Key.Down, Key.Down, Key.Down, Key.Down);
            Assert.Equal((InputAction.Jump, false), (Screen.Focused!.Binding, Screen.Focused.Gamepad));
            Tap(Key.Enter);
        }
        Assert.Equal("Press a key…", Cell("KeyJump").Value!.Content);
        Assert.Equal("Esc cancels", Screen.message!.Content);

        Tap(Key.K);

        Assert.Null(Screen.Capturing);
        Assert.Equal("K", Cell("KeyJump").Value!.Content);
        // Only the keyboard half of Jump was replaced; the pad button beside it stays.
        Assert.Equal("A", Cell("PadJump").Value!.Content);
        // With no capture running, the first Esc closes just the settings and the second resumes
        // the fight.
        Tap(Key.Escape);
        Assert.False(Screen.GameObject.ActiveSelf, "Esc did not leave the settings");
        Assert.True(Manager.Paused, "Esc out of the settings also resumed the fight");
        Tap(Key.Escape);
        Assert.False(Manager.Paused);

        // The old key is tried first and must leave the hero on the ground; then K must give a
        // full jump.
        Assert.Equal(0f, Peak(Key.Space), 0.05f);
        Assert.Equal(2.5f, Peak(Key.K), 0.3f);
    }

    [Fact]
    public void With_the_pad_alone_Jump_moves_to_the_select_button()
    {
        LoadLevel();
        Land();
        Tap(Key.GamepadStart);
        Assert.True(Manager.Paused);
        // One push down moves the focus from the first button of the pause panel to the second,
        // which opens the settings.
        Push(StickAxis.LeftY, -1f, 1);
        Tap(Key.GamepadSouth);
        Assert.True(Screen.GameObject.ActiveInHierarchy, "the pause panel's second button did not open the settings");

        Push(StickAxis.LeftX, 1f, 2);
        Tap(Key.GamepadSouth);
        Push(StickAxis.LeftY, -1f, 1);
        Push(StickAxis.LeftX, -1f, 1);
        Push(StickAxis.LeftY, -1f, 4);
        Assert.Equal((InputAction.Jump, true), (Screen.Focused!.Binding, Screen.Focused.Gamepad));
        // South starts the capture and Select is the button it takes, so the two must arrive as
        // separate presses.
        Tap(Key.GamepadSouth, Key.GamepadSelect);

        Assert.Equal("Select", Cell("PadJump").Value!.Content);
        Assert.Equal("Space", Cell("KeyJump").Value!.Content);
        Tap(Key.GamepadEast);
        Assert.False(Screen.GameObject.ActiveSelf);
        Tap(Key.GamepadStart);
        Assert.False(Manager.Paused);
        // South was the jump button before, so it must now do nothing for the hero.
        Assert.Equal(0f, Peak(Key.GamepadSouth), 0.05f);
        Assert.Equal(2.5f, Peak(Key.GamepadSelect), 0.3f);
    }

    [Fact]
    public void Esc_while_asked_for_a_key_cancels_and_keeps_the_binding()
    {
        LoadLevel();
        Land();
        OpenSettingsFromThePause();
        Click("Tab2");
        Click("KeyAttack");

        Tap(Key.Escape);

        Assert.Null(Screen.Capturing);
        Assert.True(Screen.GameObject.ActiveSelf, "the Esc that cancelled also closed the screen");
        Assert.Equal("J", Cell("KeyAttack").Value!.Content);
        // Reads the live bindings too, since the label alone would not show a lost key or pad
        // button.
        Assert.Equal([InputBinding.Of(Key.J), InputBinding.Of(Key.GamepadWest)], Runtime.Input.Bindings.Of(InputAction.Attack));
    }

    [Fact]
    public void A_key_another_action_has_is_marked_red_with_that_action_named_until_the_defaults_come_back()
    {
        LoadLevel();
        Land();
        OpenSettingsFromThePause();
        Click("Tab2");
        Click("KeyJump");
        Tap(Key.J);

        // J is Attack's default key, so giving it to Jump marks both keyboard cells, while Jump's
        // pad cell shares nothing and keeps its colour.
        Assert.Equal(SettingsScreen.ConflictRed, Cell("KeyJump").Face.Color);
        Assert.Equal(SettingsScreen.ConflictRed, Cell("KeyAttack").Face.Color);
        Assert.NotEqual(SettingsScreen.ConflictRed, Cell("PadJump").Face.Color);
        Assert.Equal("J is also bound to Attack", Screen.message!.Content);

        Click("ResetButton");

        // The reset must undo all traces of the clash: the live bindings, the label, the colour
        // and the message.
        Assert.True(Runtime.Input.Bindings.SameAs(InputBindings.Defaults()));
        Assert.Equal("Space", Cell("KeyJump").Value!.Content);
        Assert.NotEqual(SettingsScreen.ConflictRed, Cell("KeyJump").Face.Color);
        Assert.Equal("", Screen.message.Content);
    }

    private void OpenSettingsFromThePause()
    {
        Tap(Key.Escape);
        Assert.True(Manager.Paused);
        Click("SettingsButton");
        Assert.True(Screen.GameObject.ActiveInHierarchy, "the settings did not open");
    }

    /// <summary>
    /// Single throws when no cell or more than one has the name, so a renamed cell fails here and
    /// not in a later comparison.
    /// </summary>
    private SettingsCell Cell(string name) => Screen.Cells.Single(c => c.Rect.GameObject.Name == name);

    /// <summary>How high the hero rises over where it stood after the key is pressed once.</summary>
    private float Peak(Key key)
    {
        Transform hero = PlayerController.instance!.Transform;
        // Taken before the press, so the result is a rise and not a height in the level. The hero
        // must be standing when this is called.
        float ground = hero.Position.Y;
        float peak = 0f;
        Runtime.Input.SetKey(key, true);
        Runtime.Step(Frame);
        Runtime.Input.SetKey(key, false);
        for (int i = 0; i < 40; i++)
        {
            Runtime.Step(Frame);
            peak = MathF.Max(peak, hero.Position.Y - ground);
        }
        // The 40 measured frames are two thirds of a second; this wait lets the hero land, so a
        // following call starts from the ground again.
        RunSeconds(1.5f);
        return peak;
    }

    /// <summary>
    /// Each key gets one frame down and one frame up. Without the second frame a repeated key, such
    /// as four times Down, would look like one long press.
    /// </summary>
    private void Tap(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Runtime.Input.SetKey(key, true);
            Runtime.Step(Frame);
            Runtime.Input.SetKey(key, false);
            Runtime.Step(Frame);
        }
    }

    /// <summary>Pushes the stick one way for a frame and lets it back, this many times.</summary>
    private void Push(StickAxis axis, float value, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Runtime.Input.SetStick(axis, value);
            Runtime.Step(Frame);
            // The stick rests for a frame between pushes, so two pushes count as two moves and not
            // as one held direction.
            Runtime.Input.SetStick(axis, 0f);
            Runtime.Step(Frame);
        }
    }

    /// <summary>Presses and lets go of the pointer over the named element, a frame each, as a mouse does.</summary>
    private void Click(string name)
    {
        RectTransform rect = GameObject.Find(name)!.GetComponent<RectTransform>()!;
        // The pointer is set in screen coordinates, so the centre of the element is converted from
        // those of its canvas.
        Vector2 point = rect.Canvas!.CanvasToScreen(rect.CanvasRect.Center);
        Runtime.Input.SetPointer(point);
        // A frame with the pointer over the element comes before the press, so the press does not
        // fall in the frame of the move.
        Runtime.Step(Frame);
        Runtime.Input.SetPointerButton(0, true);
        Runtime.Step(Frame);
        Runtime.Input.SetPointerButton(0, false);
        Runtime.Step(Frame);
    }
}
