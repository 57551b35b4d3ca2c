/*
 * Runs the game as separate processes, first recording a run's input to a file and then replaying
 * that file from another data folder. The runs are compared through their logs: GameLines strips
 * time stamps and host messages, and SaveLine cuts out the description of the resulting save.
 * Other tests feed in unusable or cut recordings and check the ones a windowed run keeps by
 * itself. The recording process must finish before its file is replayed, so the order of the calls
 * matters.
 */
using System.IO.Compression;

namespace Golemfall.Desktop.Tests;

/// <summary>A recorded run played again: the same lines, outcome and save, without touching the player's own save.</summary>
public sealed class ReplayTests
{
    // Lines that say how the run was driven, not what happened in it.
    private static readonly string[] HostLines = ["Recording this run's input", "Replaying ", "The replay plays", "The bot plays", "Recorded ", "The replay of "];

    [Fact]
    public void A_recorded_bot_run_replays_to_the_same_lines_outcome_and_save()
    {
        using var temp = new TempFolder();
        string played = Path.Combine(temp.Path, "played");
        string replayed = Path.Combine(temp.Path, "replayed");
        string recording = temp.File("level1.gfrec");
        // A save that is not fresh: the replay must start from it, not from the replaying folder's.
        Directory.CreateDirectory(played);
        File.WriteAllText(Path.Combine(played, "prefs.json"), """{"version":1,"ints":{"coins":50},"strings":{}}""");
        // The bot swings with the bound key: the replay must turn L into the attack as the run did, whatever
        // the replaying player's own settings say.
        File.WriteAllText(Path.Combine(played, "settings.json"), """{"version":1,"ints":{},"strings":{"bindings.Attack":"L GamepadWest"}}""");
        Directory.CreateDirectory(replayed);
        // This folder binds the attack to J while the recorded run used L, so a replay that read
        // these settings would miss the attacks.
        File.WriteAllText(Path.Combine(replayed, "settings.json"), """{"version":1,"ints":{},"strings":{"bindings.Attack":"J GamepadWest"}}""");

        GameRun original = GameProcess.Run("--scene", "Level1", "--autoplay", "--headless", "--seed", "3", "--data-dir", played, "--record", recording);
        // No scene, seed or autoplay is passed, so these have to come from the recording.
        GameRun again = GameProcess.Run("--headless", "--replay", recording, "--data-dir", replayed);

        Assert.True(original.ExitCode == 0 && again.ExitCode == 0, original.Log + again.Log);
        Assert.Contains("The bot's level is over: victory", original.Log);
        // The order and number of lines count as well as their text, so an event that comes
        // earlier, later or twice fails.
        Assert.Equal(GameLines(original), GameLines(again));
        string saved = SaveLine(original, "Recorded ");
        Assert.Equal(saved, SaveLine(again, "The replay of "));
        // The run began with 50 coins; a different total shows that the compared saves reflect
        // play and not just the starting state.
        Assert.DoesNotContain("coins 50,", saved);
        Assert.False(File.Exists(Path.Combine(replayed, "prefs.json")), "the replay wrote a save of its own");
        // The recorded binding may apply during the replay but must not be written over this
        // player's own.
        Assert.Contains("\"J GamepadWest\"", File.ReadAllText(Path.Combine(replayed, "settings.json")));
    }

    [Fact]
    public void A_recorded_fight_with_an_arena_golem_replays_against_the_same_golem()
    {
        using var temp = new TempFolder();
        string recording = temp.File("golem.gfrec");

        GameRun original = GameProcess.Run("--golem", "7", "--autoplay", "--headless", "--data-dir", Path.Combine(temp.Path, "played"), "--record", recording);
        // The golem's number is not repeated here, so the opponent has to be rebuilt from the
        // recording.
        GameRun again = GameProcess.Run("--headless", "--replay", recording, "--data-dir", Path.Combine(temp.Path, "replayed"));

        Assert.True(original.ExitCode == 0 && again.ExitCode == 0, original.Log + again.Log);
        Assert.Contains("The bot's level is over: victory", original.Log);
        // Lines are compared below anyway; this one makes sure that the outcome is among them and
        // was not filtered out.
        Assert.Contains(GameLines(original), line => line.StartsWith("Level Arena over: victory", StringComparison.Ordinal));
        Assert.Equal(GameLines(original), GameLines(again));
    }

