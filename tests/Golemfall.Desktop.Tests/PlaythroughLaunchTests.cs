using System.Text.RegularExpressions;

namespace Golemfall.Desktop.Tests;

/// <summary>`--autoplay --headless` alone: the bot plays the whole game from the menu on a fresh profile and the run ends with it.</summary>
public sealed class PlaythroughLaunchTests
{
    [Fact]
    public void The_bot_plays_the_ten_levels_to_the_credits_and_says_so_at_the_end()
    {
        using var temp = new TempFolder();

        GameRun run = GameProcess.RunWithoutDisplay("--autoplay", "--headless", "--data-dir", temp.Path);

        Assert.True(run.ExitCode == 0, run.Log);
        string[] lines = run.Lines;
        // One line a level's outcome, the victories in order, the closing line last of the playthrough's own.
        string[] victories = lines.Select(line => Regex.Match(line, @"Playthrough: (Level\d+) victory").Groups[1].Value)
            .Where(level => level.Length > 0).ToArray();
        Assert.Equal(Enumerable.Range(1, 10).Select(level => "Level" + level), victories);
        Assert.Matches(@"Playthrough: 10 levels done in \d+ s of game time, \d+ tries, \d+ defeats, ""Final"" reached; GC heap",
            lines.Last(line => line.Contains("Playthrough", StringComparison.Ordinal)));
        Assert.DoesNotContain(lines, line => line.Contains("Exception", StringComparison.Ordinal) || line.Contains("] ERROR ", StringComparison.Ordinal) || line.Contains("] WARNING ", StringComparison.Ordinal));
    }
}
