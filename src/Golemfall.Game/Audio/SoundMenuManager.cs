using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Audio;

/// <summary>
/// The menu scenes' interface sounds, each at a pitch of its own between 0.75 and 1.25, and the menus' music,
/// which survives from menu to menu until a level's sound manager ends it.
/// </summary>
public sealed class SoundMenuManager : LevelSingleton<SoundMenuManager>
{
    public AudioSource? source;

    public AudioClip? confirm;

    public AudioClip? itemCatch;

    public AudioClip? select;

    public AudioClip? upgrade;

    public AudioClip? refuse;

    /// <summary>The music, on the "MusicMenu" object.</summary>
    public AudioSource? menu;

    /// <summary>A menu without an intro video to wait for starts the music on its first frame.</summary>
    public bool startMusic;

    protected override void OnBecameInstance() => source = GetComponent<AudioSource>();

    protected override void Start()
    {
        // The music kept from an earlier menu stands in for the copy this scene brought.
        if (MenuMusic.instance?.source is { } surviving)
        {
            menu = surviving;
        }
        if (startMusic)
        {
            StartMenu();
        }
    }

    public void Confirm() => Sound(confirm);

    public void ItemCatch() => Sound(itemCatch);

    public void Select() => Sound(select);

    public void Upgrade() => Sound(upgrade);

    /// <summary>A move or purchase the rules refuse.</summary>
    public void Refuse() => Sound(refuse);

    public void Sound()
    {
        if (source == null)
        {
            return;
        }
        source.Pitch = SoundChance.Range(0.75f, 1.25f);
        source.Play();
    }

    public void StartMenu()
    {
        if (menu == null)
        {
            return;
        }
        DontDestroyOnLoad(menu.GameObject);
        if (!menu.IsPlaying)
        {
            menu.Play();
        }
    }

    public void StopMenu() => menu?.Stop();

    private void Sound(AudioClip? clip)
    {
        if (source == null || clip == null)
        {
            return;
        }
        source.Clip = clip;
        Sound();
    }
}
