/*
 * Translates between GameSettings and a PreferencesStore that holds ints and strings under fixed
 * keys. PlayerSettings opens an instance at start-up, calls Read once for the settings in force,
 * and calls Write with the whole changed copy after each change. Read passes each value through a
 * small reader that checks it and supplies a fallback, so one bad entry doesn't spoil the others.
 * Write and Read must agree on keys and text forms: flags are 1 or 0, quality and language are
 * words, and bindings are space-separated tokens.
 */
using Golemfall.Engine;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Settings;

/// <summary>
/// settings.json in the data folder: the preferences store's file handling on a file of its own, so it is
/// saved atomically and a damaged copy is kept aside and logged. A value that is missing or out of range
/// reads as its default (a wrong one with a line saying so); the saved progress is never touched.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>
    /// These names are the saved format: after a rename, values stored under the old key are no
    /// longer found and read as defaults.
    /// </summary>
    private const string MasterKey = "masterVolume";
    private const string MusicKey = "musicVolume";
    private const string EffectsKey = "effectsVolume";
    private const string FullscreenKey = "fullscreen";
    private const string WidthKey = "windowWidth";
    private const string HeightKey = "windowHeight";
    private const string FrameCapKey = "frameCap";
    private const string VSyncKey = "vsync";
    private const string QualityKey = "quality";
    private const string LanguageKey = "language";
    private const string ShakeKey = "screenShake";
    private const string VibrationKey = "vibration";
    private const string LargerTextKey = "largerText";
    private const string StatusMarksKey = "statusMarks";
    /// <summary>
    /// Completed with the action's enum name, as in "bindings.Jump", so renaming a member of
    /// InputAction orphans its saved bindings.
    /// </summary>
    private const string BindingPrefix = "bindings.";

    private readonly PreferencesStore store;

    private SettingsFile(PreferencesStore store)
    {
        this.store = store;
    }

    /// <summary>The file in this data folder; without one, settings live in memory for the run.</summary>
    public static SettingsFile Open(string? dataFolder) =>
        new(dataFolder == null ? new PreferencesStore() : PreferencesStore.Open(Path.Combine(dataFolder, FileName)));

    public string? FilePath => store.FilePath;

    /// <summary>The file's contents, for a recording's starting state.</summary>
    public byte[] ToJson() => store.ToJson();

    /// <summary>Settings in memory from <see cref="ToJson"/>: a replay uses the recorded ones and never writes the player's file.</summary>
    public static SettingsFile FromJson(byte[] json) => new(json.Length == 0 ? new PreferencesStore() : PreferencesStore.FromJson(json));

    public GameSettings Read()
    {
        // Fallbacks come from a fresh GameSettings, which keeps the default values in one place,
        // its initialisers.
        var defaults = new GameSettings();
        // Each value is checked alone: a width of 100 with a height of 1080 gives 1280 by 1080.
        // Values within range needn't be among SettingsChoices; a frame cap of 75 is kept, and the
        // next step on the screen then goes to the first choice, 30.
        var read = new GameSettings
        {
            MasterVolume = Int(MasterKey, defaults.MasterVolume, 0, 100),
            MusicVolume = Int(MusicKey, defaults.MusicVolume, 0, 100),
            EffectsVolume = Int(EffectsKey, defaults.EffectsVolume, 0, 100),
            Fullscreen = Flag(FullscreenKey, defaults.Fullscreen),
            WindowWidth = Int(WidthKey, defaults.WindowWidth, 320, 16384),
            WindowHeight = Int(HeightKey, defaults.WindowHeight, 240, 16384),
            FrameCap = Int(FrameCapKey, defaults.FrameCap, 0, 1000),
            VSync = Flag(VSyncKey, defaults.VSync),
            Quality = Quality(defaults.Quality),
            Language = Language(),
            ScreenShake = Flag(ShakeKey, defaults.ScreenShake),
            Vibration = Flag(VibrationKey, defaults.Vibration),
            LargerText = Flag(LargerTextKey, defaults.LargerText),
            StatusMarks = Flag(StatusMarksKey, defaults.StatusMarks),
        };
        // read.Bindings already holds the defaults, so an action whose entry is absent or rejected
        // keeps them.
        foreach (InputAction action in SettingsChoices.Rebindable)
        {
            ReadBindings(read.Bindings, action);
        }
        return read;
    }

    /// <summary>Writes every value and saves at once; a disk that refuses is logged and the values stay in use.</summary>
    public void Write(GameSettings settings)
    {
        store.SetInt(MasterKey, settings.MasterVolume);
        store.SetInt(MusicKey, settings.MusicVolume);
        store.SetInt(EffectsKey, settings.EffectsVolume);
        store.SetInt(FullscreenKey, settings.Fullscreen ? 1 : 0);
        store.SetInt(WidthKey, settings.WindowWidth);
        store.SetInt(HeightKey, settings.WindowHeight);
        store.SetInt(FrameCapKey, settings.FrameCap);
        store.SetInt(VSyncKey, settings.VSync ? 1 : 0);
        // Lower-cased independently of the culture; Quality compares without regard to case.
        store.SetString(QualityKey, settings.Quality.ToString().ToLowerInvariant());
        store.SetString(LanguageKey, LanguageSetting.CodeOf(settings.Language));
        store.SetInt(ShakeKey, settings.ScreenShake ? 1 : 0);
        store.SetInt(VibrationKey, settings.Vibration ? 1 : 0);
        store.SetInt(LargerTextKey, settings.LargerText ? 1 : 0);
        store.SetInt(StatusMarksKey, settings.StatusMarks ? 1 : 0);
        // Covers the same list as Read. A binding changed for an action outside Rebindable would
        // not be saved.
        foreach (InputAction action in SettingsChoices.Rebindable)
        {
            store.SetString(BindingPrefix + action, string.Join(' ', settings.Bindings.Of(action).Select(BindingTokens.Format)));
        }
        store.Flush();
    }

    private int Int(string key, int fallback, int min, int max)
    {
        if (!store.HasKey(key))
        {
            return fallback;
        }
        int value = store.GetInt(key);
        if (value >= min && value <= max)
        {
            return value;
        }
        Log.Info($"Settings: {key} {value} is not within {min}-{max}; using {fallback}");
        return fallback;
    }

    /// <summary>
    /// Goes through Int with the range 0 to 1, so a stored 2 is logged and gives the fallback
    /// rather than counting as true.
    /// </summary>
    private bool Flag(string key, bool fallback) => Int(key, fallback ? 1 : 0, 0, 1) == 1;

    private RenderQuality Quality(RenderQuality fallback)
    {
        string text = store.GetString(QualityKey);
        // Empty text counts as no choice and takes the fallback without a log line.
        if (text.Length == 0)
        {
            return fallback;
        }
        // Matching against the offered list, rather than parsing the enum, also refuses numeric
        // text such as "1".
        foreach (RenderQuality quality in SettingsChoices.Qualities)
        {
            if (string.Equals(text, quality.ToString(), StringComparison.OrdinalIgnoreCase))
            {
                return quality;
            }
        }
        Log.Info($"Settings: quality \"{text}\" is not auto, low or high; using {fallback.ToString().ToLowerInvariant()}");
        return fallback;
    }

    private SystemLanguage? Language()
    {
        string code = store.GetString(LanguageKey);
        SystemLanguage? language = LanguageSetting.FromCode(code);
        // Null has two sources here: an empty code, which is a valid choice to follow the device,
        // and an unrecognised one, which alone is logged.
        if (code.Length > 0 && language == null)
        {
            Log.Info($"The saved language \"{code}\" is not one of es, en, zh; following the device");
        }
        return language;
    }

    private void ReadBindings(InputBindings bindings, InputAction action)
    {
        string key = BindingPrefix + action;
        // An absent key differs from an empty entry: the first keeps the defaults, the second
        // yields no tokens and rebinds the action to nothing.
        if (!store.HasKey(key))
        {
            return;
        }
        string text = store.GetString(key);
        // Tokens are gathered first and applied only after the last one parses. With one good and
        // one bad token the method returns before Rebind, so the action never ends up with half
        // its saved bindings.
        var parsed = new List<InputBinding>();
        foreach (string token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (BindingTokens.Parse(token) is not { } binding)
            {
                Log.Info($"Settings: {key} \"{text}\" names no key (\"{token}\"); keeping the default bindings");
                return;
            }
            parsed.Add(binding);
        }
        bindings.Rebind(action, [.. parsed]);
    }
}
