/*
 * Pins down how SoundManager shares out its audio sources: which call may cut another short, at
 * what pitch a clip plays, and what happens when a voice is missing. Level builds a one-object
 * scene with silent test clips, loads it and returns the manager. A test then calls the manager as
 * the game would, lets game time pass with Wait, and reads the sources' Clip, Time, Pitch and
 * IsPlaying. Nothing is listened to, so clip names and lengths carry all the meaning.
 */
using Golemfall.Engine;
using Golemfall.Game.Audio;
using Golemfall.Game.Data;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.Audio;

public sealed class SoundManagerTests : RuntimeTest
{
    /// <summary>
    /// At 1000 samples a second the array length is the duration in milliseconds, so 0.5 s gives
    /// 500 samples. They are all zero, as only the name and the length are checked.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) => AudioClip.FromPcm(name, new short[(int)(seconds * 1000)], 1000);

    /// <summary>
    /// The order follows playerNames, so an index here is the hero number saved under chosedPlayer.
    /// The attack and hurt clips last 0.5 s, the figure the waits in the tests are measured
    /// against.
    /// </summary>
    private static readonly PlayerSounds[] Heroes = GameConstants.playerNames
        .Select(name => new PlayerSounds { name = name, attack = Tone(name + "-attack", 0.5f), hurts = new[] { Tone(name + "-hurt1", 0.5f), Tone(name + "-hurt2", 0.5f) } })
        .ToArray();

    /// <summary>
    /// The hero number is saved before the scene loads, so that the manager finds it there. The
    /// builder lambda runs inside LoadScene and fills the captured variable, which is why the
    /// result is non-null only after that call.
    /// </summary>
    private SoundManager Level(int hero = 0, PlayerSounds[]? voices = null)
    {
        Prefs.SetInt(GameConstants.PrefsKeys.chosedPlayer, hero);
        SoundManager? made = null;
        RegisterScene("Level", () =>
        {
            var go = new GameObject("SoundManager");
            made = go.AddComponent<SoundManager>();
            made.golem = Source(go);
            made.playerHurt = Source(go);
            made.playerAttack = Source(go);
            made.playerCoin = Source(go);
            made.ui = Source(go);
            made.playerSounds = voices ?? Heroes;
            made.golemHurts = new[] { Tone("groan", 0.5f) };
            made.golemDie = Tone("golemDie", 1f);
            made.playerDie = Tone("die", 1f);
            made.coin = Tone("coin", 0.3f);
            made.pause = Tone("pause", 0.1f);
        });
        LoadScene("Level");
        return made!;
    }

    /// <summary>
    /// Each call adds a separate source to the same object, so one sound can be checked while
    /// another plays. With PlayOnAwake off, a source that is playing was started by a call on the
    /// manager.
    /// </summary>
    private static AudioSource Source(GameObject go)
    {
        AudioSource source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        return source;
    }

