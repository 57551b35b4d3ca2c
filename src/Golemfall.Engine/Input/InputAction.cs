namespace Golemfall.Engine;

/// <summary>What the player can ask for. Game code reads actions; the bindings table says which keys, buttons and sticks ask.</summary>
public enum InputAction
{
    None,
    MoveUp, MoveDown, MoveLeft, MoveRight,
    AimUp, AimDown, AimLeft, AimRight,
    Jump, Attack,
    Slot1, Slot2, Slot3, Slot4, Slot5,
    Fire, Pause, Back, Confirm, Fullscreen, SwitchMode, NextTrial,
    Count,
}

/// <summary>A gamepad stick's axis, +1 right or forward.</summary>
public enum StickAxis
{
    LeftX, LeftY, RightX, RightY,
    Count,
}
