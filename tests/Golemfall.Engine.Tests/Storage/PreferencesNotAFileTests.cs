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

        SavePastABlocker(blocker, appearsWhilePlaying, MakeDirectory);

        string aside = Assert.Single(Directory.GetDirectories(Folder, name + ".damaged-*"));
        Assert.True(File.Exists(Path.Combine(aside, "keep.txt")));
        Assert.True(Logged($"{blocker} is a directory"));
    }

    [UnixTheory]
    [MemberData(nameof(EveryStoreFile))]
    public void NamedPipeIsNeverOpened(string name, bool appearsWhilePlaying)
    {
        SavePastABlocker(InFolder(name), appearsWhilePlaying, MakePipe);
    }

    // The blocker is there from the start or takes a file's place while playing; either way the saved
    // values load and the next save lands.
    private void SavePastABlocker(string blocker, bool appearsWhilePlaying, Action<string> makeBlocker)
    {
        WriteSavedPrefs(Path.GetFileName(blocker));
        if (!appearsWhilePlaying)
        {
            makeBlocker(blocker);
        }
        PreferencesStore store = null!;
        WithoutHanging(blocker, () => store = PreferencesStore.Open(PrefsPath));
        if (appearsWhilePlaying)
        {
            makeBlocker(blocker);
        }
        Assert.Equal(900, store.GetInt("coins"));

        store.SetInt("coins", 901);
        WithoutHanging(blocker, store.Flush);

        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(901, PreferencesStore.Open(PrefsPath).GetInt("coins"));
    }

    // The saved values sit in the main file, or in the backup when the main file's name is the one blocked.
    private void WriteSavedPrefs(string blockedName)
    {
        File.WriteAllText(InFolder(blockedName == "prefs.json" ? "prefs.json.bak" : "prefs.json"), SavedPrefs);
    }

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

    // Opening a pipe blocks until someone opens the other end. If the store does, a watchdog opens
    // both ends after a while to set it free, and the test fails.
    private static void WithoutHanging(string blocker, Action action)
    {
        bool hung = false;
        using (new Timer(_ =>
        {
            hung = true;
            if (File.Exists(blocker))
            {
                using var bothEnds = new FileStream(blocker, FileMode.Open, FileAccess.ReadWrite);
            }
        }, null, TimeSpan.FromSeconds(10), Timeout.InfiniteTimeSpan))
        {
            action();
        }
        Assert.False(hung, $"the store hung on {blocker}");
    }
}
