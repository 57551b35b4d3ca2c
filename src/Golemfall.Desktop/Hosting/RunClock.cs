using Golemfall.Engine;

namespace Golemfall.Desktop.Hosting;

/// <summary>When a scripted run (--exit-after) has lasted long enough, in game time.</summary>
public static class RunClock
{
    public static bool IsOver(Runtime runtime, LaunchOptions options) =>
        options.ExitAfter is float seconds && runtime.Clock.Time >= seconds;
}
