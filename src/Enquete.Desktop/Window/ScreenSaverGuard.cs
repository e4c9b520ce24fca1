namespace Enquete.Desktop.Window;

/// <summary>
/// Keeps the screen awake while the window is open, as the game asks of a phone: on an X11 desktop
/// the server's idle timer is reset every half minute. Elsewhere it does nothing.
/// </summary>
public sealed class ScreenSaverGuard : IDisposable
{
    const double Every = 30;

    readonly IntPtr display;
    double last = double.NegativeInfinity;

    /// <param name="display">a connection to the X display to use and close in the end; zero: the guard opens its own</param>
    public ScreenSaverGuard(IntPtr display = default)
    {
        this.display = display;
        if (display == IntPtr.Zero && X11.Applies && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            this.display = X11.TryOpen();
    }

    public void Poke(double now)
    {
        if (display == IntPtr.Zero || now - last < Every) return;
        last = now;
        X11.XResetScreenSaver(display);
        X11.XFlush(display);
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) X11.XCloseDisplay(display);
    }
}
