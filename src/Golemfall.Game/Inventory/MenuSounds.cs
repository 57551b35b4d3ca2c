using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Inventory;

/// <summary>
/// The inventory's and shop's short sounds: an item picked up or put down, a refused move, a purchase.
/// One per scene; callers go through the static helpers, which do nothing when the scene has none.
/// </summary>
public sealed class MenuSounds : LevelSingleton<MenuSounds>
{
    public AudioSource? voice;
    public AudioClip? itemCatch;
    public AudioClip? refuse;
    public AudioClip? confirm;

    public static void ItemCatch() => Play(instance?.itemCatch, 1f);

    public static void Refuse() => Play(instance?.refuse, 0.8f);

    public static void Confirm() => Play(instance?.confirm, 1f);

    private static void Play(AudioClip? clip, float volume)
    {
        if (instance?.voice is { } voice && clip != null)
        {
            voice.PlayOneShot(clip, volume);
        }
    }
}
