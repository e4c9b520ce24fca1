namespace Enquete.Tests.Desktop;

/// <summary>A table of tests that open the real window: skipped where there is no display to open it on.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no display: run the tests under xvfb-run (bash .ci/run does)";
    }
}
