namespace Golemfall.Engine;

/// <summary>Application-wide operations for game code.</summary>
public static class Application
{
    /// <summary>Asks the host to stop after this frame; quit handlers run and the store is flushed first.</summary>
    public static void Quit() => Runtime.Current.RequestQuit();

    /// <summary>The folder of saved data, or null when the run keeps everything in memory.</summary>
    public static string? PersistentDataPath => Runtime.Current.DataFolder;
}
