using System.Runtime.InteropServices;
using Raylib_cs;

namespace Enquete.Desktop.Input;

/// <summary>
/// The game window's messages on Windows, read before the window library sees them: each press of
/// the left button is counted, and a key released in the same frame as it was pressed has its
/// release handed on at the next frame, so the game sees the key down for one frame however short
/// the tap (<see cref="QuickReleases{T}"/>). The window procedure is wrapped once; its messages
/// come on the drawing thread, while the window library polls its events. <see cref="TakePresses"/>
/// marks the frames.
/// </summary>
public sealed unsafe partial class WindowsInputHook : IButtonPresses
{
    const int WindowProcedure = -4;   // GWLP_WNDPROC
    const uint KeyDown = 0x0100, KeyUp = 0x0101, SystemKeyDown = 0x0104, SystemKeyUp = 0x0105;
    const uint LeftButtonDown = 0x0201, LeftButtonUp = 0x0202, LeftButtonDoubleClick = 0x0203;

    readonly record struct Message(uint Id, nuint WParam, nint LParam);

    // one game window: the procedure is a plain function and reaches its state through these
    static IntPtr original, window;
    static int presses;
    static bool down;
    static readonly QuickReleases<Message> releases = new();

    public WindowsInputHook()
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

    // the window library reads the window's messages in order, presses and moves alike
    public bool PointerNow(out System.Numerics.Vector2 windowPoint)
    {
        windowPoint = default;
        return false;
    }

    /// <summary>
    /// The presses since the last frame. The game is about to read this frame's input: the releases
    /// of quick taps that the previous frame read down reach the window library now.
    /// </summary>
    public int TakePresses()
    {
        PassOn(releases.NextFrame());
        int taken = presses;
        presses = 0;
        return taken;
    }

    static void PassOn(List<Message>? messages)
    {
        if (messages == null) return;
        foreach (var m in messages) CallWindowProcW(original, window, m.Id, m.WParam, m.LParam);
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
            case KeyDown or SystemKeyDown:
                // a release still held back goes first: the key's messages keep their order
                PassOn(releases.Pressed(wParam));
                break;
            case KeyUp or SystemKeyUp when releases.Released(wParam, new Message(message, wParam, lParam)):
                return 0;
        }
        return CallWindowProcW(original, hwnd, message, wParam, lParam);
    }

    public void Dispose()
    {
        if (window == IntPtr.Zero) return;
        PassOn(releases.All());
        SetWindowLongPtrW(window, WindowProcedure, original);
        (original, window, presses, down) = (IntPtr.Zero, IntPtr.Zero, 0, false);
    }

    [LibraryImport("user32.dll")]
    private static partial IntPtr SetWindowLongPtrW(IntPtr hwnd, int index, IntPtr value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(IntPtr previous, IntPtr hwnd, uint message, nuint wParam, nint lParam);
}
