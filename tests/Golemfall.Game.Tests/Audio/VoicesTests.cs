/*
 * Checks the recorded voices that ship with the game: heroes' shouts and death cries, and the
 * story narration in Spanish and English. Most tests fetch clips through Voices and pass them to
 * Heard, which judges length and loudness. One compares the script in tools/voices with the
 * captions in the string table, so a changed caption needs its script line changed too.
 */
using Golemfall.Engine;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.Audio;

public sealed class VoicesTests : RuntimeTest
{
    /// <summary>
    /// A clip passes if its length is in range and its loudest sample exceeds a quarter of full
    /// scale, 8191 of 32767, which rules out empty or nearly silent recordings.
    /// </summary>
    private static void Heard(AudioClip? clip, float shortest, float longest)
    {
        Assert.NotNull(clip);
        Assert.InRange(clip.Length, shortest, longest);
        int loud = 0;
        foreach (short s in clip.Samples)
        {
            // The cast comes first because Math.Abs on the short value -32768 throws, while as an
            // int it gives 32768.
            loud = Math.Max(loud, Math.Abs((int)s));
        }
        Assert.True(loud > short.MaxValue / 4, $"{clip.Name} peaks at {loud}");
    }

    [Fact]
    public void Every_hero_has_an_attack_shout_two_landed_blow_shouts_and_a_death_cry()
    {
        PlayerSounds[] heroes = Voices.Heroes();
        Assert.Equal(GameConstants.playerNames, heroes.Select(h => h.name));
        foreach (PlayerSounds hero in heroes)
        {
            Heard(hero.attack, 0.1f, 1f);
            Assert.Equal(2, hero.hurts.Length);
            Assert.All(hero.hurts, clip => Heard(clip, 0.1f, 1f));
            Heard(Voices.Death(hero.name), 0.3f, 2f);
        }
    }

    [Theory]
    [InlineData(Voices.Intro)]
    [InlineData(Voices.AfterLevel5)]
    [InlineData(Voices.Final)]
    public void Each_story_clip_is_narrated_in_spanish_and_english(string story)
    {
        Heard(Voices.Narration(story, spanish: true), 2f, 12f);
        Heard(Voices.Narration(story, spanish: false), 2f, 12f);
        Assert.NotEqual(Voices.Narration(story, true)!.Name, Voices.Narration(story, false)!.Name);
    }

    [Theory]
    [InlineData(SystemLanguage.Spanish, "final-es")]
    [InlineData(SystemLanguage.ChineseTraditional, "final-en")]
    [InlineData(SystemLanguage.German, "final-en")]
    public void A_story_scene_hears_its_narration_in_spanish_or_else_english(SystemLanguage language, string clip)
    {
        // The language is set before the load because the narration is chosen while the scene is
        // being built.
        Runtime.Input.SystemLanguage = language;
        AudioSource? source = null;
        RegisterScene("Story", () => source = Voices.AddNarration(new GameObject("Video"), Voices.Final).audio);
        LoadScene("Story");
        Assert.Equal((clip, true), (source!.Clip!.Name, source.IsPlaying));
    }

    /// <summary>The narrator reads the captions: the script's lines are the string table's Spanish and English forms.</summary>
    [Theory]
    [InlineData(Voices.Intro, TextId.NarrationIntro)]
    [InlineData(Voices.AfterLevel5, TextId.NarrationAfterLevel5)]
    [InlineData(Voices.Final, TextId.NarrationFinal)]
    public void The_narration_says_what_the_captions_show(string story, string id)
    {
        // Climbs from the test's output folder to the first folder holding Golemfall.slnx, so the
        // test has to run from inside the source tree.
        DirectoryInfo root = new(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Golemfall.slnx")))
        {
            root = root.Parent!;
        }
        // Blank lines and lines starting with # are skipped. The first column is the key, such as
        // "final-en", and the sixth is the spoken text; a repeated key makes ToDictionary throw.
        Dictionary<string, string> lines = File.ReadAllLines(Path.Combine(root.FullName, "tools", "voices", "lines.tsv"))
            .Where(line => !line.StartsWith('#') && line.Length > 0)
            .Select(line => line.Split('\t'))
            .ToDictionary(fields => fields[0], fields => fields[5]);
        LocalizedText caption = StringTable.Find(id);
        Assert.Equal((caption.English, caption.Spanish), (lines[story + "-en"], lines[story + "-es"]));
    }

    [Fact]
    public void A_voice_not_built_in_is_told_and_silent()
    {
        Assert.Null(Voices.Death("Nobody"));
        Assert.Contains("No voice \"Nobody-die\" is built into the game; it stays silent", Log.Lines);
    }
}
