using System.Globalization;
using Golemfall.Engine;
using Golemfall.Game.Shop.LocalStore;
using Golemfall.Game.Boosters;
using Golemfall.Game.Content.Scenes.Arena;

namespace Golemfall.Desktop;

/// <summary>What the command line asked for. Unknown or malformed arguments are reported, never guessed.</summary>
public sealed record LaunchOptions
{
    public const string Synopsis =
        "Usage: Golemfall [--scene NAME] [--exit-after SECONDS] [--screenshot PATH.png] [--record-audio PATH.wav] [--data-dir DIR] " +
        "[--lang es|en|zh] [--headless] [--seed N] [--mode basic|boss] [--golem N] [--boosters A,B] [--window WIDTHxHEIGHT] [--quality low|high] [--fps] [--bench-render] [--autoplay] " +
        "[--record FILE] [--replay FILE] [--dev] [--store-fail STEPS] [--store-autobuy SECONDS] [--help]";

    /// <summary>What a refused command line ends with.</summary>
    public const string Hint = Synopsis + "\nGolemfall --help says what each option does.";

    /// <summary>How long a headless run without --exit-after lasts at most, in game seconds: a stuck bot must not run for ever.</summary>
    public const int HeadlessLimitSeconds = 600;

    /// <summary>The same for a whole game played by the bot: ten levels and the menus between take 35 minutes and more with a few defeats.</summary>
    public const int PlaythroughLimitSeconds = 7200;

    public static readonly string Help = Synopsis + $$"""


          --scene NAME           open this scene: Showcase (the default), Gallery, Arena, Level1 (any case)
          --headless             no window: fixed frame time, as fast as the machine goes; without --exit-after
                                 it runs until stopped (Ctrl+C), at most {{HeadlessLimitSeconds}} s of game time
          --exit-after SECONDS   quit after this much game time
          --screenshot PATH.png  write a PNG of the last frame at exit (window runs only)
          --record-audio PATH.wav  mix the game's sound as it plays and write it at exit (headless runs only)
          --data-dir DIR         keep saves, analytics and the log in DIR
          --lang es|en|zh        the language of every text (also GOLEMFALL_LANG; default: the settings', else the system's)
          --seed N               the seed of every random draw (default 1)
          --mode basic|boss      the movement mode the Arena scene opens in (default basic)
          --golem N              the golem the Arena holds instead of its dummies: 1 … 10 or 9N (in the Arena,
                                 G steps on to the next golem and then each minion kind)
          --boosters A,B         equip these boosters (names as in the shop without spaces, one of each kind,
                                 e.g. VitalHeart,FireSword) in the Arena or a level opened directly
          --window WIDTHxHEIGHT  the window's size at start, e.g. 1280x720 (default: the settings')
          --quality low|high     high: the sun's shadow map and 4x multisampled edges; low: contact shadows
                                 only, for this run (default: the settings'; auto is low on a software
                                 renderer such as llvmpipe, else high)
          --fps                  at exit, log the frames shown, the frame rate over the run and its slowest second
          --bench-render         measure the renderer on the scene against a bare Raylib loop, then quit
          --autoplay             a bot plays: from the main menu (no --scene) the whole game, menus and all ten
                                 levels, headless until the credits after "Final" (at most {{PlaythroughLimitSeconds}} s of
                                 game time); in a scene given, it fights there, headless until 4 s after the outcome
          --record FILE          write this run's seed, starting save and every frame's input to FILE (a window
                                 run records to Recordings/last-run.gfrec in the data folder without it)
          --replay FILE          play a recorded run again, to the same outcome, in a window or with --headless;
                                 the save it started from is used in memory and the player's own is not touched
          --dev                  developer tools in every scene: frame-rate readout at the bottom, F12 writes
                                 Backgrounds/N.png in the data folder, Ctrl+A / Ctrl+S slower / faster,
                                 Ctrl+D normal speed, Ctrl+arrows move the probe, Ctrl+click turns it to the
                                 nearest collider (logging its name), frame-rate cap 300; the menu's
                                 developer buttons (unlock all levels, wipe the save; each asks first)
          --store-fail STEPS     the local coin store refuses these steps: init, pay, consume, query
                                 (joined by commas, e.g. pay,consume), to try the failure paths
          --store-autobuy SECONDS  in the CoinShop scene, buy a random coin pack through its buttons
                                 every SECONDS of game time
          --help, -h             print this and quit

        Exit codes: 0 done, 1 bad arguments or unknown scene, 2 data folder unusable or in use,
        3 no display or no window, 4 crashed (the log in the data folder has the details).
        """;

