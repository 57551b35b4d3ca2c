using System.Runtime.CompilerServices;

namespace Golemfall.Engine;

/// <summary>
/// Saves the window's picture as a PNG. Game code asks; the host writes the file once the frame is drawn
/// (a headless run has no picture, so the request is dropped with a log line).
/// </summary>
public static class ScreenCapture
{
    private static readonly ConditionalWeakTable<Runtime, PendingCapture> Pending = new();

    /// <summary>Captures the end of the current frame to <paramref name="path"/> (must end in .png).</summary>
    public static void CaptureScreenshot(string path) => CaptureScreenshot(Runtime.Current, path);

    public static void CaptureScreenshot(Runtime runtime, string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            Log.Warning("Screen capture needs a file path");
            return;
        }
        Pending.GetOrCreateValue(runtime).Path = path;
    }

    /// <summary>The path asked for since the last call, or null; the host calls this after drawing a frame.</summary>
    public static string? TakeRequest(Runtime runtime)
    {
        if (!Pending.TryGetValue(runtime, out PendingCapture? pending))
        {
            return null;
        }
        string? path = pending.Path;
        pending.Path = null;
        return path;
    }

    /// <summary>
    /// Asks for this frame's picture as pixels, for game code that encodes and files it itself; the host hands them
    /// over once the frame is drawn, before the end-of-frame routines run.
    /// </summary>
    public static void RequestPixels(Runtime runtime) => Pending.GetOrCreateValue(runtime).PixelsAsked = true;

    /// <summary>Whether a picture was asked for this frame; the host reads the screen only then.</summary>
    public static bool PixelsWanted(Runtime runtime) => Pending.TryGetValue(runtime, out PendingCapture? pending) && pending.PixelsAsked;

    public static void DeliverPixels(Runtime runtime, Texture2D picture)
    {
        PendingCapture pending = Pending.GetOrCreateValue(runtime);
        pending.PixelsAsked = false;
        pending.Pixels = picture;
    }

    /// <summary>The picture delivered since the last call, or null (a headless run draws none).</summary>
    public static Texture2D? TakePixels(Runtime runtime)
    {
        if (!Pending.TryGetValue(runtime, out PendingCapture? pending))
        {
            return null;
        }
        Texture2D? picture = pending.Pixels;
        pending.Pixels = null;
        pending.PixelsAsked = false;
        return picture;
    }

    private sealed class PendingCapture
    {
        public string? Path { get; set; }

        public bool PixelsAsked { get; set; }

        public Texture2D? Pixels { get; set; }
    }
}
