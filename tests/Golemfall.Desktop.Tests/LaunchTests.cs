/*
 * Starts the built game as a child process through GameProcess and judges it by its exit code and
 * printed lines. The codes pinned here are 0 for a run that went well, 1 for a refused command
 * line or an unknown scene, 2 for an unusable data folder, 3 for no display and 4 for an
 * unexpected error. Tests that get as far as opening a data folder pass a temporary one, because a
 * folder serves one running copy at a time.
 */
using Golemfall.Desktop.Hosting;

namespace Golemfall.Desktop.Tests;

/// <summary>Start-up paths that need no window: the headless run and the refusals.</summary>
public sealed class LaunchTests
{
    /// <summary>
    /// Each row is the expected code followed by the arguments. The lower-case level1 ends with 0,
    /// so scene names are matched in any case, and recording to the same file that is being
    /// replayed is refused.
    /// </summary>
    [Theory]
    [InlineData(0, "--headless", "--scene", "Showcase", "--exit-after", "0.5")]
    [InlineData(1, "--headless", "--scene", "NoSuchScene", "--exit-after", "0.5")]
    [InlineData(1, "--headless", "--exit-after", "soon")]
    [InlineData(1, "--headless", "--lang", "fr")]
    [InlineData(1, "--headless", "--bogus", "1")]
    [InlineData(1, "--headless", "--scene")]
    [InlineData(1, "--headless", "--bogus")]
    [InlineData(0, "--help")]
    [InlineData(0, "--headless", "--scene", "level1", "--exit-after", "0.5")]
    [InlineData(1, "--headless", "--exit-after", "0.5", "--screenshot", "shot.jpg")]
    [InlineData(1, "--headless", "--record", "same.gfrec", "--replay", "same.gfrec")]
    public void Exit_code_tells_how_the_run_went(int expected, params string[] args)
    {
        using var temp = new TempFolder();
        (int exitCode, string log) = GameProcess.Run([.. args, "--data-dir", temp.Path]);
        // The log goes into the message because the code alone does not say which step failed.
        Assert.True(exitCode == expected, $"exit code {exitCode}, expected {expected}: {log}");
    }

    [Theory]
    [InlineData("basic")]
    [InlineData("boss")]
    public void The_arena_opens_in_either_mode_with_its_hero_landing(string mode)
    {
        using var temp = new TempFolder();
        (int exitCode, string log) = GameProcess.Run("--headless", "--scene", "Arena", "--mode", mode, "--exit-after", "3", "--data-dir", temp.Path);
        Assert.Equal(0, exitCode);
        // The hero has to touch down within the 3 seconds, at this spot to two decimals; moving
        // the arena's landing place means changing this text.
        Assert.Contains("Grounded in (2.08, 0.00, 18.00)", log);
    }

