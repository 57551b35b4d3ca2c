/*
 * Checks that saved preferences survive damaged files, interrupted saves and failed writes. Three
 * files take part: the main file, a .tmp written during a save, and a .bak holding the previous
 * good save. Each test sets up some of them by hand, opens a store, which does the recovery, and
 * then checks the values, the log and what is left on disk. An unreadable main file is set aside
 * and replaced from the backup, while a partly readable one keeps its good values and takes only
 * the missing ones from the backup. Reopening the path shows whether the repair reached the disk.
 */
using System.Text;
using System.Text.Json;

namespace Golemfall.Engine.Tests.Storage;

public sealed class PreferencesFileRecoveryTests : StorageTest
{
    /// <summary>
    /// The text stops inside the ints object, so it does not parse as JSON and none of its values
    /// can be used, not even the 4.
    /// </summary>
    private const string TruncatedPrefs = "{\"version\":1,\"ints\":{\"coins\":4";

    /// <summary>
    /// Must match the name the store itself uses, or the interrupted-save rows would place a file
    /// that the store ignores.
    /// </summary>
    private string TempPath => PrefsPath + ".tmp";

    private string BackupPath => PrefsPath + ".bak";

    /// <summary>
    /// Doubled braces stand for single ones in an interpolated string. Level1 is the same for every
    /// coin count, so it shows that a whole file was taken.
    /// </summary>
    private static string PrefsWithCoins(int coins) =>
        $"{{\"version\":1,\"ints\":{{\"coins\":{coins}}},\"strings\":{{\"Level1\":\"unlocked\"}}}}";

    private string[] DamagedCopies() => Directory.GetFiles(Folder, "prefs.json.damaged-*");

    [Fact]
    public void SavedValuesComeBackAfterReopening()
    {
        PreferencesStore store = PreferencesStore.Open(PrefsPath);
        store.SetInt("coins", -5);
        store.SetString("Level1", "unlocked");
        // Quotes, a backslash and non-ASCII characters are the ones a careless writer would escape
        // wrongly.
        store.SetString("equipedboost", "\"quoted\" \\ 中文");
        store.Flush();

        // Reads the raw file as well, because a store reading its own output would not notice a
        // change of layout.
        using (JsonDocument saved = JsonDocument.Parse(File.ReadAllBytes(PrefsPath)))
        {
            Assert.Equal(1, saved.RootElement.GetProperty("version").GetInt32());
            Assert.Equal(-5, saved.RootElement.GetProperty("ints").GetProperty("coins").GetInt32());
        }
        PreferencesStore reopened = PreferencesStore.Open(PrefsPath);
        Assert.Equal(-5, reopened.GetInt("coins"));
        Assert.Equal("unlocked", reopened.GetString("Level1"));
        Assert.Equal("\"quoted\" \\ 中文", reopened.GetString("equipedboost"));
        Assert.Empty(Captured.Entries);
    }

    /// <summary>
    /// One row is binary data and the other an empty file, which must count as damage and not as a
    /// store without values.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x00, 0x13, 0x37 })]
    [InlineData(new byte[0])]
    public void UnreadableBytesAreMovedAsideAndTheBackupIsUsed(byte[] damaged)
    {
        AssertUnreadableMainFallsBackToBackup(damaged);
    }

    /// <summary>
    /// The first row does not parse; the other two are valid JSON whose root is an array or a
    /// string instead of an object.
    /// </summary>
    [Theory]
    [InlineData(TruncatedPrefs)]
    [InlineData("[1,2,3]")]
    [InlineData("\"coins\"")]
    public void UnreadableJsonIsMovedAsideAndTheBackupIsUsed(string damaged)
    {
        AssertUnreadableMainFallsBackToBackup(Encoding.UTF8.GetBytes(damaged));
    }

