using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Settings;

/// <summary>Puts settings into effect: the mixer, the bindings, vibration, text size, frame pacing, the look's quality, the language and the window.</summary>
internal static class SettingsApplier
{
    public const float LargerTextScale = 1.25f;

    /// <summary>
    /// Applies <paramref name="after"/>; with <paramref name="before"/> given, the frame pacing, quality and language
    /// only when they changed, so a choice made for the run (the command line) holds until the player changes that one.
    /// </summary>
    public static void Apply(Runtime runtime, GameSettings? before, GameSettings after, IWindowSettings? window)
    {
        AudioSystem audio = AudioSystem.For(runtime);
        audio.MasterVolume = after.MasterVolume / 100f;
        audio.SetGroupVolume(AudioGroup.Music, after.MusicVolume / 100f);
        audio.SetGroupVolume(AudioGroup.Effects, after.EffectsVolume / 100f);
        runtime.Input.Bindings = after.Bindings;
        runtime.Input.VibrationOn = after.Vibration;
        UISystem.For(runtime).TextScale = after.LargerText ? LargerTextScale : 1f;
        if (before == null || before.FrameCap != after.FrameCap || before.VSync != after.VSync)
        {
            runtime.Clock.TargetFrameRate = after.FrameCap;
            runtime.Clock.VSync = after.VSync;
        }
        if (before == null || before.Quality != after.Quality)
        {
            RenderSettings.For(runtime).Quality = after.Quality;
        }
        if (before != null && before.Language != after.Language)
        {
            LanguageSetting.Show(after.Language);
        }
        window?.Apply(after);
    }
}
