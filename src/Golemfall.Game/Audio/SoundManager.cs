using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Audio;

/// <summary>The level's one-shot sounds.</summary>
public sealed class SoundManager : LevelSingleton<SoundManager>
{
    /// <summary>The hero's voice, also used for its death.</summary>
    public AudioSource? playerHurt;

    public AudioClip? playerDie;

    /// <summary>The hero's attack shouts and swings.</summary>
    public AudioSource? playerAttack;

    public AudioClip? attack;

    /// <summary>The hero's shout as its blow lands on an enemy.</summary>
    public AudioClip? hurt;

    /// <summary>The golem's fall and hurt sounds.</summary>
    public AudioSource? golemVoice;

    public AudioClip? golemDie;

    public AudioClip? golemHurt;

    /// <summary>Plays the coin pick-up chime.</summary>
    public AudioSource? pickUp;

    public AudioClip? coin;

    public void GetCoin()
    {
        if (pickUp != null && coin != null)
        {
            pickUp.PlayOneShot(coin);
        }
    }

    public void DieGolem() => PlayGolem(golemDie);

    public void HurtGolem() => PlayGolem(golemHurt);

    /// <summary>A landed blow's shout: it cuts an attack shout short but never repeats over itself.</summary>
    public void HurtPlayer()
    {
        if (playerHurt == null || hurt == null || playerHurt.IsPlaying)
        {
            return;
        }
        if (playerAttack != null && playerAttack.IsPlaying)
        {
            playerAttack.Stop();
        }
        playerHurt.Clip = hurt;
        playerHurt.Pitch = RandomSource.Range(0.9f, 1.1f);
        playerHurt.Play();
    }

    /// <summary>The melee combo's swing; a swing never cuts a shout or a hurt sound short.</summary>
    public void AttackPlayer()
    {
        if (playerAttack == null || attack == null || playerAttack.IsPlaying || (playerHurt != null && playerHurt.IsPlaying))
        {
            return;
        }
        playerAttack.Clip = attack;
        playerAttack.Pitch = RandomSource.Range(0.9f, 1.1f);
        playerAttack.Play();
    }

    public void DeadPlayer()
    {
        if (playerHurt == null || playerDie == null)
        {
            return;
        }
        // Interrupts a shout: the death must be heard.
        playerHurt.Clip = playerDie;
        playerHurt.Pitch = 1f;
        playerHurt.Play();
    }

    private void PlayGolem(AudioClip? clip)
    {
        if (golemVoice != null && clip != null)
        {
            golemVoice.PlayOneShot(clip);
        }
    }
}
