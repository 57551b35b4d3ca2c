/*
 * Checks how the store loads JSON whose structure is sound but whose text or keys are not. Each
 * test writes a file, opens the store on it, then checks the values, the log and the copies set
 * aside. Damaged input is expected to cost only the spoiled value: the original is kept byte for
 * byte as a damaged copy, and the main file is written again in clean form. Repeated sections and
 * keys also count as damage, while a byte order mark does not.
 */
using System.Text;

namespace Golemfall.Engine.Tests.Storage;

/// <summary>Files that parse as JSON but hold text the store cannot use as it is.</summary>
public sealed class PreferencesBadTextTests : StorageTest
{
    // Latin-1 turns each char below 256 into that byte, so "\u00c3(" is the bytes C3 28: invalid UTF-8.
    private static byte[] Bytes(string latin1) => Encoding.Latin1.GetBytes(latin1);

    /// <summary>
    /// The name of a damaged copy has a varying ending, so it is found by pattern; callers use
    /// Assert.Single to require exactly one.
    /// </summary>
    private string[] DamagedCopies() => Directory.GetFiles(Folder, "prefs.json.damaged-*");

    [Theory]
    [InlineData("{\"version\":1,\"ints\":{},\"strings\":{\"b\":\"\u00c3(\"}}", 0)]
    [InlineData("{\"version\":1,\"ints\":{},\"strings\":{\"b\":\"\\ud800\"}}", 0)]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":900},\"strings\":{\"b\":\"\u00c3(\",\"Level1\":\"unlocked\"}}", 900)]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":900},\"strings\":{\"b\":\"x\\udc00y\",\"Level1\":\"unlocked\"}}", 900)]
    [InlineData("{\"version\":1,\"ints\":{\"\u00c3(\":5,\"coins\":900},\"strings\":{\"Level1\":\"unlocked\"}}", 900)]
    [InlineData("{\"version\":1,\"ints\":{\"\\ud800\":5,\"coins\":900},\"strings\":{\"Level1\":\"unlocked\"}}", 900)]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":900,\"b\":\"\u00c3(\"},\"strings\":{\"Level1\":\"unlocked\"}}", 900)]
    [InlineData("{\"version\":\"\u00c3(\",\"ints\":{\"coins\":900},\"strings\":{\"Level1\":\"unlocked\"}}", 900)]
    public void BadTextSkipsOnlyTheValueItSpoils(string latin1, int coins)
    {
        // The file is written as bytes because a text write would encode the characters as valid
        // UTF-8 and remove the damage.
        byte[] damaged = Bytes(latin1);
        File.WriteAllBytes(PrefsPath, damaged);

        PreferencesStore store = PreferencesStore.Open(PrefsPath);

        Assert.Equal(coins, store.GetInt("coins"));
        // A coins value of 0 marks the two rows that hold neither coins nor Level1, so both must
        // read as defaults.
        Assert.Equal(coins == 0 ? string.Empty : "unlocked", store.GetString("Level1"));
        Assert.False(store.HasKey("b"));
        Assert.True(Logged($"Preferences file {PrefsPath}: "));
        Assert.Contains(Captured.Lines, line => line.Contains("not valid text", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(DamagedCopies())));
        // Opening has already replaced the main file, so the next start finds nothing to repair.
        Assert.True(PreferencesJson.Parse(File.ReadAllBytes(PrefsPath)).Clean);
    }

    [Fact]
    public void ByteOrderMarkIsAccepted()
    {
        // EF BB BF is the UTF-8 byte order mark, which some editors put in front of a file.
        byte[] withMark = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{\"version\":1,\"ints\":{\"coins\":900},\"strings\":{\"Level1\":\"unlocked\"}}")];
        File.WriteAllBytes(PrefsPath, withMark);

        PreferencesStore store = PreferencesStore.Open(PrefsPath);

        Assert.Equal(900, store.GetInt("coins"));
        Assert.Equal("unlocked", store.GetString("Level1"));
        Assert.Empty(DamagedCopies());
        Assert.Empty(Captured.Entries);
    }

    [Theory]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":900},\"strings\":{\"Level1\":\"unlocked\"},\"ints\":{\"exp\":5000}}",
        "the \"ints\" section appears 2 times")]
    [InlineData("{\"version\":1,\"ints\":{\"exp\":5000},\"strings\":{},\"strings\":{\"Level1\":\"unlocked\"},\"ints\":{\"coins\":900}}",
        "the \"strings\" section appears 2 times")]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":1,\"exp\":5000,\"coins\":900},\"strings\":{\"Level1\":\"unlocked\"}}",
        "the key \"coins\" appears 2 times in \"ints\"")]
    [InlineData("{\"version\":1,\"version\":1,\"ints\":{\"coins\":900,\"exp\":5000},\"strings\":{\"Level1\":\"unlocked\"}}",
        "the \"version\" field appears 2 times")]
    public void RepeatedSectionsAndKeysAreLoggedAndEveryValueKept(string json, string problem)
    {
        File.WriteAllText(PrefsPath, json);

        PreferencesStore store = PreferencesStore.Open(PrefsPath);

        // Repeated sections are merged, so exp is found whichever ints section holds it. For a
        // repeated key the last value wins: coins given as 1 and then 900 reads 900.
        Assert.Equal(900, store.GetInt("coins"));
        Assert.Equal(5000, store.GetInt("exp"));
        Assert.Equal("unlocked", store.GetString("Level1"));
        Assert.True(Logged($"Preferences file {PrefsPath}: {problem}"));
        Assert.Equal(json, File.ReadAllText(Assert.Single(DamagedCopies())));
    }
}