    [Fact]
    public void Unknown_scene_is_named_in_the_log()
    {
        using var temp = new TempFolder();
        (_, string log) = GameProcess.Run("--headless", "--scene", "NoSuchScene", "--data-dir", temp.Path);
        // The match stops after two names, so scenes may be added further down the list, but these
        // two must stay first and in this order.
        Assert.Contains("Unknown scene 'NoSuchScene'; the scenes are: MainMenu, PlayerSelector", log);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_ends_the_run_with_code_2_and_says_so_once()
    {
        using var temp = new TempFolder();
        // An ordinary file stands where the parent folder would have to be, so creating "data"
        // beneath it fails without any change to permissions.
        string blocker = temp.File("a-file");
        File.WriteAllText(blocker, "");
        GameRun run = GameProcess.Run("--headless", "--exit-after", "0.1", "--data-dir", Path.Combine(blocker, "data"));
        Assert.True(run.ExitCode == 2, $"exit code {run.ExitCode}: {run.Log}");
        Assert.Single(run.Lines, line => line.Contains("Cannot create the data folder", StringComparison.Ordinal));
        // Together with the line above, this allows one mention of the data folder in the whole
        // output, so a second report in other words fails too.
        Assert.DoesNotContain(run.Lines, line => line.Contains("data folder", StringComparison.Ordinal) && !line.Contains("Cannot create", StringComparison.Ordinal));
    }

    [Fact]
    public void A_data_folder_held_by_another_copy_ends_the_run_with_code_2_and_says_so_once()
    {
        using var temp = new TempFolder();
        // What a running copy holds: the lock file, open and shared with no one.
        using (new FileStream(temp.File("golemfall.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            // The run has to happen inside the using block, since disposing the stream releases
            // the lock.
            GameRun run = GameProcess.Run("--headless", "--exit-after", "0.1", "--data-dir", temp.Path);
            Assert.True(run.ExitCode == 2, $"exit code {run.ExitCode}: {run.Log}");
            // Assert.Single returns the only line. Splitting it at the first "] " into at most two
            // parts cuts off the log prefix, and a later "] " in the path would stay in the
            // message.
            Assert.Equal($"Another copy of Golemfall is already using the data folder {temp.Path}", Assert.Single(run.Lines).Split("] ", 2)[1]);
        }
    }

    [Fact]
    public void Help_prints_every_option_on_standard_output()
    {
        GameRun run = GameProcess.Run("--help");
        Assert.Equal(0, run.ExitCode);
        // Help is an answer and not a fault, so nothing may go to standard error.
        Assert.Equal("", run.Errors);
        Assert.StartsWith(LaunchOptions.Synopsis, run.Output, StringComparison.Ordinal);
        foreach (string flag in new[] { "--scene", "--headless", "--exit-after", "--screenshot", "--data-dir", "--lang", "--seed", "--mode", "--window", "--bench-render", "--autoplay", "--help" })
        {
            // The two leading spaces tie the match to an indented entry, so a flag mentioned in
            // running text after a single space does not count.
            Assert.Contains("  " + flag, run.Output, StringComparison.Ordinal);
        }
        Assert.Contains("Exit codes:", run.Output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Unknown argument --bogus", "--bogus")]
    [InlineData("Empty value for --data-dir", "--data-dir", "")]
    [InlineData("Empty value for --screenshot", "--screenshot", "")]
    [InlineData("Bad value 'shot.jpg' for --screenshot: the picture is a PNG, so the file name ends in .png", "--screenshot", "shot.jpg")]
    public void A_refused_command_line_says_why_in_one_line_and_how_to_ask_for_help(string reason, params string[] args)
    {
        // Should a refusal ever fail to come, --headless and 0.1 s keep the run short and without
        // a window.
        GameRun run = GameProcess.Run([.. args, "--headless", "--exit-after", "0.1"]);
        Assert.Equal(1, run.ExitCode);
        // Lines covers both streams, so these three must be the entire output, in this order and
        // with no log prefix.
        Assert.Equal([reason, LaunchOptions.Synopsis, "Golemfall --help says what each option does."], run.Lines);
    }

    [Fact]
    public void Without_a_display_the_window_run_says_so_in_one_line_and_ends_with_code_3()
    {
        using var temp = new TempFolder();
        GameRun run = GameProcess.RunWithoutDisplay("--scene", "Level1", "--exit-after", "1", "--data-dir", temp.Path);
        Assert.True(run.ExitCode == 3, $"exit code {run.ExitCode}: {run.Log}");
        // The expected text is the game's own constant, so this line checks that it is printed
        // alone; the next one checks that it names a way out.
        Assert.Equal([DisplayCheck.NoDisplay], run.Lines);
        Assert.Contains("xvfb-run", DisplayCheck.NoDisplay, StringComparison.Ordinal);
    }

    [Fact]
    public void A_headless_run_needs_no_display()
    {
        using var temp = new TempFolder();
        // The same environment without a display as in the test above, so --headless is what makes
        // the run succeed.
        GameRun run = GameProcess.RunWithoutDisplay("--headless", "--scene", "Showcase", "--exit-after", "0.5", "--data-dir", temp.Path);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Log}");
    }

    [Fact]
    public void A_fault_while_starting_is_logged_and_ends_with_a_documented_code()
    {
        using var temp = new TempFolder();
        // Invalid UTF-8 inside a string value: a loader that throws on it must not abort the process.
        File.WriteAllBytes(temp.File("prefs.json"),
            [.. "{\"version\":1,\"ints\":{},\"strings\":{\"b\":\""u8, 0xC3, 0x28, .. "\"}}"u8]);
        GameRun run = GameProcess.Run("--headless", "--scene", "Showcase", "--exit-after", "0.5", "--data-dir", temp.Path);
        // Either outcome is accepted: the game gets past the damaged preferences and finishes, or
        // it stops with the code for an unexpected error.
        Assert.True(run.ExitCode is 0 or 4, $"exit code {run.ExitCode}: {run.Log}");
        // The .NET runtime prints these words when an exception escapes the program, so their
        // absence shows that the game caught it.
        Assert.DoesNotContain("Unhandled exception", run.Log, StringComparison.Ordinal);
        if (run.ExitCode == 4)
        {
            // After a stop with code 4 the reason must also be in game.log in the data folder, not
            // just on the console.
            Assert.Contains("The game stopped on an unexpected error", File.ReadAllText(temp.File("game.log")), StringComparison.Ordinal);
        }
    }
}
