/*
 * Holds two fixed tables that pair game keys with Raylib keys and gamepad buttons, for input code
 * to walk when it polls. The keyboard table is built once, when the type is initialised, by
 * BuildKeyboard. GameKey searches that same table backwards, from Raylib key to game key, so a
 * pair added there serves both directions. Gamepad buttons have no reverse lookup.
 */
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Input;

/// <summary>Which Raylib key or gamepad button stands for each game key.</summary>
public static class KeyBindings
{
    public static readonly (Key Key, KeyboardKey Raylib)[] Keyboard = BuildKeyboard();

    public static readonly (Key Key, GamepadButton Raylib)[] Gamepad =
    {
        (Key.GamepadSouth, GamepadButton.RightFaceDown),
        (Key.GamepadEast, GamepadButton.RightFaceRight),
        (Key.GamepadWest, GamepadButton.RightFaceLeft),
        (Key.GamepadNorth, GamepadButton.RightFaceUp),
        (Key.GamepadLeftShoulder, GamepadButton.LeftTrigger1),
        (Key.GamepadRightShoulder, GamepadButton.RightTrigger1),
        (Key.GamepadLeftTrigger, GamepadButton.LeftTrigger2),
        (Key.GamepadRightTrigger, GamepadButton.RightTrigger2),
        (Key.GamepadStart, GamepadButton.MiddleRight),
        (Key.GamepadSelect, GamepadButton.MiddleLeft),
        (Key.GamepadDpadUp, GamepadButton.LeftFaceUp),
        (Key.GamepadDpadDown, GamepadButton.LeftFaceDown),
        (Key.GamepadDpadLeft, GamepadButton.LeftFaceLeft),
        (Key.GamepadDpadRight, GamepadButton.LeftFaceRight),
    };

    /// <summary>The game key a Raylib key stands for; <see cref="Key.None"/> for a key the game does not know.</summary>
    public static Key GameKey(KeyboardKey raylib)
    {
        // A linear scan, so the first pair wins if a Raylib key is ever listed twice.
        foreach ((Key key, KeyboardKey bound) in Keyboard)
        {
            if (bound == raylib)
            {
                return key;
            }
        }
        return Key.None;
    }

    private static (Key, KeyboardKey)[] BuildKeyboard()
    {
        var list = new List<(Key, KeyboardKey)>();
        // Adding i steps through both enums together, so each must number its letters
        // consecutively: i = 25 pairs the two Z keys. The digit and function key loops need the
        // same.
        for (int i = 0; i < 26; i++)
        {
            list.Add((Key.A + i, KeyboardKey.A + i));
        }
        for (int i = 0; i < 10; i++)
        {
            list.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        }
        // i runs from 0 to 11, so this covers F1 to F12.
        for (int i = 0; i < 12; i++)
        {
            list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        }
        // These keys are paired by name, so their numbering in either enum doesn't matter.
        list.AddRange(new (Key, KeyboardKey)[]
        {
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt),
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        });
        return list.ToArray();
    }
}