    private static readonly string[] ValueFlags =
        ["--scene", "--exit-after", "--screenshot", "--record-audio", "--data-dir", "--lang", "--seed", "--mode", "--window", "--quality", "--record", "--replay",
         "--store-fail", "--store-autobuy", "--boosters", "--golem"];

    /// <summary>Only the usage was asked for: nothing runs.</summary>
    public bool ShowHelp { get; init; }

    public string? Scene { get; init; }

    /// <summary>Game seconds after which the run ends by itself.</summary>
    public float? ExitAfter { get; init; }

    public string? ScreenshotPath { get; init; }

    public string? RecordAudioPath { get; init; }

    public string? DataDir { get; init; }

    public string? Language { get; init; }

    public bool Headless { get; init; }

    /// <summary>The window's size at start, in pixels; the player may resize it afterwards.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>Measures the renderer on the scene, with extra meshes and particles, against a bare Raylib loop.</summary>
    public bool BenchRender { get; init; }

    /// <summary>A bot plays through the same input a person uses: the whole game from the main menu, or the scene given.</summary>
    public bool Autoplay { get; init; }

    /// <summary>The run opens on the main menu (no --scene and no --golem, or --scene MainMenu), where the whole game is played.</summary>
    public bool StartsAtMenu => (Scene == null && Golem == null) || string.Equals(Scene, Golemfall.Game.Data.SceneList.MainMenu, StringComparison.OrdinalIgnoreCase);

    /// <summary>An --autoplay run from the main menu: the bot plays the whole game.</summary>
    public bool Playthrough => Autoplay && StartsAtMenu;

    public int Seed { get; init; } = 1;

    /// <summary>The look's quality level; <see cref="RenderQuality.Auto"/> leaves it to the renderer.</summary>
    public RenderQuality Quality { get; init; }

    /// <summary>Logs the frame rate over the run at its end.</summary>
    public bool ReportFrameRate { get; init; }

    /// <summary>The developer tools are in every scene, and the menu shows its developer buttons.</summary>
    public bool DevTools { get; init; }
    /// <summary>Boosters lent to a level opened without the inventory.</summary>
    public IReadOnlyList<string> Boosters { get; init; } = Array.Empty<string>();

    /// <summary>The movement mode a development arena opens in: "basic" or "boss".</summary>
    public string? Mode { get; init; }

    /// <summary>The golem class the arena holds, as "--golem" named it ("1" … "10", "9N"); null for the dummies.</summary>
    public string? Golem { get; init; }

    /// <summary>Where this run's input is recorded; null leaves it to the host (a window run keeps its last run).</summary>
    public string? RecordPath { get; init; }

    /// <summary>A recording to play instead of the hands' input.</summary>
    public string? ReplayPath { get; init; }
    /// <summary>The steps the local coin store is told to refuse.</summary>
    public StoreFailures StoreFailures { get; init; }

    /// <summary>Game seconds between the coin shop bot's purchases; 0 for no bot.</summary>
    public float StoreAutobuyEvery { get; init; }

    /// <summary>A window opens (to play or to measure the renderer), so a display is needed.</summary>
    public bool NeedsDisplay => BenchRender || !Headless;

