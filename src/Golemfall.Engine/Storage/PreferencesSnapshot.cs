namespace Golemfall.Engine;

/// <summary>The values read from one preferences file, and everything that was wrong with it.</summary>
internal sealed class PreferencesSnapshot
{
    public Dictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, string> Strings { get; } = new(StringComparer.Ordinal);

    /// <summary>Keys skipped or fields missing; the readable rest is still in the dictionaries.</summary>
    public List<string> Problems { get; } = new();

    public bool Exists { get; init; } = true;

    /// <summary>Set when nothing at all could be read: not JSON, not an object, or the file would not open.</summary>
    public string? UnreadableReason { get; init; }

    public bool Usable => Exists && UnreadableReason == null;

    public bool Clean => Usable && Problems.Count == 0;

    /// <summary>Adds the values of <paramref name="older"/> whose keys this snapshot lacks; returns how many.</summary>
    public int FillMissingFrom(PreferencesSnapshot older) => FillMissing(Ints, older.Ints) + FillMissing(Strings, older.Strings);

    public static PreferencesSnapshot Missing() => new() { Exists = false };

    public static PreferencesSnapshot Unreadable(string reason) => new() { UnreadableReason = reason };

    private static int FillMissing<T>(Dictionary<string, T> values, Dictionary<string, T> older)
    {
        int added = 0;
        foreach (KeyValuePair<string, T> entry in older)
        {
            if (values.TryAdd(entry.Key, entry.Value))
            {
                added++;
            }
        }
        return added;
    }
}
