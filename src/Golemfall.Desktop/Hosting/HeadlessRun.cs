using Golemfall.Engine;
using Golemfall.Game.Bot;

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
        while (!runtime.QuitRequested && !RunClock.IsOver(runtime, options))
        {
            host.Frame();
        }
        return 0;
    }
}
