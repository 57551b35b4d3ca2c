namespace Golemfall.Engine;

/// <summary>
/// The one table from actions to the keys, buttons and sticks that ask for them: the game's defaults,
/// and what a settings screen rebinds.
/// </summary>
public sealed class InputBindings
{
    private readonly InputBinding[][] table = new InputBinding[(int)InputAction.Count][];

    public InputBindings()
    {
        Array.Fill(table, Array.Empty<InputBinding>());
    }

    /// <summary>Keyboard and mouse as on the controls card, and a standard gamepad.</summary>
    public static InputBindings Defaults()
    {
        var bindings = new InputBindings();
        bindings.Rebind(InputAction.MoveUp, Key.W, Key.Up, Key.GamepadDpadUp, InputBinding.Towards(StickAxis.LeftY, 1f));
        bindings.Rebind(InputAction.MoveDown, Key.S, Key.Down, Key.GamepadDpadDown, InputBinding.Towards(StickAxis.LeftY, -1f));
        bindings.Rebind(InputAction.MoveLeft, Key.A, Key.Left, Key.GamepadDpadLeft, InputBinding.Towards(StickAxis.LeftX, -1f));
        bindings.Rebind(InputAction.MoveRight, Key.D, Key.Right, Key.GamepadDpadRight, InputBinding.Towards(StickAxis.LeftX, 1f));
        bindings.Rebind(InputAction.AimUp, InputBinding.Towards(StickAxis.RightY, 1f));
        bindings.Rebind(InputAction.AimDown, InputBinding.Towards(StickAxis.RightY, -1f));
        bindings.Rebind(InputAction.AimLeft, InputBinding.Towards(StickAxis.RightX, -1f));
        bindings.Rebind(InputAction.AimRight, InputBinding.Towards(StickAxis.RightX, 1f));
        bindings.Rebind(InputAction.Jump, Key.Space, Key.GamepadSouth);
        bindings.Rebind(InputAction.Attack, Key.J, Key.GamepadWest);
        bindings.Rebind(InputAction.Slot1, Key.Alpha1, Key.GamepadNorth);
        bindings.Rebind(InputAction.Slot2, Key.Alpha2, Key.GamepadEast);
        bindings.Rebind(InputAction.Slot3, Key.Alpha3, Key.GamepadRightShoulder);
        bindings.Rebind(InputAction.Slot4, Key.Alpha4, Key.GamepadLeftShoulder);
        bindings.Rebind(InputAction.Slot5, Key.Alpha5, Key.GamepadLeftTrigger);
        bindings.Rebind(InputAction.Fire, InputBinding.Pointer(0), Key.GamepadRightTrigger);
        bindings.Rebind(InputAction.Pause, Key.Escape, Key.GamepadStart);
        bindings.Rebind(InputAction.Back, Key.Escape, Key.Backspace, Key.GamepadEast);
        bindings.Rebind(InputAction.Confirm, Key.Enter, Key.GamepadSouth);
        bindings.Rebind(InputAction.Fullscreen, Key.F11);
        bindings.Rebind(InputAction.SwitchMode, Key.Tab);
        bindings.Rebind(InputAction.NextTrial, Key.G);
        return bindings;
    }

    public IReadOnlyList<InputBinding> Of(InputAction action) => table[(int)action];

    /// <summary>A table of its own with the same bindings, to change without touching this one.</summary>
    public InputBindings Copy()
    {
        var copy = new InputBindings();
        Array.Copy(table, copy.table, table.Length);
        return copy;
    }

    /// <summary>Whether every action has the same bindings, in the same order, in both tables.</summary>
    public bool SameAs(InputBindings other)
    {
        for (int action = 0; action < table.Length; action++)
        {
            if (!table[action].AsSpan().SequenceEqual(other.table[action]))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Replaces every binding of the action.</summary>
    public void Rebind(InputAction action, params InputBinding[] bindings)
    {
        if (action is InputAction.None or InputAction.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(action), action, "not an action");
        }
        table[(int)action] = (InputBinding[])bindings.Clone();
    }

    /// <summary>The first key or gamepad button bound to the action, for a bot's finger or a hint on screen.</summary>
    public Key FirstKey(InputAction action)
    {
        foreach (InputBinding binding in table[(int)action])
        {
            if (binding.Key != Key.None)
            {
                return binding.Key;
            }
        }
        return Key.None;
    }

    /// <summary>How far the action is asked for this frame, 0 to 1: the strongest of its bindings.</summary>
    internal float Amount(InputAction action, InputState state)
    {
        float amount = 0f;
        foreach (InputBinding binding in table[(int)action])
        {
            amount = Math.Max(amount, binding.Amount(state));
        }
        return amount;
    }
}
