namespace Golemfall.Engine;

/// <summary>
/// The store's file on disk with its temp and backup copies. A save writes the temp file and
/// flushes it to disk, moves the current file to the backup and the temp file into place, so at
/// every moment one complete copy exists. Loading picks the newest complete copy and keeps
/// damaged files aside instead of overwriting them.
/// </summary>
internal sealed class PreferencesFile
{
    private readonly string? folder;
    private readonly string[] ownFiles;
    // False while the file on disk is one we found damaged: it must not replace a good backup.
    private bool currentIsGood;
    private bool folderFlushFailed;

    public PreferencesFile(string path)
    {
        Path = path;
        TempPath = path + ".tmp";
        BackupPath = path + ".bak";
        folder = System.IO.Path.GetDirectoryName(path);
        ownFiles = [Path, TempPath, BackupPath];
    }

    public string Path { get; }

    public string TempPath { get; }

    public string BackupPath { get; }

    /// <summary>Reads the best copy there is. <paramref name="needsSave"/> is set when the file should be rewritten now.</summary>
    public PreferencesSnapshot Load(out bool needsSave)
    {
        MoveDirectoriesOutOfTheWay();
        PreferencesSnapshot current = ReadChecked(Path);
        currentIsGood = current.Clean;

        // A complete temp file is a save that stopped before its renames: it is the newest copy.
        PreferencesSnapshot temp = Read(TempPath);
        if (temp.Clean)
        {
            Log.Info($"Preferences: finishing an interrupted save from {TempPath}");
            needsSave = true;
            return temp;
        }
        if (temp.Exists)
        {
            Log.Info($"Preferences: dropped the unfinished save {TempPath}");
            TryDelete(TempPath);
        }
        if (current.Clean)
        {
            needsSave = false;
            return current;
        }

        PreferencesSnapshot backup = ReadChecked(BackupPath);
        needsSave = current.Usable || backup.Usable;
        if (current.Usable)
        {
            // The damaged file is the newer one; the backup gives back what it lost.
            int taken = backup.Usable ? current.FillMissingFrom(backup) : 0;
            if (taken > 0)
            {
                Log.Info($"Preferences: took {taken} values the damaged file lacked from the backup copy {BackupPath}");
            }
            return current;
        }
        if (backup.Usable)
        {
            Log.Info($"Preferences: loaded the backup copy {BackupPath}");
            return backup;
        }
        return new PreferencesSnapshot();
    }

    /// <summary>Writes the values atomically; throws IOException or UnauthorizedAccessException on failure.</summary>
    public void Save(byte[] contents)
    {
        try
        {
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            MoveDirectoriesOutOfTheWay();
            // CreateNew never opens what is already there: a named pipe would block the save for ever.
            File.Delete(TempPath);
            using (var stream = new FileStream(TempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            if (currentIsGood && File.Exists(Path))
            {
                File.Move(Path, BackupPath, overwrite: true);
            }
            File.Move(TempPath, Path, overwrite: true);
            currentIsGood = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);
            throw;
        }
        FlushFolder();
    }

    // The renames live in the folder's entries, which reach the disk on their own schedule unless flushed.
    private void FlushFolder()
    {
        if (string.IsNullOrEmpty(folder) || FolderSync.Flush(folder, out int error) || folderFlushFailed)
        {
            return;
        }
        folderFlushFailed = true;
        Log.Info($"Preferences: saved, but could not flush the folder {folder} to disk (error {error})");
    }

    // A directory where one of the store's files goes would make every save fail.
    private void MoveDirectoriesOutOfTheWay()
    {
        foreach (string path in ownFiles)
        {
            if (Directory.Exists(path) && KeepAside(path, move: true) is string aside)
            {
                Log.Info($"Preferences: {path} is a directory; moved it to {aside}");
            }
        }
    }

    /// <summary>Reads a file and, when it is damaged, logs what is wrong and keeps it aside.</summary>
    private static PreferencesSnapshot ReadChecked(string path)
    {
        PreferencesSnapshot snapshot = Read(path);
        if (!snapshot.Exists || snapshot.Clean)
        {
            return snapshot;
        }
        foreach (string problem in snapshot.Problems)
        {
            Log.Info($"Preferences file {path}: {problem}");
        }
        if (snapshot.Usable)
        {
            // The readable values stay in use; the original is copied for whoever wants to look at it.
            string? copy = KeepAside(path, move: false);
            Log.Info($"Preferences file {path} is damaged; used the {snapshot.Ints.Count + snapshot.Strings.Count} readable values"
                + (copy == null ? string.Empty : $" and kept a copy as {copy}"));
        }
        else
        {
            string? aside = KeepAside(path, move: true);
            Log.Info($"Preferences file {path} is unreadable ({snapshot.UnreadableReason})"
                + (aside == null ? string.Empty : $"; moved it to {aside}"));
        }
        return snapshot;
    }

    private static PreferencesSnapshot Read(string path)
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                return PreferencesSnapshot.Missing();
            }
            // Named pipes, sockets and devices report no size. Opening a pipe waits for a writer for ever,
            // so nothing without content is opened.
            if (info.Length == 0)
            {
                return PreferencesSnapshot.Unreadable("empty, or not a regular file");
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PreferencesSnapshot.Unreadable(e.Message);
        }
        return PreferencesJson.Parse(bytes);
    }

    /// <summary>Moves or copies a damaged file to "name.damaged-time"; null when even that fails.</summary>
    private static string? KeepAside(string path, bool move)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string aside = $"{path}.damaged-{stamp}";
        for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
        {
            aside = $"{path}.damaged-{stamp}-{n}";
        }
        try
        {
            if (move && Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else if (move)
            {
                File.Move(path, aside);
            }
            else
            {
                File.Copy(path, aside);
            }
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Preferences: could not keep {path} aside: {e.Message}");
            return null;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Preferences: could not delete {path}: {e.Message}");
        }
    }
}
