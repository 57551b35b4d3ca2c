namespace Golemfall.Desktop.Tests;

/// <summary>
/// The window gets the multisampling its quality asks for, at starts with either quality one after the other in
/// one data folder. Mesa's software renderer under Xvfb offers 4x multisampling, so the sample count is real; the
/// reopen a quality left to the renderer makes on a GPU, and how the edges look on a GPU's driver, are not seen here.
/// </summary>
public sealed class MultisampledWindowTests
{
    [NeedsDisplayFact]
    public void Restarting_with_the_other_quality_gives_the_window_its_multisampling()
    {
        using var temp = new TempFolder();
        foreach ((string quality, string line) in new[]
                 {
                     ("high", "The window is multisampled, 4 samples a pixel"),
                     ("low", "The window is not multisampled"),
                     ("high", "The window is multisampled, 4 samples a pixel"),
                 })
        {
            (int exitCode, string log) = GameProcess.Run("--scene", "Showcase", "--exit-after", "1", "--quality", quality, "--data-dir", temp.Path);

            Assert.True(exitCode == 0, $"--quality {quality}: exit code {exitCode}: {log}");
            Assert.Contains(line, log);
        }
    }
}
