using System.Globalization;

namespace Golemfall.Desktop;

/// <summary>What the command line asked for. Unknown or malformed arguments are reported, never guessed.</summary>
public sealed record LaunchOptions
{
    public const string Usage =
        "Usage: Golemfall [--scene NAME] [--exit-after SECONDS] [--screenshot PATH.png] [--data-dir DIR] " +
        "[--lang es|en|zh] [--headless] [--seed N] [--mode basic|boss] [--window WIDTHxHEIGHT] [--bench-render] [--autoplay]";

    public string? Scene { get; init; }

    /// <summary>Game seconds after which the run ends by itself.</summary>
    public float? ExitAfter { get; init; }

    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    public string? Language { get; init; }

    public bool Headless { get; init; }

    /// <summary>The window's size at start, in pixels; the player may resize it afterwards.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>Measures the renderer on the scene, with extra meshes and particles, against a bare Raylib loop.</summary>
    public bool BenchRender { get; init; }

    /// <summary>A bot plays through the same input a person uses; alone it opens the arena.</summary>
    public bool Autoplay { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The movement mode a development arena opens in: "basic" or "boss".</summary>
    public string? Mode { get; init; }

    /// <summary>The options, or null with <paramref name="error"/> saying what was wrong.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new LaunchOptions();
        error = null;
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
            if (i + 1 >= args.Count)
            {
                error = arg.StartsWith("--", StringComparison.Ordinal) ? $"{arg} needs a value" : $"Unknown argument {arg}";
                return null;
            }
            string value = args[++i];
            switch (arg)
            {
                case "--scene":
                    options = options with { Scene = value };
                    break;
                case "--exit-after" when TryParseSeconds(value, out float seconds):
                    options = options with { ExitAfter = seconds };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Path.GetFullPath(value) };
                    break;
                case "--data-dir":
                    options = options with { DataDir = Path.GetFullPath(value) };
                    break;
                case "--lang" when LanguageChoice.FromCode(value) != null:
                    options = options with { Language = value };
                    break;
                case "--window" when TryParseSize(value, out (int Width, int Height) size):
                    options = options with { WindowSize = size };
                    break;
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed):
                    options = options with { Seed = seed };
                    break;
                case "--mode" when value is "basic" or "boss":
                    options = options with { Mode = value };
                    break;
                default:
                    error = arg is "--exit-after" or "--lang" or "--seed" or "--mode" or "--window"
                        ? $"Bad value '{value}' for {arg}"
                        : $"Unknown argument {arg}";
                    return null;
            }
        }
        return options;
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
