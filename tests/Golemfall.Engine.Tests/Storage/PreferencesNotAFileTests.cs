using System.Diagnostics;

namespace Golemfall.Engine.Tests.Storage;

/// <summary>Something other than a regular file where the store's files go.</summary>
public sealed class PreferencesNotAFileTests : StorageTest
{
    private const string SavedPrefs = "{\"version\":1,\"ints\":{\"coins\":900},\"strings\":{\"Level1\":\"unlocked\"}}";

    public static TheoryData<string, bool> EveryStoreFile => new()
    {
        { "prefs.json", false },
        { "prefs.json.bak", false },
        { "prefs.json.tmp", false },
        { "prefs.json", true },
        { "prefs.json.bak", true },
        { "prefs.json.tmp", true },
    };

    [Theory]
    [MemberData(nameof(EveryStoreFile))]
    public void DirectoryInTheWayIsMovedAsideAndTheSaveGoesThrough(string name, bool appearsWhilePlaying)
    {
        string blocker = InFolder(name);
        WriteSavedPrefs(name);
        if (!appearsWhilePlaying)
        {
            MakeDirectory(blocker);
        }
        PreferencesStore store = PreferencesStore.Open(PrefsPath);
        if (appearsWhilePlaying)
        {
            MakeDirectory(blocker);
        }
        Assert.Equal(900, store.GetInt("coins"));

        store.SetInt("coins", 901);
        store.Flush();

        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(901, PreferencesStore.Open(PrefsPath).GetInt("coins"));
        string aside = Assert.Single(Directory.GetDirectories(Folder, name + ".damaged-*"));
        Assert.True(File.Exists(Path.Combine(aside, "keep.txt")));
        Assert.True(Logged($"{blocker} is a directory"));
    }

    [UnixTheory]
    [MemberData(nameof(EveryStoreFile))]
    public void NamedPipeIsNeverOpened(string name, bool appearsWhilePlaying)
    {
        string pipe = InFolder(name);
        WriteSavedPrefs(name);
        if (!appearsWhilePlaying)
        {
            MakePipe(pipe);
        }
        PreferencesStore store = WithoutHanging(pipe, () => PreferencesStore.Open(PrefsPath));
        if (appearsWhilePlaying)
        {
            MakePipe(pipe);
        }
        Assert.Equal(900, store.GetInt("coins"));

        store.SetInt("coins", 901);
        WithoutHanging(pipe, () =>
        {
            store.Flush();
            return store;
        });

        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(901, PreferencesStore.Open(PrefsPath).GetInt("coins"));
    }

    // The saved values sit in the main file, or in the backup when the main file's name is the one blocked.
    private void WriteSavedPrefs(string blockedName)
    {
        File.WriteAllText(InFolder(blockedName == "prefs.json" ? "prefs.json.bak" : "prefs.json"), SavedPrefs);
    }

    // While playing, the blocker takes the place of a file the store has already written.
    private static void MakeDirectory(string path)
    {
        File.Delete(path);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "keep.txt"), "not the game's");
    }

    private static void MakePipe(string path)
    {
        File.Delete(path);
        using Process mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    // Opening a pipe blocks until someone opens the other end; if the store did, the test fails and
    // opening both ends here sets the stuck thread free.
    private static T WithoutHanging<T>(string pipe, Func<T> action)
    {
        Task<T> task = Task.Run(action);
        if (!task.Wait(TimeSpan.FromSeconds(10)))
        {
            if (File.Exists(pipe))
            {
                using var bothEnds = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
            }
            Assert.Fail($"the store hung on the named pipe {pipe}");
        }
        return task.Result;
    }
}
