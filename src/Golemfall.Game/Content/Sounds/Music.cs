using Golemfall.Engine;

namespace Golemfall.Game.Content.Sounds;

/// <summary>
/// Music loops written as note lists: a bass, pads on the chord and a simple melody, rendered once
/// into seamless loops at a modest volume.
/// </summary>
public static class Music
{
    private static readonly Lazy<AudioClip> MenuTheme = new(() => Render("MenuTheme", 92f,
        chords: new[] { 57, 53, 48, 55 }, // Am F C G
        melody: new[] { 76, 74, 72, 74, 76, 76, 76, -1, 74, 74, 74, -1, 76, 79, 79, -1 }, Waveform.Triangle));

    private static readonly Lazy<AudioClip> LevelTheme = new(() => Render("LevelTheme", 118f,
        chords: new[] { 50, 50, 46, 48 }, // Dm Dm Bb C
        melody: new[] { 74, -1, 77, 74, 72, -1, 69, -1, 70, 72, 74, -1, 72, 70, 69, -1 }, Waveform.Square));

    private static readonly Lazy<AudioClip> BossTheme = new(() => Render("BossTheme", 140f,
        chords: new[] { 45, 45, 41, 44 }, // Am Am F G#dim-ish: tense
        melody: new[] { 69, 69, 72, 69, 76, 75, 74, 72, 69, 69, 72, 69, 77, 76, 74, 72 }, Waveform.Square));

    // One theme per kind of ground the levels stand on, from the bright meadows to the fire of the last golem.
    private static readonly Lazy<AudioClip> HighlandsTheme = new(() => Render("HighlandsTheme", 104f,
        chords: new[] { 52, 48, 50, 47 }, // Em C D B
        melody: new[] { 76, 79, 81, -1, 79, 76, 74, -1, 74, 76, 78, 81, 79, -1, 78, -1 }, Waveform.Triangle));

    private static readonly Lazy<AudioClip> DepthsTheme = new(() => Render("DepthsTheme", 96f,
        chords: new[] { 47, 43, 45, 42 }, // Bm G A F#
        melody: new[] { 71, -1, 74, 71, 69, -1, 67, 66, 69, -1, 71, -1, 66, 67, 69, -1 }, Waveform.Square));

    private static readonly Lazy<AudioClip> EmberTheme = new(() => Render("EmberTheme", 132f,
        chords: new[] { 40, 41, 40, 38 }, // Em F Em D: the Phrygian step burns
        melody: new[] { 76, 77, 76, 74, 76, -1, 71, 72, 74, 72, 71, 69, 71, -1, 76, -1 }, Waveform.Square));

    public static AudioClip Menu => MenuTheme.Value;

    public static AudioClip Level => LevelTheme.Value;

    public static AudioClip Boss => BossTheme.Value;

    /// <summary>The theme of a level by its number 1-10: meadows 1-3, highlands 4-6, depths 7-9, the ember of 10.</summary>
    public static AudioClip ForLevel(int level) => level switch
    {
        <= 3 => Level,
        <= 6 => HighlandsTheme.Value,
        <= 9 => DepthsTheme.Value,
        _ => EmberTheme.Value,
    };

    public static IEnumerable<AudioClip> All()
    {
        yield return Menu;
        yield return Level;
        yield return Boss;
        yield return HighlandsTheme.Value;
        yield return DepthsTheme.Value;
        yield return EmberTheme.Value;
    }

    private static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>Four bars, one chord a bar, four melody notes a bar (-1 rests).</summary>
    private static AudioClip Render(string name, float bpm, int[] chords, int[] melody, Waveform lead)
    {
        float beat = 60f / bpm;
        float bar = beat * 4f;
        var mix = new SoundMix(bar * chords.Length);
        for (int b = 0; b < chords.Length; b++)
        {
            int root = chords[b];
            float start = b * bar;
            for (int i = 0; i < 4; i++)
            {
                mix.Add(new Tone { Wave = Waveform.Triangle, Frequency = Hz(root - 12), Seconds = beat * 0.9f, Attack = 0.01f, Decay = beat * 0.5f, Volume = 0.22f },
                    start + i * beat);
            }
            bool minor = b % 2 == 0;
            foreach (int interval in new[] { 0, minor ? 3 : 4, 7 })
            {
                mix.Add(new Tone { Wave = Waveform.Sine, Frequency = Hz(root + interval), Seconds = bar, Attack = 0.25f, Decay = 0.5f, Volume = 0.08f },
                    start);
            }
        }
        float step = bar / 4f;
        for (int n = 0; n < melody.Length; n++)
        {
            if (melody[n] < 0)
            {
                continue;
            }
            mix.Add(new Tone { Wave = lead, Frequency = Hz(melody[n]), Seconds = step * 0.85f, Attack = 0.01f, Decay = step * 0.4f, Volume = lead == Waveform.Square ? 0.07f : 0.14f },
                n * step);
        }
        return mix.ToClip(name);
    }
}
