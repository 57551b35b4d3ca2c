using Golemfall.Engine;

namespace Golemfall.Game.Audio;

/// <summary>
/// The menus' music on the "MusicMenu" object. Once kept across loads it is the only one: the copy each
/// menu scene brings destroys itself, so going back to a menu never plays the music twice.
/// </summary>
public sealed class MenuMusic : Behaviour
{
    private static readonly RuntimeStatic<MenuMusic?> Current = new();

    public static MenuMusic? instance { get => Current.Value; private set => Current.Value = value; }

    public AudioSource? source;

    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            // Off before its source can sound; the destroy lands at the end of the frame.
            GameObject.SetActive(false);
            Destroy(GameObject);
            return;
        }
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
