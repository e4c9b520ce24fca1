namespace Enquete.Tests.Desktop;

/// <summary>A test that opens the real window: skipped where there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = NoDisplay();

    /// <summary>Why a window test cannot run here, or null when it can.</summary>
    public static string? NoDisplay() => string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        ? "no display: run the tests under xvfb-run (bash .ci/run does)" : null;
}
