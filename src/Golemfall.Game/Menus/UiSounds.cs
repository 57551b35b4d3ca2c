using Golemfall.Engine;

namespace Golemfall.Game.Menus;

/// <summary>The menu's one source of interface sounds: hover and click, silenced by the settings' sound switch.</summary>
public sealed class UiSounds : Behaviour
{
    private static readonly RuntimeStatic<bool> Muted = new();

    public AudioClip? hover;
    public AudioClip? click;

    private AudioSource? source;

    /// <summary>Whether interface sounds are switched off for the run.</summary>
    public static bool Silenced { get => Muted.Value; set => Muted.Value = value; }

    protected override void Awake()
    {
        source = GameObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
    }

    public void Hover() => Play(hover, 0.5f);

    public void Click() => Play(click, 1f);

    private void Play(AudioClip? clip, float volume)
    {
        if (!Silenced && clip != null)
        {
            source?.PlayOneShot(clip, volume);
        }
    }
}
