/*
 * Checks when the preferences store writes itself to disk: after a second without changes, within
 * about five seconds when changes keep coming, or at once on Flush. The store learns the time only
 * from the values passed to Tick, so the tests choose their own times and need no waiting.
 * SavedCoins opens a second store on the same path, so it sees what reached the file and not what
 * the first store holds in memory.
 */
namespace Golemfall.Engine.Tests.Storage;

public sealed class PreferencesAutosaveTests : StorageTest
{
    private int SavedCoins() => PreferencesStore.Open(PrefsPath).GetInt("coins");

    [Fact]
    public void SavesOneSecondAfterTheLastChange()
    {
        PreferencesStore store = PreferencesStore.Open(PrefsPath);
        store.Tick(10.0);
        store.SetInt("coins", 1);
        store.Tick(10.1);
        store.SetInt("coins", 2);
        store.Tick(10.6);

        // A full second has passed since the first tick at 10.0, but the later change restarted
        // the wait, so there is no file yet. At 11.6 a second has passed since the tick that
        // followed that change.
        store.Tick(11.0);
        Assert.False(File.Exists(PrefsPath));
        store.Tick(11.6);
        Assert.Equal(2, SavedCoins());
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void ChangesThatNeverStopAreStillSavedWithinFiveSeconds()
    {
        PreferencesStore store = PreferencesStore.Open(PrefsPath);
        // A change before every tick means the quiet second never comes, so only the five second
        // limit can cause the save. The loop runs to 6.0 and returns at the first file it sees.
        for (int frame = 0; frame <= 60; frame++)
        {
            store.SetInt("coins", frame);
            store.Tick(frame * 0.1);
            if (File.Exists(PrefsPath))
            {
                Assert.InRange(frame * 0.1, 4.9, 5.1);
                return;
            }
        }
        Assert.Fail("six seconds of changes were never saved");
    }

    [Fact]
    public void WritingTheSameValueStillSaves()
    {
        PreferencesStore store = PreferencesStore.Open(PrefsPath);
        store.SetInt("coins", 5);
        store.SetString("Level1", "unlocked");
        store.Flush();
        // With both the file and its backup gone, the value read back can only come from a new
        // write, even though the store already held the same 5.
        File.Delete(PrefsPath);
        File.Delete(PrefsPath + ".bak");

        store.SetInt("coins", 5);
        Assert.True(store.HasUnsavedChanges);
        store.Flush();
        Assert.Equal(5, SavedCoins());

        File.Delete(PrefsPath);
        store.SetString("Level1", "unlocked");
        store.Flush();
        Assert.Equal("unlocked", PreferencesStore.Open(PrefsPath).GetString("Level1"));
    }

    [Fact]
    public void EraseAllIsSavedLikeAnyChange()
    {
        PreferencesStore store = PreferencesStore.Open(PrefsPath);
        store.SetInt("coins", 5);
        store.SetString("Level1", "unlocked");
        store.Flush();

        store.DeleteAll();
        // The first tick after the change starts the wait and the second, one second later, saves.
        // Until then the file still holds the flushed coins.
        store.Tick(1.0);
        store.Tick(2.0);

        PreferencesStore reopened = PreferencesStore.Open(PrefsPath);
        Assert.False(reopened.HasKey("coins"));
        Assert.Equal(string.Empty, reopened.GetString("Level1"));
    }

    [Fact]
    public void FlushWithoutChangesLeavesTheFileAlone()
    {
        PreferencesStore store = PreferencesStore.Open(PrefsPath);
        store.Flush();
        Assert.False(File.Exists(PrefsPath));
    }

    [Fact]
    public void RuntimeFramesDriveTheAutosave()
    {
        Runtime.Prefs = PreferencesStore.Open(PrefsPath);
        var host = new HeadlessHost(Runtime);
        host.Frame();
        Prefs.SetInt("coins", 9);

        // Half a second of frames is too short; 0.6 more makes 1.1 and passes the limit.
        host.RunSeconds(0.5f);
        Assert.False(File.Exists(PrefsPath));
        host.RunSeconds(0.6f);
        Assert.Equal(9, SavedCoins());
    }
}
