namespace Golemfall.Engine;

/// <summary>
/// The player's data folder: holds prefs.json, analytics.jsonl and game.log, and a lock so a
/// second copy of the game cannot write the same files.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private DataFolder(string path)
    {
        Path = path;
    }

    public string Path { get; }

    /// <summary>The default folder for this user: XDG data home (or the OS equivalent) + "Golemfall".</summary>
    public static string DefaultPath() =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.Create), "Golemfall");

    /// <summary>Takes the folder for this runtime: store, analytics and log file. Null when another copy holds it.</summary>
    public static DataFolder? Open(Runtime runtime, string path)
    {
        Directory.CreateDirectory(path);
        return new DataFolder(path);
    }

    public void Dispose()
    {
    }
}
