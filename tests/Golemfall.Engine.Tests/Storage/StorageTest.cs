/*
 * Gives storage tests their own GUID-named temp directory, so tests running in parallel share no
 * files. xUnit creates a new instance per test case, which makes the constructor the set-up and
 * Dispose the clean-up.
 */
namespace Golemfall.Engine.Tests.Storage;

/// <summary>A fresh runtime with a captured log and an empty temp folder per test.</summary>
public abstract class StorageTest : IDisposable
{
    protected StorageTest()
    {
        Folder = Path.Combine(Path.GetTempPath(), "golemfall-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Runtime = new Runtime();
        Runtime.Log.AddSink(Captured);
    }

    protected string Folder { get; }

    protected Runtime Runtime { get; }

    protected CaptureLogSink Captured { get; } = new();

    protected string PrefsPath => Path.Combine(Folder, "prefs.json");

    protected string InFolder(string name) => Path.Combine(Folder, name);

    protected bool Logged(string fragment) => Captured.Lines.Any(line => line.Contains(fragment, StringComparison.Ordinal));

    public virtual void Dispose()
    {
        // Disposed before the folder goes, because Windows refuses to delete files that are still
        // open.
        Runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
