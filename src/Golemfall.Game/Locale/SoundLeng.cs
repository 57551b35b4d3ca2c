using Golemfall.Engine;

namespace Golemfall.Game.Locale;

/// <summary>Plays a voice-over on its first frame: Spanish for a Spanish system, English for every other (Chinese too).</summary>
public sealed class SoundLeng : Behaviour
{
    public AudioClip? engVoice;

    public AudioClip? espVoice;

    public AudioSource? audio;

    protected override void Start()
    {
        if (audio == null)
        {
            Log.Info($"The voice-over on {Name} has no audio source");
            return;
        }
        audio.Clip = LanguageRule.SpanishOrNot.Choose(Input.SystemLanguage) == TextLanguage.Spanish ? espVoice : engVoice;
        audio.Play();
    }
}
