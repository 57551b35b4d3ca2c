using System.Text;

namespace Golemfall.Engine;

/// <summary>
/// Appends log lines to a file, flushed line by line so a crash keeps the last words. Past the
/// size limit the file moves to name.1.ext, the older ones shift up and the oldest is dropped.
/// </summary>
public sealed class RotatingFileLogSink : ILogSink, IDisposable
{
    public const long DefaultMaxBytes = 1024 * 1024;
    public const int DefaultKeptFiles = 3;

    private readonly long maxBytes;
    private readonly int keptFiles;
    private StreamWriter? writer;
    private bool failureReported;

    public RotatingFileLogSink(string filePath, long maxBytes = DefaultMaxBytes, int keptFiles = DefaultKeptFiles)
    {
        FilePath = filePath;
        this.maxBytes = maxBytes;
        this.keptFiles = Math.Max(1, keptFiles);
    }

    public string FilePath { get; }

    /// <summary>The name of the n-th older file: game.log → game.1.log.</summary>
    public string RotatedPath(int n) =>
        System.IO.Path.Combine(System.IO.Path.GetDirectoryName(FilePath) ?? string.Empty,
            $"{System.IO.Path.GetFileNameWithoutExtension(FilePath)}.{n}{System.IO.Path.GetExtension(FilePath)}");

    public void Write(LogLevel level, string message)
    {
        try
        {
            writer ??= OpenWriter();
            writer.WriteLine(LogFormat.Line(level, message));
            writer.Flush();
            if (writer.BaseStream.Length >= maxBytes)
            {
                Rotate();
            }
            failureReported = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // This is the log itself, so the console is the only place left to complain.
            if (!failureReported)
            {
                Console.Error.WriteLine($"Could not write the log file {FilePath}: {e.Message}");
                failureReported = true;
            }
            CloseWriter();
        }
    }

    public void Dispose() => CloseWriter();

    private StreamWriter OpenWriter()
    {
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        return new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }

    private void Rotate()
    {
        CloseWriter();
        File.Delete(RotatedPath(keptFiles));
        for (int n = keptFiles - 1; n >= 1; n--)
        {
            if (File.Exists(RotatedPath(n)))
            {
                File.Move(RotatedPath(n), RotatedPath(n + 1));
            }
        }
        File.Move(FilePath, RotatedPath(1));
    }

    private void CloseWriter()
    {
        StreamWriter? closing = writer;
        writer = null;
        try
        {
            closing?.Dispose();
        }
        catch (IOException)
        {
            // The unflushed tail is already reported by the write that failed.
        }
    }
}
