using Golemfall.Game.Content.DevTools;

namespace Golemfall.Desktop.Tests;

public sealed class DevToolsWindowTests
{
    /// <summary>The readout's digits sit in a pill at the bottom centre of a level with the tools, and nowhere without them.</summary>
    [NeedsDisplayTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_frame_rate_readout_shows_in_a_level_only_with_the_tools(bool dev)
    {
        using var temp = new TempFolder();
        string[] args = dev ? ["--scene", "Level1", "--exit-after", "2", "--dev"] : ["--scene", "Level1", "--exit-after", "2"];
        PngImage image = GameProcess.Screenshot(temp, args);

        // A loose match inside the pill takes in the digits' smoothed edges: "11" is few pixels.
        int digits = ScreenshotAnalysis.Count(image, (580, 660, 700, 715), p => ScreenshotAnalysis.Near(p, DevToolsKit.ReadoutInk, 80));
        int anywhere = ScreenshotAnalysis.Ink(image, DevToolsKit.ReadoutInk).Pixels;

        if (dev)
        {
            Assert.True(digits >= 12, $"only {digits} pixels of the readout's digits at the bottom centre");
        }
        else
        {
            Assert.Equal(0, digits);
            Assert.True(anywhere < 20, $"{anywhere} pixels of the readout's pink without the tools");
        }
    }
}
