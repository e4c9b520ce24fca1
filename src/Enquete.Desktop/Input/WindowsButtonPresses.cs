using System.Runtime.InteropServices;
using Raylib_cs;

namespace Enquete.Desktop.Input;

/// <summary>
/// The left button's presses on Windows, read from the game window's own messages: the window
/// procedure is wrapped so that each press and release is counted before the window library sees
/// it. The messages are dispatched on the drawing thread, while the window library polls its events.
/// </summary>
public sealed unsafe partial class WindowsButtonPresses : IButtonPresses
{
    const int WindowProcedure = -4;   // GWLP_WNDPROC
    const uint LeftButtonDown = 0x0201, LeftButtonUp = 0x0202, LeftButtonDoubleClick = 0x0203;

    // one game window: the procedure is a plain function and reaches its counts through these
    static IntPtr original;
    static int presses;
    static bool down;

    readonly IntPtr window;

    public WindowsButtonPresses()
    {
        if (!OperatingSystem.IsWindows() || original != IntPtr.Zero) return;
        var handle = (IntPtr)Raylib.GetWindowHandle();
        if (handle == IntPtr.Zero) return;
        delegate* unmanaged<IntPtr, uint, nuint, nint, nint> procedure = &Procedure;
        original = SetWindowLongPtrW(handle, WindowProcedure, (IntPtr)procedure);
        if (original != IntPtr.Zero) window = handle;
    }

    public bool Available => window != IntPtr.Zero;

    public bool Down => down;

    public int TakePresses()
    {
        int taken = presses;
        presses = 0;
        return taken;
    }

    [UnmanagedCallersOnly]
    static nint Procedure(IntPtr hwnd, uint message, nuint wParam, nint lParam)
    {
        switch (message)
        {
            case LeftButtonDown or LeftButtonDoubleClick:
                presses++;
                down = true;
                break;
            case LeftButtonUp:
                down = false;
                break;
        }
        return CallWindowProcW(original, hwnd, message, wParam, lParam);
    }

    public void Dispose()
    {
        if (window == IntPtr.Zero) return;
        SetWindowLongPtrW(window, WindowProcedure, original);
        original = IntPtr.Zero;
        (presses, down) = (0, false);
    }

    [LibraryImport("user32.dll")]
    private static partial IntPtr SetWindowLongPtrW(IntPtr hwnd, int index, IntPtr value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(IntPtr previous, IntPtr hwnd, uint message, nuint wParam, nint lParam);
}