    /// <summary>
    /// The backup holds 40 coins, a number that none of the damaged inputs contains, so reading 40
    /// proves where the value came from. The damaged bytes must survive unchanged in exactly one
    /// copy.
    /// </summary>
    private void AssertUnreadableMainFallsBackToBackup(byte[] damaged)
    {
        File.WriteAllBytes(PrefsPath, damaged);
        File.WriteAllText(BackupPath, PrefsWithCoins(40));

        PreferencesStore store = PreferencesStore.Open(PrefsPath);

        Assert.Equal(40, store.GetInt("coins"));
        Assert.Equal("unlocked", store.GetString("Level1"));
        string aside = Assert.Single(DamagedCopies());
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.True(Logged($"Preferences file {PrefsPath} is unreadable"));
        // The main file is whole again, so the next start does not depend on the backup.
        Assert.Equal(40, PreferencesStore.Open(PrefsPath).GetInt("coins"));
        // The repair is written during Open, so the values taken from the backup are not left
        // waiting for a later save.
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void UnreadableFileWithoutBackupStartsEmpty()
    {
        File.WriteAllText(PrefsPath, TruncatedPrefs);

        PreferencesStore store = PreferencesStore.Open(PrefsPath);

        // With nothing to recover from, the store opens empty instead of failing, and it can still
        // be saved to the same path afterwards.
        Assert.False(store.HasKey("coins"));
        Assert.Single(DamagedCopies());
        store.SetInt("coins", 1);
        store.Flush();
        Assert.Equal(1, PreferencesStore.Open(PrefsPath).GetInt("coins"));
    }

    /// <summary>
    /// Each row breaks one entry: a string, a fraction or 3000000000, which is above the int limit
    /// of 2147483647, in place of an int; a number or null in place of a string; or no version at
    /// all. One bad entry must not cost the others, and since there is no backup here, the good
    /// values can only come from the damaged file.
    /// </summary>
    [Theory]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":\"lots\",\"exp\":7},\"strings\":{\"Level1\":\"unlocked\"}}", "coins")]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":3000000000,\"exp\":7},\"strings\":{\"Level1\":\"unlocked\"}}", "coins")]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":1.5,\"exp\":7},\"strings\":{\"Level1\":\"unlocked\"}}", "coins")]
    [InlineData("{\"version\":1,\"ints\":{\"exp\":7},\"strings\":{\"Level1\":\"unlocked\",\"Level2\":3}}", "Level2")]
    [InlineData("{\"version\":1,\"ints\":{\"exp\":7},\"strings\":{\"Level1\":\"unlocked\",\"Level2\":null}}", "Level2")]
    [InlineData("{\"ints\":{\"exp\":7},\"strings\":{\"Level1\":\"unlocked\"}}", "version")]
    public void PartlyDamagedFileKeepsEveryReadableValue(string json, string badKey)
    {
        File.WriteAllText(PrefsPath, json);

        PreferencesStore store = PreferencesStore.Open(PrefsPath);

        Assert.Equal(7, store.GetInt("exp"));
        Assert.Equal("unlocked", store.GetString("Level1"));
        Assert.False(store.HasKey(badKey));
        Assert.True(Logged($"Preferences file {PrefsPath}: "));
        Assert.Equal(json, File.ReadAllText(Assert.Single(DamagedCopies())));
        // The main file has been rewritten without the bad entry and now parses with no problems.
        Assert.True(PreferencesJson.Parse(File.ReadAllBytes(PrefsPath)).Clean);
    }

    [Fact]
    public void PartlyDamagedFileNeverReplacesAGoodBackup()
    {
        File.WriteAllText(PrefsPath, "{\"version\":1,\"ints\":{\"coins\":\"lots\"},\"strings\":{}}");
        File.WriteAllText(BackupPath, PrefsWithCoins(99));

        PreferencesStore store = PreferencesStore.Open(PrefsPath);

        // Open has repaired the main file by now, and a normal save would have moved the old one
        // into the backup. The backup must still hold 99, because the file being replaced was
        // damaged.
        Assert.Equal(PrefsWithCoins(99), File.ReadAllText(BackupPath));
        store.SetInt("coins", 3);
        store.Flush();
        // Once a clean file is in place, it is what the next save keeps as the backup.
        store.SetInt("coins", 4);
        store.Flush();
        // The save of 4 moved the file with 3 into the backup, so the backup is one save behind.
        Assert.Equal(3, PreferencesStore.Open(BackupPath).GetInt("coins"));
    }

    private const string FullBackup = "{\"version\":1,\"ints\":{\"coins\":900,\"exp\":5000},\"strings\":{\"Level1\":\"unlocked\"}}";

    /// <summary>
    /// These rows are valid JSON objects, but none has an ints or strings object, so they count as
    /// unreadable rather than partly damaged. Otherwise an empty object would pass for a store that
    /// lost everything.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"version\":1}")]
    [InlineData("{\"version\":1,\"ints\":[],\"strings\":5}")]
    [InlineData("{\"coins\":1,\"exp\":2}")]
    public void FileWithoutTheStoresShapeLosesToTheBackup(string shapeless)
    {
        File.WriteAllText(PrefsPath, shapeless);
        File.WriteAllText(BackupPath, FullBackup);

        PreferencesStore store = PreferencesStore.Open(PrefsPath);

        Assert.Equal(900, store.GetInt("coins"));
        Assert.Equal(5000, store.GetInt("exp"));
        Assert.Equal(shapeless, File.ReadAllText(Assert.Single(DamagedCopies())));
        Assert.True(Logged($"Preferences file {PrefsPath} is unreadable"));
        // The shapeless file went to a damaged copy and not into the backup, which is unchanged.
        Assert.Equal(FullBackup, File.ReadAllText(BackupPath));
        // Two more saves: the backup now holds the progress the shapeless file would have buried.
        store.SetInt("coins", 901);
        store.Flush();
        store.SetInt("coins", 902);
        store.Flush();
        Assert.Equal(5000, PreferencesStore.Open(BackupPath).GetInt("exp"));
        Assert.Equal(902, PreferencesStore.Open(PrefsPath).GetInt("coins"));
    }

    [Fact]
    public void BackupFillsInWhatADamagedFileLacks()
    {
        File.WriteAllText(PrefsPath, "{\"version\":1,\"ints\":{\"coins\":\"lots\",\"exp\":7},\"strings\":{}}");
        File.WriteAllText(BackupPath, FullBackup);

        PreferencesStore store = PreferencesStore.Open(PrefsPath);

        // Values are merged key by key. The main file's coins is unusable and its Level1 is
        // missing, so both come from the backup, which makes the 2 in the log line. exp is
        // readable in both, and the main file's 7 beats the backup's 5000.
        Assert.Equal(900, store.GetInt("coins"));
        Assert.Equal(7, store.GetInt("exp"));
        Assert.Equal("unlocked", store.GetString("Level1"));
        Assert.True(Logged($"Preferences: took 2 values the damaged file lacked from the backup copy {BackupPath}"));
        Assert.Equal(FullBackup, File.ReadAllText(BackupPath));
    }

    [Fact]
    public void HandEditsThatAreStillValidLoadWithoutComplaint()
    {
        // Strict JSON allows neither comments nor trailing commas, so the store has to read more
        // leniently than the standard to accept this file.
        File.WriteAllText(PrefsPath, "{\n  // added by hand\n  \"version\": 1,\n  \"ints\": {\"coins\": 12,},\n  \"strings\": {},\n}");

        Assert.Equal(12, PreferencesStore.Open(PrefsPath).GetInt("coins"));
        Assert.Empty(DamagedCopies());
        Assert.Empty(Captured.Entries);
    }

    // Each row is a state a save can be cut off in: mid temp write, between the two renames, after them.
    [Theory]
    [InlineData(1, TruncatedPrefs, null, 1)]
    [InlineData(1, "2", null, 2)]
    [InlineData(1, "2", 0, 2)]
    [InlineData(null, "2", 1, 2)]
    [InlineData(null, null, 1, 1)]
    [InlineData(null, TruncatedPrefs, 1, 1)]
    public void InterruptedSaveLosesNothing(int? mainCoins, string? temp, int? backupCoins, int expectedCoins)
    {
        // A null leaves that file out, so each row decides which of the three files exist.
        if (mainCoins != null)
        {
            File.WriteAllText(PrefsPath, PrefsWithCoins(mainCoins.Value));
        }
        if (temp != null)
        {
            // A temp value that is a number becomes a complete file with that many coins; other
            // text is written as it stands, which gives the cut-off temp file.
            File.WriteAllText(TempPath, int.TryParse(temp, out int tempCoins) ? PrefsWithCoins(tempCoins) : temp);
        }
        if (backupCoins != null)
        {
            File.WriteAllText(BackupPath, PrefsWithCoins(backupCoins.Value));
        }

        PreferencesStore store = PreferencesStore.Open(PrefsPath);

        // A complete temp file is newer than the main file and the backup, so its 2 wins over a 1
        // or 0 there. A truncated one is ignored, and the value comes from the main file, or from
        // the backup when the main file is missing.
        Assert.Equal(expectedCoins, store.GetInt("coins"));
        // The temp file must be gone whether it was used or not, so a later start cannot mistake
        // it for a newer save.
        Assert.False(File.Exists(TempPath));
        Assert.Equal(expectedCoins, PreferencesStore.Open(PrefsPath).GetInt("coins"));
        // A cut-off temp file is an expected leftover, so it is not kept as a damaged copy.
        Assert.Empty(DamagedCopies());
    }

    [Fact]
    public void SaveThatCannotWriteKeepsValuesInMemoryAndRetriesLater()
    {
        // The store gets its own subfolder, so it can be moved away without disturbing the rest of
        // the test folder.
        string saves = InFolder("saves");
        string path = Path.Combine(saves, "prefs.json");
        string movedAway = InFolder("saves-moved");
        PreferencesStore store = PreferencesStore.Open(path);
        store.SetInt("coins", 1);
        store.Flush();
        // A file where the store's folder was makes every write fail, even for root.
        Directory.Move(saves, movedAway);
        File.WriteAllText(saves, "in the way");

        store.SetInt("coins", 2);
        store.Flush();
        store.SetInt("coins", 3);
        store.Flush();

        Assert.Equal(3, store.GetInt("coins"));
        Assert.True(store.HasUnsavedChanges);
        // Two flushes failed but only one line is logged, so a lasting failure does not fill the
        // log.
        Assert.Single(Captured.Lines, line => line.StartsWith($"Preferences: could not save {path}", StringComparison.Ordinal));
        File.Delete(saves);
        Directory.Move(movedAway, saves);
        // The file from before the failure is intact and still holds 1, while the newer 3 exists
        // only in memory.
        Assert.Equal(1, PreferencesStore.Open(path).GetInt("coins"));

        // No new change is made from here on, so the save has to come from the store's own retry.
        // The tick at 5 is the first this store sees and is too early; by 11, six seconds later,
        // the retry has run.
        store.Tick(5);
        Assert.True(store.HasUnsavedChanges);
        store.Tick(11);
        Assert.False(store.HasUnsavedChanges);
        Assert.True(Logged($"Preferences: saved {path} again"));
        Assert.Equal(3, PreferencesStore.Open(path).GetInt("coins"));
    }

    [Fact]
    public void MissingFolderIsCreatedOnFirstSave()
    {
        // Two folder levels are missing, so the save has to create the whole path and not just the
        // last folder.
        string nested = Path.Combine(Folder, "a", "b", "prefs.json");
        PreferencesStore store = PreferencesStore.Open(nested);
        store.SetInt("coins", 8);
        store.Flush();
        Assert.Equal(8, PreferencesStore.Open(nested).GetInt("coins"));
    }
}
