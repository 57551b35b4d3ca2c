/*
 * Checks which theme LevelSounds starts for a given level, and that the boss presentation event
 * replaces it with the looping boss theme.
 */
using Golemfall.Engine;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.Audio;

public sealed class LevelMusicTests : RuntimeTest
{
    [Theory]
    [InlineData("Level1", "LevelTheme")]
    [InlineData("Level5", "HighlandsTheme")]
    [InlineData("Level8", "DepthsTheme")]
    [InlineData("Level10", "EmberTheme")]
    [InlineData("Arena", "LevelTheme")]
    public void A_level_plays_the_theme_of_its_ground_until_the_golem_is_presented(string scene, string theme)
    {
        // The prefix keeps the test scene's name apart from the level's, while Build still gets
        // the plain name that decides the theme.
        RegisterScene("Any" + scene, () => LevelSounds.Build(scene));
        LoadScene("Any" + scene);
        AudioSource music = GameObject.Find(LevelSounds.MusicName)!.GetComponent<AudioSource>()!;
        Assert.Equal((theme, true), (music.Clip!.Name, music.IsPlaying));

        // The same AudioSource is read again afterwards, so the clip must be swapped on it.
        CinemaMaker.onBossPresentation.Raise();
        Assert.Equal(("BossTheme", true, true), (music.Clip!.Name, music.IsPlaying, music.Loop));
    }
}
