using Golemfall.Desktop.Hosting;
using Golemfall.Desktop.Rendering;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Tests;

/// <summary>
/// The window gets the multisampling its quality asks for: at a start with either quality, one after the other
/// in one data folder, and when a quality left to the renderer finds a GPU and opens the window again. Mesa's
/// software renderer under Xvfb offers 4x multisampling, so the sample count is real; how the edges look on a
/// GPU's own driver is not seen here.
/// </summary>
[Collection(WindowInProcess.Name)]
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

    /// <summary>
    /// In that order: Raylib adds config flags and never takes one back within a process, so a window once
    /// multisampled keeps the hint for the next one. The game opens one window a run, so it never meets that.
    /// </summary>
    [NeedsDisplayFact]
    public void A_quality_left_to_the_renderer_reopens_the_window_multisampled_only_on_a_gpu()
    {
        foreach ((string renderer, int samples) in new[] { ("llvmpipe (LLVM 19.1.7, 256 bits)", 0), ("NVIDIA GeForce RTX 4070", 4) })
        {
            using var runtime = new Runtime();
            var log = new CaptureLogSink();
            runtime.Log.AddSink(log);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            try
            {
                Assert.True(GameWindow.Open(160, 90, "Multisampling", RenderQuality.Auto, 0, () => renderer), $"no window for {renderer}");

                Assert.True(Raylib.IsWindowReady());
                Assert.Equal((renderer, samples), (renderer, Math.Max(GlRenderer.Samples(), 0)));
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.DarkGreen);
                Raylib.EndDrawing();
                Assert.Single(log.Lines, line => line.StartsWith("The window is ", StringComparison.Ordinal));
            }
            finally
            {
                Raylib.CloseWindow();
            }
        }
    }
}

/// <summary>Raylib keeps one window per process: the tests that open one here take turns.</summary>
[CollectionDefinition(Name)]
public sealed class WindowInProcess
{
    public const string Name = "Window in this process";
}
