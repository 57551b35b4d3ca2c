/*
 * Checks that the crash handler logs an unhandled exception and saves preferences, by calling the
 * handler directly with a prepared exception instead of crashing the process.
 */
namespace Golemfall.Engine.Tests.Storage;

public sealed class CrashLogTests : StorageTest
{
    [Fact]
    public void UnhandledExceptionIsLoggedWithItsStackAndTheStoreIsSaved()
    {
        Runtime.Prefs = PreferencesStore.Open(PrefsPath);
        Runtime.Prefs.SetInt("coins", 7);
        using CrashLog crashLog = CrashLog.Install(Runtime);

        crashLog.OnUnhandledException(null, new UnhandledExceptionEventArgs(Thrown(), isTerminating: true));

        (LogLevel level, string message) = Assert.Single(Captured.Entries);
        Assert.Equal(LogLevel.Error, level);
        Assert.StartsWith("Unhandled exception, the game is closing: System.InvalidOperationException: boss exploded", message);
        Assert.Contains(nameof(Thrown), message);
        // Nothing here flushes the store, so finding 7 in the file shows that the handler did.
        Assert.Equal(7, PreferencesStore.Open(PrefsPath).GetInt("coins"));
    }

    /// <summary>
    /// An exception gets its stack trace only when thrown, so it is thrown and caught here; the
    /// trace then names this method.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("boss exploded");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }
}
