using Golemfall.Desktop.Hosting;
using Golemfall.Engine;

namespace Golemfall.Desktop.Tests;

/// <summary>A headless run nobody limited still ends, with a line at its start and one at its end.</summary>
public sealed class HeadlessLimitTests
{
    [Theory]
    [InlineData(false, "Empty", 600, "No --exit-after: the headless run goes on until stopped (Ctrl+C), at most 600 s of game time",
        "The headless run stops at its limit of 600 s of game time (--exit-after sets another)")]
    [InlineData(true, "Empty", 600, "The bot plays until the level's outcome, at most 600 s of game time",
        "The bot's level had no outcome within 600 s of game time; the run stops")]
    // From the menu the bot plays the whole game; a screen it cannot get through ends it sooner than the limit.
    [InlineData(true, null, 900, "The bot plays the whole game from the menu until the credits after \"Final\", at most 7200 s of game time",
        "Playthrough stuck in Empty with 0 levels done after 900 s of game time; no level played")]
    public async Task Without_exit_after_the_run_stops_at_the_default_limit(bool autoplay, string? scene, int seconds, string first, string last)
    {
        // A run that never ends would hang the suite: it gets its own thread and a deadline.
        var run = Task.Run(() =>
        {
            using var runtime = new Runtime();
            var log = new CaptureLogSink();
            runtime.Log.AddSink(log);
            // An empty world: nothing in it ever ends the run, and a bot finds no level to finish.
            runtime.Scenes.Register(new SceneDefinition("Empty", () => new GameObject("Nothing")));
            runtime.Scenes.LoadNow("Empty");
            int exitCode = HeadlessRun.Run(runtime, new LaunchOptions { Headless = true, Autoplay = autoplay, Scene = scene }, RunTape.None);
            return (exitCode, runtime.Clock.UnscaledTime, log.Lines.ToArray());
        });
        (int exitCode, double ranFor, string[] lines) = await run.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Equal(ExitCode.Done, exitCode);
        Assert.InRange(ranFor, seconds, seconds + 0.05);
        Assert.Equal([first, last], lines);
    }
}
