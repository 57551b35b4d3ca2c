/*
 * Feeds the input state one change between two runtime steps and reads the last used device after
 * the second. The first step settles a pointer position, against which later movement is judged. A
 * separate test runs three frames to tell a newly pressed key from one that is merely still down.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Input;

/// <summary>Which device the player used last: what each kind of input says, and that resting hands change nothing.</summary>
public sealed class InputDeviceTests : IDisposable
{
    private readonly Runtime runtime = new();

    private InputState State => runtime.Input;

    public void Dispose() => runtime.Dispose();

    [Theory]
    // the input of the second frame, after a first frame of the other device (or none); the device after it
    [InlineData("nothing", InputDevice.None)]
    [InlineData("key W", InputDevice.KeyboardMouse)]
    [InlineData("pad A", InputDevice.Gamepad)]
    [InlineData("stick", InputDevice.Gamepad)]
    [InlineData("stick resting", InputDevice.None)]
    [InlineData("pointer moved", InputDevice.KeyboardMouse)]
    [InlineData("pointer jitter", InputDevice.None)]
    [InlineData("click", InputDevice.KeyboardMouse)]
    public void The_last_device_is_the_one_whose_input_came_last(string input, InputDevice expected)
    {
        // Placing the pointer for the first time must not count as use, or the resting cases would
        // not end at None. From here the move is 30 units and the jitter about 1.4.
        State.SetPointer(new Vector2(400f, 300f));
        runtime.Step(1f / 60f);

        switch (input)
        {
            case "key W": State.SetKey(Key.W, true); break;
            case "pad A": State.SetKey(Key.GamepadSouth, true); break;
            case "stick": State.SetStick(StickAxis.LeftX, -0.8f); break;
            case "stick resting": State.SetStick(StickAxis.LeftX, 0.2f); break;
            case "pointer moved": State.SetPointer(new Vector2(430f, 300f)); break;
            case "pointer jitter": State.SetPointer(new Vector2(401f, 301f)); break;
            case "click": State.SetPointerButton(0, true); break;
        }
        runtime.Step(1f / 60f);

        Assert.Equal(expected, State.LastDevice);
    }

    [Fact]
    public void A_held_key_does_not_take_the_device_back_from_a_pad_used_since()
    {
        State.SetKey(Key.W, true);
        runtime.Step(1f / 60f);
        State.SetKey(Key.GamepadSouth, true);
        runtime.Step(1f / 60f);
        State.SetKey(Key.GamepadSouth, false);
        // W is now the only key down, so choosing the device by held keys instead of new presses
        // would switch back to the keyboard.
        runtime.Step(1f / 60f);

        Assert.Equal(InputDevice.Gamepad, State.LastDevice);
    }
}
