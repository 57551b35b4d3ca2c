/*
 * Covers the choice between low and high quality twice: as a plain function of the asked quality
 * and the renderer's name, and through the log of a real run. An explicit request wins whatever
 * the renderer is; Auto gives low for a software renderer or a missing name, and high for the GPU
 * in the table.
 */
using Golemfall.Desktop.Rendering;
using Golemfall.Engine;

namespace Golemfall.Desktop.Tests;

public sealed class RenderQualityTests
{
    [Theory]
    [InlineData(RenderQuality.Auto, "llvmpipe (LLVM 15.0.6, 256 bits)", RenderQuality.Low, "software renderer llvmpipe")]
    [InlineData(RenderQuality.Auto, "softpipe", RenderQuality.Low, "software renderer softpipe")]
    [InlineData(RenderQuality.Auto, "Gallium 0.4 on SWR", RenderQuality.Low, "software renderer SWR")]
    [InlineData(RenderQuality.Auto, "AMD Radeon RX 6600 (radeonsi, navi23)", RenderQuality.High, "GPU renderer AMD Radeon RX 6600 (radeonsi, navi23)")]
    [InlineData(RenderQuality.Auto, null, RenderQuality.Low, "the renderer did not say what it is")]
    [InlineData(RenderQuality.High, "llvmpipe", RenderQuality.High, "as asked")]
    [InlineData(RenderQuality.Low, "NVIDIA GeForce RTX 4070", RenderQuality.Low, "as asked")]
    public void The_quality_is_the_asked_one_or_the_renderers(RenderQuality asked, string? renderer, RenderQuality quality, string reason)
    {
        // The reason is compared along with the quality because it carries the matched name:
        // "Gallium 0.4 on SWR" must be reported as just SWR.
        Assert.Equal((quality, reason), RenderQualityChoice.Decide(asked, renderer));
    }

    /// <summary>One line says which quality the renderer chose and why; the frame report at exit names the same.</summary>
    [NeedsDisplayFact]
    public void A_run_logs_its_quality_once_and_its_frame_rate_at_exit()
    {
        using var temp = new TempFolder();

        (int exitCode, string log) = GameProcess.Run("--scene", "Showcase", "--exit-after", "1", "--fps", "--data-dir", temp.Path);

        Assert.True(exitCode == 0, log);
        string[] choices = log.Split('\n').Where(line => line.Contains("Render quality ", StringComparison.Ordinal)).ToArray();
        string choice = Assert.Single(choices);
        // Either result is accepted, as it depends on the machine. TrimEnd drops a carriage return
        // that splitting on the newline may leave, which would defeat the $ anchor.
        Assert.Matches(@"Render quality (low: software renderer \w+|high: GPU renderer .+)$", choice.TrimEnd());
        string quality = choice.Contains("quality low", StringComparison.Ordinal) ? "low" : "high";
        // Uses the quality read from the first line, so a report that names the other one fails.
        Assert.Matches(@"Frames: \d+ in \d+\.\d s, \d+\.\d fps \(quality " + quality + @"\)", log);
    }
}
