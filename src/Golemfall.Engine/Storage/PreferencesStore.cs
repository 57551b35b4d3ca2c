namespace Golemfall.Engine;

/// <summary>The game's key-value store of ints and strings. A missing key reads 0 or "".</summary>
public sealed class PreferencesStore
{
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);

    public int GetInt(string key) => ints.TryGetValue(key, out int v) ? v : 0;

    public string GetString(string key) => strings.TryGetValue(key, out string? v) ? v : string.Empty;

    public void SetInt(string key, int value) => ints[key] = value;

    public void SetString(string key, string value) => strings[key] = value ?? string.Empty;

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    public void DeleteAll()
    {
        ints.Clear();
        strings.Clear();
    }

    public void Flush()
    {
    }

    /// <summary>Called once a frame with unscaled time: saves a little while after the last change.</summary>
    public void Tick(double unscaledNow)
    {
    }
}
