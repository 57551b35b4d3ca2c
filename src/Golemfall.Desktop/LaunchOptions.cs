using System.Globalization;

namespace Golemfall.Desktop;

/// <summary>What the command line asked for. Unknown or malformed arguments are reported, never guessed.</summary>
public sealed record LaunchOptions
{
    public const string Usage =
        "Usage: Golemfall [--scene NAME] [--exit-after SECONDS] [--screenshot PATH.png] [--data-dir DIR] " +
        "[--lang es|en|zh] [--headless] [--seed N] [--mode basic|boss] [--autoplay]";

    public string? Scene { get; init; }

    /// <summary>Game seconds after which the run ends by itself.</summary>
    public float? ExitAfter { get; init; }

    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    public string? Language { get; init; }

    public bool Headless { get; init; }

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
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed):
                    options = options with { Seed = seed };
                    break;
                case "--mode" when value is "basic" or "boss":
                    options = options with { Mode = value };
                    break;
                default:
                    error = arg is "--exit-after" or "--lang" or "--seed" or "--mode"
                        ? $"Bad value '{value}' for {arg}"
                        : $"Unknown argument {arg}";
                    return null;
            }
        }
        return options;
    }

    private static bool TryParseSeconds(string text, out float seconds) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && seconds >= 0f &&
        float.IsFinite(seconds);
}
