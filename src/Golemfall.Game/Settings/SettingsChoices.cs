using Golemfall.Engine;

namespace Golemfall.Game.Settings;

/// <summary>The values the settings screen steps through, in the order it shows them.</summary>
public static class SettingsChoices
{
    public const int VolumeStep = 10;

    public static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    /// <summary>0 is no cap.</summary>
    public static readonly int[] FrameCaps = [30, 60, 120, 144, 0];

    public static readonly RenderQuality[] Qualities = [RenderQuality.Auto, RenderQuality.Low, RenderQuality.High];

    /// <summary>Null is the device's language.</summary>
    public static readonly SystemLanguage?[] Languages = [null, SystemLanguage.Spanish, SystemLanguage.English, SystemLanguage.ChineseSimplified];

    /// <summary>The actions the player may rebind, in the controls list's order.</summary>
    public static readonly InputAction[] Rebindable =
    [
        InputAction.MoveUp, InputAction.MoveDown, InputAction.MoveLeft, InputAction.MoveRight,
        InputAction.Jump, InputAction.Attack,
        InputAction.Slot1, InputAction.Slot2, InputAction.Slot3, InputAction.Slot4, InputAction.Slot5,
        InputAction.AimUp, InputAction.AimDown, InputAction.AimLeft, InputAction.AimRight,
        InputAction.Fire, InputAction.Pause,
    ];

    /// <summary>The next value of a list after <paramref name="current"/> (wrapping), or the first when it is not in the list.</summary>
    public static T Step<T>(IReadOnlyList<T> values, T current, int direction)
    {
        int index = -1;
        for (int i = 0; i < values.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(values[i], current))
            {
                index = i;
            }
        }
        if (index < 0)
        {
            return values[0];
        }
        return values[((index + direction) % values.Count + values.Count) % values.Count];
    }

    public static int StepVolume(int volume, int direction) => Math.Clamp(volume + direction * VolumeStep, 0, 100);
}
