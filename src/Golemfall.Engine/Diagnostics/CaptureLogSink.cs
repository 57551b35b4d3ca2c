namespace Golemfall.Engine;

/// <summary>Keeps every line in memory so tests can assert the exact texts the game writes.</summary>
public sealed class CaptureLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> entries = new();

    public IReadOnlyList<(LogLevel Level, string Message)> Entries => entries;

    public IEnumerable<string> Lines => entries.Select(e => e.Message);

    public void Write(LogLevel level, string message) => entries.Add((level, message));

    public bool Contains(string message) => entries.Exists(e => e.Message == message);

    public void Clear() => entries.Clear();
}
