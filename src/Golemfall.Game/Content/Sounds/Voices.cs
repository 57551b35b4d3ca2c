using System.Collections.Concurrent;
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;
using Golemfall.Game.Player;

namespace Golemfall.Game.Content.Sounds;

/// <summary>
/// The spoken clips shipped with the game (see assets/voices): the heroes' shouts and cries, one record
/// per hero number, and the story clips' narration in English and Spanish. Each file is read once.
/// </summary>
public static class Voices
{
    public const string Intro = "intro";
    public const string AfterLevel5 = "afterLevel5";
    public const string Final = "final";

    private static readonly ConcurrentDictionary<string, AudioClip?> Loaded = new(StringComparer.Ordinal);

    /// <summary>The three heroes' voices, indexed by hero number.</summary>
    public static PlayerSounds[] Heroes() => GameConstants.playerNames.Select(HeroVoice).ToArray();

    /// <summary>The hero's cry as it falls; null (logged) for a hero with no voice.</summary>
    public static AudioClip? Death(string hero) => Clip(hero + "-die");

    /// <summary>A story clip's narration; Spanish when asked, English otherwise.</summary>
    public static AudioClip? Narration(string story, bool spanish) => Clip(story + (spanish ? "-es" : "-en"));

    /// <summary>
    /// A story clip's voice-over on the object, for the video scenes: it plays from the object's first frame,
    /// Spanish for a Spanish system and English for every other.
    /// </summary>
    public static SoundLeng AddNarration(GameObject go, string story)
    {
        AudioSource source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        SoundLeng voiceOver = go.AddComponent<SoundLeng>();
        voiceOver.engVoice = Narration(story, spanish: false);
        voiceOver.espVoice = Narration(story, spanish: true);
        voiceOver.audio = source;
        return voiceOver;
    }

    private static PlayerSounds HeroVoice(string hero) => new()
    {
        name = hero,
        attack = Clip(hero + "-attack"),
        hurts = new[] { Clip(hero + "-hurt1"), Clip(hero + "-hurt2") }.OfType<AudioClip>().ToArray(),
    };

    private static AudioClip? Clip(string name) => Loaded.GetOrAdd(name, static key =>
    {
        using Stream? stream = typeof(Voices).Assembly.GetManifestResourceStream("voices/" + key + ".wav");
        if (stream == null)
        {
            Log.Info($"No voice \"{key}\" is built into the game; it stays silent");
            return null;
        }
        return WavReader.Read(key, stream);
    });
}
