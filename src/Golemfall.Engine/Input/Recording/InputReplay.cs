using System.IO.Compression;
using System.Numerics;

namespace Golemfall.Engine;

/// <summary>Plays a recorded run's input back frame by frame, with the frame times it was recorded at.</summary>
public sealed class InputReplay : IDisposable
{
    private readonly BinaryReader reader;

    private InputReplay(string path, RecordingHeader header, BinaryReader reader)
    {
        Path = path;
        Header = header;
        this.reader = reader;
    }

    public string Path { get; }

    public RecordingHeader Header { get; }

    public int FramesPlayed { get; private set; }

    /// <summary>The recording, or null with the reason logged and given when it cannot be played.</summary>
    public static InputReplay? Open(string path, out string? problem)
    {
        BinaryReader? reader = null;
        try
        {
            reader = new BinaryReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress));
            RecordingHeader? header = RecordingHeader.Read(reader, out problem);
            if (header != null)
            {
                return new InputReplay(path, header, reader);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            problem = e.Message;
        }
        reader?.Dispose();
        problem = $"Cannot replay {path}: {problem}";
        return null;
    }

    /// <summary>Sets the hands for the coming frame; false at the end of the recording (or where it was cut short).</summary>
    public bool Next(InputState state, out float frameTime, out Vector2 screenSize)
    {
        try
        {
            frameTime = reader.ReadSingle();
            screenSize = new Vector2(reader.ReadSingle(), reader.ReadSingle());
            state.ReadRaw(reader);
            FramesPlayed++;
            return true;
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or InvalidDataException)
        {
            // A run that crashed leaves its last block unwritten: the replay ends where the file does.
            frameTime = 0f;
            screenSize = default;
            return false;
        }
    }

    public void Dispose() => reader.Dispose();
}
