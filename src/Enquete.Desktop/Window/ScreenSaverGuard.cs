using System.Runtime.InteropServices;

namespace Enquete.Desktop.Window;

/// <summary>
/// Keeps the screen awake while the window is open, as the game asks of a phone: on an X11 desktop
/// the server's idle timer is reset every half minute. Elsewhere it does nothing.
/// </summary>
public sealed partial class ScreenSaverGuard : IDisposable
{
    const double Every = 30;

    readonly IntPtr display;
    double last = double.NegativeInfinity;

    public ScreenSaverGuard()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            display = IntPtr.Zero;
        }
    }

    public void Poke(double now)
    {
        if (display == IntPtr.Zero || now - last < Every) return;
        last = now;
        XResetScreenSaver(display);
        XFlush(display);
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XResetScreenSaver(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
