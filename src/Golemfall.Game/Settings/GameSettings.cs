using Golemfall.Engine;

namespace Golemfall.Game.Settings;

/// <summary>
/// What the player sets once and keeps across runs: sound, window, look, language, controls and
/// accessibility. Kept in its own file (<see cref="SettingsFile"/>), never in the saved progress.
/// </summary>
public sealed class GameSettings
{
    /// <summary>Percent, 0-100, in steps of <see cref="SettingsChoices.VolumeStep"/>.</summary>
    public int MasterVolume { get; set; } = 100;

    public int MusicVolume { get; set; } = 80;

    public int EffectsVolume { get; set; } = 100;

    public bool Fullscreen { get; set; }

    public int WindowWidth { get; set; } = 1280;

    public int WindowHeight { get; set; } = 720;

    /// <summary>Frames a second at most; 0 draws as fast as the machine can.</summary>
    public int FrameCap { get; set; } = 60;

    public bool VSync { get; set; } = true;

    public RenderQuality Quality { get; set; } = RenderQuality.Auto;

    /// <summary>Null follows the device's language.</summary>
    public SystemLanguage? Language { get; set; }

    public InputBindings Bindings { get; set; } = InputBindings.Defaults();

    public bool ScreenShake { get; set; } = true;

    public bool Vibration { get; set; } = true;

    public bool LargerText { get; set; }

    /// <summary>A small icon over a frozen, burning or weakened minion, besides its colour.</summary>
    public bool StatusMarks { get; set; }

    public GameSettings Copy()
    {
        var copy = (GameSettings)MemberwiseClone();
        copy.Bindings = Bindings.Copy();
        return copy;
    }
}
