using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>Saves what has been drawn this frame (call before the frame is presented) as a PNG.</summary>
public static class Screenshot
{
    public static bool Save(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            Log.Error($"Screenshot path {path} must end in .png");
            return false;
        }
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        // Anything still batched must reach the back buffer before it is read.
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (saved)
        {
            Log.Info($"Screenshot saved to {path}");
        }
        else
        {
            Log.Error($"Screenshot could not be written to {path}");
        }
        return saved;
    }
}
