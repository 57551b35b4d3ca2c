/*
 * Plays thirty seconds of a level with a bot, mixes the sound into a recording and judges the
 * result by ear, so to speak: by its loudness and by the names of the clips played. The recording
 * replaces the audio device before the level loads, and the host script advances it once per
 * frame. Rms then measures the music alone and each of the hero's shouts against it.
 */
using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Data;
using Golemfall.Game.Tests.LevelFlow;

namespace Golemfall.Game.Tests.Audio;

public sealed class FightRecordingTests : Level1Test
{
    /// <summary>
    /// Root mean square of a window cut off at the end of the samples. An empty window gives 0, as
    /// the divisor is at least 1; samples 3 and 4 give the root of 25 / 2, about 3.5.
    /// </summary>
    private static double Rms(IReadOnlyList<short> samples, int from, int count)
    {
        double sum = 0;
        int end = Math.Min(samples.Count, from + count);
        for (int i = from; i < end; i++)
        {
            sum += (double)samples[i] * samples[i];
        }
        return Math.Sqrt(sum / Math.Max(1, end - from));
    }

    [Theory]
    [InlineData(0, "Mongo")]
    [InlineData(2, "Osun")]
    public void A_fight_mixed_to_a_wav_is_loud_and_carries_the_chosen_heros_voice(int hero, string name)
    {
        // The choice of hero must be stored before the level loads.
        Prefs.SetInt(GameConstants.PrefsKeys.chosedPlayer, hero);
        var recording = new AudioRecording(expectedSeconds: 30f);
        AudioSystem.For(Runtime).Device = recording;
        LoadLevel();
        var bot = new AutoPlayer();
        Host.Script = input =>
        {
            // Keeps the sound in step with the game, so that thirty seconds of frames give a file
            // of about thirty seconds.
            recording.Advance(Frame);
            bot.Drive(input);
        };
        RunSeconds(30f);

        // The hero's name and the process id keep the rows and parallel runs from sharing a file.
        string file = Path.Combine(Path.GetTempPath(), $"golemfall-fight-{name}-{Environment.ProcessId}.wav");
        using (FileStream output = File.Create(file))
        {
            recording.Write(output);
        }
        AudioClip heard = WavReader.Read("fight", File.ReadAllBytes(file))!;
        File.Delete(file);
        Assert.InRange(heard.Length, 29f, 31f);

        int second = recording.SampleRate;
        // The second from 1 to 2 serves as the music's level for the comparison with the shouts.
        double music = Rms(recording.Samples, second, second);
        Assert.True(music > 300, $"the music under the opening is heard: rms {music:F0}");

        // The hero's own shouts, and each sounds well over the music while it lasts.
        var shouts = recording.Played.Where(p => p.Clip.StartsWith(name + "-", StringComparison.Ordinal)).ToList();
        Assert.True(shouts.Count >= 3, "shouts: " + string.Join(", ", recording.Played.Select(p => p.Clip).Distinct()));
        Assert.DoesNotContain(recording.Played, p => GameConstants.playerNames.Any(other => other != name && p.Clip.StartsWith(other + "-", StringComparison.Ordinal)));
        foreach ((string clip, int at) in shouts)
        {
            // Measures the first fifth of a second from the shout's start.
            double loud = Rms(recording.Samples, at, second / 5);
            Assert.True(loud > music * 1.5, $"{clip} at {at / (float)second:F2} s: rms {loud:F0} over music {music:F0}");
        }
    }
}
