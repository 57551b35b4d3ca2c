namespace Golemfall.Engine;

/// <summary>A loaded scene's identity: its name and build index.</summary>
public readonly record struct Scene(string Name, int BuildIndex)
{
    /// <summary>Where objects kept across scene loads live.</summary>
    public static readonly Scene Kept = new("DontDestroyOnLoad", -1);

    public bool IsValid => Name != null;
}
