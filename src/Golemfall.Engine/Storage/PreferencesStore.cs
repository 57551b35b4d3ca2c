namespace Golemfall.Engine;

/// <summary>
/// The game's key-value store of ints and strings. A missing key reads 0 or "".
/// Opened on a file, it saves about a second after the last change (sooner if changes never
/// stop), at once on <see cref="Flush"/>, and keeps the values in memory when the disk refuses.
/// </summary>
public sealed class PreferencesStore
{
    private const double SaveDelaySeconds = 1.0;
    // A value that changes every frame must still reach the disk.
    private const double LongestWaitSeconds = 5.0;
    private const double RetryDelaySeconds = 10.0;

    private readonly Dictionary<string, int> ints;
    private readonly Dictionary<string, string> strings;
    private readonly PreferencesFile? file;
    private bool changedSinceTick;
    private bool saveFailing;
    private double firstChangeAt = double.NaN;
    private double saveDueAt;
    private double retryNotBefore;
    private double lastTick;

    /// <summary>A store that lives in memory only (tests, runs without a data folder).</summary>
    public PreferencesStore()
        : this(null, new Dictionary<string, int>(StringComparer.Ordinal), new Dictionary<string, string>(StringComparer.Ordinal))
    {
    }

    private PreferencesStore(PreferencesFile? file, Dictionary<string, int> ints, Dictionary<string, string> strings)
    {
        this.file = file;
        this.ints = ints;
        this.strings = strings;
    }

    /// <summary>The file this store saves to; null for an in-memory store.</summary>
    public string? FilePath => file?.Path;

    /// <summary>True from a change until it has been written to the file.</summary>
    public bool HasUnsavedChanges { get; private set; }

    /// <summary>Loads the store saved at this path (or its backup); a missing or damaged file never throws.</summary>
    public static PreferencesStore Open(string filePath)
    {
        var file = new PreferencesFile(System.IO.Path.GetFullPath(filePath));
        PreferencesSnapshot loaded = file.Load(out bool needsSave);
        var store = new PreferencesStore(file, loaded.Ints, loaded.Strings);
        if (needsSave)
        {
            // A recovered copy goes back to the main file now, before anything else can go wrong.
            store.MarkChanged();
            store.Flush();
        }
        return store;
    }

    /// <summary>The values as the file holds them, for a copy kept elsewhere (a recording's starting state).</summary>
    public byte[] ToJson() => PreferencesJson.Serialize(ints, strings);

    /// <summary>A memory-only store holding the values of <see cref="ToJson"/>; unreadable bytes give an empty store, logged.</summary>
    public static PreferencesStore FromJson(byte[] json)
    {
        PreferencesSnapshot snapshot = PreferencesJson.Parse(json);
        if (!snapshot.Usable)
        {
            Log.Info($"Preferences copy unreadable ({snapshot.UnreadableReason}); starting from none");
        }
        return new PreferencesStore(null, snapshot.Ints, snapshot.Strings);
    }

    public int GetInt(string key) => ints.TryGetValue(key, out int v) ? v : 0;

    public string GetString(string key) => strings.TryGetValue(key, out string? v) ? v : string.Empty;

    public void SetInt(string key, int value)
    {
        ints[key] = value;
        MarkChanged();
    }

    public void SetString(string key, string value)
    {
        strings[key] = value ?? string.Empty;
        MarkChanged();
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    public void DeleteAll()
    {
        ints.Clear();
        strings.Clear();
        MarkChanged();
    }

    /// <summary>Writes unsaved changes now. A failure is logged and the values stay in memory.</summary>
    public void Flush()
    {
        if (file == null || !HasUnsavedChanges)
        {
            return;
        }
        try
        {
            file.Save(PreferencesJson.Serialize(ints, strings));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!saveFailing)
            {
                Log.Info($"Preferences: could not save {file.Path} ({e.Message}); the game goes on with the values in memory");
            }
            saveFailing = true;
            retryNotBefore = lastTick + RetryDelaySeconds;
            saveDueAt = retryNotBefore;
            return;
        }
        if (saveFailing)
        {
            Log.Info($"Preferences: saved {file.Path} again");
        }
        saveFailing = false;
        HasUnsavedChanges = false;
        changedSinceTick = false;
        firstChangeAt = double.NaN;
    }

    /// <summary>Called once a frame with unscaled time: saves a little while after the last change.</summary>
    public void Tick(double unscaledNow)
    {
        lastTick = unscaledNow;
        if (file == null || !HasUnsavedChanges)
        {
            return;
        }
        if (changedSinceTick)
        {
            changedSinceTick = false;
            if (double.IsNaN(firstChangeAt))
            {
                firstChangeAt = unscaledNow;
            }
            saveDueAt = Math.Max(
                Math.Min(unscaledNow + SaveDelaySeconds, firstChangeAt + LongestWaitSeconds), retryNotBefore);
        }
        if (unscaledNow >= saveDueAt)
        {
            Flush();
        }
    }

    // Writing a value equal to the stored one still counts: the game relies on every write landing.
    private void MarkChanged()
    {
        HasUnsavedChanges = true;
        changedSinceTick = true;
    }
}
