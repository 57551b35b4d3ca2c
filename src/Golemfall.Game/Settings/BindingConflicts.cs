using Golemfall.Engine;

namespace Golemfall.Game.Settings;

/// <summary>Two of the player's actions on one key, button or stick direction: allowed, but shown.</summary>
public static class BindingConflicts
{
    /// <summary>
    /// The first other rebindable action sharing one of this action's bindings on the given side (keyboard and
    /// mouse, or gamepad), with the shared binding; <see cref="InputAction.None"/> when there is none.
    /// </summary>
    public static InputAction Find(InputBindings bindings, InputAction action, bool gamepad, out InputBinding shared)
    {
        foreach (InputBinding binding in bindings.Of(action))
        {
            if (BindingTokens.IsGamepad(binding) != gamepad)
            {
                continue;
            }
            foreach (InputAction other in SettingsChoices.Rebindable)
            {
                if (other != action && bindings.Of(other).Contains(binding))
                {
                    shared = binding;
                    return other;
                }
            }
        }
        shared = default;
        return InputAction.None;
    }
}
