namespace Golemfall.Engine;

/// <summary>Keeps events in memory, for tests and for runs without a data folder.</summary>
public sealed class MemoryAnalyticsSink : IAnalyticsSink
{
    private readonly List<(string Name, Dictionary<string, object?> Parameters)> events = new();

    public IReadOnlyList<(string Name, Dictionary<string, object?> Parameters)> Events => events;

    public void CustomEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        events.Add((name, new Dictionary<string, object?>(parameters)));
}
