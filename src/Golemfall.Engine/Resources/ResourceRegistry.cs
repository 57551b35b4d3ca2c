namespace Golemfall.Engine;

/// <summary>Loadable assets by path ("Skills/MagicBall/fireball"): templates, sprites, clips.</summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, object> entries = new(StringComparer.Ordinal);

    /// <summary>Adds the asset at the path; a path already taken keeps its first asset and logs a warning.</summary>
    public void Register(string path, object asset)
    {
        if (!entries.TryAdd(path, asset))
        {
            Log.Warning($"Resource {path} is registered twice; the first is kept");
        }
    }

    /// <summary>The asset at the path if it is of the asked type; null otherwise (the caller logs).</summary>
    public T? Load<T>(string path) where T : class => entries.TryGetValue(path, out object? asset) ? asset as T : null;

    public bool Contains(string path) => entries.ContainsKey(path);
}

/// <summary>Resource loading for game code, on the current runtime.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class => Runtime.Current.Resources.Load<T>(path);
}
