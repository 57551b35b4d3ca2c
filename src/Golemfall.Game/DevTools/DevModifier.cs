using Golemfall.Engine;

namespace Golemfall.Game.DevTools;

/// <summary>
/// The developer tools' keys that are also the player's (A, S, D, the axes, the left button) answer only while this
/// is held, so a run with the tools still plays.
/// </summary>
public static class DevModifier
{
    /// <summary><see cref="Key.None"/> needs nothing held; either Control key stands for the other.</summary>
    public static bool Held(Key modifier) => modifier switch
    {
        Key.None => true,
        Key.LeftControl or Key.RightControl => Input.GetKey(Key.LeftControl) || Input.GetKey(Key.RightControl),
        _ => Input.GetKey(modifier),
    };
}
