/*
 * Turns actions and bindings into display text for the settings screen. Side filters an action's
 * bindings by device and names each through Of, which tries stick direction, then mouse button,
 * then key. Translated words come from the string table through Text, while keycap and pad labels
 * are literals. These names are for reading only; BindingTokens writes the form that is saved.
 */
using Golemfall.Engine;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Settings;

/// <summary>What the settings screen calls actions and the keys, buttons and sticks bound to them, in the player's language.</summary>
public static class BindingNames
{
    /// <summary>
    /// Slot numbers come from the distance to Slot1, so Slot3 gives 3 as long as the slot values
    /// stay consecutive. An action without an arm shows its enum name.
    /// </summary>
    public static string Action(InputAction action) => action switch
    {
        InputAction.MoveUp => Text(TextId.ActionMoveUp),
        InputAction.MoveDown => Text(TextId.ActionMoveDown),
        InputAction.MoveLeft => Text(TextId.ActionMoveLeft),
        InputAction.MoveRight => Text(TextId.ActionMoveRight),
        InputAction.Jump => Text(TextId.ActionJump),
        InputAction.Attack => Text(TextId.ActionAttack),
        >= InputAction.Slot1 and <= InputAction.Slot5 => string.Format(Text(TextId.ActionSlot), action - InputAction.Slot1 + 1),
        InputAction.AimUp => Text(TextId.ActionAimUp),
        InputAction.AimDown => Text(TextId.ActionAimDown),
        InputAction.AimLeft => Text(TextId.ActionAimLeft),
        InputAction.AimRight => Text(TextId.ActionAimRight),
        InputAction.Fire => Text(TextId.ActionFire),
        InputAction.Pause => Text(TextId.ActionPause),
        _ => action.ToString(),
    };

    /// <summary>The bindings of one side (keyboard and mouse, or gamepad), joined; "None" when it has none.</summary>
    public static string Side(IReadOnlyList<InputBinding> bindings, bool gamepad)
    {
        // Mouse bindings count as the keyboard side, because IsGamepad accepts only stick
        // directions and pad buttons. The order of the bindings is kept.
        string joined = string.Join(" / ", bindings.Where(b => BindingTokens.IsGamepad(b) == gamepad).Select(Of));
        return joined.Length > 0 ? joined : Text(TextId.Unbound);
    }

    /// <summary>
    /// The kinds are tested in the same order as in BindingTokens.Format, so a binding is shown as
    /// the kind it is saved as.
    /// </summary>
    public static string Of(InputBinding binding)
    {
        // A nonzero direction marks a stick binding, and its sign picks the way: LeftX with -1 is
        // across and negative, giving the left stick's name followed by the word for left.
        if (binding.Direction != 0f)
        {
            bool left = binding.Stick is StickAxis.LeftX or StickAxis.LeftY;
            bool across = binding.Stick is StickAxis.LeftX or StickAxis.RightX;
            string way = across ? Text(binding.Direction > 0f ? TextId.KeyRight : TextId.KeyLeft)
                : Text(binding.Direction > 0f ? TextId.KeyUp : TextId.KeyDown);
            return $"{Text(left ? TextId.LeftStick : TextId.RightStick)} {way}";
        }
        // Buttons 0 to 2 are the mouse; any other value, negative ones included, means the binding
        // is named by its key.
        return binding.PointerButton switch
        {
            0 => Text(TextId.MouseLeft),
            1 => Text(TextId.MouseRight),
            2 => Text(TextId.MouseMiddle),
            _ => Key(binding.Key),
        };
    }

    // Keycaps and pad buttons carry the same letters in every language; only the words are translated.
    private static string Key(Key key) => key switch
    {
        >= Engine.Key.Alpha0 and <= Engine.Key.Alpha9 => ((int)(key - Engine.Key.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Engine.Key.Space => Text(TextId.KeySpace),
        Engine.Key.Enter => Text(TextId.KeyEnter),
        Engine.Key.Up => Text(TextId.KeyUp),
        Engine.Key.Down => Text(TextId.KeyDown),
        Engine.Key.Left => Text(TextId.KeyLeft),
        Engine.Key.Right => Text(TextId.KeyRight),
        Engine.Key.Escape => "Esc",
        Engine.Key.LeftShift or Engine.Key.RightShift => "Shift",
        Engine.Key.LeftControl or Engine.Key.RightControl => "Ctrl",
        Engine.Key.LeftAlt => "Alt",
        Engine.Key.GamepadSouth => "A",
        Engine.Key.GamepadEast => "B",
        Engine.Key.GamepadWest => "X",
        Engine.Key.GamepadNorth => "Y",
        Engine.Key.GamepadLeftShoulder => "LB",
        Engine.Key.GamepadRightShoulder => "RB",
        Engine.Key.GamepadLeftTrigger => "LT",
        Engine.Key.GamepadRightTrigger => "RT",
        Engine.Key.GamepadStart => "Start",
        Engine.Key.GamepadSelect => "Select",
        _ => key.ToString(),
    };

    /// <summary>
    /// Each translated word in this class passes through here, so the language rule is chosen in
    /// one place.
    /// </summary>
    private static string Text(string id) => StringTable.Get(id, LanguageRule.ThreeWay);
}
