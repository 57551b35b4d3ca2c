namespace Golemfall.Engine;

/// <summary>Writes log lines to standard error so they never mix with a tool's standard output.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message) => Console.Error.WriteLine(LogFormat.Line(level, message));
}

internal static class LogFormat
{
    public static string Line(LogLevel level, string message) => level switch
    {
        LogLevel.Info => $"[{DateTime.Now:HH:mm:ss.fff}] {message}",
        LogLevel.Warning => $"[{DateTime.Now:HH:mm:ss.fff}] WARNING {message}",
        _ => $"[{DateTime.Now:HH:mm:ss.fff}] ERROR {message}",
    };
}
