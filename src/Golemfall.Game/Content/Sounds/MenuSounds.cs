using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Audio;

namespace Golemfall.Game.Content.Sounds;

/// <summary>
/// What a menu scene needs for sound: call <see cref="Build"/> once while building the scene (the main menu
/// with <c>startMusic: false</c>, since its intro video starts and stops the music) and <see cref="Clicks"/>
/// on each button that should click. The menus' own soft sounds are here too; the click is the bank's.
/// </summary>
public static class MenuSounds
{
    public static SoundMenuManager Build(bool startMusic = true)
    {
        var go = new GameObject("SoundMenuManager");
        AudioSource source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Volume = 0.8f;
        SoundMenuManager sounds = go.AddComponent<SoundMenuManager>();
        sounds.confirm = SoundBank.Confirm;
        sounds.itemCatch = SoundBank.Pick;
        sounds.select = SoundBank.Click;
        sounds.upgrade = SoundBank.Upgrade;
        sounds.refuse = SoundBank.Hurt;
        sounds.startMusic = startMusic;

        // The keeper before the source: a copy brought by a later menu is switched off before its source wakes.
        var music = new GameObject(SoundManager.MenuMusicName);
        MenuMusic keeper = music.AddComponent<MenuMusic>();
        AudioSource theme = music.AddComponent<AudioSource>();
        theme.PlayOnAwake = false;
        theme.Clip = Music.Menu;
        theme.Loop = true;
        theme.Group = AudioGroup.Music;
        theme.Volume = 0.5f;
        keeper.source = theme;
        sounds.menu = theme;
        return sounds;
    }

    /// <summary>The button plays the select sound when clicked.</summary>
    public static void Clicks(Button button) => button.OnClick.AddListener(static () => SoundMenuManager.instance?.Select());

    private static readonly Lazy<AudioClip> HoverClip = new(() =>
    {
        var mix = new SoundMix(0.05f);
        mix.Add(new Tone { Wave = Waveform.Sine, Frequency = 1320f, EndFrequency = 1500f, Seconds = 0.045f, Attack = 0.005f, Decay = 0.035f, Volume = 0.18f }, 0f);
        return mix.ToClip("Hover");
    });

    /// <summary>A short high tick when the pointer or the focus comes onto a button.</summary>
    public static AudioClip Hover => HoverClip.Value;
}
