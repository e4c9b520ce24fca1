namespace Enquete.Desktop.Window;

/// <summary>
/// Whether the window can be opened at all. Raylib kills the process outright when it cannot reach
/// a display, so on X11 systems the display is opened and closed once before the window is made.
/// </summary>
public static class DisplayCheck
{
    const string Ways = "use --headless, or run under a desktop session or xvfb-run";

    public const string NoDisplay = "no display: " + Ways;

    /// <summary>
    /// Null when a window can be opened, with the connection to the display that was opened to find
    /// out (zero where there is no X11), which the caller keeps: closing it just before the window
    /// opens holds the window up by tens of milliseconds while the server lets the connection go.
    /// </summary>
    public static string? Problem(out IntPtr display)
    {
        display = IntPtr.Zero;
        if (!X11.Applies) return null;
        // the window only opens through X11 (a Wayland desktop lends it its X server)
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return NoDisplay;
        display = X11.TryOpen(out bool libraryMissing);
        if (libraryMissing) return "cannot open a window: the X11 library (libX11.so.6) is not installed";
        if (display == IntPtr.Zero) return $"cannot open the display \"{name}\": {Ways}";
        return null;
    }
}
