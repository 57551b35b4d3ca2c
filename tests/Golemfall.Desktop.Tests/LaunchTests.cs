namespace Golemfall.Desktop.Tests;

/// <summary>Start-up paths that need no window: the headless run and the refusals.</summary>
public sealed class LaunchTests
{
    [Theory]
    [InlineData(0, "--headless", "--scene", "Showcase", "--exit-after", "0.5")]
    [InlineData(1, "--headless", "--scene", "NoSuchScene", "--exit-after", "0.5")]
    [InlineData(1, "--headless", "--exit-after", "soon")]
    [InlineData(1, "--headless", "--lang", "fr")]
    [InlineData(1, "--headless", "--bogus", "1")]
    [InlineData(1, "--headless", "--scene")]
    public void Exit_code_tells_how_the_run_went(int expected, params string[] args)
    {
        using var temp = new TempFolder();
        (int exitCode, string log) = GameProcess.Run([.. args, "--data-dir", temp.Path]);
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
        Assert.Contains("Grounded in (2.08, 0.00, 18.00)", log);
    }

    [Fact]
    public void Unknown_scene_is_named_in_the_log()
    {
        using var temp = new TempFolder();
        (_, string log) = GameProcess.Run("--headless", "--scene", "NoSuchScene", "--data-dir", temp.Path);
        Assert.Contains("Unknown scene 'NoSuchScene'; the scenes are: Showcase", log);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_ends_the_run_with_code_2()
    {
        using var temp = new TempFolder();
        string blocker = temp.File("a-file");
        File.WriteAllText(blocker, "");
        (int exitCode, string log) = GameProcess.Run("--headless", "--exit-after", "0.1", "--data-dir", Path.Combine(blocker, "data"));
        Assert.True(exitCode == 2, $"exit code {exitCode}: {log}");
        Assert.Contains("cannot be used", log);
    }
}
