namespace Golemfall.Desktop.Tests;

/// <summary>A test that opens a real window: skipped without an X display (CI runs it under xvfb-run -a).</summary>
public sealed class NeedsDisplayFactAttribute : FactAttribute
{
    public NeedsDisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No DISPLAY: run this test under xvfb-run -a -s \"-screen 0 1280x720x24\"";
        }
    }
}
