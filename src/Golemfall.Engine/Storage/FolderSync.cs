using System.Runtime.InteropServices;

namespace Golemfall.Engine;

/// <summary>
/// Flushes a folder's own entries to disk. A rename is only durable once the folder holding it is
/// flushed; .NET can flush files but refuses to open a folder, so on Linux and macOS this opens it
/// read-only through libc and fsyncs it. Windows journals a rename with the file system itself.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>False, with the system's error number, when the folder could not be flushed.</summary>
    public static bool Flush(string folder, out int error)
    {
        error = 0;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return true;
        }
        int descriptor = open(folder, ReadOnly);
        if (descriptor < 0)
        {
            error = Marshal.GetLastPInvokeError();
            return false;
        }
        bool flushed = fsync(descriptor) == 0;
        if (!flushed)
        {
            error = Marshal.GetLastPInvokeError();
        }
        _ = close(descriptor);
        return flushed;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
