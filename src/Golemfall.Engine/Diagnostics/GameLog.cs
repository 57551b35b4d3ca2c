namespace Golemfall.Engine;

/// <summary>The one logger of a runtime: every line goes to each sink in order.</summary>
public sealed class GameLog
{
    private readonly List<ILogSink> sinks = new();

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    public void Write(LogLevel level, string message)
    {
        foreach (ILogSink sink in sinks)
        {
            try
            {
                sink.Write(level, message);
            }
            catch (IOException)
            {
                // A full disk must not take the game down with it; the other sinks still get the line.
            }
        }
    }
}

/// <summary>Logging for game code, on the current runtime (or the console when none runs).</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message, Exception? exception = null) =>
        Write(LogLevel.Error, exception == null ? message : $"{message}: {exception}");

    private static void Write(LogLevel level, string message)
    {
        Runtime? runtime = Runtime.CurrentOrNull;
        if (runtime != null)
        {
            runtime.Log.Write(level, message);
        }
        else
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
