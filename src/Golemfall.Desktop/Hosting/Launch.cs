using System.Globalization;
using Golemfall.Engine;
using Golemfall.Game.Boosters;
using Golemfall.Game.Content;
using Golemfall.Game.Content.DevTools;
using Golemfall.Game.Menus;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Content.Scenes.CoinShop;
using Golemfall.Game.Content.Shop;
using Golemfall.Game.Level;
using Golemfall.Game.Locale;
using Golemfall.Game.Settings;
using Golemfall.Game.Shop;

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
        InputReplay? replay = null;
        if (options.ReplayPath != null)
        {
            replay = InputReplay.Open(options.ReplayPath, out string? problem);
            if (replay == null)
            {
                Console.Error.WriteLine(problem);
                return ExitCode.BadArguments;
            }
            // The run starts where the recorded one did; the recorded scene wins over --scene.
            options = options with { Seed = replay.Header.Seed, Scene = replay.Header.Scene, Mode = replay.Header.Mode, Golem = replay.Header.Trial };
        }
        using RunTape? owned = replay == null ? null : RunTape.Play(replay);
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
            exitCode = folder == null ? ExitCode.DataFolderUnusable : Play(runtime, options, owned, crashLog);
        }
        catch (Exception e)
        {
            Log.Error("The game stopped on an unexpected error", e);
            if (crashLog.RecordingPath is { } recording)
            {
                Log.Info($"This run's input is recorded in {recording}; --replay {recording} plays it again");
            }
            exitCode = ExitCode.Crashed;
        }
        runtime.Shutdown();
        folder?.Dispose();
        return exitCode;
    }

    private static int Play(Runtime runtime, LaunchOptions options, RunTape? replay, CrashLog crashLog)
    {
        if (replay != null)
        {
            // The recorded run's starting save, in memory: replaying never writes the player's own.
            runtime.Prefs = PreferencesStore.FromJson(replay.Header!.Prefs);
        }
        // A replay plays with the recorded settings, in memory, so its keys make the same actions.
        PlayerSettings.Start(runtime, replay == null ? SettingsFile.Open(runtime.DataFolder) : SettingsFile.FromJson(replay.Header!.Settings ?? []));
        LanguageSetting.Start(LanguageChoice.FromCulture(CultureInfo.CurrentUICulture),
            replay?.Header?.Language ?? LanguageChoice.ForThisRun(options.Language));
        GameContent.Register(runtime);
        DeveloperMode.On = options.DevTools;
        if (options.Mode == "boss")
        {
            ArenaScene.StartMode = InGameManager.MoveType.BossCombat;
        }
        if (options.Golem != null)
        {
            // A replay's header may name a golem this build does not have: the arena then keeps its dummies.
            if (ArenaTrial.ForGolem(options.Golem) is { } trial)
            {
                ArenaScene.Trial = trial;
            }
            else
            {
                Log.Info($"No golem {options.Golem} for the arena; it holds its dummies");
            }
        }
        ShopSettings.Current = new ShopSettings { Failures = options.StoreFailures };
        CoinShopScene.AutobuyEvery = options.StoreAutobuyEvery;
        LentBoosters.Lend(options.Boosters);
        // --autoplay alone plays the whole game from the menu; --golem opens the arena with that golem.
        string asked = options.Scene ?? (options.StartsAtMenu ? GameScenes.Opening : ArenaScene.Name);
        SceneDefinition? scene = runtime.Scenes.Definitions.FirstOrDefault(d => string.Equals(d.Name, asked, StringComparison.OrdinalIgnoreCase));
        if (scene == null)
        {
            string known = string.Join(", ", runtime.Scenes.Definitions.Select(d => d.Name));
            Log.Error($"Unknown scene '{asked}'; the scenes are: {known}");
            return ExitCode.BadArguments;
        }
        // The coin shop starts with the run, so what was paid and not delivered arrives whatever scene opens.
        QuenloShopObject.Build();
        using RunTape recorded = replay == null ? StartRecording(runtime, options, scene.Name) : RunTape.None;
        RunTape tape = replay ?? recorded;
        crashLog.RecordingPath = tape.RecordingPath;
        if (replay != null)
        {
            Log.Info($"Replaying {options.ReplayPath}: seed {options.Seed}, scene {scene.Name}; the save it started from is used in memory");
        }
        runtime.Scenes.LoadNow(scene.Name);
        if (options.DevTools)
        {
            DevToolsKit.Build();
        }
        if (options.Quality != RenderQuality.Auto)
        {
            // The command line's quality holds for this run; the settings keep theirs.
            RenderSettings.For(runtime).Quality = options.Quality;
        }
        if (options.BenchRender)
        {
            // The benchmark opens its own window; multisampling must be asked for before it does.
            GameWindow.SetFlags(RenderSettings.For(runtime).Quality, 0);
        }
        if (options.BenchRender)
        {
            return RenderBenchmark.Run(runtime);
        }
        int exitCode = options.Headless ? HeadlessRun.Run(runtime, options, tape) : WindowHost.Run(runtime, options, tape);
        tape.Finish(runtime);
        return exitCode;
    }

    /// <summary>
    /// Records where --record says; a window run without it keeps its last run (and the one before) in the data
    /// folder, so a player's fault can be played again exactly.
    /// </summary>
    private static RunTape StartRecording(Runtime runtime, LaunchOptions options, string scene)
    {
        string? path = options.RecordPath ?? (options.NeedsDisplay && !options.BenchRender ? KeepLastRun(runtime) : null);
        if (path == null)
        {
            return RunTape.None;
        }
        var header = new RecordingHeader(options.Seed, scene, runtime.Input.SystemLanguage, options.Mode, runtime.Prefs.ToJson(),
            PlayerSettings.ToJson(), options.Golem);
        return RunTape.Record(path, header);
    }

    private static string? KeepLastRun(Runtime runtime)
    {
        if (runtime.DataFolder == null)
        {
            return null;
        }
        string folder = Path.Combine(runtime.DataFolder, RunTape.RecordingsFolder);
        string last = Path.Combine(folder, RunTape.LastRunFile);
        try
        {
            if (File.Exists(last))
            {
                File.Move(last, Path.Combine(folder, RunTape.PreviousRunFile), overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The previous run's recording {last} is overwritten: {e.Message}");
        }
        return last;
    }
}
