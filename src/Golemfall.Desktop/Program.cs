using Golemfall.Desktop;
using Golemfall.Desktop.Hosting;
using Golemfall.Engine;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Level;

// Exit codes: 0 done, 1 bad arguments or unknown scene, 2 data folder unusable or in use, 3 no window, 4 crashed.
LaunchOptions? options = LaunchOptions.Parse(args, out string? error);
if (options == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 1;
}

string dataDir = options.DataDir ?? DataFolder.DefaultPath();
var runtime = new Runtime(options.Seed, dataDir);
runtime.Log.AddSink(new ConsoleLogSink());
using CrashLog crashLog = CrashLog.Install(runtime);

DataFolder? opened = DataFolder.Open(runtime, dataDir, out string? problem);
if (opened == null)
{
    Console.Error.WriteLine($"The data folder {dataDir} cannot be used. {problem}");
    runtime.Dispose();
    return 2;
}
using DataFolder folder = opened;

runtime.Input.SystemLanguage = LanguageChoice.Resolve(options.Language);
GameScenes.Register(runtime.Scenes);
HeroTemplates.Register(runtime.Resources);
SkillResources.Register(runtime.Resources);
if (options.Mode == "boss")
{
    ArenaScene.StartMode = InGameManager.MoveType.BossCombat;
}
string scene = options.Scene ?? (options.Autoplay ? ArenaScene.Name : GameScenes.Opening);
if (runtime.Scenes.IndexOf(scene) < 0)
{
    string known = string.Join(", ", runtime.Scenes.Definitions.Select(d => d.Name));
    Log.Error($"Unknown scene '{scene}'; the scenes are: {known}");
    runtime.Dispose();
    return 1;
}

int exitCode;
try
{
    runtime.Scenes.LoadNow(scene);
    exitCode = options.Headless ? HeadlessRun.Run(runtime, options) : WindowHost.Run(runtime, options);
}
catch (Exception e)
{
    Log.Error("The game stopped on an unexpected error", e);
    exitCode = 4;
}
runtime.Shutdown();
return exitCode;