    [Fact]
    public void Recordings_that_cannot_be_played_are_refused_or_end_where_they_stop()
    {
        using var temp = new TempFolder();
        string recording = temp.File("arena.gfrec");
        GameRun recorded = GameProcess.Run("--scene", "Arena", "--autoplay", "--headless", "--exit-after", "4", "--data-dir", temp.File("a"), "--record", recording);
        Assert.Equal(0, recorded.ExitCode);

        string notOne = temp.File("not-one.gfrec");
        File.WriteAllText(notOne, "hello");
        string otherFormat = temp.File("gzip-text.gfrec");
        // The block closes the stream before the replay starts, which writes out the compressed
        // data and releases the file. The result is valid gzip with wrong contents, a different
        // case from the plain text above.
        using (var gzip = new GZipStream(File.Create(otherFormat), CompressionLevel.Fastest))
        {
            gzip.Write("not a header"u8);
        }
        foreach ((string path, string says) in new[] { (temp.File("missing.gfrec"), "Cannot replay"), (notOne, "Cannot replay"), (otherFormat, "Cannot replay") })
        {
            GameRun refused = GameProcess.Run("--headless", "--replay", path, "--data-dir", temp.File("r"));
            // Both the exit code and the message are required, so a crash that also returns 1 does
            // not pass as a refusal.
            Assert.True(refused.ExitCode == 1 && refused.Log.Contains(says, StringComparison.Ordinal), $"{path}: {refused.Log}");
        }

        // A run that died mid-write leaves a cut file: the replay plays what there is and stops.
        byte[] whole = File.ReadAllBytes(recording);
        string cut = temp.File("cut.gfrec");
        // Half the bytes leave the compressed stream without its end, unlike the files above,
        // which are unusable from the start.
        File.WriteAllBytes(cut, whole[..(whole.Length / 2)]);
        GameRun shortened = GameProcess.Run("--headless", "--replay", cut, "--data-dir", temp.File("c"));
        Assert.True(shortened.ExitCode == 0, shortened.Log);
        // The closing line shows that the replay reached its normal end and did not merely exit
        // with 0.
        Assert.Contains("The replay of ", shortened.Log);
    }

    [NeedsDisplayFact]
    public void A_window_run_keeps_its_last_two_recordings_in_the_data_folder()
    {
        using var temp = new TempFolder();
        string folder = Path.Combine(temp.Path, "Recordings");
        // Two runs are needed: after one there would be no earlier recording to keep. Neither
        // passes --record, so the files come from the default behaviour.
        for (int run = 0; run < 2; run++)
        {
            GameRun window = GameProcess.Run("--scene", "Arena", "--exit-after", "1", "--data-dir", temp.Path);
            Assert.True(window.ExitCode == 0, window.Log);
        }
        Assert.True(File.Exists(Path.Combine(folder, "last-run.gfrec")));
        Assert.True(File.Exists(Path.Combine(folder, "previous-run.gfrec")));
        GameRun replayed = GameProcess.Run("--headless", "--replay", Path.Combine(folder, "last-run.gfrec"), "--data-dir", temp.File("r"));
        Assert.True(replayed.ExitCode == 0, replayed.Log);
        Assert.Contains("Replaying ", replayed.Log);
    }

    /// <summary>
    /// Time stamps go first, because the host openings are compared with the start of the line.
    /// </summary>
    private static string[] GameLines(GameRun run) =>
        run.Lines.Select(WithoutTime).Where(line => !HostLines.Any(host => line.StartsWith(host, StringComparison.Ordinal))).ToArray();

    private static string SaveLine(GameRun run, string start)
    {
        // Single throws unless exactly one line has this opening, so a missing or repeated summary
        // fails the test.
        string line = run.Lines.Select(WithoutTime).Single(line => line.StartsWith(start, StringComparison.Ordinal));
        // Keeps the text from "the save holds" on, since the recording and replaying summaries
        // open differently.
        return line[line.IndexOf("the save holds", StringComparison.Ordinal)..];
    }

    /// <summary>
    /// "[1.5] Level over" becomes "Level over". With no closing bracket IndexOf gives -1, the cut
    /// starts at 0 and the line stays whole.
    /// </summary>
    private static string WithoutTime(string line) => line.StartsWith('[') ? line[(line.IndexOf(']') + 1)..].TrimStart() : line;
}
