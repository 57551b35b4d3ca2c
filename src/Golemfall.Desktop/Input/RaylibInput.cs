using Golemfall.Engine;
using Golemfall.Engine.UI;
using Raylib_cs;

namespace Golemfall.Desktop.Input;

/// <summary>Copies keyboard, mouse and the first gamepad into the game's input state once a frame.</summary>
public sealed class RaylibInput
{
    private const int Pad = 0;
    private const float StickDeadZone = 0.2f;
    private const float RumbleStrength = 0.6f;

    private bool hadFocus = true;

    public void Feed(InputState state)
    {
        if (!Raylib.IsWindowFocused())
        {
            // Keys released while another window has focus never arrive: let go of everything once.
            if (hadFocus)
            {
                state.ReleaseAll();
                hadFocus = false;
            }
            return;
        }
        hadFocus = true;

        foreach ((Key key, KeyboardKey raylib) in KeyBindings.Keyboard)
        {
            state.SetKey(key, Raylib.IsKeyDown(raylib));
        }
        // A tap shorter than a frame goes down and up between two polls, so IsKeyDown never sees it; Raylib's
        // queue of pressed keys still holds it, and the game sees the key held for this one frame.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            if (KeyBindings.GameKey((KeyboardKey)pressed) is var key and not Key.None)
            {
                state.SetKey(key, true);
            }
        }
        bool pad = Raylib.IsGamepadAvailable(Pad);
        foreach ((Key key, GamepadButton raylib) in KeyBindings.Gamepad)
        {
            state.SetKey(key, pad && Raylib.IsGamepadButtonDown(Pad, raylib));
        }

        // The move and aim axes come from the bindings table (keys and sticks); Raylib's sticks read +Y downwards.
        state.SetStick(StickAxis.LeftX, pad ? DeadZone(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX)) : 0f);
        state.SetStick(StickAxis.LeftY, pad ? -DeadZone(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY)) : 0f);
        state.SetStick(StickAxis.RightX, pad ? DeadZone(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.RightX)) : 0f);
        state.SetStick(StickAxis.RightY, pad ? -DeadZone(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.RightY)) : 0f);

        state.SetPointer(Raylib.GetMousePosition());
        state.SetPointerButton(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        state.SetPointerButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        state.SetPointerButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        // The wheel goes to the UI, where it scrolls lists (the shop's offers).
        UISystem.For(Runtime.Current).ScrollWheel = Raylib.GetMouseWheelMove();
    }

    /// <summary>A short rumble on the first gamepad; without one, nothing.</summary>
    public void Rumble(float seconds)
    {
        if (Raylib.IsGamepadAvailable(Pad))
        {
            Raylib.SetGamepadVibration(Pad, RumbleStrength, RumbleStrength, seconds);
        }
    }

    private static float DeadZone(float value)
    {
        float magnitude = MathF.Abs(value);
        return magnitude < StickDeadZone ? 0f : MathF.Sign(value) * (magnitude - StickDeadZone) / (1f - StickDeadZone);
    }
}
