using System.Runtime.InteropServices;

namespace Enquete.Desktop.Window;

/// <summary>The few calls into the X11 client library that the desktop makes itself; raylib opens its own connection.</summary>
internal static partial class X11
{
    const string Library = "libX11.so.6";

    /// <summary>Whether this system talks to its screen through X11 (where the window opens through it too).</summary>
    public static bool Applies => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    /// <summary>A connection to the display named by DISPLAY, or zero when it cannot be opened or the library is missing.</summary>
    public static IntPtr TryOpen() => TryOpen(out _);

    public static IntPtr TryOpen(out bool libraryMissing)
    {
        libraryMissing = false;
        try
        {
            return XOpenDisplay(IntPtr.Zero);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            libraryMissing = true;
            return IntPtr.Zero;
        }
    }

    [LibraryImport(Library)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(Library)]
    public static partial int XResetScreenSaver(IntPtr display);

    [LibraryImport(Library)]
    public static partial int XFlush(IntPtr display);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(Library)]
    public static partial int XDefaultScreen(IntPtr display);

    [LibraryImport(Library)]
    public static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport(Library)]
    public static partial int XDisplayHeight(IntPtr display, int screen);
}
