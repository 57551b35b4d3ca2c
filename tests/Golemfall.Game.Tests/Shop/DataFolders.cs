namespace Golemfall.Game.Tests.Shop;

/// <summary>Fresh data folders for one test, and copies of them; all removed afterwards.</summary>
internal sealed class DataFolders : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "golemfall-shop-" + Guid.NewGuid().ToString("N"));
    private int made;

    public string New()
    {
        string path = Path.Combine(root, (made++).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>A copy of the folder's files as they are on disk now: what a kill at this moment leaves behind.</summary>
    public string Snapshot(string folder)
    {
        string copy = New();
        foreach (string file in Directory.EnumerateFiles(folder))
        {
            string name = Path.GetFileName(file);
            // The lock and the log belong to the run that holds them, not to what it saved.
            if (name is not ("golemfall.lock" or "game.log"))
            {
                File.Copy(file, Path.Combine(copy, name));
            }
        }
        return copy;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
