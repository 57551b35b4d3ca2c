/*
 * Gives each animation sound a method without parameters that hands a fixed clip or array slot to
 * PlayOnce, where a missing clip or source ends in silence.
 */
using Golemfall.Engine;

namespace Golemfall.Game.Enemies;

/// <summary>The golem's sounds, played by its animations; each clip plays over whatever is playing.</summary>
public sealed class GolemSoundManager : Behaviour
{
    public AudioClip? Salida;

    public AudioClip? Hit;

    public AudioClip? Stun;

    public AudioClip? Muerte;

    /// <summary>
    /// Slot n holds the sound of attack n + 1, so Attack06 reads slot 5.
    /// </summary>
    public AudioClip?[] ataques = new AudioClip?[6];

    public AudioClip?[] especiales = new AudioClip?[3];

    public AudioSource? audioSrc;

    public void SalidaGolem() => PlayOnce(Salida);

    public void HitGolem() => PlayOnce(Hit);

    public void StunGolem() => PlayOnce(Stun);

    public void MuerteGolem() => PlayOnce(Muerte);

    public void Attack01() => PlayAttack(0);

    public void Attack02() => PlayAttack(1);

    public void Attack03() => PlayAttack(2);

    public void Attack04() => PlayAttack(3);

    public void Attack05() => PlayAttack(4);

    public void Attack06() => PlayAttack(5);

    public void Especial01() => PlaySpecial(0);

    public void Especial02() => PlaySpecial(1);

    public void Especial03() => PlaySpecial(2);

    /// <summary>
    /// An array set shorter than six yields null for the absent slots, which PlayOnce skips: with
    /// four clips, Attack05 asks for index 4 and stays silent.
    /// </summary>
    private void PlayAttack(int index) => PlayOnce(index < ataques.Length ? ataques[index] : null);

    private void PlaySpecial(int index) => PlayOnce(index < especiales.Length ? especiales[index] : null);

    private void PlayOnce(AudioClip? clip)
    {
        if (audioSrc != null && clip != null)
        {
            audioSrc.PlayOneShot(clip);
        }
    }
}
