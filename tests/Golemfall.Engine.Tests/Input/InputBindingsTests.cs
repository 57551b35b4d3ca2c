/*
 * Plays the host's part toward a runtime's input state: sets keys, sticks and pointer buttons,
 * steps one 1/60 s frame, then reads the resulting axes and actions. xUnit builds a new instance
 * for each test case, so rebinding or holding a key in one cannot leak into another. Binding
 * copies and vibration are checked without a step.
 */
namespace Golemfall.Engine.Tests.Input;

public sealed class InputBindingsTests : IDisposable
{
    private readonly Runtime runtime = new();

    private InputState State => runtime.Input;

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Keys and stick add up before the range is applied: W with the stick at 1 would be 2 and
    /// reads 1, while W and S cancel to 0. The stick value feeds only the vertical axis, so A
    /// leaves 0.6 there.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 0f, 1f)]
    [InlineData(new[] { Key.Up, Key.D }, 0f, 1f, 1f)]
    [InlineData(new[] { Key.W, Key.S }, 0f, 0f, 0f)]
    [InlineData(new[] { Key.A }, 0.6f, -1f, 0.6f)]
    [InlineData(new Key[0], 0.3f, 0f, 0.3f)]
    [InlineData(new[] { Key.W }, 1f, 0f, 1f)]
    public void Move_keys_and_the_left_stick_make_the_raw_axes(Key[] held, float stickForward, float horizontal, float vertical)
    {
        foreach (Key key in held)
        {
            State.SetKey(key, true);
        }
        State.SetStick(StickAxis.LeftY, stickForward);

        runtime.Step(1f / 60f);

        Assert.Equal((horizontal, vertical), (State.GetAxisRaw("Horizontal"), State.GetAxisRaw("Vertical")));
    }

    [Fact]
    public void A_scripted_axis_adds_to_the_bound_keys_and_stays_in_range()
    {
        State.SetAxis("Horizontal", 1f);
        State.SetKey(Key.D, true);
        runtime.Step(1f / 60f);
        Assert.Equal(1f, State.GetAxisRaw("Horizontal"));

        // The scripted 1 is not set again, yet still counts in this second frame: 1 from the
        // script and -1 from A give 0.
        State.SetKey(Key.D, false);
        State.SetKey(Key.A, true);
        runtime.Step(1f / 60f);
        Assert.Equal(0f, State.GetAxisRaw("Horizontal"));
    }

    [Fact]
    public void Any_binding_holds_an_action_and_down_and_up_last_one_frame()
    {
        var frames = new List<(bool Held, bool Down, bool Up)>();
        void Frame()
        {
            runtime.Step(1f / 60f);
            frames.Add((State.GetAction(InputAction.Fire), State.GetActionDown(InputAction.Fire), State.GetActionUp(InputAction.Fire)));
        }

        State.SetPointerButton(0, true);
        Frame();
        // The trigger joins while the button already holds Fire, so no second Down comes. Letting
        // the button go next gives no Up either, because the trigger still holds the action.
        State.SetKey(Key.GamepadRightTrigger, true);
        Frame();
        State.SetPointerButton(0, false);
        Frame();
        State.SetKey(Key.GamepadRightTrigger, false);
        Frame();

        Assert.Equal(new[] { (true, true, false), (true, false, false), (true, false, false), (false, false, true) }, frames);
    }

    [Fact]
    public void A_stick_holds_an_action_only_past_half_way()
    {
        State.SetStick(StickAxis.RightY, 0.4f);
        runtime.Step(1f / 60f);
        Assert.False(State.GetAction(InputAction.AimUp));

        State.SetStick(StickAxis.RightY, 0.6f);
        runtime.Step(1f / 60f);
        Assert.True(State.GetAction(InputAction.AimUp));
        Assert.Equal(0.6f, State.GetAxisRaw("AimVertical"));
    }

    [Fact]
    public void A_rebound_action_answers_its_new_key_only()
    {
        State.Bindings.Rebind(InputAction.Jump, Key.K);
        Assert.Equal(Key.K, State.Bindings.FirstKey(InputAction.Jump));

        State.SetKey(Key.Space, true);
        runtime.Step(1f / 60f);
        Assert.False(State.GetAction(InputAction.Jump));

        // Space is still held here. Had it kept Jump active, K would bring no new Down.
        State.SetKey(Key.K, true);
        runtime.Step(1f / 60f);
        Assert.True(State.GetActionDown(InputAction.Jump));
    }

    [Fact]
    public void A_copy_rebinds_on_its_own_and_compares_equal_until_it_does()
    {
        InputBindings original = InputBindings.Defaults();
        InputBindings copy = original.Copy();
        Assert.True(copy.SameAs(original));

        copy.Rebind(InputAction.Jump, Key.K);

        Assert.False(copy.SameAs(original));
        Assert.Equal(Key.Space, original.FirstKey(InputAction.Jump));
        // Compared with a fresh set of defaults, so a copy sharing its key lists with the original
        // would show up.
        Assert.True(original.SameAs(InputBindings.Defaults()));
    }

    [Fact]
    public void Vibration_off_sends_no_request_to_the_host()
    {
        int requests = 0;
        State.Vibrator = _ => requests++;
        State.Vibrate();
        State.VibrationOn = false;
        State.Vibrate();
        Assert.Equal(1, requests);
    }
}
