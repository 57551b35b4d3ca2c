using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Menus;

/// <summary>
/// The menu's music loop on an object kept across scene loads, so it plays on through the menu scenes; a level
/// (any scene outside the menus) stops it, since it brings its own.
/// </summary>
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
        SceneManager.SceneLoaded += StopOutsideTheMenus;
    }

    protected override void OnDestroy()
    {
        SceneManager.SceneLoaded -= StopOutsideTheMenus;
        base.OnDestroy();
    }

    private void StopOutsideTheMenus(Scene scene)
    {
        if (scene.Name is not (SceneList.MainMenu or SceneList.PlayerSelector or SceneList.InventorySystem))
        {
            StopMenu();
        }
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
