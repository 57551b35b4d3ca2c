using System.Globalization;
using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.DevTools;

/// <summary>
/// The screenshot key: each press writes the finished frame as the next numbered PNG under "Backgrounds/" in the data
/// folder. Lives for the whole run; a second copy (its scene loaded again) destroys itself, so a press writes one file.
/// </summary>
public sealed class CameraCapture : PersistentSingleton<CameraCapture>
{
    public const string FolderName = "Backgrounds";

    /// <summary>Number of the next file; on start it moves past the highest capture already in the folder.</summary>
    public int fileCounter;

    public Key screenshotKey = Key.F12;

    /// <summary>The camera set here, or the main camera.</summary>
    public Camera? camera;

    public Camera? Camera => camera ?? Camera.Main;

    /// <summary>The folder captures go to, or null for a run that keeps nothing on disk.</summary>
    public static string? Folder => Application.PersistentDataPath is { } data ? Path.Combine(data, FolderName) : null;

    /// <summary>The camera's picture goes to its target texture; the host draws targets every frame, so this only checks there is one.</summary>
    public void Capture()
    {
        if (Camera is not { } cam)
        {
            Log.Info("Capture: there is no camera to capture");
        }
        else if (cam.TargetTexture == null)
        {
            Log.Info($"Capture: camera {cam.Name} draws to the screen, not to a texture");
        }
    }

    protected override void OnBecameInstance()
    {
        if (Folder is { } folder)
        {
            fileCounter = Math.Max(fileCounter, NextFreeNumber(folder));
        }
    }

    protected override void LateUpdate()
    {
        if (Input.GetKeyDown(screenshotKey))
        {
            ScreenCapture.RequestPixels(Runtime.Current);
            StartCoroutine(CaptureSequence());
        }
    }

    private IEnumerator<Wait> CaptureSequence()
    {
        yield return Wait.EndOfFrame;
        Texture2D? picture = ScreenCapture.TakePixels(Runtime.Current);
        if (picture == null)
        {
            Log.Info("Capture skipped: this run draws no picture");
            yield break;
        }
        if (Folder is not { } folder)
        {
            Log.Info("Capture skipped: this run has no data folder to write to");
            yield break;
        }
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $" screenImage.width{picture.Width} texelSize({1f / picture.Width:0.#####}, {1f / picture.Height:0.#####})"));
        byte[] png = PngEncoder.Encode(picture.Width, picture.Height, picture.Pixels);
        Log.Info($"imagesBytes={png.Length}");
        string path = Path.Combine(folder, fileCounter.ToString(CultureInfo.InvariantCulture) + ".png");
        try
        {
            Directory.CreateDirectory(folder);
            // Never over an earlier capture, whoever wrote it since the count was taken.
            while (File.Exists(path))
            {
                fileCounter++;
                path = Path.Combine(folder, fileCounter.ToString(CultureInfo.InvariantCulture) + ".png");
            }
            File.WriteAllBytes(path, png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Capture could not be written to {path}: {e.Message}");
            yield break;
        }
        fileCounter++;
        Log.Info("Capture in " + path);
    }

    /// <summary>One past the highest "N.png" in the folder; 0 for an empty or missing folder.</summary>
    public static int NextFreeNumber(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return 0;
        }
        int next = 0;
        try
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*.png"))
            {
                if (int.TryParse(Path.GetFileNameWithoutExtension(file), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n < int.MaxValue)
                {
                    next = Math.Max(next, n + 1);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Capture folder {folder} could not be read: {e.Message}");
        }
        return next;
    }
}
