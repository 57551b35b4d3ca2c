namespace Golemfall.Desktop.Tests;

/// <summary>A table of tests that open a real window: skipped without an X display, like <see cref="NeedsDisplayFactAttribute"/>.</summary>
public sealed class NeedsDisplayTheoryAttribute : TheoryAttribute
{
    public NeedsDisplayTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No DISPLAY: run this test under xvfb-run -a -s \"-screen 0 1280x720x24\"";
        }
    }
}