    /// <summary>The options, or null with <paramref name="error"/> saying what was wrong.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        if (args.Any(arg => arg is "--help" or "-h"))
        {
            return new LaunchOptions { ShowHelp = true };
        }
        var options = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (arg == "--headless")
            {
                options = options with { Headless = true };
                continue;
            }
            if (arg == "--bench-render")
            {
                options = options with { BenchRender = true };
                continue;
            }
            if (arg == "--autoplay")
            {
                options = options with { Autoplay = true };
                continue;
            }
            if (arg == "--dev")
            {
                options = options with { DevTools = true };
                continue;
            }
            if (arg == "--fps")
            {
                options = options with { ReportFrameRate = true };
                continue;
            }
            if (!ValueFlags.Contains(arg))
            {
                error = $"Unknown argument {arg}";
                return null;
            }
            // "--scene --headless" lost its value; it does not name a scene called "--headless".
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                error = $"{arg} needs a value";
                return null;
            }
            string value = args[++i];
            if (string.IsNullOrWhiteSpace(value))
            {
                error = $"Empty value for {arg}";
                return null;
            }
            options = Read(options, arg, value, out error);
            if (error != null)
            {
                return null;
            }
        }
        if (options.RecordPath != null && options.RecordPath == options.ReplayPath)
        {
            error = "--record and --replay name the same file; the replay would overwrite itself";
            return null;
        }
        return options;
    }

    private static LaunchOptions Read(LaunchOptions options, string flag, string value, out string? error)
    {
        error = null;
        switch (flag)
        {
            case "--scene":
                return options with { Scene = value };
            case "--exit-after" when TryParseSeconds(value, out float seconds):
                return options with { ExitAfter = seconds };
            case "--screenshot" when TryFullPath(value, out string path) && path.EndsWith(".png", StringComparison.OrdinalIgnoreCase):
                return options with { ScreenshotPath = path };
            case "--screenshot":
                error = $"Bad value '{value}' for --screenshot: the picture is a PNG, so the file name ends in .png";
                return options;
            case "--record" when TryFullPath(value, out string path):
                return options with { RecordPath = path };
            case "--replay" when TryFullPath(value, out string path):
                return options with { ReplayPath = path };
            case "--record-audio" when TryFullPath(value, out string path) && path.EndsWith(".wav", StringComparison.OrdinalIgnoreCase):
                return options with { RecordAudioPath = path };
            case "--record-audio":
                error = $"Bad value '{value}' for --record-audio: the sound is written as a WAV, so the file name ends in .wav";
                return options;
            case "--data-dir" when TryFullPath(value, out string path):
                return options with { DataDir = path };
            case "--lang" when LanguageChoice.FromCode(value) != null:
                return options with { Language = value };
            case "--window" when TryParseSize(value, out (int Width, int Height) size):
                return options with { WindowSize = size };
            case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed):
                return options with { Seed = seed };
            case "--quality" when value.ToLowerInvariant() is "low" or "high":
                return options with { Quality = value.ToLowerInvariant() == "high" ? RenderQuality.High : RenderQuality.Low };
            case "--store-fail" when StoreFailureNames.Parse(value) is StoreFailures failures:
                return options with { StoreFailures = failures };
            case "--store-fail":
                error = $"Bad value '{value}' for --store-fail: the steps are {StoreFailureNames.Accepted}";
                return options;
            case "--store-autobuy" when TryParseSeconds(value, out float every) && every > 0f:
                return options with { StoreAutobuyEvery = every };
            case "--boosters":
                string[] names = value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
                error = LentBoosters.Problem(names) is { } problem ? $"Bad value '{value}' for --boosters: {problem}" : null;
                return options with { Boosters = names };
            case "--golem" when ArenaTrial.ForGolem(value) != null:
                return options with { Golem = value };
            case "--golem":
                error = $"Bad value '{value}' for --golem: the golems are 1 to 10 and 9N";
                return options;
            case "--mode" when value.ToLowerInvariant() is "basic" or "boss":
                return options with { Mode = value.ToLowerInvariant() };
            default:
                error = $"Bad value '{value}' for {flag}";
                return options;
        }
    }

    /// <summary>The absolute path; false for a text the system cannot take as a path.</summary>
    private static bool TryFullPath(string text, out string path)
    {
        path = "";
        try
        {
            path = Path.GetFullPath(text);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    /// <summary>"1280x720"; each side from 320 to 7680 pixels.</summary>
    private static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        int x = text.IndexOf('x', StringComparison.Ordinal);
        if (x <= 0 ||
            !int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out int width) ||
            !int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int height) ||
            width is < 320 or > 7680 || height is < 320 or > 7680)
        {
            return false;
        }
        size = (width, height);
        return true;
    }

    private static bool TryParseSeconds(string text, out float seconds) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && seconds >= 0f &&
        float.IsFinite(seconds);
}
