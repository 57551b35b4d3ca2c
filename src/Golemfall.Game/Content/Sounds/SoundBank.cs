/*
 * Synthesises the game's effects from short lists of tones and hands them out as shared clips.
 * Each public property reads a Lazy, whose first read runs Clip: it measures the longest part,
 * mixes the parts into a buffer of that length and names the result. Later reads return the same
 * clip, so a change made to one reaches all its users. Register walks All and therefore renders
 * the whole bank at once, and the music themes with it. A new effect needs its Lazy, its property
 * and a line in All, or it can't be found by path.
 */
using Golemfall.Engine;

namespace Golemfall.Game.Content.Sounds;

/// <summary>
/// Every sound effect, synthesised once on first use: short envelopes, no clicks. Registered under
/// "Audio/" + name so level data can refer to them by path.
/// </summary>
public static class SoundBank
{
    /// <summary>
    /// The trailing slash matters, since the clip's name is appended directly.
    /// </summary>
    public const string Folder = "Audio/";

    /// <summary>
    /// Serves as the menus' select sound and as the pause sound in levels, so a change is heard in
    /// both.
    /// </summary>
    private static readonly Lazy<AudioClip> ClickClip = new(() => Clip("Click",
        new Tone { Wave = Waveform.Triangle, Frequency = 880f, EndFrequency = 660f, Seconds = 0.06f, Decay = 0.05f, Volume = 0.35f }));

