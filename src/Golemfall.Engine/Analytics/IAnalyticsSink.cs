namespace Golemfall.Engine;

/// <summary>Where custom analytics events go.</summary>
public interface IAnalyticsSink
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object?> parameters);
}
