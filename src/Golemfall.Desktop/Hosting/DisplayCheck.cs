namespace Golemfall.Desktop.Hosting;

/// <summary>
/// Without a display, GLFW only warns and the process then dies inside Raylib, so on Linux the game
/// looks for one before it opens a window.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplay =
        "No display: run the game under xvfb-run (xvfb-run -a Golemfall ...), or add --headless to run it without a window";

    public static bool IsMissing() =>
        OperatingSystem.IsLinux() &&
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
