using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Level;

namespace Golemfall.Desktop.Hosting;

/// <summary>The game without a window: fixed frame time, as fast as the machine goes.</summary>
public static class HeadlessRun
{
    private const float FrameTime = 1f / 60f;

    public static int Run(Runtime runtime, LaunchOptions options)
    {
        if (options.ScreenshotPath != null)
        {
            Log.Info("A headless run draws nothing, so it takes no screenshot");
        }
        var host = new HeadlessHost(runtime, FrameTime);
        if (options.Autoplay)
        {
            host.Script = new AutoPlayer().Drive;
        }
        double? outcomeAt = null;
        while (!runtime.QuitRequested && !RunClock.IsOver(runtime, options))
        {
            host.Frame();
            if (ScreenCapture.TakeRequest(runtime) is { } asked)
            {
                Log.Info($"A headless run draws nothing, so it cannot capture {asked}");
            }
            if (options.Autoplay && LevelOver(runtime, ref outcomeAt))
            {
                break;
            }
        }
        return 0;
    }

    /// <summary>A bot's level ends a few seconds after its outcome panel came up, once the stats have been counted.</summary>
    private static bool LevelOver(Runtime runtime, ref double? outcomeAt)
    {
        const float StatsTime = 4f;
        if (InGameCanvasController.instance is not { OutcomeShown: true } hud)
        {
            return false;
        }
        outcomeAt ??= runtime.Clock.Time;
        if (runtime.Clock.Time - outcomeAt < StatsTime)
        {
            return false;
        }
        Log.Info($"The bot's level is over: {(hud.passed ? "victory" : "defeat")}");
        return true;
    }
}
