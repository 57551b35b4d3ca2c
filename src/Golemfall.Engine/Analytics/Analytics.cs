/*
 * Forwards each event to the sink of whichever runtime is current at the call, passing one shared
 * empty dictionary when no parameters are given.
 */
namespace Golemfall.Engine;

/// <summary>Analytics for game code, on the current runtime.</summary>
public static class Analytics
{
    private static readonly Dictionary<string, object?> NoParameters = new();

    public static void CustomEvent(string name) => Runtime.Current.Analytics.CustomEvent(name, NoParameters);

    public static void CustomEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        Runtime.Current.Analytics.CustomEvent(name, parameters);
}
