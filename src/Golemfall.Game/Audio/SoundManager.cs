using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Audio;

/// <summary>The level's one-shot sounds.</summary>
public sealed class SoundManager : LevelSingleton<SoundManager>
{
    /// <summary>The hero's voice, also used for its death.</summary>
    public AudioSource? playerHurt;

    public AudioClip? playerDie;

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
}
