using System.IO.Compression;
using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// Writes a run's input frame by frame (the frame time, the screen size and what the hands hold), so
/// <see cref="InputReplay"/> can play the same run again. A disk that refuses stops the recording, logged once;
/// the game goes on.
/// </summary>
public sealed class InputRecorder : IDisposable
{
    private readonly BinaryWriter? writer;

    private InputRecorder(string path, BinaryWriter? writer)
    {
        Path = path;
        this.writer = writer;
    }

    private bool failed;

    public string Path { get; }

    /// <summary>True while frames are being written.</summary>
    public bool Recording => writer != null && !failed;

    public int Frames { get; private set; }

    public static InputRecorder Start(string path, RecordingHeader header)
    {
        try
        {
            string? folder = System.IO.Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            var stream = new GZipStream(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), CompressionLevel.Fastest);
            var writer = new BinaryWriter(stream);
            header.Write(writer);
            Log.Info($"Recording this run's input to {path}");
            return new InputRecorder(path, writer);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Cannot record to {path} ({e.Message}); the run goes on unrecorded");
            return new InputRecorder(path, null);
        }
    }

    /// <summary>Called once a frame, after the hands have written the coming frame's input and before it runs.</summary>
    public void Record(float frameTime, Vector2 screenSize, InputState state)
    {
        if (!Recording)
        {
            return;
        }
        try
        {
            writer!.Write(frameTime);
            writer.Write(screenSize.X);
            writer.Write(screenSize.Y);
            state.WriteRaw(writer);
            Frames++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failed = true;
            Log.Info($"Recording to {Path} stopped: {e.Message}");
        }
    }

    public void Dispose()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The recording {Path} may be cut short: {e.Message}");
        }
    }
}