    /// <summary>
    /// The parts start together and the longer one sets the clip's length: 0.22 s of noise over a
    /// 0.2 s falling sine. Each noise layer in this bank has its own fixed seed, so the noises
    /// differ from each other.
    /// </summary>
    private static readonly Lazy<AudioClip> SwingClip = new(() => Clip("Swing",
        new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.22f, Attack = 0.04f, Decay = 0.16f, Volume = 0.3f, NoiseSeed = 3 },
        new Tone { Wave = Waveform.Sine, Frequency = 300f, EndFrequency = 140f, Seconds = 0.2f, Attack = 0.03f, Decay = 0.15f, Volume = 0.2f }));

    /// <summary>
    /// The noise gives the smack and the square wave, falling an octave from 180 to 90, gives it
    /// weight.
    /// </summary>
    private static readonly Lazy<AudioClip> HitClip = new(() => Clip("Hit",
        new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.12f, Decay = 0.1f, Volume = 0.45f, NoiseSeed = 5 },
        new Tone { Wave = Waveform.Square, Frequency = 180f, EndFrequency = 90f, Seconds = 0.1f, Decay = 0.08f, Volume = 0.25f }));

    /// <summary>
    /// Shared by the magic ball's blast and the golem's death in a level.
    /// </summary>
    private static readonly Lazy<AudioClip> ExplosionClip = new(() => Clip("Explosion",
        new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.7f, Attack = 0.01f, Decay = 0.6f, Volume = 0.6f, NoiseSeed = 9 },
        new Tone { Wave = Waveform.Sine, Frequency = 90f, EndFrequency = 40f, Seconds = 0.6f, Decay = 0.5f, Volume = 0.5f }));

    /// <summary>
    /// The second note starts at 0.07 s, just as the first ends, so the two never overlap. The clip
    /// lasts 0.07 + 0.16 = 0.23 s.
    /// </summary>
    private static readonly Lazy<AudioClip> CoinClip = new(() => Clip("Coin",
        new Tone { Wave = Waveform.Square, Frequency = 988f, Seconds = 0.07f, Decay = 0.05f, Volume = 0.22f },
        Delayed(new Tone { Wave = Waveform.Square, Frequency = 1319f, Seconds = 0.16f, Decay = 0.14f, Volume = 0.22f }, 0.07f)));

    /// <summary>
    /// Also the menus' refusal sound, so keep it fit for a denied purchase as well as a blow.
    /// </summary>
    private static readonly Lazy<AudioClip> HurtClip = new(() => Clip("Hurt",
        new Tone { Wave = Waveform.Triangle, Frequency = 420f, EndFrequency = 220f, Seconds = 0.25f, Decay = 0.2f, Volume = 0.4f }));

    /// <summary>
    /// A level uses this only when Voices.Death gives no cry for the chosen hero. The pitch sinks
    /// two octaves, 392 to 98.
    /// </summary>
    private static readonly Lazy<AudioClip> DeathClip = new(() => Clip("Death",
        new Tone { Wave = Waveform.Triangle, Frequency = 392f, EndFrequency = 98f, Seconds = 1.1f, Attack = 0.02f, Decay = 0.9f, Volume = 0.45f }));

    /// <summary>
    /// The triangle runs at 1.5 times the sine at both ends, 495 to 330 and 1485 to 990, so the
    /// pair stays a fifth apart through the glide. The fireball plays it on launch.
    /// </summary>
    private static readonly Lazy<AudioClip> CastClip = new(() => Clip("Cast",
        new Tone { Wave = Waveform.Sine, Frequency = 330f, EndFrequency = 990f, Seconds = 0.35f, Attack = 0.05f, Decay = 0.25f, Volume = 0.35f },
        new Tone { Wave = Waveform.Triangle, Frequency = 495f, EndFrequency = 1485f, Seconds = 0.35f, Attack = 0.05f, Decay = 0.25f, Volume = 0.15f }));

    /// <summary>
    /// Slow attacks of 0.15 and 0.2 s let the roar swell up. The noise comes in a little later than
    /// the tone and makes it breathy.
    /// </summary>
    private static readonly Lazy<AudioClip> RoarClip = new(() => Clip("Roar",
        new Tone { Wave = Waveform.Square, Frequency = 70f, EndFrequency = 55f, Seconds = 1.2f, Attack = 0.15f, Decay = 0.8f, Volume = 0.3f },
        new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 1.2f, Attack = 0.2f, Decay = 0.8f, Volume = 0.25f, NoiseSeed = 11 }));

    /// <summary>A minion's short throaty grunt as it swings its club.</summary>
    private static readonly Lazy<AudioClip> GruntClip = new(() => Clip("Grunt",
        new Tone { Wave = Waveform.Square, Frequency = 150f, EndFrequency = 95f, Seconds = 0.18f, Attack = 0.02f, Decay = 0.14f, Volume = 0.22f },
        new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.16f, Attack = 0.02f, Decay = 0.12f, Volume = 0.12f, NoiseSeed = 13 }));

    /// <summary>A purchase gone through: two bright notes rising a fifth.</summary>
    private static readonly Lazy<AudioClip> ConfirmClip = new(() => Clip("Confirm",
        new Tone { Wave = Waveform.Triangle, Frequency = 784f, Seconds = 0.09f, Decay = 0.06f, Volume = 0.3f },
        Delayed(new Tone { Wave = Waveform.Triangle, Frequency = 1175f, Seconds = 0.22f, Decay = 0.18f, Volume = 0.3f }, 0.08f)));

    /// <summary>An item lifted or set down: a short soft pluck.</summary>
    private static readonly Lazy<AudioClip> PickClip = new(() => Clip("Pick",
        new Tone { Wave = Waveform.Sine, Frequency = 520f, EndFrequency = 390f, Seconds = 0.08f, Decay = 0.07f, Volume = 0.35f },
        new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.03f, Decay = 0.03f, Volume = 0.08f, NoiseSeed = 37 }));

    /// <summary>A skill made stronger: a quick rising arpeggio.</summary>
    private static readonly Lazy<AudioClip> UpgradeClip = new(() => Clip("Upgrade",
        new Tone { Wave = Waveform.Square, Frequency = 523f, Seconds = 0.08f, Decay = 0.06f, Volume = 0.12f },
        Delayed(new Tone { Wave = Waveform.Square, Frequency = 659f, Seconds = 0.08f, Decay = 0.06f, Volume = 0.12f }, 0.07f),
        Delayed(new Tone { Wave = Waveform.Square, Frequency = 784f, Seconds = 0.08f, Decay = 0.06f, Volume = 0.12f }, 0.14f),
        Delayed(new Tone { Wave = Waveform.Triangle, Frequency = 1047f, Seconds = 0.3f, Decay = 0.25f, Volume = 0.25f }, 0.21f)));

    /// <summary>The golem's pain: stone grinding under a low groan, in two pitches so blows differ.</summary>
    private static readonly Lazy<AudioClip> GolemGroanClip = new(() => Clip("GolemGroan",
        new Tone { Wave = Waveform.Square, Frequency = 62f, EndFrequency = 48f, Seconds = 0.55f, Attack = 0.04f, Decay = 0.4f, Volume = 0.3f },
        new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.45f, Attack = 0.02f, Decay = 0.35f, Volume = 0.22f, NoiseSeed = 29 }));

    /// <summary>
    /// Pitched above the groan and made from a softer triangle wave. A level puts both in the
    /// golem's list of hurt sounds.
    /// </summary>
    private static readonly Lazy<AudioClip> GolemGrindClip = new(() => Clip("GolemGrind",
        new Tone { Wave = Waveform.Triangle, Frequency = 95f, EndFrequency = 58f, Seconds = 0.4f, Attack = 0.02f, Decay = 0.3f, Volume = 0.35f },
        new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.35f, Attack = 0.01f, Decay = 0.3f, Volume = 0.25f, NoiseSeed = 31 }));

    /// <summary>A glassy crack and a falling shimmer: ice forming.</summary>
    private static readonly Lazy<AudioClip> FrostClip = new(() => Clip("Frost",
        new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.15f, Decay = 0.12f, Volume = 0.4f, NoiseSeed = 17 },
        new Tone { Wave = Waveform.Sine, Frequency = 2200f, EndFrequency = 1400f, Seconds = 0.6f, Attack = 0.01f, Decay = 0.55f, Volume = 0.2f },
        new Tone { Wave = Waveform.Triangle, Frequency = 1760f, EndFrequency = 880f, Seconds = 0.5f, Attack = 0.02f, Decay = 0.45f, Volume = 0.15f }));

    /// <summary>A deep thud with a gravelly tail.</summary>
    private static readonly Lazy<AudioClip> MeteorImpactClip = new(() => Clip("MeteorImpact",
        new Tone { Wave = Waveform.Sine, Frequency = 70f, EndFrequency = 30f, Seconds = 0.5f, Decay = 0.45f, Volume = 0.55f },
        new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.45f, Attack = 0.01f, Decay = 0.4f, Volume = 0.35f, NoiseSeed = 19 }));

    /// <summary>A low sweeping whoosh that sinks in pitch.</summary>
    private static readonly Lazy<AudioClip> WaveClip = new(() => Clip("Wave",
        new Tone { Wave = Waveform.Triangle, Frequency = 260f, EndFrequency = 110f, Seconds = 0.7f, Attack = 0.1f, Decay = 0.5f, Volume = 0.3f },
        new Tone { Wave = Waveform.Noise, Frequency = 1f, Seconds = 0.6f, Attack = 0.15f, Decay = 0.4f, Volume = 0.15f, NoiseSeed = 23 }));

    /// <summary>A soft two-tone hum, one second long, looped while the shield is up.</summary>
    private static readonly Lazy<AudioClip> ShieldHumClip = new(() => Clip("ShieldHum",
        new Tone { Wave = Waveform.Sine, Frequency = 220f, Seconds = 1f, Volume = 0.18f },
        new Tone { Wave = Waveform.Sine, Frequency = 331f, Seconds = 1f, Volume = 0.1f }));

    /// <summary>
    /// Reading any of these properties for the first time does the synthesis on the spot, unless
    /// Register has already run.
    /// </summary>
    public static AudioClip Click => ClickClip.Value;

    public static AudioClip Swing => SwingClip.Value;

    public static AudioClip Hit => HitClip.Value;

    public static AudioClip Explosion => ExplosionClip.Value;

    public static AudioClip Coin => CoinClip.Value;

    public static AudioClip Hurt => HurtClip.Value;

    public static AudioClip Death => DeathClip.Value;

    public static AudioClip Cast => CastClip.Value;

    public static AudioClip Roar => RoarClip.Value;

    public static AudioClip Grunt => GruntClip.Value;

    public static AudioClip Confirm => ConfirmClip.Value;

    public static AudioClip Pick => PickClip.Value;

    public static AudioClip Upgrade => UpgradeClip.Value;

    public static AudioClip GolemGroan => GolemGroanClip.Value;

    public static AudioClip GolemGrind => GolemGrindClip.Value;

    public static AudioClip Frost => FrostClip.Value;

    public static AudioClip MeteorImpact => MeteorImpactClip.Value;

    public static AudioClip Wave => WaveClip.Value;

    public static AudioClip ShieldHum => ShieldHumClip.Value;

    /// <summary>Every effect, for registering and for tests that check them all.</summary>
    public static IEnumerable<AudioClip> All()
    {
        // An iterator, so a clip is rendered only when the loop reaches it. The order has no
        // effect on registration, which goes by name.
        yield return Click;
        yield return Swing;
        yield return Hit;
        yield return Explosion;
        yield return Coin;
        yield return Hurt;
        yield return Death;
        yield return Cast;
        yield return Roar;
        yield return Grunt;
        yield return Confirm;
        yield return Pick;
        yield return Upgrade;
        yield return GolemGroan;
        yield return GolemGrind;
        yield return Frost;
        yield return MeteorImpact;
        yield return Wave;
        yield return ShieldHum;
    }

    /// <summary>
    /// Renders every effect and theme that isn't ready yet, so the cost falls here and not in the
    /// middle of play.
    /// </summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (AudioClip clip in All())
        {
            // The key comes from the name passed to Clip, not from the property: "Coin" becomes
            // "Audio/Coin". Renaming a clip breaks level data that uses the old path.
            resources.Register(Folder + clip.Name, clip);
        }
        foreach (AudioClip theme in Music.All())
        {
            // Themes share the effects' folder, so a theme and an effect must not have the same
            // name.
            resources.Register(Folder + theme.Name, theme);
        }
    }

    /// <summary>
    /// A tone with its start in seconds from the beginning of the clip. Plain tones in a parts list
    /// start at 0.
    /// </summary>
    private readonly record struct Timed(Tone Tone, float At);

    /// <summary>
    /// Lets a late note be written inline in a parts list. Upgrade uses it to start notes every
    /// 0.07 s; as the early ones last 0.08 s, each runs slightly into the next.
    /// </summary>
    private static Timed Delayed(Tone tone, float at) => new(tone, at);

    /// <summary>
    /// Parts may be Tone or Timed. The compiler accepts any object, but another type fails the cast
    /// when the clip is first read, not at build time.
    /// </summary>
    private static AudioClip Clip(string name, params object[] parts)
    {
        // The first pass only measures, because the mix needs its length before any tone goes in.
        float length = 0f;
        foreach (object part in parts)
        {
            (Tone tone, float at) = part is Timed t ? (t.Tone, t.At) : ((Tone)part, 0f);
            // Takes the latest end, not the sum. In Confirm the notes end at 0.09 and 0.08 + 0.22
            // = 0.30, so the clip is 0.30 s long. Leaving out the start time would make it too
            // short for the last note.
            length = MathF.Max(length, at + tone.Seconds);
        }
        var mix = new SoundMix(length);
        foreach (object part in parts)
        {
            (Tone tone, float at) = part is Timed t ? (t.Tone, t.At) : ((Tone)part, 0f);
            // The part is unpacked just as in the measuring pass. Keep the two the same, or tones
            // may run past the measured end.
            mix.Add(tone, at);
        }
        return mix.ToClip(name);
    }
}
