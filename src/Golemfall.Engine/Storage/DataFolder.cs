namespace Golemfall.Engine;

/// <summary>
/// The player's data folder: holds prefs.json, analytics.jsonl and game.log, and a lock so a
/// second copy of the game cannot write the same files.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = "golemfall.lock";
    public const string PrefsFileName = "prefs.json";
    public const string AnalyticsFileName = "analytics.jsonl";
    public const string LogFileName = "game.log";

    private readonly Runtime runtime;
    private readonly FileStream lockFile;
    private readonly RotatingFileLogSink logSink;
    private bool disposed;

    private DataFolder(Runtime runtime, string path, FileStream lockFile, RotatingFileLogSink logSink)
    {
        this.runtime = runtime;
        Path = path;
        this.lockFile = lockFile;
        this.logSink = logSink;
    }

    public string Path { get; }

    /// <summary>The default folder for this user: XDG data home (or the OS equivalent) + "Golemfall".</summary>
    public static string DefaultPath() =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.Create), "Golemfall");

    /// <summary>
    /// Takes the folder for this runtime: store, analytics and log file. Null, with the reason logged and
    /// given in <paramref name="problem"/>, when the folder cannot be made or another copy holds it.
    /// </summary>
    public static DataFolder? Open(Runtime runtime, string path, out string? problem)
    {
        string fullPath = System.IO.Path.GetFullPath(path);
        FileStream? lockFile = TakeLock(fullPath, out problem);
        if (lockFile == null)
        {
            Log.Info(problem!);
            return null;
        }
        // The log first, so whatever loading the store finds wrong is in the file too.
        var logSink = new RotatingFileLogSink(System.IO.Path.Combine(fullPath, LogFileName));
        runtime.Log.AddSink(logSink);
        runtime.Prefs = PreferencesStore.Open(System.IO.Path.Combine(fullPath, PrefsFileName));
        runtime.Analytics = new JsonlAnalyticsSink(System.IO.Path.Combine(fullPath, AnalyticsFileName));
        return new DataFolder(runtime, fullPath, lockFile, logSink);
    }

    /// <summary>Saves the store, stops the file log and lets another copy of the game have the folder.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        runtime.Prefs.Flush();
        runtime.Log.RemoveSink(logSink);
        logSink.Dispose();
        lockFile.Dispose();
    }

    private static FileStream? TakeLock(string folder, out string? problem)
    {
        problem = null;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"Cannot create the data folder {folder}: {e.Message}";
            return null;
        }
        string lockPath = System.IO.Path.Combine(folder, LockFileName);
        try
        {
            // The OS drops the lock when the process dies, so a crash never leaves the folder locked.
            var stream = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            WriteProcessId(stream);
            return stream;
        }
        catch (UnauthorizedAccessException e)
        {
            problem = $"Cannot lock the data folder {folder}: {e.Message}";
            return null;
        }
        catch (IOException)
        {
            problem = $"Another copy of Golemfall is already using the data folder {folder}";
            return null;
        }
    }

    // Only for a person wondering which process holds the folder; the lock itself is what counts.
    private static void WriteProcessId(FileStream stream)
    {
        try
        {
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
            stream.Flush();
        }
        catch (IOException)
        {
            // A full disk does not make the lock any weaker.
        }
    }
}
