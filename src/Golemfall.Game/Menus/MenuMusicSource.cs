using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Menus;

/// <summary>The menu's music loop on an object kept across scene loads, so it plays on through the menu scenes.</summary>
public sealed class MenuMusicSource : PersistentSingleton<MenuMusicSource>, IMenuMusic
{
    public AudioClip? clip;

    private AudioSource? source;

    public bool IsPlaying => source?.IsPlaying ?? false;

    protected override void OnBecameInstance()
    {
        source = GameObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = true;
        source.Volume = 0.5f;
        source.Clip = clip;
    }

    public void StartMenu()
    {
        if (source != null && !source.IsPlaying)
        {
            source.Clip ??= clip;
            source.Play();
        }
    }

    public void StopMenu() => source?.Stop();
}
