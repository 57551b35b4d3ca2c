/*
 * Drives single tutorial windows through simulated input and checks which step the tutorial stands
 * at afterwards. Each test calls OpenFirstWindow first, so it starts from step 0, and may then
 * jump ahead with NextStep. Host.Script supplies the input while RunSeconds advances the game, so
 * a script must be set before the run that is meant to see it.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Tests.Tutorials;

/// <summary>The walking window goes on after the walk has been held 0.5 s without a break, and only once.</summary>
public sealed class TutorialPromptTests : TutorialTest
{
    [Theory]
    [InlineData(new[] { 0.3f }, 1)]
    [InlineData(new[] { 0.45f }, 1)]
    [InlineData(new[] { 0.55f }, 2)]
    [InlineData(new[] { 3f }, 2)]
    [InlineData(new[] { 0.3f, 0.3f }, 1)]
    [InlineData(new[] { 0.2f, 0.6f }, 2)]
    public void Holding_the_walk_for_half_a_second_moves_the_second_window_on_once(float[] holds, int expectedStep)
    {
        OpenFirstWindow();
        Tutorial.NextStep(1);
        Log.Clear();
        bool walking = false;
        // The lambda captures the variable, not its value, so flipping walking in the loop presses
        // and releases W without a new script.
        Host.Script = input => input.SetKey(Key.W, walking);

        foreach (float hold in holds)
        {
            walking = true;
            RunSeconds(hold);
            walking = false;
            // The release breaks the hold: 0.3 s twice adds up to 0.6 s, yet the expected step
            // stays 1.
            RunSeconds(0.2f);
        }

        Assert.Equal(expectedStep, Tutorial.pos);
        // The position alone would still read 2 if the step were opened twice; the count of log
        // lines catches that.
        Assert.Equal(expectedStep == 2 ? 1 : 0, Log.Lines.Count(line => line == "Tutorial step 2"));
        Assert.Equal(new[] { expectedStep }, WindowsShown());
    }

    /// <summary>Each early window waits for its own control: the keys, the pad, or the on-screen one.</summary>
    [Theory]
    [InlineData(0, Key.Enter, 1)]
    [InlineData(0, Key.GamepadSouth, 1)]
    [InlineData(0, Key.W, 0)]
    [InlineData(2, Key.Space, 3)]
    [InlineData(2, Key.GamepadSouth, 3)]
    [InlineData(2, Key.Enter, 2)]
    [InlineData(3, Key.Enter, 4)]
    [InlineData(3, Key.J, 3)]
    public void An_early_window_goes_on_at_a_press_of_its_own_control_only(int step, Key key, int expectedStep)
    {
        OpenFirstWindow();
        Tutorial.NextStep(step);
        // The key stays down for the whole run, so the exact step expected also fails a press that
        // carries on through a second window.
        Host.Script = input => input.SetKey(key, true);

        RunSeconds(0.1f);

        Assert.Equal(expectedStep, Tutorial.pos);
    }

    [Fact]
    public void A_window_waits_out_the_pause()
    {
        OpenFirstWindow();
        Level.InGameManager.instance!.TooglePuse();
        Host.Script = input => input.SetKey(Key.Enter, true);
        RunSeconds(0.2f);
        Assert.Equal(0, Tutorial.pos);

        Level.InGameManager.instance.TooglePuse();
        // Frames run without a script between the two presses, after the pause has ended, so the
        // step comes from input given afresh.
        Host.Script = null;
        RunSeconds(0.1f);
        Host.Script = input => input.SetKey(Key.Enter, true);
        RunSeconds(0.1f);
        Assert.Equal(1, Tutorial.pos);
    }

    [Fact]
    public void The_windows_button_and_the_on_screen_joystick_do_what_the_keys_do()
    {
        OpenFirstWindow();

        Tutorial.windows[0].GetComponent<TutorialPrompt>()!.Continue();
        Assert.Equal(1, Tutorial.pos);

        // A finger on the joystick, pushed up from its middle, held.
        Joystick joystick = Tutorial.windows[1].GetComponent<TutorialPrompt>()!.joystick!;
        Canvas canvas = GameObject.Find("Canvas")!.GetComponent<Canvas>()!;
        Rect pad = joystick.GameObject.GetComponent<RectTransform>()!.CanvasRect;
        // The pad's rectangle is in canvas units while the pointer is set in screen ones, hence
        // the conversion.
        Vector2 finger = canvas.CanvasToScreen(pad.Center + new Vector2(0f, pad.Height * 0.4f));
        Host.Script = input =>
        {
            input.SetPointer(finger);
            input.SetPointerButton(0, true);
        };
        RunSeconds(0.3f);
        // 0.3 s is short of the half second; the next 0.3 s, with the finger still down, brings
        // the hold to 0.6 s.
        Assert.Equal(1, Tutorial.pos);
        Assert.True(joystick.Vertical > 0.3f, $"the joystick reads {joystick.Direction}");
        RunSeconds(0.3f);
        Assert.Equal(2, Tutorial.pos);
    }
}
