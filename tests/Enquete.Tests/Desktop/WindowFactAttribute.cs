namespace Enquete.Tests.Desktop;

/// <summary>A test that opens the real window: skipped where there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no display: run the tests under xvfb-run (bash .ci/run does)";
    }
}
