namespace Golemfall.Engine.Tests.Storage;

/// <summary>A theory about Unix file types (named pipes); skipped on Windows.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "needs Unix file types";
        }
    }
}
