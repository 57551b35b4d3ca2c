namespace Golemfall.Engine;

/// <summary>
/// Writes an exception that nothing caught to the runtime's log, with its stack, and saves the
/// store while the process can still do it. The host installs it once at start-up.
/// </summary>
public sealed class CrashLog : IDisposable
{
    private readonly Runtime runtime;

    private CrashLog(Runtime runtime)
    {
        this.runtime = runtime;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
    }

    /// <summary>The file this run's input is recorded in, named in the report so the crash can be played again.</summary>
    public string? RecordingPath { get; set; }

    /// <summary>Starts logging unhandled exceptions to this runtime's log; dispose to stop.</summary>
    public static CrashLog Install(Runtime runtime) => new(runtime);

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;

    internal void OnUnhandledException(object? sender, UnhandledExceptionEventArgs e)
    {
        // The failing thread may not be the game's, so the runtime is the captured one, not the current.
        string what = e.IsTerminating ? "Unhandled exception, the game is closing" : "Unhandled exception";
        runtime.Log.Write(LogLevel.Error, e.ExceptionObject is Exception exception ? $"{what}: {exception}" : $"{what}: {e.ExceptionObject}");
        if (RecordingPath != null)
        {
            runtime.Log.Write(LogLevel.Info, $"This run's input is recorded in {RecordingPath}; --replay {RecordingPath} plays it again");
        }
        if (!e.IsTerminating)
        {
            return;
        }
        try
        {
            runtime.Prefs.Flush();
        }
        catch (Exception flushFailure)
        {
            runtime.Log.Write(LogLevel.Error, $"Saving the preferences after the crash failed: {flushFailure}");
        }
    }
}
