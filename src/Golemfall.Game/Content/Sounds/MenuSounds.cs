using Golemfall.Engine;

namespace Golemfall.Game.Content.Sounds;

/// <summary>The menus' own soft sounds; the click is the bank's.</summary>
public static class MenuSounds
{
    private static readonly Lazy<AudioClip> HoverClip = new(() =>
    {
        var mix = new SoundMix(0.05f);
        mix.Add(new Tone { Wave = Waveform.Sine, Frequency = 1320f, EndFrequency = 1500f, Seconds = 0.045f, Attack = 0.005f, Decay = 0.035f, Volume = 0.18f }, 0f);
        return mix.ToClip("Hover");
    });

    /// <summary>A short high tick when the pointer or the focus comes onto a button.</summary>
    public static AudioClip Hover => HoverClip.Value;
}
