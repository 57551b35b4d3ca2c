/*
 * Checks how settings are kept on disk: written values come back unchanged, damaged contents fall
 * back to defaults with a log line, and a change made in play is stored at once. The tests work in
 * a temporary folder and open SettingsFile anew for reading, as a later run would. They also check
 * that the settings stay apart from the saved progress, which lives in another file of the same
 * folder. Change builds the settings for the round trip and AssertSame compares the result.
 */
using Golemfall.Engine;
using Golemfall.Game.Settings;
using Golemfall.Game.Tests.Shop;

namespace Golemfall.Game.Tests.Settings;

public sealed class SettingsFileTests : RuntimeTest
{
    public static TheoryData<string> Changes => new()
    {
        "defaults", "volumes", "window", "pacing", "quality", "language", "bindings", "accessibility",
    };

    /// <summary>
    /// Alters one group of settings by name. "defaults" has no case here, so that row writes and
    /// reads untouched settings.
    /// </summary>
    private static void Change(string what, GameSettings settings)
    {
        switch (what)
        {
            // The three volumes differ, so a mix-up between them shows, and the 0 has to come back
            // as 0.
            case "volumes":
                (settings.MasterVolume, settings.MusicVolume, settings.EffectsVolume) = (40, 0, 70);
                break;
            case "window":
                (settings.Fullscreen, settings.WindowWidth, settings.WindowHeight) = (true, 1920, 1080);
                break;
            // VSync defaults to on, so false comes back only if it was really stored.
            case "pacing":
                (settings.FrameCap, settings.VSync) = (0, false);
                break;
            case "quality":
                settings.Quality = RenderQuality.High;
                break;
            case "language":
                settings.Language = SystemLanguage.ChineseSimplified;
                break;
            case "bindings":
                settings.Bindings.Rebind(InputAction.Jump, Key.K, Key.GamepadNorth);
                // Together with Jump above and Attack below this covers the shapes a binding list
                // can take: two keys, a pointer button with a stick direction, and no binding at
                // all, which must not come back as the default.
                settings.Bindings.Rebind(InputAction.Fire, InputBinding.Pointer(1), InputBinding.Towards(StickAxis.RightY, -1f));
                settings.Bindings.Rebind(InputAction.Attack);
                break;
            case "accessibility":
                (settings.ScreenShake, settings.Vibration, settings.LargerText, settings.StatusMarks) = (false, false, true, true);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void What_is_written_is_read_back_by_the_next_run(string what)
    {
        using var folders = new DataFolders();
        string folder = folders.New();
        var written = new GameSettings();
        Change(what, written);
        SettingsFile.Open(folder).Write(written);

        GameSettings read = SettingsFile.Open(folder).Read();

        AssertSame(written, read);
        // Reading back a file the game wrote itself must raise no complaint in the log.
        Assert.Empty(Log.Lines);
        Assert.False(File.Exists(Path.Combine(folder, DataFolder.PrefsFileName)), "the settings reached the saved progress's file");
    }

    public static TheoryData<string, string, string> Damaged => new()
    {
        // What the file holds, the line that says so, and the value that fell back to its default.
        { "not json at all {{{", "is unreadable", "all" },
        { "{\"version\":1,\"ints\":{\"masterVolume\":40,\"musicVolume\":\"loud\"},\"strings\":{}}", "readable values", "all but master" },
        { "{\"version\":1,\"ints\":{\"masterVolume\":500},\"strings\":{}}", "Settings: masterVolume 500 is not within 0-100; using 100", "master" },
        { "{\"version\":1,\"ints\":{\"vsync\":7},\"strings\":{}}", "Settings: vsync 7 is not within 0-1; using 1", "vsync" },
        { "{\"version\":1,\"ints\":{},\"strings\":{\"quality\":\"ultra\"}}", "Settings: quality \"ultra\" is not auto, low or high; using auto", "quality" },
        { "{\"version\":1,\"ints\":{},\"strings\":{\"bindings.Jump\":\"K Banana\"}}", "Settings: bindings.Jump \"K Banana\" names no key (\"Banana\"); keeping the default bindings", "jump" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_falls_back_to_the_defaults_with_a_line_and_leaves_the_progress_alone(string contents, string line, string fallen)
    {
        using var folders = new DataFolders();
        string folder = folders.New();
        string prefs = Path.Combine(folder, DataFolder.PrefsFileName);
        const string progress = "{\"version\":1,\"ints\":{\"coins\":120},\"strings\":{}}";
        // The progress is written before the settings are read and compared as raw text at the
        // end, so even a rewrite with the same values in another layout would fail.
        File.WriteAllText(prefs, progress);
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), contents);

        GameSettings read = SettingsFile.Open(folder).Read();

        var defaults = new GameSettings();
        if (fallen == "all")
        {
            AssertSame(defaults, read);
        }
        else if (fallen == "all but master")
        {
            Assert.Equal(40, read.MasterVolume);
        }
        // Both sides are booleans. The master volume differs from its default in the "all but
        // master" row alone, where 40 is kept although its neighbour is unreadable; in the other
        // rows it is absent, out of range or lost with the whole file, and so equals the default.
        Assert.Equal(defaults.MasterVolume == read.MasterVolume, fallen is "all" or "master" or "vsync" or "quality" or "jump");
        // No row holds a usable binding, vsync or quality, so these three must equal the defaults
        // in every case, whether rejected or simply absent.
        Assert.True(defaults.Bindings.SameAs(read.Bindings));
        Assert.Equal(defaults.VSync, read.VSync);
        Assert.Equal(defaults.Quality, read.Quality);
        // Single fails on no match as well as on two, so the complaint must be logged exactly
        // once; other lines are allowed.
        Assert.Single(Log.Lines, l => l.Contains(line, StringComparison.Ordinal));
        Assert.Equal(progress, File.ReadAllText(prefs));
    }

    [Fact]
    public void A_change_on_the_screen_reaches_the_file_at_once()
    {
        using var folders = new DataFolders();
        string folder = folders.New();
        PlayerSettings.Start(Runtime, SettingsFile.Open(folder));

        // Nothing is saved by hand after this; the read below goes through a newly opened file, so
        // it can see the change only if it is already on disk.
        PlayerSettings.Change(s => s.Bindings.Rebind(InputAction.Jump, Key.K));

        // Rebind replaces the whole list: given one key, it leaves Jump with K alone and no pad
        // button.
        Assert.Equal([InputBinding.Of(Key.K)], SettingsFile.Open(folder).Read().Bindings.Of(InputAction.Jump));
        Assert.False(Runtime.Prefs.HasKey("bindings.Jump"));
    }

    /// <summary>
    /// Compares by value in groups, so a failure prints the whole group. The bindings are compared
    /// action by action, and only for the actions the screen lets the player rebind.
    /// </summary>
    private static void AssertSame(GameSettings expected, GameSettings actual)
    {
        Assert.Equal(
            (expected.MasterVolume, expected.MusicVolume, expected.EffectsVolume, expected.Fullscreen, expected.WindowWidth, expected.WindowHeight),
            (actual.MasterVolume, actual.MusicVolume, actual.EffectsVolume, actual.Fullscreen, actual.WindowWidth, actual.WindowHeight));
        Assert.Equal((expected.FrameCap, expected.VSync, expected.Quality, expected.Language),
            (actual.FrameCap, actual.VSync, actual.Quality, actual.Language));
        Assert.Equal((expected.ScreenShake, expected.Vibration, expected.LargerText, expected.StatusMarks),
            (actual.ScreenShake, actual.Vibration, actual.LargerText, actual.StatusMarks));
        foreach (InputAction action in SettingsChoices.Rebindable)
        {
            Assert.Equal(expected.Bindings.Of(action), actual.Bindings.Of(action));
        }
    }
}
