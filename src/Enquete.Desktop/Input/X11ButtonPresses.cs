using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Enquete.Desktop.Input;

/// <summary>
/// The left button's presses as the X server sends them, one by one. The window library only keeps
/// the button's state once a frame, so a press and its release between two frames leave no trace
/// there; the server's raw button events do. On a desktop without X11 (or without its input
/// extension) <see cref="Available"/> is false and the window library's state stands alone.
/// The presses come on a connection of their own, ahead of the window library's events: a move and
/// the click that ends it can reach the game in one frame, the press read, the move not yet, so the
/// pointer's place is then asked of the server (<see cref="PointerNow"/>).
/// </summary>
public sealed unsafe partial class X11ButtonPresses : IButtonPresses
{
    const int GenericEvent = 35;
    const int XIRawButtonPress = 15;
    const int XIRawButtonRelease = 16;
    const int XIAllMasterDevices = 1;
    const int LeftButton = 1, RightButton = 3;
    const int EventBytes = 24 * 8;       // an XEvent is a union of 24 longs

    readonly IntPtr display;
    readonly int opcode;
    readonly byte[] eventBuffer = new byte[EventBytes];

    public X11ButtonPresses()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        try
        {
            var d = XOpenDisplay(IntPtr.Zero);
            if (d == IntPtr.Zero) return;
            int major = 2, minor = 2;
            if (XQueryExtension(d, "XInputExtension", out opcode, out _, out _) == 0 || XIQueryVersion(d, ref major, ref minor) != 0
                || major < 2 || (major == 2 && minor < 1))
            {
                XCloseDisplay(d);
                return;
            }
            // raw events reach every client that asks for them on the root window, whoever has the pointer
            byte* bits = stackalloc byte[4];
            bits[0] = bits[3] = 0;
            bits[1] = 1 << (XIRawButtonPress - 8);
            bits[2] = 1 << (XIRawButtonRelease - 16);
            var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
            XISelectEvents(d, XDefaultRootWindow(d), &mask, 1);
            XFlush(d);
            display = d;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            display = IntPtr.Zero;
        }
    }

    public bool Available => display != IntPtr.Zero;

    // right-button presses read with the left button's events, until taken
    int rightPresses;

    public int TakeRightPresses()
    {
        int n = rightPresses;
        rightPresses = 0;
        return n;
    }

    /// <summary>Whether the button is down after the events read so far.</summary>
    public bool Down { get; private set; }

    /// <summary>Reads the events that came since the last call; returns how many presses they hold.</summary>
    public int TakePresses()
    {
        if (display == IntPtr.Zero) return 0;
        int presses = 0;
        fixed (byte* e = eventBuffer)
        {
            while (XPending(display) > 0)
            {
                XNextEvent(display, e);
                var cookie = (XGenericEventCookie*)e;
                if (cookie->Type != GenericEvent || cookie->Extension != opcode) continue;
                if (XGetEventData(display, cookie) == 0) continue;
                int button = ((XIRawEventHead*)cookie->Data)->Detail;
                if (cookie->EvType is XIRawButtonPress or XIRawButtonRelease && button == LeftButton)
                {
                    bool press = cookie->EvType == XIRawButtonPress;
                    if (press) presses++;
                    Down = press;
                }
                else if (cookie->EvType == XIRawButtonPress && button == RightButton) rightPresses++;
                XFreeEventData(display, cookie);
            }
        }
        return presses;
    }

    public bool PointerNow(out Vector2 windowPoint)
    {
        windowPoint = default;
        if (display == IntPtr.Zero) return false;
        // asked of the root window, always there, then moved to the window's corner (its client area)
        if (XQueryPointer(display, XDefaultRootWindow(display), out _, out _, out int x, out int y, out _, out _, out _) == 0) return false;
        windowPoint = new Vector2(x, y) - Raylib.GetWindowPosition();
        return true;
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) XCloseDisplay(display);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EvType;
        public uint Cookie;
        public void* Data;
    }

    // the start of an XIRawEvent, up to the button number
    [StructLayout(LayoutKind.Sequential)]
    struct XIRawEventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(IntPtr display, byte* e);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(IntPtr display, XGenericEventCookie* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(IntPtr display, XGenericEventCookie* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child,
        out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(IntPtr display, IntPtr window, XIEventMask* masks, int count);
}
