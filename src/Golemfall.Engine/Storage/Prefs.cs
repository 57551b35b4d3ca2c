/*
 * Forwards each call to the current runtime's store, looked up anew every time, and keeps no
 * values of its own.
 */
namespace Golemfall.Engine;

/// <summary>The current runtime's preferences store, for game code.</summary>
public static class Prefs
{
    private static PreferencesStore Store => Runtime.Current.Prefs;

    public static int GetInt(string key) => Store.GetInt(key);

    public static string GetString(string key) => Store.GetString(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// Saves at once instead of waiting for Tick; without unsaved changes nothing is written.
    /// </summary>
    public static void Save() => Store.Flush();
}
