using Golemfall.Engine;

namespace Golemfall.Game.Settings;

/// <summary>A binding as the settings file writes it: a key's name ("Space", "GamepadSouth"), "Mouse0", or a stick direction ("LeftYPlus").</summary>
public static class BindingTokens
{
    private const string MousePrefix = "Mouse";
    // Words, not signs: the file's writer escapes a '+'.
    private const string Plus = "Plus";
    private const string Minus = "Minus";

    public static string Format(InputBinding binding) =>
        binding.Direction != 0f ? binding.Stick + (binding.Direction > 0f ? Plus : Minus)
        : binding.PointerButton >= 0 ? MousePrefix + binding.PointerButton
        : binding.Key.ToString();

    /// <summary>The binding a token names, or null for a token that names nothing.</summary>
    public static InputBinding? Parse(string token)
    {
        foreach ((string word, float direction) in new[] { (Plus, 1f), (Minus, -1f) })
        {
            if (token.EndsWith(word, StringComparison.Ordinal) && Enum.TryParse(token[..^word.Length], out StickAxis stick)
                && stick is >= 0 and < StickAxis.Count)
            {
                return InputBinding.Towards(stick, direction);
            }
        }
        if (token.StartsWith(MousePrefix, StringComparison.Ordinal) && int.TryParse(token.AsSpan(MousePrefix.Length), out int button)
            && button is >= 0 and < 3)
        {
            return InputBinding.Pointer(button);
        }
        if (Enum.TryParse(token, out Key key) && key is > Key.None and < Key.Count && !char.IsDigit(token[0]))
        {
            return InputBinding.Of(key);
        }
        return null;
    }

    /// <summary>A gamepad's own binding (a pad button or a stick), as opposed to the keyboard's and the mouse's.</summary>
    public static bool IsGamepad(InputBinding binding) =>
        binding.Direction != 0f || binding.Key is >= Key.GamepadSouth and <= Key.GamepadSelect;
}
