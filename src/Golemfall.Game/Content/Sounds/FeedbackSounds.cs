using Golemfall.Engine;

namespace Golemfall.Game.Content.Sounds;

/// <summary>The floating feedback's sounds: coin-bag jingles for the coin banner, punches for the kill streak; two of each to pick from.</summary>
public static class FeedbackSounds
{
    private static readonly Lazy<AudioClip[]> Bags = new(() => new[]
    {
        Jingle("CoinBag1", 1319f, 1568f, 1760f, 2093f),
        Jingle("CoinBag2", 1175f, 1480f, 1760f, 1976f),
    });

    private static readonly Lazy<AudioClip[]> Streaks = new(() => new[]
    {
        Punch("Streak1", 220f, 660f, 21u),
        Punch("Streak2", 247f, 740f, 23u),
    });

    public static AudioClip[] CoinBags => Bags.Value;

    public static AudioClip[] StreakHits => Streaks.Value;

    /// <summary>Coins poured out: a rattle of noise under a quick rising run of bright notes.</summary>
    private static AudioClip Jingle(string name, params float[] notes)
    {
        const float gap = 0.06f;
        var mix = new SoundMix(notes.Length * gap + 0.3f);
        mix.Add(new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.3f, Attack = 0.01f, Decay = 0.25f, Volume = 0.12f, NoiseSeed = 29 }, 0f);
        for (int i = 0; i < notes.Length; i++)
        {
            mix.Add(new Tone { Wave = Waveform.Square, Frequency = notes[i], Seconds = 0.18f, Decay = 0.15f, Volume = 0.16f }, i * gap);
        }
        return mix.ToClip(name);
    }

    /// <summary>A thump and a rising swoosh.</summary>
    private static AudioClip Punch(string name, float from, float to, uint seed)
    {
        var mix = new SoundMix(0.4f);
        mix.Add(new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.12f, Decay = 0.1f, Volume = 0.35f, NoiseSeed = seed }, 0f);
        mix.Add(new Tone { Wave = Waveform.Triangle, Frequency = from, EndFrequency = to, Seconds = 0.35f, Attack = 0.02f, Decay = 0.3f, Volume = 0.3f }, 0.03f);
        return mix.ToClip(name);
    }
}
