using Golemfall.Engine;
using Golemfall.Game.Boosters;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Level;

namespace Golemfall.Desktop.Hosting;

/// <summary>From the command line to the end of the run. Whatever fails after the log exists is logged and ends with <see cref="ExitCode.Crashed"/>.</summary>
public static class Launch
{
    public static int Run(IReadOnlyList<string> args)
    {
        LaunchOptions? options = LaunchOptions.Parse(args, out string? error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(LaunchOptions.Hint);
            return ExitCode.BadArguments;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptions.Help);
            return ExitCode.Done;
        }
        if (options.NeedsDisplay && DisplayCheck.IsMissing())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplay);
            return ExitCode.NoWindow;
        }

        string dataDir = options.DataDir ?? DataFolder.DefaultPath();
        var runtime = new Runtime(options.Seed, dataDir);
        runtime.Log.AddSink(new ConsoleLogSink());
        using CrashLog crashLog = CrashLog.Install(runtime);
        DataFolder? folder = null;
        int exitCode;
        try
        {
            // Open logs its own reason when it refuses the folder.
            folder = DataFolder.Open(runtime, dataDir, out _);
            exitCode = folder == null ? ExitCode.DataFolderUnusable : Play(runtime, options);
        }
        catch (Exception e)
        {
            Log.Error("The game stopped on an unexpected error", e);
            exitCode = ExitCode.Crashed;
        }
        runtime.Shutdown();
        folder?.Dispose();
        return exitCode;
    }

    private static int Play(Runtime runtime, LaunchOptions options)
    {
        runtime.Input.SystemLanguage = LanguageChoice.Resolve(options.Language);
        GameContent.Register(runtime);
        if (options.Mode == "boss")
        {
            ArenaScene.StartMode = InGameManager.MoveType.BossCombat;
        }
        LentBoosters.Lend(options.Boosters);
        string asked = options.Scene ?? (options.Autoplay ? ArenaScene.Name : GameScenes.Opening);
        SceneDefinition? scene = runtime.Scenes.Definitions.FirstOrDefault(d => string.Equals(d.Name, asked, StringComparison.OrdinalIgnoreCase));
        if (scene == null)
        {
            string known = string.Join(", ", runtime.Scenes.Definitions.Select(d => d.Name));
            Log.Error($"Unknown scene '{asked}'; the scenes are: {known}");
            return ExitCode.BadArguments;
        }
        runtime.Scenes.LoadNow(scene.Name);
        RenderSettings.For(runtime).Quality = options.Quality;
        if (options.BenchRender)
        {
            // The benchmark opens its own window; multisampling must be asked for before it does.
            GameWindow.SetFlags(options.Quality, 0);
        }
        return options.BenchRender ? RenderBenchmark.Run(runtime)
            : options.Headless ? HeadlessRun.Run(runtime, options)
            : WindowHost.Run(runtime, options);
    }
}
