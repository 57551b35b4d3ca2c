namespace Golemfall.Engine;

/// <summary>Which hands the player used last: prompts show that device's keys or buttons.</summary>
public enum InputDevice
{
    /// <summary>Nothing pressed yet: prompts show both.</summary>
    None,
    KeyboardMouse,
    Gamepad,
}
