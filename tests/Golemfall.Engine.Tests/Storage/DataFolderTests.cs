/*
 * Checks that opening a data folder claims it for one runtime and connects that runtime's
 * preferences, analytics and log to files inside it. Disposing the folder saves pending
 * preferences, closes the log and releases the claim. The tests write through the static Prefs,
 * Analytics and Log, then read the files back from disk.
 */
using System.Text.Json;

namespace Golemfall.Engine.Tests.Storage;

public sealed class DataFolderTests : StorageTest
{
    [Fact]
    public void SecondCopyIsRefusedUntilTheFirstLetsGo()
    {
        DataFolder? first = DataFolder.Open(Runtime, Folder, out _);
        Assert.NotNull(first);

        using (var second = new Runtime())
        {
            var secondLog = new CaptureLogSink();
            second.Log.AddSink(secondLog);
            Assert.Null(DataFolder.Open(second, Folder, out _));
            Assert.True(secondLog.Contains($"Another copy of Golemfall is already using the data folder {Folder}"));
            // A refused open leaves the second runtime's preferences without a file, so it cannot
            // write over the first copy's.
            Assert.Null(second.Prefs.FilePath);

            first.Dispose();
            using DataFolder? afterwards = DataFolder.Open(second, Folder, out _);
            Assert.NotNull(afterwards);
        }
        // The static services work on the current runtime, so the fixture's own is made current
        // again once the second is gone.
        Runtime.MakeCurrent();
    }

    [Fact]
    public void OpenPointsTheRuntimeServicesAtTheFolder()
    {
        string nested = Path.Combine(Folder, "new", "Golemfall");
        DataFolder? folder = DataFolder.Open(Runtime, nested, out _);
        Assert.NotNull(folder);

        Prefs.SetInt("coins", 3);
        Analytics.CustomEvent("Play");
        Log.Info("Level Loaded");
        // No explicit flush comes before this, so the coins read back below were saved by Dispose.
        folder.Dispose();

        Assert.Equal(3, PreferencesStore.Open(Path.Combine(nested, "prefs.json")).GetInt("coins"));
        string eventLine = Assert.Single(File.ReadAllLines(Path.Combine(nested, "analytics.jsonl")));
        using (JsonDocument parsed = JsonDocument.Parse(eventLine))
        {
            Assert.Equal("Play", parsed.RootElement.GetProperty("event").GetString());
        }
        Assert.EndsWith("] Level Loaded", Assert.Single(File.ReadAllLines(Path.Combine(nested, "game.log"))));

        // Lines after Dispose no longer reach the file.
        Log.Info("after");
        Assert.Single(File.ReadAllLines(Path.Combine(nested, "game.log")));
    }

    [Fact]
    public void LoadProblemsReachTheFileLog()
    {
        // The damage is found while Open is still running, so this checks that messages from that
        // stage also end up in game.log.
        File.WriteAllText(PrefsPath, "not json");

        using DataFolder? folder = DataFolder.Open(Runtime, Folder, out _);

        Assert.Contains(File.ReadAllLines(InFolder("game.log")), line => line.Contains($"Preferences file {PrefsPath} is unreadable"));
    }
}
