using Golemfall.Game.Settings;
using Raylib_cs;

namespace Golemfall.Desktop.Hosting;

/// <summary>
/// Brings the open window to the settings: borderless fullscreen or a window of the chosen size, and vertical
/// sync. Only what changed since the last call is touched, so a size given on the command line stays until the
/// player picks another.
/// </summary>
public sealed class RaylibWindowSettings : IWindowSettings
{
    private bool vsync;
    private bool? fullscreen;
    private (int Width, int Height)? size;

    /// <param name="openedWithVSync">Whether the window was opened asking for vertical sync.</param>
    public RaylibWindowSettings(bool openedWithVSync)
    {
        vsync = openedWithVSync;
    }

    public void Apply(GameSettings settings)
    {
        if (vsync != settings.VSync)
        {
            vsync = settings.VSync;
            if (vsync)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }
        if (fullscreen != settings.Fullscreen)
        {
            fullscreen = settings.Fullscreen;
            if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) != settings.Fullscreen)
            {
                Raylib.ToggleBorderlessWindowed();
            }
        }
        (int, int) asked = (settings.WindowWidth, settings.WindowHeight);
        if (!settings.Fullscreen && size != asked)
        {
            // The first call finds the window opened at its size already.
            if (size != null)
            {
                Raylib.SetWindowSize(asked.Item1, asked.Item2);
            }
            size = asked;
        }
    }
}
