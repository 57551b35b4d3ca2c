using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Player;

namespace Golemfall.Game.Audio;

/// <summary>
/// The level's one-shot sounds: the golem's voice, the chosen hero's shouts and death, coins and the pause
/// button, each shout or cry at a slightly different pitch so repeats do not sound canned.
/// </summary>
public sealed class SoundManager : LevelSingleton<SoundManager>
{
    /// <summary>The object the menus' music plays on; a level ends it.</summary>
    public const string MenuMusicName = "MusicMenu";

    public AudioSource? golem;

    public AudioClip[] golemHurts = Array.Empty<AudioClip>();

    public AudioClip? golemDie;

    /// <summary>The hero's voice for landed blows, and the hero's death.</summary>
    public AudioSource? playerHurt;

    public AudioSource? playerAttack;

    public AudioSource? playerCoin;

    /// <summary>One voice per hero number.</summary>
    public PlayerSounds[] playerSounds = Array.Empty<PlayerSounds>();

    public int playerSelected;

    public AudioClip? playerDie;

    public AudioClip? coin;

    public AudioSource? ui;

    public AudioClip? pause;

    // Level data that leaves a voice short is told once, not at every blow.
    private bool toldNoVoice;

    protected override void Start()
    {
        playerSelected = Prefs.GetInt(GameConstants.PrefsKeys.chosedPlayer);
        GameObject? menuMusic = GameObject.Find(MenuMusicName);
        if (menuMusic != null)
        {
            Destroy(menuMusic);
        }
    }

    public void HurtGolem()
    {
        if (golem == null || golem.IsPlaying || golemHurts.Length == 0)
        {
            return;
        }
        Shout(golem, golemHurts[SoundChance.Range(0, golemHurts.Length)]);
    }

    public void DieGolem()
    {
        if (golem != null && golemDie != null)
        {
            Shout(golem, golemDie);
        }
    }

    /// <summary>A landed blow's shout: it cuts an attack shout short but never repeats over itself.</summary>
    public void HurtPlayer()
    {
        if (playerHurt == null || playerHurt.IsPlaying || Voice() is not { } voice)
        {
            return;
        }
        if (voice.hurts.Length == 0)
        {
            TellNoVoice($"Hero {playerSelected} ({voice.name}) has no hurt shout; the blow lands in silence");
            return;
        }
        if (playerAttack != null && playerAttack.IsPlaying)
        {
            playerAttack.Stop();
        }
        Shout(playerHurt, voice.hurts[SoundChance.Range(0, voice.hurts.Length)]);
    }

    /// <summary>The melee combo's shout; it never cuts anything short.</summary>
    public void AttackPlayer()
    {
        if (playerAttack == null || playerAttack.IsPlaying || (playerHurt != null && playerHurt.IsPlaying) || Voice() is not { } voice)
        {
            return;
        }
        if (voice.attack == null)
        {
            TellNoVoice($"Hero {playerSelected} ({voice.name}) has no attack shout; the swing is silent");
            return;
        }
        Shout(playerAttack, voice.attack);
    }

    /// <summary>Interrupts a shout: the death must be heard.</summary>
    public void DeadPlayer() => PlayLevel(playerHurt, playerDie);

    /// <summary>Each pick-up restarts the coin sound.</summary>
    public void GetCoin() => PlayLevel(playerCoin, coin);

    public void Pause()
    {
        if (ui != null && pause != null)
        {
            Shout(ui, pause);
        }
    }

    private static void Shout(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Pitch = SoundChance.Range(0.9f, 1.1f);
        source.Play();
    }

    private static void PlayLevel(AudioSource? source, AudioClip? clip)
    {
        if (source == null || clip == null)
        {
            return;
        }
        source.Clip = clip;
        source.Pitch = 1f;
        source.Play();
    }

    private PlayerSounds? Voice()
    {
        if (playerSelected >= 0 && playerSelected < playerSounds.Length)
        {
            return playerSounds[playerSelected];
        }
        TellNoVoice($"No voice for hero {playerSelected}: the level has {playerSounds.Length}; the hero stays quiet");
        return null;
    }

    private void TellNoVoice(string line)
    {
        if (!toldNoVoice)
        {
            toldNoVoice = true;
            Log.Info(line);
        }
    }
}
