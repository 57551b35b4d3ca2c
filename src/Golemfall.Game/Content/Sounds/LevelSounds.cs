using System.Globalization;
using Golemfall.Engine;
using Golemfall.Game.Audio;
using Golemfall.Game.Data;

namespace Golemfall.Game.Content.Sounds;

/// <summary>A level's sound manager with a source for each voice, so the golem, the hero, coins and the
/// pause button never cut one another off, and the level's music, which turns to the boss theme with the golem.</summary>
public static class LevelSounds
{
    public const string MusicName = "LevelMusic";

    public static SoundManager Build(string scene)
    {
        var go = new GameObject("SoundManager");
        SoundManager sounds = go.AddComponent<SoundManager>();
        sounds.golem = Source(go);
        sounds.golemHurts = new[] { SoundBank.GolemGroan, SoundBank.GolemGrind };
        sounds.golemDie = SoundBank.Explosion;
        sounds.playerHurt = Source(go);
        sounds.playerAttack = Source(go);
        sounds.playerCoin = Source(go, 0.7f);
        sounds.ui = Source(go, 0.8f);
        sounds.playerSounds = Voices.Heroes();
        sounds.playerDie = Voices.Death(HeroName()) ?? SoundBank.Death;
        sounds.coin = SoundBank.Coin;
        sounds.pause = SoundBank.Click;

        var musicObject = new GameObject(MusicName);
        AudioSource music = musicObject.AddComponent<AudioSource>();
        music.Clip = Sounds.Music.ForLevel(LevelNumber(scene));
        music.Loop = true;
        music.Group = AudioGroup.Music;
        music.Volume = 0.35f;
        LevelMusic turn = musicObject.AddComponent<LevelMusic>();
        turn.source = music;
        turn.boss = Sounds.Music.Boss;
        return sounds;
    }

    private static AudioSource Source(GameObject go, float volume = 1f)
    {
        AudioSource source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Volume = volume;
        return source;
    }

    /// <summary>The level builds before the manager reads the hero on its first frame; the death cry is the one hero's.</summary>
    private static string HeroName()
    {
        int hero = Prefs.GetInt(GameConstants.PrefsKeys.chosedPlayer);
        return hero >= 0 && hero < GameConstants.playerNames.Length ? GameConstants.playerNames[hero] : GameConstants.playerNames[0];
    }

    /// <summary>"Level7" is 7; a development scene plays the first level's theme.</summary>
    private static int LevelNumber(string scene) =>
        scene.StartsWith("Level", StringComparison.Ordinal) && int.TryParse(scene.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 1;
}