    /// <summary>
    /// Time moves in whole frames, so the wait can run over by up to about one frame. The checks on
    /// Time leave room for that.
    /// </summary>
    private void Wait(float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame)
        {
            Runtime.Step(Frame);
        }
    }

    /// <summary>What each source plays after a sequence of calls, 0.1 s apart: the shout rules.</summary>
    [Theory]
    [InlineData("hurt hurt", "Mongo-hurt", 0.2f, null, 0f)]
    [InlineData("attack attack", null, 0f, "Mongo-attack", 0.2f)]
    [InlineData("hurt attack", "Mongo-hurt", 0.2f, null, 0f)]
    [InlineData("attack hurt", "Mongo-hurt", 0.1f, null, 0f)]
    [InlineData("attack wait hurt", "Mongo-hurt", 0.1f, null, 0f)]
    [InlineData("hurt wait attack", null, 0f, "Mongo-attack", 0.1f)]
    public void A_landed_blow_outranks_an_attack_shout_and_neither_repeats_over_itself(
        string calls, string? hurtClip, float hurtAt, string? attackClip, float attackAt)
    {
        SoundManager sounds = Level();
        foreach (string call in calls.Split(' '))
        {
            switch (call)
            {
                case "hurt":
                    sounds.HurtPlayer();
                    break;
                case "attack":
                    sounds.AttackPlayer();
                    break;
                default:
                    // Even at the lowest pitch of 0.9 a 0.5 s shout ends after about 0.56 s, so
                    // 0.6 s surely outlasts it and the next call finds silence.
                    Wait(0.6f);
                    break;
            }
            Wait(0.1f);
        }

        // In "hurt hurt" the clip is 0.2 s in, which shows that the second call did not restart
        // it. In "attack hurt" the blow is 0.1 s in and the attack source is silent, because the
        // blow cut it off.
        AssertPlays(sounds.playerHurt!, hurtClip, hurtAt);
        AssertPlays(sounds.playerAttack!, attackClip, attackAt);
    }

    /// <summary>
    /// A null prefix means the source must be silent. Otherwise a prefix is matched, since either
    /// of the hero's two hurt clips may have been picked.
    /// </summary>
    private static void AssertPlays(AudioSource source, string? clipPrefix, float secondsIn)
    {
        if (clipPrefix == null)
        {
            Assert.False(source.IsPlaying, $"{source.Clip} should not be playing");
            return;
        }
        Assert.True(source.IsPlaying);
        Assert.StartsWith(clipPrefix, source.Clip!.Name, StringComparison.Ordinal);
        // At a pitch of 0.9-1.1 the clip has run on for about the time since it (re)started.
        Assert.InRange(source.Time, secondsIn * 0.85f, secondsIn * 1.15f + 0.02f);
    }

    [Theory]
    [InlineData(0, "Mongo")]
    [InlineData(1, "Kato")]
    [InlineData(2, "Osun")]
    public void The_chosen_hero_shouts_in_its_own_voice(int hero, string name)
    {
        SoundManager sounds = Level(hero);
        sounds.AttackPlayer();
        Assert.Equal(name + "-attack", sounds.playerAttack!.Clip!.Name);
        Wait(0.6f);
        sounds.HurtPlayer();
        Assert.StartsWith(name + "-hurt", sounds.playerHurt!.Clip!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_coin_restarts_the_coin_sound()
    {
        SoundManager sounds = Level();
        sounds.GetCoin();
        // The wait stops inside the 0.3 s clip, so the coin is still sounding when the second one
        // arrives. No frame runs between that call and the checks, so a restart shows as a Time of
        // exactly 0.
        Wait(0.2f);
        Assert.True(sounds.playerCoin!.Time > 0.15f);
        sounds.GetCoin();
        Assert.True(sounds.playerCoin.IsPlaying);
        Assert.Equal(0f, sounds.playerCoin.Time);
        Assert.Equal(1f, sounds.playerCoin.Pitch);
    }

    [Fact]
    public void The_death_cuts_a_shout_at_its_own_pitch_and_the_golem_dies_over_its_groan()
    {
        SoundManager sounds = Level();
        sounds.HurtPlayer();
        sounds.HurtGolem();
        Wait(0.1f);
        sounds.HurtGolem();
        Assert.Equal("groan", sounds.golem!.Clip!.Name);
        Assert.True(sounds.golem.Time > 0.05f, "a groan never restarts over itself");

        // Both deaths come while the shout and the groan still sound on the same two sources. The
        // shout had drawn a random pitch, so a pitch of 1 shows that DeadPlayer sets it back.
        sounds.DeadPlayer();
        sounds.DieGolem();
        Assert.Equal("die", sounds.playerHurt!.Clip!.Name);
        Assert.Equal(1f, sounds.playerHurt.Pitch);
        Assert.Equal("golemDie", sounds.golem.Clip!.Name);
        Assert.Equal(0f, sounds.golem.Time);
    }

    [Fact]
    public void Shouts_and_the_pause_click_vary_their_pitch_within_a_tenth()
    {
        SoundManager sounds = Level();
        var pitches = new List<float>();
        for (int i = 0; i < 40; i++)
        {
            sounds.HurtPlayer();
            sounds.Pause();
            pitches.Add(sounds.playerHurt!.Pitch);
            pitches.Add(sounds.ui!.Pitch);
            // A shout does not restart over itself, so without this stop the later calls would be
            // ignored and the same pitch would be read each time.
            sounds.playerHurt.Stop();
        }
        Assert.All(pitches, p => Assert.InRange(p, 0.9f, 1.1f));
        Assert.True(pitches.Distinct().Count() > 10, "the pitch is drawn afresh each time");
    }

    [Fact]
    public void Sounds_draw_no_chance_from_the_game_so_a_seeded_fight_is_the_same_heard_or_not()
    {
        SoundManager sounds = Level();
        // Seeding comes after the level has loaded, so whatever loading draws does not count. The
        // final check compares the next number with the first one from a fresh generator of the
        // same seed, which match only if the sounds drew nothing from it.
        Runtime.Random.Reseed(5);
        for (int i = 0; i < 20; i++)
        {
            sounds.HurtPlayer();
            sounds.AttackPlayer();
            sounds.HurtGolem();
            sounds.Pause();
            Wait(0.2f);
        }
        Assert.Equal(new GameRandom(5).Range(0, int.MaxValue), Runtime.Random.Range(0, int.MaxValue));
    }

    /// <summary>
    /// Heroes[..2] holds numbers 0 and 1, so hero 2 has no record. The last row lacks both kinds of
    /// shout, yet only the missing hurt shout is expected in the log.
    /// </summary>
    public static TheoryData<string, int, PlayerSounds[], string> ShortVoices => new()
    {
        { "no record for the hero", 2, Heroes[..2], "No voice for hero 2: the level has 2; the hero stays quiet" },
        { "a hero number out of range", -1, Heroes, "No voice for hero -1: the level has 3; the hero stays quiet" },
        { "no hurt shout", 0, new[] { new PlayerSounds { name = "Mongo", attack = null } }, "Hero 0 (Mongo) has no hurt shout; the blow lands in silence" },
    };

    [Theory]
    [MemberData(nameof(ShortVoices))]
    public void A_voice_the_level_leaves_short_is_told_once_and_skipped(string what, int hero, PlayerSounds[] voices, string line)
    {
        SoundManager sounds = Level(hero, voices);
        for (int i = 0; i < 3; i++)
        {
            sounds.HurtPlayer();
            sounds.AttackPlayer();
            Wait(0.6f);
        }
        Assert.False(sounds.playerHurt!.IsPlaying, what);
        Assert.Single(Log.Lines, l => l == line);
        // Six calls over three rounds may leave one line in total. This wider match also catches a
        // second complaint in different words, which the exact match above would miss.
        Assert.Single(Log.Lines, l => l.StartsWith("No voice", StringComparison.Ordinal) || l.StartsWith("Hero ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_ends_the_music_carried_over_from_the_menus()
    {
        var music = new GameObject(SoundManager.MenuMusicName);
        // Kept across loads, the object would outlive the scene change by itself, so its
        // destruction must come from the level.
        EngineObject.DontDestroyOnLoad(music);
        Level();
        Assert.Null(GameObject.Find(SoundManager.MenuMusicName));
        Assert.True(music.IsDestroyed);
    }
}
