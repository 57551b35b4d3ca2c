using Golemfall.Desktop.Rendering;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Hosting;

/// <summary>
/// Opens the Raylib window with multisampling when the quality calls for it. Multisampling is fixed when the
/// window opens, before the renderer can be asked what it is; so a quality left to the renderer opens without
/// it, reads GL_RENDERER, and on a GPU (quality high) closes and opens again with it. Nothing has been loaded
/// yet at that point, and a software renderer (quality low) opens only once. The log says what the window got.
/// </summary>
public static class GameWindow
{
    /// <summary>The config flags for a window at this quality; call before InitWindow.</summary>
    public static void SetFlags(RenderQuality quality, ConfigFlags others) =>
        Raylib.SetConfigFlags(quality == RenderQuality.High ? others | ConfigFlags.Msaa4xHint : others);

    public static bool Open(int width, int height, string title, RenderQuality asked, ConfigFlags others)
    {
        SetFlags(asked, others);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            return false;
        }
        if (asked == RenderQuality.Auto && RenderQualityChoice.Decide(asked, GlRenderer.Name()).Quality == RenderQuality.High)
        {
            Raylib.CloseWindow();
            SetFlags(RenderQuality.High, others);
            Raylib.InitWindow(width, height, title);
            if (!Raylib.IsWindowReady())
            {
                return false;
            }
        }
        Log.Info(MultisamplingReport(GlRenderer.Samples()));
        return true;
    }

    private static string MultisamplingReport(int samples) => samples switch
    {
        > 1 => $"The window is multisampled, {samples} samples a pixel",
        < 0 => "The window's multisampling could not be read",
        _ => "The window is not multisampled",
    };
}
